using Umbervault.Engine.Navigation;
using Umbervault.Engine.Physics;
using Umbervault.Engine.Scene;
using Umbervault.Game.Dungeon;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Tests.Dungeon;

/// <summary>Rock as the map view makes it: a wall object with its volume, obstacle, art and controller, written into the map.</summary>
public abstract class WallTest : BuildingTest
{
    protected readonly List<BuildingModel> Digs = [];

    protected WallTest() => ActionLinks.sendDeleteWall = Digs.Add;

    /// <summary>A wall at the cell, started by the next frame unless asked not to.</summary>
    protected WallController WallAt(int row, int col, int lv = 1, BuildingStatus status = BuildingStatus.Default, bool start = true)
    {
        var rock = new SceneObject($"Wall {row} {col}") { Tag = "Wall" };
        var model = rock.AddComponent<WallModel>();
        rock.AddComponent<BoxCollider>();
        rock.AddComponent<NavObstacle>();
        rock.AddComponent<FakeWallView>();
        var wall = rock.AddComponent<WallController>();
        model.SetInitBuildingState(Record(Wall, row, col, lv, status));
        rock.Transform.Position = AddressConversion.AddressToPosition(row, col, 1, 1);
        Map.SetBuildArray(wall, false);
        wall.Init();
        if (start) Frames(1);
        return wall;
    }

    protected static FakeWallView Art(WallController wall) => wall.GetComponent<FakeWallView>()!;
}
