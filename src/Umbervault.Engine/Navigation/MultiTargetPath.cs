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

    /// <summary>Each end's route as points, all made on the first look (see <see cref="RoutePoints"/>).</summary>
    public List<Vector3>?[] VectorPaths
    {
        get
        {
            for (int i = 0; i < vectorPaths.Length; i++) RoutePoints(i);
            return vectorPaths;
        }
    }

    /// <summary>Each end's route as nodes, all made on the first look (see <see cref="RouteNodes"/>).</summary>
    public List<GraphNode>?[] NodePaths
    {
        get
        {
            for (int i = 0; i < nodePaths.Length; i++) RouteNodes(i);
            return nodePaths;
        }
    }

    [ThreadStatic] static List<GraphNode>? goalNodes;

    RouteTree? routes;
    List<Vector3>?[] vectorPaths = [];
    List<GraphNode>?[] nodePaths = [];

    /// <summary>
    /// The nodes of the route to end <paramref name="target"/>, none when it cannot be reached: made when first asked
    /// for and the same list after that. A unit ranks all its candidates by their routes' lengths and walks one, so
    /// most routes are never needed whole.
    /// </summary>
    public List<GraphNode>? RouteNodes(int target) => nodePaths[target] ??= routes?.Route(target);

    /// <summary>The points of the route to end <paramref name="target"/>, as <see cref="RouteNodes"/> makes its nodes.</summary>
    public List<Vector3>? RoutePoints(int target) =>
        vectorPaths[target] ??= RouteNodes(target) is { } route ? Points(route, Targets[target]) : null;

    /// <summary>How many points the route to end <paramref name="target"/> has, 0 when it cannot be reached.</summary>
    public int RouteLength(int target) => routes?.Length(target) ?? 0;

    /// <summary>Index of the end of the shortest route, or -1.</summary>
    public int ChosenTarget { get; internal set; } = -1;

    internal override void Solve(GridGraph graph)
    {
        routes = null;
        vectorPaths = new List<Vector3>?[Targets.Count];
        nodePaths = new List<GraphNode>?[Targets.Count];
        StartNode = graph.GetNearestWalkable(OriginalStartPoint, TraversableTags);
        if (StartNode is null)
        {
            Fail("No walkable node near the start");
            return;
        }
        // The goals are wanted only while the search runs, and searches run one at a time on a thread.
        var goals = goalNodes ??= [];
        goals.Clear();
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
        routes = graph.Search.Routes(StartNode, goals, TraversableTags, PathsForAll);
        goals.Clear();
        for (int i = 0; i < routes.Goals; i++)
        {
            int length = routes.Length(i);
            if (length > 0 && (ChosenTarget < 0 || length < routes.Length(ChosenTarget))) ChosenTarget = i;
        }
        if (ChosenTarget < 0)
        {
            Fail("No end can be reached from the start");
            return;
        }
        OriginalEndPoint = Targets[ChosenTarget];
        NodePath = RouteNodes(ChosenTarget)!;
        // A route ends at its goal's node.
        EndNode = NodePath[^1];
        // A list of its own, as the caller may change it while the chosen end's points stay as they are.
        VectorPath = Points(NodePath, OriginalEndPoint);
    }
}
