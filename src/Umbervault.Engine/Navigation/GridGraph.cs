using Umbervault.Engine.Maths;

namespace Umbervault.Engine.Navigation;

/// <summary>
/// A square grid of nodes on the ground plane, one per cell, centred on <see cref="Center"/>. Units move between the
/// eight neighbours, but never diagonally past a blocked corner. Walkability comes from the active obstacles at each
/// scan; tags come from the tag regions and are kept through scans.
/// </summary>
public sealed class GridGraph
{
    public const int DefaultSize = 39;

    readonly GraphNode[] nodes;
    readonly GridSearch search;
    readonly GraphBlocks blocks;
    readonly List<GraphNode> trialBlocked = [];
    readonly List<Bounds> scanBoxes = [];

    public GridGraph(int width = DefaultSize, int depth = DefaultSize, float nodeSize = 1f, Vector3 center = default)
    {
        if (width < 1 || depth < 1) throw new ArgumentOutOfRangeException(nameof(width), "A graph needs at least one node");
        if (!(nodeSize > 0)) throw new ArgumentOutOfRangeException(nameof(nodeSize), "Nodes need a positive size");
        Width = width;
        Depth = depth;
        NodeSize = nodeSize;
        Center = center;
        nodes = new GraphNode[width * depth];
        for (int row = 0; row < depth; row++)
            for (int col = 0; col < width; col++)
                nodes[row * width + col] = new GraphNode(this, row, col, CellCenter(row, col));
        search = new GridSearch(this);
        blocks = new GraphBlocks(this);
        ComputeAreas();
    }

    /// <summary>Columns, along x.</summary>
    public int Width { get; }

    /// <summary>Rows, along z.</summary>
    public int Depth { get; }

    public float NodeSize { get; }
    public Vector3 Center { get; }
    public IReadOnlyList<GraphNode> Nodes => nodes;

    /// <summary>Counts the scans; walkability changes only with one.</summary>
    internal int Version { get; private set; }

    /// <summary>Counts changes of any node's walkability or tag, trial blocks included, for what is worked out from them.</summary>
    internal int Changes { get; private set; }

    internal void NodeChanged() => Changes++;

    /// <summary>True only while a scan runs; scans are synchronous, so callers outside one never see it.</summary>
    public bool IsScanning { get; private set; }

    internal GridSearch Search => search;

    public Vector3 CellCenter(int row, int col) =>
        Center + new Vector3((col - (Width - 1) * 0.5f) * NodeSize, 0, (row - (Depth - 1) * 0.5f) * NodeSize);

    public bool Contains(int row, int col) => row >= 0 && row < Depth && col >= 0 && col < Width;

    public GraphNode? GetNode(int row, int col) => Contains(row, col) ? nodes[row * Width + col] : null;

    /// <summary>The node nearest to a point, walkable or not; points off the grid get the nearest edge node.</summary>
    public GraphNode GetNearest(Vector3 position)
    {
        int col = Math.Clamp((int)MathF.Round((position.X - Center.X) / NodeSize + (Width - 1) * 0.5f), 0, Width - 1);
        int row = Math.Clamp((int)MathF.Round((position.Z - Center.Z) / NodeSize + (Depth - 1) * 0.5f), 0, Depth - 1);
        return nodes[row * Width + col];
    }

    /// <summary>The nearest node that is walkable with a tag the mask allows, within the distance; none when there is no such node.</summary>
    public GraphNode? GetNearestWalkable(Vector3 position, int tagMask = -1, float maxDistance = float.PositiveInfinity)
    {
        var flat = position with { Y = Center.Y };
        float fx = (position.X - Center.X) / NodeSize + (Width - 1) * 0.5f;
        float fz = (position.Z - Center.Z) / NodeSize + (Depth - 1) * 0.5f;
        var nearest = GetNearest(position);
        // How far the point lies outside the nearest node's cell, in cells, which loosens the ring bound below.
        float slack = MathF.Max(MathF.Abs(nearest.Column - fx), MathF.Abs(nearest.Row - fz));
        GraphNode? best = null;
        float bestDistance = float.MaxValue;
        int rings = Math.Max(Width, Depth);
        // Rings of nodes around the nearest one; a ring's nodes are at least (ring - slack) cells away.
        for (int ring = 0; ring <= rings; ring++)
        {
            if (best is not null && (ring - slack) * NodeSize > bestDistance) break;
            // The ring's nodes row by row; units ask this many times a frame, so no enumerator is made for it.
            int row = nearest.Row, col = nearest.Column;
            if (ring == 0) Consider(nodes[row * Width + col]);
            for (int r = row - ring; ring > 0 && r <= row + ring; r++)
            {
                if (r < 0 || r >= Depth) continue;
                bool edge = r == row - ring || r == row + ring;
                for (int c = col - ring; c <= col + ring; c += edge ? 1 : 2 * ring)
                    if (c >= 0 && c < Width) Consider(nodes[r * Width + c]);
            }
        }
        return best is not null && bestDistance <= maxDistance ? best : null;

        void Consider(GraphNode node)
        {
            if (!node.IsTraversable(tagMask)) return;
            float d = Vector3.Distance(node.Position, flat);
            if (d < bestDistance || (d == bestDistance && node.Index < best!.Index))
            {
                bestDistance = d;
                best = node;
            }
        }
    }

