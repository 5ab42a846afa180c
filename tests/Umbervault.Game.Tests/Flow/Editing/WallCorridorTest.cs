using Umbervault.Engine.Input;
using Umbervault.Engine.Maths;
using Umbervault.Engine.Navigation;
using Umbervault.Engine.Physics;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Game.Dungeon;

namespace Umbervault.Game.Tests.Flow.Editing;

/// <summary>
/// A dungeon of rock seen from straight above, with one corridor along row 10 from column 5 to 12 that turns down
/// to the throne, for wall drawing and digging by finger. The walls the flow makes are recorded, not built.
/// </summary>
public abstract class WallCorridorTest : EditingTest
{
    protected readonly RecordingConnection server;
    protected readonly FakeMapView mapView = new();
    readonly Camera eye;

    protected WallCorridorTest()
    {
        server = RecordingConnection.Install();
        View.mapView = mapView;
        var camera = new SceneObject("Eye") { Tag = "MainCamera" };
        camera.Transform.Position = new Vector3(0, 40, 0);
        camera.Transform.LocalRotation = Rotations.Euler(90, 0, 0);
        eye = camera.AddComponent<Camera>();
        var ground = new SceneObject("Ground") { Layer = Layers.NameToLayer("Ground") };
        ground.AddComponent<BoxCollider>().Size = new Vector3(MapModel.MapSize, 0.1f, MapModel.MapSize);
        Heart(18, 18);
        RockAllBut((r, c) => (r == 10 && c is >= 5 and <= 12) || (r is >= 17 and <= 21 && c is >= 17 and <= 21) || (c == 12 && r is >= 10 and <= 18) || (r == 18 && c is >= 12 and <= 17));
        PathFinder.Scan();
    }

    /// <summary>The finger over the middle of the cell, one frame for the input to take it.</summary>
    protected void Over(int row, int col)
    {
        var p = eye.WorldToScreenPoint(AddressConversion.AddressToPosition(row, col, 1, 1));
        GameInput.FeedPointer(new Vector2(p.X, p.Y));
        Frames(1);
    }

    /// <summary>Fresh walls either side of the corridor at column 8: one the player may dig, one too deep for the dig level.</summary>
    protected (WallController Diggable, WallController Deep) WallsBesideTheCorridor()
    {
        foreach (var (row, col) in (ReadOnlySpan<(int, int)>)[(11, 8), (9, 8)])
        {
            SceneObject.DestroyImmediate(Map.GetWallController(row, col)!.SceneObject);
            Map.RemoveBuilding(row, col);
        }
        return (WallAt(11, 8), WallAt(9, 8, lv: 2));
    }

    protected IEnumerable<(int, int)> BuiltCells => mapView.created.Select(r => (r.PositionY, r.PositionX));
}
