namespace Umbervault.Engine.Navigation;

/// <summary>
/// Searches over one grid graph with reused buffers: shortest routes (straight steps cost 10, diagonal ones 14, no
/// corner cutting), areas, and the reachability test of a trial block. Ties break the same way every time.
/// </summary>
internal sealed class GridSearch
{
    const int Straight = 10, Diagonal = 14;
    /// <summary>Tag mask that ignores tags: only walkability counts.</summary>
    const int AnyTag = -1;
    static readonly (int Dr, int Dc)[] steps = [(1, 0), (-1, 0), (0, -1), (0, 1), (1, -1), (1, 1), (-1, -1), (-1, 1)];

    readonly GridGraph graph;
    readonly int[] cost, parent, seen, done, inTree, slotOf;
    // The tree of the routes being gathered: each node's place in it, the place of its parent and its depth.
    readonly List<int> treeNodes = [], treeUp = [], treeDepth = [], chain = [];
    // The steps open from each node under a tag mask, one bit per step, worked out again after any node changes.
    readonly Dictionary<int, (int Changes, byte[] Bits)> moves = [];
    readonly int[] stepOffset = new int[steps.Length];
    readonly PriorityQueue<int, long> open = new();
    readonly Queue<int> queue = new();
    readonly Dictionary<int, List<int>> pending = [];
    readonly Stack<List<int>> hitLists = new();
    readonly List<int> goalSlots = [];
    int mark;

    public GridSearch(GridGraph graph)
    {
        this.graph = graph;
        int n = graph.Width * graph.Depth;
        cost = new int[n];
        parent = new int[n];
        seen = new int[n];
        done = new int[n];
        inTree = new int[n];
        slotOf = new int[n];
        for (int k = 0; k < steps.Length; k++) stepOffset[k] = steps[k].Dr * graph.Width + steps[k].Dc;
    }

    /// <summary>Each node's open steps under the mask as bits in the order of <see cref="steps"/>, as <see cref="Expand"/> finds them.</summary>
    byte[] Moves(int tagMask)
    {
        if (moves.TryGetValue(tagMask, out var known) && known.Changes == graph.Changes) return known.Bits;
        var bits = known.Bits ?? new byte[graph.Width * graph.Depth];
        int w = graph.Width;
        for (int index = 0; index < bits.Length; index++)
        {
            int row = index / w, col = index % w, open = 0;
            for (int k = 0; k < steps.Length; k++)
            {
                var (dr, dc) = steps[k];
                if (!Passable(row + dr, col + dc, tagMask)) continue;
                if (dr != 0 && dc != 0 && (!Passable(row + dr, col, tagMask) || !Passable(row, col + dc, tagMask))) continue;
                open |= 1 << k;
            }
            bits[index] = (byte)open;
        }
        moves[tagMask] = (graph.Changes, bits);
        return bits;
    }

    /// <summary>Fills the neighbours reachable in one step under the mask and returns how many there are.</summary>
    int Expand(int index, int tagMask, Span<int> next, Span<int> stepCost)
    {
        int w = graph.Width, row = index / w, col = index % w, count = 0;
        foreach (var (dr, dc) in steps)
        {
            if (!Passable(row + dr, col + dc, tagMask)) continue;
            bool diagonal = dr != 0 && dc != 0;
            // No squeezing diagonally between two blocked cells, nor past one.
            if (diagonal && (!Passable(row + dr, col, tagMask) || !Passable(row, col + dc, tagMask))) continue;
            next[count] = (row + dr) * w + col + dc;
            stepCost[count++] = diagonal ? Diagonal : Straight;
        }
        return count;
    }

    bool Passable(int row, int col, int tagMask) =>
        graph.Contains(row, col) && graph.Nodes[row * graph.Width + col].IsTraversable(tagMask);

    /// <summary>
    /// Routes from <paramref name="start"/> to each goal under the tag mask; a goal that cannot be reached gets none.
    /// With <paramref name="all"/> false the search stops at the first goal reached (the nearest).
    /// </summary>
    public RouteTree Routes(GraphNode start, IReadOnlyList<GraphNode> goals, int tagMask, bool all)
    {
        if (Recent(start, goals, tagMask, all) is { } known) return known;
        var tree = Search(start, goals, tagMask, all);
        var goalIndices = new int[goals.Count];
        for (int i = 0; i < goalIndices.Length; i++) goalIndices[i] = goals[i].Index;
        recent[recentNext] = new Answer(graph.Changes, start.Index, tagMask, all, goalIndices, tree);
        recentNext = (recentNext + 1) % recent.Length;
        return tree;
    }

    /// <summary>
    /// The tree of one of the latest searches asked from the same start to the same goals under the same mask, while
    /// no node has changed since: units that stand together and lose their target together ask the same thing in
    /// the same frame, and the answer is the same every time.
    /// </summary>
    RouteTree? Recent(GraphNode start, IReadOnlyList<GraphNode> goals, int tagMask, bool all)
    {
        foreach (var answer in recent)
        {
            if (answer is null || answer.Changes != graph.Changes || answer.Start != start.Index || answer.TagMask != tagMask
                || answer.All != all || answer.Goals.Length != goals.Count) continue;
            bool same = true;
            for (int i = 0; same && i < goals.Count; i++) same = answer.Goals[i] == goals[i].Index;
            if (same) return answer.Tree;
        }
        return null;
    }

    sealed record Answer(int Changes, int Start, int TagMask, bool All, int[] Goals, RouteTree Tree);

    // The latest searches' answers, the oldest replaced first.
    readonly Answer?[] recent = new Answer?[8];
    int recentNext;

