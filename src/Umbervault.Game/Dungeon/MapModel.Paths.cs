using Umbervault.Engine;
using Umbervault.Engine.Navigation;
using Umbervault.Engine.Physics;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Flow;

namespace Umbervault.Game.Dungeon;

// The path graph as the map sees it: the throne's area and road, walkable spots, the wall placement test, and
// the rebuild after a change.
public sealed partial class MapModel
{
    /// <summary>
    /// The wall probe, one for all maps: a hidden box shaped like a rock cell's, moved onto the cell under test. It
    /// carries nothing but its box, so a test starts no wall behaviour and never adds rock to the graph.
    /// </summary>
    public static BoxCollider? wallCollider;

    static readonly object[] changeMapPayload = [NormalEventArgs.Action.ChangeMap];

    static void EnsureWallProbe()
    {
        if (EngineObject.IsAlive(wallCollider)) return;
        var probe = new SceneObject("WallProbe") { Layer = Layers.NameToLayer("Wall") };
        SceneObject.DontDestroyOnLoad(probe);
        wallCollider = probe.AddComponent<BoxCollider>();
        if (BuildingService.GetWallPrefab()?.GetComponentInChildren<BoxCollider>(includeInactive: true) is { } rock)
            wallCollider.Size = rock.Bounds.Size;
        probe.SetActive(false);
    }

    /// <summary>Stores and answers the area of the throne's walking position; the map needs a throne.</summary>
    public int GetDungeonArea()
    {
        if (dungeonHeard is null) return dungeonArea;
        dungeonArea = PathFinder.GetNearest(dungeonHeard.GetCanWalkingPos()).Area;
        return dungeonArea;
    }

    /// <summary>The cell is open floor in the throne's area as the last <see cref="GetDungeonArea"/> found it.</summary>
    public bool IsRoad(int row, int col, int area)
    {
        if (!IsInSide(row, col) || dungeonArea < 0) return false;
        var node = AddressConversion.GetGraphNode(row, col);
        return node.Walkable && node.Area == dungeonArea;
    }

    public bool IsWalkable(Vector3 pos) => PathFinder.GetNearest(pos).Walkable;

    public bool IsCanBuildingWall(int row, int col) => IsInSide(row, col) && buildArrayObject[row][col] is null;

    /// <summary>The wall probe, made on first use.</summary>
    public static BoxCollider WallProbe()
    {
        EnsureWallProbe();
        return wallCollider!;
    }

    /// <summary>
    /// The cell is free and rock there keeps the floor around it connected. The shared probe tries it whatever box
    /// the caller holds, so every placing flow measures with the same rock.
    /// </summary>
    public bool IsCanBuildingWall(int row, int col, Collider? collider)
    {
        if (!IsCanBuildingWall(row, col)) return false;
        var check = new WallBuildingCheckData(AddressConversion.AddressToPosition(row, col, 1, 1));
        check.Init(col, row);
        return check.Check(WallProbe());
    }

    /// <summary>A placement test for every free cell of the current map, column by column.</summary>
    public List<WallBuildingCheckData> GetCheckNodeList()
    {
        var map = MainGameModel.GetCurrentMapModel() ?? this;
        var graph = PathFinder.Graph;
        var checks = new List<WallBuildingCheckData>();
        EnsureWallProbe();
        for (int col = 0; col < graph.Width; col++)
            for (int row = 0; row < graph.Depth; row++)
            {
                if (map.GetBuildingController(row, col) is not null) continue;
                var check = new WallBuildingCheckData(AddressConversion.AddressToPosition(row, col, 1, 1));
                check.Init(col, row);
                checks.Add(check);
            }
        return checks;
    }

    /// <summary>
    /// Rebuilds the path graph, forgets destroyed buildings and tells every building that the map changed, with
    /// this map as sender.
    /// </summary>
    public void ChangeMap()
    {
        PathFinder.Scan();
        buildingArray.RemoveAll(bc => !EngineObject.IsAlive(bc));
        // A building may change the map, or change it again, while it is told; the others are still told in order.
        foreach (var bc in buildingArray.ToArray())
            if (EngineObject.IsAlive(bc)) bc.OnNotification(this, NormalEventArgs.GetInstance(changeMapPayload));
    }
}
