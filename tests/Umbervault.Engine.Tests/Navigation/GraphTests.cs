/*
 * Tests the grid graph behind PathFinder: numbering, areas, trial blocks, obstacles and tags.
 * Rocks change the nodes only when PathFinder.Scan runs, so a test places or removes them, scans,
 * and then reads walkability and areas. Tag regions act on the nodes without a scan. TryBlock asks
 * whether given nodes would still connect if a box were blocked, and must leave the graph
 * unchanged.
 */
using Umbervault.Engine.Maths;
using Umbervault.Engine.Navigation;
using Umbervault.Engine.Physics;
using Umbervault.Engine.Scene;
using static Umbervault.Engine.Tests.Navigation.Grid;

namespace Umbervault.Engine.Tests.Navigation;

public sealed class GraphTests : WorldTest
{
    [Fact]
    public void Nodes_are_numbered_row_by_row_and_sit_on_their_cells()
    {
        var graph = PathFinder.Graph;
        Assert.Equal((39, 39, 1521), (graph.Width, graph.Depth, graph.Nodes.Count));
        // The index is row times width plus column, here 410.
        Assert.Equal(10 * 39 + 20, Node(10, 20).Index);
        Assert.Equal(Cell(10, 20), Node(10, 20).Position);
        // The point lies outside the graph, whose corner is at (-19, 0, -19), so the corner node
        // is the nearest.
        Assert.Same(Node(0, 0), PathFinder.GetNearest(new Vector3(-30, 0, -30)));
    }

    [Fact]
    public void A_diagonal_between_or_past_blocked_corners_is_never_taken()
    {
        // The four rocks close the straight sides of (5, 5), so only diagonals between rocks would
        // lead in.
        Rock(4, 5);
        Rock(6, 5);
        Rock(5, 4);
        Rock(5, 6);
        PathFinder.Scan();
        // The closed cell has an area of its own, while (4, 4) and (6, 6) still join round the
        // outside.
        Assert.NotEqual(Node(4, 4).Area, Node(5, 5).Area);
        Assert.Equal(Node(4, 4).Area, Node(6, 6).Area);

        Rock(10, 11);
        PathFinder.Scan();
        var path = new SceneObject("Unit").AddComponent<PathRequester>().StartPath(Cell(10, 10), Cell(11, 11));
        Frames(1);
        // The rock at (10, 11) is a corner of the direct diagonal, so the route goes round by (11,
        // 10).
        Assert.Equal([(10, 10), (11, 10), (11, 11)], path.NodePath.Select(n => (n.Row, n.Column)));
    }

    [Fact]
    public void A_trial_block_answers_whether_the_nodes_still_connect_and_leaves_the_graph_as_it_was()
    {
        // A wall across the graph with its one gap at column 5.
        foreach (int col in Enumerable.Range(0, 39).Where(col => col != 5)) Rock(20, col);
        PathFinder.Scan();
        var gap = new Bounds(Cell(20, 5), new Vector3(0.5f));
        var sides = new[] { Node(19, 5), Node(21, 5) };
        int area = Node(19, 5).Area;

        Assert.False(PathFinder.TryBlock(gap, sides));
        Assert.True(Node(20, 5).Walkable);
        // Had the failed trial left its split behind, the two sides of the wall would now differ
        // in area.
        Assert.Equal(area, Node(21, 5).Area);

        Assert.True(PathFinder.TryBlock(new Bounds(Cell(10, 10), new Vector3(0.5f)), [Node(9, 10), Node(11, 10), Node(10, 9)]));
        Assert.True(Node(10, 10).Walkable);
        // The box covers the given node itself, and a blocked node connects to nothing, so the
        // answer is no even for a single node.
        Assert.False(PathFinder.TryBlock(gap, [Node(20, 5)]));
    }

