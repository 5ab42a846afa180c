using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Battle;
using Umbervault.Game.Flow;

namespace Umbervault.Game.Hud.Battle;

// The troop buttons of the attacker: the demon's first, then one a soldier card in card order.
public partial class DetectAndBattleUIView
{
    public void InitFightButtonItem(BattleModel bm)
    {
        ClearButtons();
        if (bm.GetAtkPlayer() is not { } attacker) return;
        bool led = false;
        if (attacker.devilFightData is { } devil && Make(devilButtonTemplate, devilView?.Transform) is { } devilItem)
        {
            devilItem.SetDevilFightData(bm, devil);
            devilView?.SetDevilItem(devilItem);
            tempButtonList.Add(devilItem);
            led = true;
        }
        foreach (var card in attacker.hybridFightDataList)
        {
            if (Make(hybridButtonTemplate, gridList?.Transform) is not { } item) continue;
            item.SetHybirdFightData(card);
            tempButtonList.Add(item);
        }
        if (gridList is null) return;
        gridList.Reposition();
        FitLine(gridList, led ? troopsBesideDemon : troopsAlone);
    }

    /// <summary>
    /// The troops' line starts beside the demon's card, or in its place; a long army's line, which would run under
    /// the scouting controls and off the screen, shrinks to the room its bar leaves.
    /// </summary>
    static void FitLine(Grid grid, Vector3 start)
    {
        float room = grid.Transform.Parent?.SceneObject.GetComponent<Widget>()?.Width ?? 0;
        float half = grid.CellWidth / 2, left = start.X - half, row = grid.Transform.ChildCount * grid.CellWidth;
        float scale = room > left && row > room - left ? (room - left) / row : 1;
        grid.Transform.LocalScale = new Vector3(scale, scale, 1);
        grid.Transform.LocalPosition = start with { X = left + half * scale };
    }

    /// <summary>
    /// The fight's flow takes the kinds' health before the units and the defences have struck in the frame (a strike
    /// lands on its animation's cue, after every step), so a kind whose last unit fell would keep its colour and a
    /// sliver of health for a frame. Taken again once the blows are in, the buttons show the frame as it is drawn.
    /// </summary>
    protected override void OnLateUpdate()
    {
        if (tempButtonList.Count > 0 && MainGameModel.IsAtkState() && MainGameModel.GetBattleModel() is { } bm) bm.CalculateHp();
    }

    /// <summary>The guild-war scouting screen builds the same buttons.</summary>
    public void UpdateAttackPlayer(BattleModel bm) => InitFightButtonItem(bm);

    // A scouting screen shown again (another guild-war target) replaces its buttons rather than adding to them.
    void ClearButtons()
    {
        foreach (var item in tempButtonList)
            if (item is { IsDestroyed: false }) SceneObject.Destroy(item.SceneObject);
        tempButtonList.Clear();
        if (devilView is not null) devilView.devilItem = null;
    }

    static FightSoliderItem? Make(SceneObject? template, Transform? parent)
    {
        if (template is null || parent is null) return null;
        var copy = SceneObject.Instantiate(template, parent);
        copy.Name = template.Name;
        copy.SetActive(true);
        return copy.GetComponent<FightSoliderItem>();
    }
}