    RouteTree Search(GraphNode start, IReadOnlyList<GraphNode> goals, int tagMask, bool all)
    {
        var result = goalSlots;
        result.Clear();
        for (int i = 0; i < goals.Count; i++) result.Add(-1);
        treeNodes.Clear();
        treeUp.Clear();
        treeDepth.Clear();
        // The goals waiting to be reached, by node, with the lists of their places in the request lent out again.
        foreach (var list in pending.Values) ReturnHits(list);
        pending.Clear();
        for (int i = 0; i < goals.Count; i++)
        {
            if (!pending.TryGetValue(goals[i].Index, out var list)) pending[goals[i].Index] = list = hitLists.Count > 0 ? hitLists.Pop() : [];
            list.Add(i);
        }
        int remaining = pending.Count, stamp = ++mark, order = 0;
        var target = goals.Count == 1 ? goals[0] : null;
        var open = this.open;
        var bits = Moves(tagMask);
        open.Clear();
        cost[start.Index] = 0;
        parent[start.Index] = -1;
        seen[start.Index] = stamp;
        open.Enqueue(start.Index, Priority(Heuristic(start, target), 0, order++));
        while (remaining > 0 && open.TryDequeue(out int current, out _))
        {
            if (done[current] == stamp) continue;
            done[current] = stamp;
            if (pending.Remove(current, out var hits))
            {
                int slot = Graft(current, stamp);
                foreach (int i in hits) result[i] = slot;
                ReturnHits(hits);
                remaining--;
                if (!all) break;
            }
            int here = cost[current];
            for (int k = 0, step = bits[current]; step != 0; k++, step >>= 1)
            {
                if ((step & 1) == 0) continue;
                int to = current + stepOffset[k], c = here + (k < 4 ? Straight : Diagonal);
                if (seen[to] == stamp && c >= cost[to]) continue;
                seen[to] = stamp;
                cost[to] = c;
                parent[to] = current;
                int h = target is null ? 0 : Heuristic(graph.Nodes[to], target);
                open.Enqueue(to, Priority(c + h, h, order++));
            }
        }
        open.Clear();
        return RouteTree.Of(graph, result, treeDepth, treeNodes, treeUp);
    }

    // Lowest estimate first, then the one nearer the goal, then the older; packed into one number for speed.
    static long Priority(int estimate, int remaining, int order) => ((long)estimate << 42) | ((long)remaining << 21) | (uint)order;

    void ReturnHits(List<int> hits)
    {
        hits.Clear();
        hitLists.Push(hits);
    }

    /// <summary>
    /// Adds the route to <paramref name="end"/> to the tree and answers its place: from the end up to the first node
    /// already in the tree (or the start), then those nodes in from the top. A reached node's parents never change
    /// afterwards, so the route is the one the search found.
    /// </summary>
    int Graft(int end, int stamp)
    {
        chain.Clear();
        int i = end;
        for (; i >= 0 && inTree[i] != stamp; i = parent[i]) chain.Add(i);
        int above = i >= 0 ? slotOf[i] : -1;
        for (int k = chain.Count - 1; k >= 0; k--)
        {
            int node = chain[k];
            inTree[node] = stamp;
            slotOf[node] = treeNodes.Count;
            treeNodes.Add(node);
            treeUp.Add(above);
            treeDepth.Add(above < 0 ? 1 : treeDepth[above] + 1);
            above = slotOf[node];
        }
        return slotOf[end];
    }

    // Octile distance to a single goal; with several goals the search is plain Dijkstra.
    static int Heuristic(GraphNode from, GraphNode? to)
    {
        if (to is null) return 0;
        int dr = Math.Abs(from.Row - to.Row), dc = Math.Abs(from.Column - to.Column);
        return Straight * Math.Max(dr, dc) + (Diagonal - Straight) * Math.Min(dr, dc);
    }

    /// <summary>Whether every node can reach the first one over walkable nodes, whatever the tags.</summary>
    public bool Connected(IReadOnlyList<GraphNode> nodes)
    {
        if (nodes.Count == 0) return true;
        foreach (var n in nodes)
            if (!n.Walkable) return false;
        int stamp = ++mark, missing = 0;
        foreach (var n in nodes)
            if (done[n.Index] != stamp)
            {
                done[n.Index] = stamp;
                missing++;
            }
        Span<int> next = stackalloc int[8], stepCost = stackalloc int[8];
        queue.Clear();
        queue.Enqueue(nodes[0].Index);
        seen[nodes[0].Index] = stamp;
        missing--;
        while (queue.Count > 0 && missing > 0)
        {
            int count = Expand(queue.Dequeue(), AnyTag, next, stepCost);
            for (int k = 0; k < count; k++)
            {
                int to = next[k];
                if (seen[to] == stamp) continue;
                seen[to] = stamp;
                if (done[to] == stamp) missing--;
                queue.Enqueue(to);
            }
        }
        queue.Clear();
        return missing == 0;
    }

    /// <summary>Numbers the connected groups of walkable nodes from 1; blocked nodes get area 0.</summary>
    public void LabelAreas()
    {
        foreach (var n in graph.Nodes) n.Area = 0;
        int area = 0;
        Span<int> next = stackalloc int[8], stepCost = stackalloc int[8];
        foreach (var seed in graph.Nodes)
        {
            if (!seed.Walkable || seed.Area != 0) continue;
            seed.Area = ++area;
            queue.Clear();
            queue.Enqueue(seed.Index);
            while (queue.Count > 0)
            {
                int count = Expand(queue.Dequeue(), AnyTag, next, stepCost);
                for (int k = 0; k < count; k++)
                {
                    var node = graph.Nodes[next[k]];
                    if (node.Area != 0) continue;
                    node.Area = area;
                    queue.Enqueue(node.Index);
                }
            }
        }
    }
}
