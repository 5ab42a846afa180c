/*
 * Answers a request for one route: Solve picks a usable node near each requested point, asks the
 * graph's search to join them, and stores the result as nodes and as points. Until VectorPath is
 * filled, StartPoint and EndPoint fall back to the requested points.
 */
namespace Umbervault.Engine.Navigation;

/// <summary>A route from one point to another. Start and end go to the nearest nodes the request may use.</summary>
public class ABPath : NavPath
{
    public Vector3 OriginalStartPoint { get; internal set; }
    public Vector3 OriginalEndPoint { get; internal set; }
    public GraphNode? StartNode { get; internal set; }
    public GraphNode? EndNode { get; internal set; }

    public Vector3 StartPoint => VectorPath.Count > 0 ? VectorPath[0] : OriginalStartPoint;
    public Vector3 EndPoint => VectorPath.Count > 0 ? VectorPath[^1] : OriginalEndPoint;

    internal override void Solve(GridGraph graph)
    {
        StartNode = graph.GetNearestWalkable(OriginalStartPoint, TraversableTags);
        EndNode = graph.GetNearestWalkable(OriginalEndPoint, TraversableTags);
        if (StartNode is null || EndNode is null)
        {
            Fail("No walkable node near the start or the end");
            return;
        }
        // The list holds a single end, so its route is at index 0; null means that no route was
        // found.
        var route = graph.Search.Routes(StartNode, [EndNode], TraversableTags, all: true).Route(0);
        if (route is null)
        {
            Fail("The end cannot be reached from the start");
            return;
        }
        NodePath = route;
        VectorPath = Points(route, OriginalEndPoint);
    }
}