    [Fact]
    public void Only_active_obstacles_block_and_the_nearest_walkable_node_steps_off_the_rock()
    {
        var rock = Rock(10, 10);
        var mine = new SceneObject("Mine");
        mine.Transform.Position = Cell(12, 12);
        // This collider covers the cell but has no NavObstacle, so the scan must pass over it.
        mine.AddComponent<BoxCollider>().Size = new Vector3(3, 1, 3);
        PathFinder.Scan();

        Assert.True(Node(12, 12).Walkable);
        // The point is 0.3 from its own node and 0.7 from (10, 11), which is why the limit of 0.5
        // below finds nothing.
        var onRock = Cell(10, 10) + new Vector3(0.3f, 0, 0);
        Assert.Same(Node(10, 10), PathFinder.GetNearest(onRock));
        Assert.False(PathFinder.GetNearest(onRock).Walkable);
        Assert.Same(Node(10, 11), PathFinder.GetNearestWalkable(onRock));
        Assert.Null(PathFinder.GetNearestWalkable(onRock, maxDistance: 0.5f));

        rock.SetActive(false);
        // Hiding the rock alone changes nothing; the node keeps the result of the last scan until
        // the next one.
        Assert.False(Node(10, 10).Walkable);
        PathFinder.Scan();
        Assert.True(Node(10, 10).Walkable);
    }

    [Fact]
    public void Tag_regions_survive_rescans_and_go_when_destroyed()
    {
        var building = new SceneObject("Turret");
        // The centre lies where four cells meet, so rows 15 and 16 are half a unit away, and row
        // 17, at 1.5, is outside.
        building.Transform.Position = Cell(15, 15) + new Vector3(0.5f, 0, 0.5f);
        var region = building.AddComponent<NavTagRegion>();
        region.SetSquare(1f);
        Assert.Equal(1, Node(15, 15).Tag);
        Assert.Equal(1, Node(16, 16).Tag);
        Assert.Equal(0, Node(17, 15).Tag);

        PathFinder.Scan();
        Assert.Equal(1, Node(16, 15).Tag);
        // The mask has a bit for each tag, and this one clears the bit of tag 1.
        Assert.False(Node(16, 15).IsTraversable(~(1 << 1)));

        SceneObject.DestroyImmediate(building);
        Assert.Equal(0, Node(16, 15).Tag);
        // A scan lays living regions again, so it must not bring back the tag of a destroyed one.
        PathFinder.Scan();
        Assert.Equal(0, Node(15, 16).Tag);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_trial_block_of_one_cell_answers_as_a_rock_there_would(int seed)
    {
        // The quick answer for one cell against a real rock and a fresh scan, on a small graph of random rock.
        var graph = new GridGraph(12, 12);
        PathFinder.UseGraph(graph);
        var random = new Random(seed);
        for (int row = 0; row < 12; row++)
            for (int col = 0; col < 12; col++)
                if (random.NextDouble() < 0.35) RockAt(graph.CellCenter(row, col));
        PathFinder.Scan();
        var open = graph.Nodes.Where(n => n.Walkable).ToList();
        int cuts = 0;
        foreach (var cut in open)
        {
            // GetNode gives null past the edge and OfType drops it, leaving only the straight
            // neighbours that exist and are open.
            var sides = new[] { (1, 0), (-1, 0), (0, -1), (0, 1) }
                .Select(d => graph.GetNode(cut.Row + d.Item1, cut.Column + d.Item2))
                .OfType<GraphNode>().Where(n => n.Walkable).ToList();
            bool quick = PathFinder.TryBlock(new Bounds(cut.Position, new Vector3(0.5f)), sides);

            var rock = RockAt(cut.Position);
            PathFinder.Scan();
            // With no open neighbour the list is empty, and All is true without reading sides[0],
            // so the quick answer must be true as well.
            bool scanned = sides.All(n => n.Area == sides[0].Area);
            // The rock goes and the graph is scanned again, so that the next cell is tried on the
            // same field.
            SceneObject.DestroyImmediate(rock);
            PathFinder.Scan();
            Assert.True(quick == scanned, $"{cut}: quick {quick}, scanned {scanned}");
            if (!quick) cuts++;
        }
        // Both answers must occur, or agreement would show little: a field where no cell cuts
        // would also suit a TryBlock that says yes every time.
        Assert.InRange(cuts, 1, open.Count - 1);
    }

    static SceneObject RockAt(Vector3 position)
    {
        var rock = new SceneObject("Rock");
        rock.Transform.Position = position;
        rock.AddComponent<BoxCollider>();
        rock.AddComponent<NavObstacle>();
        return rock;
    }
}
