namespace Umbervault.Engine.Navigation;

/// <summary>
/// Routes from one start to several ends at once: one point list per end, in the order given, none for an end that
/// cannot be reached. Its own route is the shortest of them. It fails only when no end can be reached.
/// </summary>
public sealed class MultiTargetPath : ABPath
{
    public IReadOnlyList<Vector3> Targets { get; internal set; } = [];

    /// <summary>True: a route to every end; false: only to the nearest one.</summary>
    public bool PathsForAll { get; internal set; } = true;

    public List<Vector3>?[] VectorPaths { get; internal set; } = [];
    public List<GraphNode>?[] NodePaths { get; internal set; } = [];

    /// <summary>Index of the end of the shortest route, or -1.</summary>
    public int ChosenTarget { get; internal set; } = -1;

    internal override void Solve(GridGraph graph)
    {
        VectorPaths = new List<Vector3>?[Targets.Count];
        NodePaths = new List<GraphNode>?[Targets.Count];
        StartNode = graph.GetNearestWalkable(OriginalStartPoint, TraversableTags);
        if (StartNode is null)
        {
            Fail("No walkable node near the start");
            return;
        }
        var goals = new List<GraphNode>(Targets.Count);
        foreach (var t in Targets)
        {
            var node = graph.GetNearestWalkable(t, TraversableTags);
            if (node is null)
            {
                Fail("No walkable node near an end");
                return;
            }
            goals.Add(node);
        }
        var routes = graph.Search.Routes(StartNode, goals, TraversableTags, PathsForAll);
        for (int i = 0; i < routes.Length; i++)
        {
            if (routes[i] is not { } route) continue;
            NodePaths[i] = route;
            VectorPaths[i] = Points(route, Targets[i]);
            if (ChosenTarget < 0 || route.Count < NodePaths[ChosenTarget]!.Count) ChosenTarget = i;
        }
        if (ChosenTarget < 0)
        {
            Fail("No end can be reached from the start");
            return;
        }
        EndNode = goals[ChosenTarget];
        OriginalEndPoint = Targets[ChosenTarget];
        NodePath = NodePaths[ChosenTarget]!;
        VectorPath = [.. VectorPaths[ChosenTarget]!];
    }
}
