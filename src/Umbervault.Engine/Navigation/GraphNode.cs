namespace Umbervault.Engine.Navigation;

/// <summary>
/// One cell of the grid graph: index row × width + column, its centre, whether units can stand there, its area
/// (walkable nodes share an area exactly when a path joins them; blocked nodes have area 0) and its tag (0 to 31),
/// which a request's tag mask may forbid.
/// </summary>
public sealed class GraphNode
{
    internal GraphNode(GridGraph graph, int row, int column, Vector3 position)
    {
        Graph = graph;
        Row = row;
        Column = column;
        Index = row * graph.Width + column;
        Position = position;
    }

    public GridGraph Graph { get; }
    public int Index { get; }
    public int Row { get; }
    public int Column { get; }
    public Vector3 Position { get; }
    public bool Walkable { get => walkable; internal set => Change(ref walkable, value); }
    public int Area { get; internal set; }
    public int Tag { get => tag; internal set => Change(ref tag, value); }

    bool walkable = true;
    int tag;

    // What the search works out from walkability and tags is kept until a node changes.
    void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value)) return;
        field = value;
        Graph.NodeChanged();
    }

    /// <summary>Walkable, with a tag the mask allows.</summary>
    public bool IsTraversable(int tagMask) => Walkable && ((tagMask >> Tag) & 1) != 0;

    public override string ToString() => $"node {Index} (row {Row}, column {Column})";
}