    /// <summary>Rebuilds walkability from the active obstacles, then tags and areas.</summary>
    internal void Scan(IEnumerable<NavObstacle> obstacles, IEnumerable<NavTagRegion> regions)
    {
        IsScanning = true;
        try
        {
            foreach (var node in nodes) node.Walkable = true;
            scanBoxes.Clear();
            foreach (var obstacle in obstacles)
            {
                if (!obstacle.Volumes(scanBoxes)) GetNearest(obstacle.Transform.Position).Walkable = false;
                foreach (var box in scanBoxes) Block(box);
                scanBoxes.Clear();
            }
            ApplyTags(regions);
            ComputeAreas();
        }
        finally
        {
            Version++;
            IsScanning = false;
        }
    }

    internal void ApplyTags(IEnumerable<NavTagRegion> regions)
    {
        foreach (var node in nodes) node.Tag = 0;
        foreach (var region in regions)
        {
            var polygon = region.WorldOutline();
            if (polygon.Length < 3) continue;
            var box = new Bounds(polygon[0], Vector3.Zero);
            foreach (var p in polygon) box = box.Encapsulate(p);
            foreach (int i in Covered(box))
                if (NavTagRegion.Covers(polygon, nodes[i].Position)) nodes[i].Tag = region.NodeTag;
        }
    }

    /// <summary>
    /// Blocks the nodes under <paramref name="box"/> for a moment and answers whether all the given nodes can still
    /// reach each other; the graph is as it was afterwards, whatever the answer. Blocking a single node whose
    /// neighbours are asked about, the wall-placing test, is answered from the graph's blocks without a search.
    /// </summary>
    public bool TryBlock(Bounds box, IReadOnlyList<GraphNode> mustConnect)
    {
        trialBlocked.Clear();
        foreach (int i in Covered(box))
            if (nodes[i].Walkable) trialBlocked.Add(nodes[i]);
        if (trialBlocked.Count == 0) return SameArea(mustConnect);
        if (trialBlocked.Count == 1 && blocks.ConnectedWithout(trialBlocked[0], mustConnect) is { } known) return known;
        foreach (var node in trialBlocked) node.Walkable = false;
        try { return search.Connected(mustConnect); }
        finally
        {
            foreach (var node in trialBlocked) node.Walkable = true;
        }
    }

    // Areas are numbered at every scan, and walkability changes only then.
    static bool SameArea(IReadOnlyList<GraphNode> nodes)
    {
        foreach (var n in nodes)
            if (!n.Walkable || n.Area != nodes[0].Area) return false;
        return true;
    }

    /// <summary>Indices of the nodes whose centres lie inside the box (seen from above).</summary>
    internal IEnumerable<int> Covered(Bounds box)
    {
        var (r0, r1, c0, c1) = CoveredRange(box);
        for (int r = r0; r <= r1; r++)
            for (int c = c0; c <= c1; c++)
                yield return r * Width + c;
    }

    // The rows and columns whose node centres lie inside the box; empty when the first exceeds the last.
    (int R0, int R1, int C0, int C1) CoveredRange(Bounds box)
    {
        float fx = (Width - 1) * 0.5f, fz = (Depth - 1) * 0.5f;
        int c0 = Math.Max(0, (int)MathF.Ceiling((box.Min.X - Center.X) / NodeSize + fx - 1e-4f));
        int c1 = Math.Min(Width - 1, (int)MathF.Floor((box.Max.X - Center.X) / NodeSize + fx + 1e-4f));
        int r0 = Math.Max(0, (int)MathF.Ceiling((box.Min.Z - Center.Z) / NodeSize + fz - 1e-4f));
        int r1 = Math.Min(Depth - 1, (int)MathF.Floor((box.Max.Z - Center.Z) / NodeSize + fz + 1e-4f));
        return (r0, r1, c0, c1);
    }

    void Block(Bounds box)
    {
        var (r0, r1, c0, c1) = CoveredRange(box);
        for (int r = r0; r <= r1; r++)
            for (int c = c0; c <= c1; c++)
                nodes[r * Width + c].Walkable = false;
    }

    void ComputeAreas() => search.LabelAreas();
}
