using Umbervault.Game.Core.Components;
using Umbervault.Game.Dungeon;

namespace Umbervault.Game.Tests.Dungeon;

/// <summary>A wall's art that keeps which faces and corners it shows, and the variants asked for.</summary>
public sealed class FakeWallView : BaseComponet, IWallView
{
    public readonly bool[] faces = new bool[4];

    /// <summary>Left-up, left-down, right-up, right-down: shown, with the variant of the last call.</summary>
    public readonly (bool Shown, int Variant)[] corners = new (bool, int)[4];

    public bool light;

    public void SetWall(WallDir dir, bool active, int lv) => faces[(int)dir] = active;
    public void SetLeftUpPoint(bool active, int level) => corners[0] = (active, level);
    public void SetLeftDownPoint(bool active, int level) => corners[1] = (active, level);
    public void SetRightUpPoint(bool active, int level) => corners[2] = (active, level);
    public void SetRightDownPoint(bool active, int level) => corners[3] = (active, level);
    public void SetLight(bool show) => light = show;

    public WallDir GetRandomActiveWallDir()
    {
        foreach (var dir in (ReadOnlySpan<WallDir>)[WallDir.Down, WallDir.Right, WallDir.Up, WallDir.Left])
            if (faces[(int)dir]) return dir;
        return WallDir.None;
    }

    public bool Shows(WallDir dir) => faces[(int)dir];

    public int CornersShown => corners.Count(c => c.Shown);
}
