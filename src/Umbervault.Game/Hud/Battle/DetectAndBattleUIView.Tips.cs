using Umbervault.Engine;
using Umbervault.Engine.Rendering;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.UI.Tips;

namespace Umbervault.Game.Hud.Battle;

// The short tips over a fight: under its clock, and off the mines the troops come out of as off the throne's room.
public partial class DetectAndBattleUIView
{
    /// <summary>The most mines a dungeon's troops come out of.</summary>
    const int MostMines = 8;

    readonly List<Func<(Vector2 Low, Vector2 High)?>> mineAreas = [];

    void KeepTipsOffTheMines()
    {
        TipClearance.EnterFight(this);
        if (mineAreas.Count == 0)
            for (int index = 0; index < MostMines; index++)
            {
                int mine = index;
                mineAreas.Add(() => MineOnScreen(mine));
            }
        foreach (var area in mineAreas) TipClearance.AddAside(area);
    }

    void LetTipsOverTheMines()
    {
        TipClearance.LeaveFight(this);
        foreach (var area in mineAreas) TipClearance.RemoveAside(area);
    }

    /// <summary>
    /// Where on the screen the given one of the mines that take troops stands, by the boxes its shown models fill, or
    /// none while it is not drawn in front of the camera.
    /// </summary>
    static (Vector2 Low, Vector2 High)? MineOnScreen(int index)
    {
        if (Camera.Main is not { IsActiveAndEnabled: true } camera) return null;
        var mine = MainGameModel.GetCurrentMapModel()?.GetMapResourceList().OfType<ResourceController>()
            .Where(m => EngineObject.IsAlive(m) && m.SceneObject.ActiveInHierarchy && m.IsCanPutSolider()).ElementAtOrDefault(index);
        if (mine is null) return null;
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var renderer in mine.SceneObject.GetComponentsInChildren<Renderer>())
        {
            if (!renderer.IsActiveAndEnabled) continue;
            var b = renderer.Bounds;
            for (int corner = 0; corner < 8; corner++)
            {
                var seen = camera.WorldToScreenPoint(new Vector3((corner & 1) == 0 ? b.Min.X : b.Max.X, (corner & 2) == 0 ? b.Min.Y : b.Max.Y, (corner & 4) == 0 ? b.Min.Z : b.Max.Z));
                if (seen.Z <= 0) return null;
                min = Vector2.Min(min, new Vector2(seen.X, seen.Y));
                max = Vector2.Max(max, new Vector2(seen.X, seen.Y));
            }
        }
        return min.X <= max.X ? (min, max) : null;
    }
}
