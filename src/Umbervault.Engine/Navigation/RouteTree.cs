using System.Runtime.InteropServices;

namespace Umbervault.Engine.Navigation;

/// <summary>
/// The routes of one search from its start to each of its goals, held as the tree they make: routes to goals near
/// each other share most of their nodes, so each node is kept once, and a goal's route becomes a list of nodes only
/// when it is asked for. The whole tree is one array of numbers: each goal's place in the tree and its route's
/// length, then each place's node index and the place above it.
/// </summary>
internal sealed class RouteTree
{
    readonly GridGraph graph;
    readonly int[] data;
    readonly int goals;

    RouteTree(GridGraph graph, int[] data, int goals)
    {
        this.graph = graph;
        this.data = data;
        this.goals = goals;
    }

    /// <summary>
    /// The tree of a search over <paramref name="graph"/>: each goal's place (-1 for none), and for each place its
    /// node's index, the place above it (-1 at the top) and its depth.
    /// </summary>
    public static RouteTree Of(GridGraph graph, List<int> goalSlots, List<int> depth, List<int> nodes, List<int> up)
    {
        int goals = goalSlots.Count, places = nodes.Count;
        var data = new int[2 * goals + 2 * places];
        for (int g = 0; g < goals; g++)
        {
            int slot = goalSlots[g];
            data[g] = slot;
            data[goals + g] = slot >= 0 ? depth[slot] : 0;
        }
        CollectionsMarshal.AsSpan(nodes).CopyTo(data.AsSpan(2 * goals, places));
        CollectionsMarshal.AsSpan(up).CopyTo(data.AsSpan(2 * goals + places, places));
        return new RouteTree(graph, data, goals);
    }

    /// <summary>How many goals the search had.</summary>
    public int Goals => goals;

    int Places => (data.Length - 2 * goals) / 2;

    /// <summary>How many nodes the route to <paramref name="goal"/> has, the start and the goal included; 0 for none.</summary>
    public int Length(int goal) => data[goals + goal];

    /// <summary>The route from the start to <paramref name="goal"/>, a new list each time; none when it cannot be reached.</summary>
    public List<GraphNode>? Route(int goal)
    {
        int slot = data[goal];
        if (slot < 0) return null;
        // Counted already, so the list is made at its length and filled from the end, never regrown.
        int length = Length(goal), places = Places, first = 2 * goals;
        var route = new List<GraphNode>(length);
        CollectionsMarshal.SetCount(route, length);
        var span = CollectionsMarshal.AsSpan(route);
        var nodes = graph.Nodes;
        for (int at = length - 1; slot >= 0; slot = data[first + places + slot], at--) span[at] = nodes[data[first + slot]];
        return route;
    }
}
