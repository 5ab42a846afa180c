using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Battle;
using Umbervault.Game.Core.Pools;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Flow;
using Umbervault.Game.Units;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Hud.Battle;

// The troops a battle cost: the demon when it fell, then each kind placed, by kind id, with the number placed.
public partial class BattleResultUIView
{
    void BuildTroopList(BattleModel bm)
    {
        if (troopsLostGridList is not { } grid) return;
        ClearTroops(grid.Transform);
        var attacker = bm.GetAtkPlayer();
        if (bm.IsPutDevilDie() && attacker?.devilFightData is { } devil && AddButton(devilButtonTemplate, grid.Transform) is { } fallen)
        {
            fallen.SetDevilFightData(bm, devil);
            // Its card counts what is left to place, none by now; the list counts what was spent, as for the troops.
            fallen.UpdateCountView(devil.putCount.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
        var placed = bm.GetPutAttackList();
        placed.Sort(ActorSortByID);
        foreach (var (id, count) in CountById(placed))
        {
            var card = attacker?.hybridFightDataList.Find(c => c.GetID() == id);
            if (card is null || StaticTableData.instance.GetHybridSetting(id)?.upgradeResourceType is null or Resource.ResourceType.None) continue;
            if (AddButton(hybridButtonTemplate, grid.Transform) is not { } button) continue;
            button.SetHybirdFightData(card);
            button.UpdateCountView(count.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
        grid.Reposition();
        FitTroops(grid);
        noTroopsNote?.SetActive(grid.Transform.ChildCount == 0);
    }

    /// <summary>Placed attackers in ascending model id.</summary>
    public static int ActorSortByID(ActorController a, ActorController b)
    {
        long x = a.actorModel?.GetID() ?? 0, y = b.actorModel?.GetID() ?? 0;
        return x < y ? -1 : x > y ? 1 : 0;
    }

    static List<(long Id, int Count)> CountById(List<ActorController> sorted)
    {
        var counts = new List<(long Id, int Count)>();
        foreach (var unit in sorted)
        {
            long id = unit.actorModel?.GetID() ?? 0;
            if (counts.Count > 0 && counts[^1].Id == id) counts[^1] = (id, counts[^1].Count + 1);
            else counts.Add((id, 1));
        }
        return counts;
    }

    /// <summary>A card taken from the object pool, shown under the grid and named as its template.</summary>
    internal static FightSoliderItem? AddButton(SceneObject? template, Transform parent)
    {
        if (template is null) return null;
        var copy = ResourceService.CreateSceneObjectByPoolAndChangeName(template.Name, template, parent, scaleByDefault: true);
        copy?.SetActive(true);
        return copy?.GetComponent<FightSoliderItem>();
    }

    /// <summary>A row of more troops than the panel is wide shrinks to fit within it, so that none stands out over the frame.</summary>
    internal static void FitTroops(Grid grid)
    {
        float room = grid.Transform.Parent?.SceneObject.GetComponent<Widget>()?.Width ?? 0;
        float row = grid.Transform.ChildCount * grid.CellWidth;
        float scale = room > 0 && row > room ? room / row : 1;
        grid.Transform.LocalScale = new Vector3(scale, scale, 1);
    }

    /// <summary>The cards of an earlier result go back to the pool (a card the pool does not hold is destroyed).</summary>
    internal static void ClearTroops(Transform grid)
    {
        for (int i = grid.ChildCount - 1; i >= 0; i--)
        {
            var card = grid.GetChild(i).SceneObject;
            if (PoolManager.Instance is { } pool) pool.Delete(card);
            else SceneObject.DestroyImmediate(card);
        }
    }
}
