using Umbervault.Engine.Navigation;
using Umbervault.Engine.Runtime;

namespace Umbervault.Game.Units.Ai;

/// <summary>
/// The most recent paths the path finder produced, newest first, so that the route between two graph nodes can be
/// cut out of one already computed instead of being asked for again.
/// </summary>
public sealed class PathCacheManager
{
    /// <summary>How many paths are kept.</summary>
    public static int MaxValue = 500;

    static PathCacheManager? instance;

    public readonly List<NavPath> listData = [];

    static PathCacheManager() => EngineRuntime.Resetting += () => instance = null;

    public static PathCacheManager GetInstance() => instance ??= new PathCacheManager();

    /// <summary>Keeps a path that did not fail, at the front, and forgets the oldest beyond the capacity.</summary>
    public void AddPath(NavPath path)
    {
        if (path.Error) return;
        listData.Insert(0, path);
        if (listData.Count > MaxValue) listData.RemoveRange(MaxValue, listData.Count - MaxValue);
    }

    public void Clear() => listData.Clear();

    /// <summary>The route between the nodes nearest to the two positions, from the newest path holding both; none when none does.</summary>
    public List<Vector3>? GetSearchData(Vector3 target, Vector3 currentPos)
    {
        var node = PathFinder.GetNearest(currentPos);
        var end = PathFinder.GetNearest(target);
        foreach (var path in listData)
            if (GetContain(path, node, end) is { } route) return route;
        return null;
    }

    /// <summary>The route from <paramref name="node"/> to <paramref name="target"/> within one path (any of a multi-target path's routes).</summary>
    public static List<Vector3>? GetContain(NavPath path, GraphNode node, GraphNode target)
    {
        if (path is not MultiTargetPath multi) return CreateVecList(path.NodePath, node, target);
        foreach (var nodes in multi.NodePaths)
            if (nodes is not null && CreateVecList(nodes, node, target) is { } route) return route;
        return null;
    }

    /// <summary>The positions of the nodes from the first <paramref name="node"/> to the first <paramref name="target"/>; empty when the target comes first.</summary>
    public static List<Vector3>? CreateVecList(List<GraphNode> nodes, GraphNode node, GraphNode target)
    {
        int i = nodes.IndexOf(node);
        if (i < 0) return null;
        int j = nodes.IndexOf(target);
        if (j < 0) return null;
        var route = new List<Vector3>();
        for (int k = i; k <= j; k++) route.Add(nodes[k].Position);
        return route;
    }
}
