namespace Umbervault.Engine.Navigation;

/// <summary>
/// The biconnected blocks of a grid graph's walkable steps, worked out once per scan. Two neighbours of a node stay
/// connected when that node is blocked exactly when their steps to it lie in the same block, so a trial block of one
/// node is answered without a search. Blocking a node also forbids the diagonal steps that pass its corner, but each
/// of those has a detour over the other corner, so only the node itself matters.
/// </summary>
internal sealed class GraphBlocks
{
    internal static readonly (int Dr, int Dc)[] Steps = [(1, 0), (-1, 0), (0, -1), (0, 1), (1, -1), (1, 1), (-1, -1), (-1, 1)];
    static readonly int[] opposite = [1, 0, 3, 2, 7, 6, 5, 4];

    readonly GridGraph graph;
    readonly int[] block, disc, low, frameNode, frameNext, frameVia, edgeStack;
    int version = -1;

    public GraphBlocks(GridGraph graph)
    {
        this.graph = graph;
        int n = graph.Width * graph.Depth;
        block = new int[n * 8];
        disc = new int[n];
        low = new int[n];
        frameNode = new int[n];
        frameNext = new int[n];
        frameVia = new int[n];
        edgeStack = new int[n * 8];
    }

    /// <summary>
    /// Whether the nodes can all reach each other with <paramref name="cut"/> blocked, when each of them is a
    /// walkable neighbour one step from it; none when they are not, and a search must answer instead.
    /// </summary>
    public bool? ConnectedWithout(GraphNode cut, IReadOnlyList<GraphNode> nodes)
    {
        if (!cut.Walkable) return null;
        foreach (var node in nodes)
        {
            int k = SlotTo(cut, node);
            if (k < 0 || !HasStep(cut.Index, k)) return null;
        }
        if (nodes.Count < 2) return true;
        if (version != graph.Version) Label();
        int first = block[cut.Index * 8 + SlotTo(cut, nodes[0])];
        for (int i = 1; i < nodes.Count; i++)
            if (block[cut.Index * 8 + SlotTo(cut, nodes[i])] != first) return false;
        return true;
    }

    static int SlotTo(GraphNode from, GraphNode to)
    {
        for (int k = 0; k < Steps.Length; k++)
            if (from.Row + Steps[k].Dr == to.Row && from.Column + Steps[k].Dc == to.Column) return k;
        return -1;
    }

    bool Walkable(int row, int col) => graph.Contains(row, col) && graph.Nodes[row * graph.Width + col].Walkable;

    /// <summary>The step from the node in direction <paramref name="k"/> exists: both ends walkable, no corner cut.</summary>
    bool HasStep(int index, int k)
    {
        int w = graph.Width, row = index / w, col = index % w;
        var (dr, dc) = Steps[k];
        if (!Walkable(row, col) || !Walkable(row + dr, col + dc)) return false;
        return dr == 0 || dc == 0 || (Walkable(row + dr, col) && Walkable(row, col + dc));
    }

    int Neighbour(int index, int k) => index + Steps[k].Dr * graph.Width + Steps[k].Dc;

    // Tarjan's block labelling without recursion: a frame per node on the depth-first path, an edge stack of
    // (node × 8 + slot) entries that each finished block is popped from.
    void Label()
    {
        version = graph.Version;
        Array.Clear(disc);
        int time = 0, blocks = 0;
        for (int root = 0; root < disc.Length; root++)
        {
            if (disc[root] != 0 || !graph.Nodes[root].Walkable) continue;
            int depth = 0, edges = 0;
            disc[root] = low[root] = ++time;
            frameNode[0] = root;
            frameNext[0] = 0;
            frameVia[0] = -1;
            while (depth >= 0)
            {
                int u = frameNode[depth];
                if (frameNext[depth] < 8)
                {
                    int k = frameNext[depth]++;
                    if (!HasStep(u, k) || k == frameVia[depth]) continue;
                    int v = Neighbour(u, k);
                    if (disc[v] == 0)
                    {
                        edgeStack[edges++] = u * 8 + k;
                        disc[v] = low[v] = ++time;
                        depth++;
                        frameNode[depth] = v;
                        frameNext[depth] = 0;
                        frameVia[depth] = opposite[k];
                    }
                    else if (disc[v] < disc[u])
                    {
                        edgeStack[edges++] = u * 8 + k;
                        low[u] = Math.Min(low[u], disc[v]);
                    }
                    continue;
                }
                depth--;
                if (depth < 0) break;
                int parent = frameNode[depth];
                low[parent] = Math.Min(low[parent], low[u]);
                if (low[u] < disc[parent]) continue;
                // The parent separates everything found below this step: those edges form one block.
                int id = ++blocks, tree = parent * 8 + (frameNext[depth] - 1);
                int e;
                do
                {
                    e = edgeStack[--edges];
                    int from = e / 8, slot = e % 8;
                    block[e] = id;
                    block[Neighbour(from, slot) * 8 + opposite[slot]] = id;
                } while (e != tree);
            }
        }
    }
}
