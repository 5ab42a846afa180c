using Umbervault.Engine.Navigation;
using Umbervault.Engine.Physics;
using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Tests.Navigation;

/// <summary>Cells of the default 39 by 39 graph, which is centred on the origin.</summary>
internal static class Grid
{
    public static Vector3 Cell(int row, int col) => new(col - 19, 0, row - 19);

    public static GraphNode Node(int row, int col) => PathFinder.Graph.GetNode(row, col)!;

    /// <summary>A one-cell rock wall: a box collider marked as an obstacle.</summary>
    public static SceneObject Rock(int row, int col)
    {
        var rock = new SceneObject($"Rock {row} {col}") { Layer = Layers.NameToLayer("Wall") };
        rock.Transform.Position = Cell(row, col);
        rock.AddComponent<BoxCollider>();
        rock.AddComponent<NavObstacle>();
        return rock;
    }

    public static (int Row, int Col) At(Vector3 p) => ((int)MathF.Round(p.Z + 19), (int)MathF.Round(p.X + 19));
}
