using System.Runtime.InteropServices;

namespace Umbervault.Engine.Navigation;

/// <summary>
/// The routes of one search from its start to each of its goals, held as the tree they make: routes to goals near
/// each other share most of their nodes, so each node is kept once, and a goal's route becomes a list of nodes only
/// when it is asked for.
/// </summary>
internal sealed class RouteTree(GraphNode[] nodes, int[] up, int[] depth, int[] goalSlots)
{
    /// <summary>How many goals the search had.</summary>
    public int Goals => goalSlots.Length;

    /// <summary>How many nodes the route to <paramref name="goal"/> has, the start and the goal included; 0 for none.</summary>
    public int Length(int goal) => goalSlots[goal] is >= 0 and var slot ? depth[slot] : 0;

    /// <summary>The route from the start to <paramref name="goal"/>, a new list each time; none when it cannot be reached.</summary>
    public List<GraphNode>? Route(int goal)
    {
        int slot = goalSlots[goal];
        if (slot < 0) return null;
        // Counted already, so the list is made at its length and filled from the end, never regrown.
        int length = depth[slot];
        var route = new List<GraphNode>(length);
        CollectionsMarshal.SetCount(route, length);
        var span = CollectionsMarshal.AsSpan(route);
        for (int at = length - 1; slot >= 0; slot = up[slot], at--) span[at] = nodes[slot];
        return route;
    }
}
