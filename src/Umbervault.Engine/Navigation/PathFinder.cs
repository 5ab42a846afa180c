using System.Runtime.CompilerServices;
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Maths;
using Umbervault.Engine.Runtime;

namespace Umbervault.Engine.Navigation;

/// <summary>
/// The scene's grid graph (39 by 39 by default, node index row × 39 + column) and the queue of path requests, answered
/// in the frame's system update after the components' updates. Scans and trial blocks are synchronous: the graph is
/// up to date when they return. Only active <see cref="NavObstacle"/>s block nodes; everything else stays walkable.
/// </summary>
public static class PathFinder
{
    static readonly List<NavObstacle> obstacles = [];
    static readonly List<NavTagRegion> regions = [];
    static readonly List<(PathRequester Requester, NavPath Path)> queue = [];
    static GridGraph graph = new();

    static PathFinder()
    {
        GameLoop.Update += AnswerRequests;
        EngineRuntime.Resetting += Reset;
    }

    public static GridGraph Graph => graph;

    public static bool IsScanning => graph.IsScanning;

    /// <summary>Replaces the graph with one of another shape (and scans it).</summary>
    public static void UseGraph(GridGraph replacement)
    {
        graph = replacement;
        Scan();
    }

    /// <summary>Makes sure requests are answered from the first frame on.</summary>
    public static void Install() => RuntimeHelpers.RunClassConstructor(typeof(PathFinder).TypeHandle);

    /// <summary>Rebuilds walkability from the active obstacles, re-applies the tag regions and recomputes areas.</summary>
    public static void Scan() => graph.Scan(obstacles, regions);

    public static GraphNode GetNearest(Vector3 position) => graph.GetNearest(position);

    public static GraphNode? GetNearestWalkable(Vector3 position, int tagMask = -1, float maxDistance = float.PositiveInfinity) =>
        graph.GetNearestWalkable(position, tagMask, maxDistance);

    /// <inheritdoc cref="GridGraph.TryBlock"/>
    public static bool TryBlock(Bounds box, IReadOnlyList<GraphNode> mustConnect) => graph.TryBlock(box, mustConnect);

    /// <summary>How many requests wait for the next answer pass.</summary>
    public static int PendingRequests => queue.Count;

    internal static void Enqueue(PathRequester requester, NavPath path) => queue.Add((requester, path));

    internal static void Register(NavObstacle obstacle)
    {
        if (!obstacles.Contains(obstacle)) obstacles.Add(obstacle);
    }

    internal static void Unregister(NavObstacle obstacle) => obstacles.Remove(obstacle);

    internal static void Register(NavTagRegion region)
    {
        if (!regions.Contains(region)) regions.Add(region);
        graph.ApplyTags(regions);
    }

    internal static void Unregister(NavTagRegion region)
    {
        if (regions.Remove(region)) graph.ApplyTags(regions);
    }

    static void AnswerRequests()
    {
        if (queue.Count == 0) return;
        // Requests made inside a callback wait for the next frame's pass.
        var batch = queue.ToArray();
        queue.Clear();
        foreach (var (requester, path) in batch)
        {
            if (path.IsDone || !requester.IsPending(path)) continue;
            path.Solve(graph);
            path.IsDone = true;
            requester.Answered(path);
            var callback = path.Callback;
            if (callback is null) continue;
            try { callback(path); }
            catch (Exception e) { Log.Exception(e, $"Path callback on {requester.SceneObject.Path}"); }
        }
    }

    static void Reset()
    {
        obstacles.Clear();
        regions.Clear();
        queue.Clear();
        graph = new GridGraph();
    }
}
