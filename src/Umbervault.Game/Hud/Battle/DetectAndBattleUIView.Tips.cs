using Umbervault.Engine;
using Umbervault.Engine.Maths;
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

    /// <summary>
    /// The mines of the map on show and the boxes their shown models fill in the world, read once for the map they
    /// stand on: a mine neither moves nor falls in a fight, so only the camera changes where it shows. Which of them
    /// take troops is asked anew each time, as a wall blown open mid-fight may let the throne's area reach another.
    /// </summary>
    readonly ResourceController?[] mines = new ResourceController?[MostMines];

    readonly Bounds[] mineBoxes = new Bounds[MostMines];

    int minesRead;
    MapModel? minesOf;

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
        minesOf = null;
        minesRead = 0;
        Array.Clear(mines);
    }

    /// <summary>
    /// Where on the screen the given one of the mines stands while troops may be put down at it (the fight's own
    /// answer, kept by the mine's state, so looking draws no number), or none while it takes none or is not in front
    /// of the camera.
    /// </summary>
    (Vector2 Low, Vector2 High)? MineOnScreen(int index)
    {
        if (Camera.Main is not { IsActiveAndEnabled: true } camera) return null;
        ReadMines();
        if (index >= minesRead || mines[index] is not { } mine || !EngineObject.IsAlive(mine) || !mine.IsCanPut()) return null;
        var box = mineBoxes[index];
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        for (int corner = 0; corner < 8; corner++)
        {
            var seen = camera.WorldToScreenPoint(new Vector3((corner & 1) == 0 ? box.Min.X : box.Max.X,
                (corner & 2) == 0 ? box.Min.Y : box.Max.Y, (corner & 4) == 0 ? box.Min.Z : box.Max.Z));
            if (seen.Z <= 0) return null;
            min = Vector2.Min(min, new Vector2(seen.X, seen.Y));
            max = Vector2.Max(max, new Vector2(seen.X, seen.Y));
        }
        return (min, max);
    }

    /// <summary>
    /// Reads the mines of the map on show with the boxes their shown models fill, once the throne's room has found its
    /// floor and not again for that map. It draws no random number: the fight plays as it would with no tip on show.
    /// </summary>
    void ReadMines()
    {
        var map = MainGameModel.GetCurrentMapModel();
        if (ReferenceEquals(map, minesOf)) return;
        minesRead = 0;
        minesOf = null;
        Array.Clear(mines);
        if (map is null || map.dungeonHeard is { } throne && throne.GetIdlePointList().Count == 0) return;
        foreach (var mine in map.GetMapResourceList())
        {
            if (minesRead == MostMines) break;
            if (!EngineObject.IsAlive(mine) || !mine!.SceneObject.ActiveInHierarchy) continue;
            Bounds? drawn = null;
            foreach (var renderer in mine.SceneObject.GetComponentsInChildren<Renderer>())
                if (renderer.IsActiveAndEnabled) drawn = drawn is { } soFar ? soFar.Encapsulate(renderer.Bounds) : renderer.Bounds;
            if (drawn is not { } box) continue;
            mines[minesRead] = mine;
            mineBoxes[minesRead++] = box;
        }
        minesOf = map;
    }
}
