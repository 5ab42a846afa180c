namespace Umbervault.Engine.Navigation;

/// <summary>
/// The answer to a path request: whether it failed, and the route as nodes and as points (one point per node).
/// Users that keep a path claim it and release it when done; the count tells whether anyone still holds it.
/// </summary>
public abstract class NavPath
{
    readonly List<object> claimants = [];

    public bool Error { get; internal set; }
    public string ErrorMessage { get; internal set; } = "";

    /// <summary>True once the path finder has answered (or the request was replaced or cancelled).</summary>
    public bool IsDone { get; internal set; }

    public List<GraphNode> NodePath { get; set; } = [];
    public List<Vector3> VectorPath { get; set; } = [];

    /// <summary>The tags the route may cross, one bit per tag.</summary>
    public int TraversableTags { get; internal set; } = -1;

    public EndSnapping Snapping { get; internal set; }

    public Action<NavPath>? Callback { get; internal set; }

    public int ClaimCount => claimants.Count;

    public void Claim(object owner)
    {
        if (claimants.Contains(owner)) throw new InvalidOperationException("The path is already claimed by this owner");
        claimants.Add(owner);
    }

    public void Release(object owner)
    {
        if (!claimants.Remove(owner)) throw new InvalidOperationException("The path was not claimed by this owner");
    }

    internal void Fail(string message)
    {
        Error = true;
        ErrorMessage = message;
        NodePath = [];
        VectorPath = [];
    }

    internal abstract void Solve(GridGraph graph);

    /// <summary>The route's points: the centre of each node, and the asked-for end in place of the last one when not snapping.</summary>
    internal List<Vector3> Points(List<GraphNode> route, Vector3 end)
    {
        var points = new List<Vector3>(route.Count);
        foreach (var node in route) points.Add(node.Position);
        if (Snapping == EndSnapping.Original && points.Count > 0) points[^1] = end;
        return points;
    }
}
