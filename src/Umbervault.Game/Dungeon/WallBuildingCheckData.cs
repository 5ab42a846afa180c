using Umbervault.Engine.Navigation;
using Umbervault.Engine.Physics;

namespace Umbervault.Game.Dungeon;

/// <summary>
/// The placement test of rock on one free cell: the walkable floor on its four sides must still connect with the
/// cell blocked. A cell with at most one open side cannot split the floor and passes without a test.
/// </summary>
public sealed class WallBuildingCheckData
{
    static readonly (int Dr, int Dc)[] sides = [(1, 0), (-1, 0), (0, -1), (0, 1)];

    /// <summary>The walkable path nodes of the four side cells.</summary>
    public readonly List<GraphNode> list = [];
    public Vector3 pos;
    public bool needCheck;
    public int row, col;

    public WallBuildingCheckData(Vector3 pos) => this.pos = pos;

    /// <summary>A test made from a path node; it keeps only the empty node list.</summary>
    public WallBuildingCheckData(GraphNode node) { }

    /// <summary>Collects the walkable side nodes of the cell at column <paramref name="j"/>, row <paramref name="i"/>.</summary>
    public void Init(int j, int i)
    {
        row = i;
        col = j;
        foreach (var (dr, dc) in sides)
        {
            if (GetNode(i + dr, j + dc) is not { Walkable: true }) continue;
            var node = PathFinder.GetNearest(AddressConversion.AddressToPosition(i + dr, j + dc, 1, 1));
            if (node.Graph == PathFinder.Graph && node.Walkable) list.Add(node);
        }
        needCheck = list.Count >= 2;
    }

    /// <summary>
    /// Rock here keeps the side nodes connected: the probe, moved onto the cell, blocks it for a trial, and the
    /// graph is restored. The probe's box is read where it stands, so it need not be switched on for the test.
    /// </summary>
    public bool Check(BoxCollider bc)
    {
        if (!needCheck) return true;
        bc.Transform.Position = pos;
        return PathFinder.TryBlock(bc.Bounds, list);
    }

    /// <summary>The node of the cell; none off the grid.</summary>
    public GraphNode? GetNode(int row, int col) =>
        MapModel.IsInSide(row, col) ? PathFinder.Graph.Nodes[row * MapModel.MapSize + col] : null;

    /// <summary>Lights or darkens the floor tile of the cell: lit where rock may be set.</summary>
    public void SetFloorLight(bool show)
    {
        if (MapModel.IsInSide(row, col) && MainGameView.instance?.floorArrayObject[row][col] is { meshRender: { } renderer })
            renderer.Enabled = show;
    }
}
