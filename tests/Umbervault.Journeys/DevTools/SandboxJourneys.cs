/*
 * Steps the sandbox scene frame by frame and checks its live components, from walkers on the path
 * grid to the viewer in the corner. Each journey opens the scene for itself, finds what it needs
 * by type or by name, and moves things on only through game.Frames. Where it can, it works the
 * expected answer out separately: a second map from the same seed, a box-and-sphere test for the
 * zone, a screen rectangle from the window's corners. The three panel journeys share CornerPanel
 * and differ only in screen size.
 */
using Umbervault.Content.DevTools.Sandbox;
using Umbervault.Engine.Maths;
using Umbervault.Engine.Navigation;
using Umbervault.Engine.Physics;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Widgets;
using Umbervault.Game.DevTools.Sandbox;

namespace Umbervault.Journeys.DevTools;

/// <summary>An afternoon in the development sandbox: the walkers, the counting zone, the turret and the corner viewer.</summary>
public sealed class SandboxJourneys
{
    /// <summary>
    /// Loop lengths are written as seconds times this, so 40 * FramesPerSecond is 1200 single-frame
    /// steps.
    /// </summary>
    const int FramesPerSecond = 30;

    [Fact]
    public void Figures_walk_round_the_rock_to_the_cells_they_were_sent_to() => Journey.Run(() =>
    {
        using var game = Journey.InScene(SandboxScene.Name);
        var figures = SceneObject.FindObjectsOfType<Wanderer>();
        Assert.Equal(SandboxFigures.Count, figures.Count);
        // The path finder sees the rock exactly as it is drawn, and every hall can reach every other.
        var map = new SandboxMap(SandboxScene.Seed);
        var nodes = PathFinder.Graph.Nodes;
        // The map is built afresh from the scene's seed, so the two agree cell by cell only while
        // the scene uses that same seed. Rock must be unwalkable and open floor walkable; a
        // mismatch either way fails.
        Assert.All(nodes, n => Assert.Equal(map.IsRock(n.Row, n.Column), !n.Walkable));
        // Nodes that can reach one another share an Area, so a single distinct value means no hall
        // is cut off.
        Assert.Single(nodes.Where(n => n.Walkable).Select(n => n.Area).Distinct());
        // Both tables describe the trip each figure is on now: the distance covered so far and the
        // place it started from.
        var walked = figures.ToDictionary(f => f, _ => 0f);
        var from = figures.ToDictionary(f => f, f => f.Transform.Position);
        var trips = new List<(float Walked, float Straight)>();
        foreach (var figure in figures)
            figure.Arrived += f =>
            {
                Assert.True(Vector3.Distance(f.Transform.Position, f.Goal) < 1e-3f, $"{f.Name} stopped short of its goal");
                Assert.True(PathFinder.GetNearest(f.Goal).Walkable, $"{f.Name} was sent into rock");
                // The trip has to be recorded before the two lines below reset the tables for the
                // next one. Straight runs from the trip's start to its goal, so it is the shortest
                // length the walked distance can be compared with.
                trips.Add((walked[f], Vector3.Distance(from[f], f.Goal)));
                walked[f] = 0;
                from[f] = f.Transform.Position;
            };
        var wall = Layers.GetMask("Wall");
        var last = figures.ToDictionary(f => f, f => f.Transform.Position);
        for (var frame = 0; frame < 40 * FramesPerSecond; frame++)
        {
            game.Frames(1);
            foreach (var figure in figures)
            {
                var at = figure.Transform.Position;
                // Adding up the small moves of each frame gives the length of the bent route,
                // which the distance between its ends would hide. It needs the position of the
                // frame before, so last is overwritten only afterwards.
                walked[figure] += Vector3.Distance(last[figure], at);
                last[figure] = at;
                Assert.True(PathFinder.GetNearest(at).Walkable, $"{figure.Name} stands on rock at {at}");
                // The probe spans 0.4 to 0.6 above the figure's position and looks at the wall
                // layer alone, so other colliders cannot trip it. It tests the physics shapes,
                // where the check above tests the path grid.
                Assert.False(PhysicsWorld.CheckSphere(at + new Vector3(0, 0.5f, 0), 0.1f, wall), $"{figure.Name} walks into the rock at {at}");
            }
            if (frame == 4 * FramesPerSecond) game.Snap("the crowd sets off");
        }
        Assert.True(trips.Count >= SandboxFigures.Count, $"only {trips.Count} trips were finished");
        // The product is taken before the whole-number division, which rounds down: 25 figures
        // would need 22 arrivals.
        Assert.True(figures.Count(f => f.Arrivals > 0) >= SandboxFigures.Count * 9 / 10, "most figures should have got somewhere");
        // Routes bend round the pillars and along the corridors instead of cutting through the rock.
        Assert.Contains(trips, t => t.Straight > 5 && t.Walked > t.Straight * 1.3f);
        // Some trips were cut from paths the crowd had walked before, and those too ended on their goals off the rock.
        Assert.True(Wanderer.CachedRoutes > 0, "no route was taken from the path cache");
        // Both ends are allowed: at least one stored path per figure, and no more than the cache's
        // own limit.
        Assert.InRange(Umbervault.Game.Units.Ai.PathCacheManager.GetInstance().listData.Count, SandboxFigures.Count, Umbervault.Game.Units.Ai.PathCacheManager.MaxValue);
        game.Snap("after forty seconds");
    });

    [Fact]
    public void The_zone_counts_every_figure_that_walks_in_and_out() => Journey.Run(() =>
    {
        using var game = Journey.InScene(SandboxScene.Name);
        var zone = SceneObject.FindObjectOfType<CountingZone>()!;
        // Read once, so the journey relies on the zone staying where it is.
        var area = zone.GetComponent<BoxCollider>()!.Bounds;
        var figures = SceneObject.FindObjectsOfType<Wanderer>();
        var mostInside = 0;
        for (var frame = 0; frame < 30 * FramesPerSecond; frame++)
        {
            // The physics step at the start of a frame sees the figures where the last frame left them.
            var standing = figures.Where(f => Touches(area, f.GetComponent<SphereCollider>()!)).ToHashSet();
            // ToHashSet has already fixed who was standing inside. A lazy query would be evaluated
            // after this step and see the figures where they have moved to.
            game.Frames(1);
            Assert.Equal(standing.Count, zone.Inside);
            // Equal counts could still hide the wrong figures, so each expected one is looked up
            // as well.
            Assert.All(standing, f => Assert.True(zone.Holds(f), $"{f.Name} is in the zone but was not counted"));
            // Entries and exits must balance on every frame: 12 in and 9 out leaves 3 inside.
            Assert.Equal(zone.Entered - zone.Left, zone.Inside);
            if (zone.Inside > mostInside)
            {
                mostInside = zone.Inside;
                // Taken only when the record lands on exactly three. A jump from two to four takes
                // no picture, and the checks below do not depend on it.
                if (mostInside == 3) game.Snap("the zone lit by three");
            }
        }
        Assert.True(zone.Entered >= 10, $"only {zone.Entered} figures came by");
        Assert.True(zone.Left >= 10, $"only {zone.Left} figures left");
        Assert.True(mostInside >= 2, "the zone never held a crowd");
    });

    [Fact]
    public void The_turret_fires_bolts_that_strike_passing_figures() => Journey.Run(() =>
    {
        using var game = Journey.InScene(SandboxScene.Name);
        var turret = SceneObject.FindObjectOfType<Turret>()!;
        var snapped = false;
        // Ends early once three bolts have struck and the picture is taken; otherwise it gives up
        // after 1800 frames.
        for (var frame = 0; frame < 60 * FramesPerSecond && (turret.Hits < 3 || !snapped); frame++)
        {
            game.Frames(1);
            if (snapped) continue;
            var flying = SceneObject.FindObjectsOfType<Projectile>().Where(p => p.InFlight).ToList();
            // A trail needs two points to draw a line, so the picture waits for a bolt that has
            // one.
            if (flying.Any(p => p.GetComponent<TrailRenderer>()!.PointCount >= 2))
            {
                snapped = true;
                game.Snap("a bolt in flight");
            }
        }
        Assert.True(turret.Shots > 0, "the turret never fired");
        Assert.True(turret.Hits >= 3, $"{turret.Shots} bolts fired and only {turret.Hits} struck");
        var struck = SceneObject.FindObjectsOfType<Wanderer>().Where(f => f.Hits > 0).ToList();
        Assert.NotEmpty(struck);
        // Hits are counted at both ends, so the turret's total must equal the figures' sum, as 3
        // does for one figure struck twice and another once.
        Assert.Equal(turret.Hits, struck.Sum(f => f.Hits));
        Assert.True(snapped, "no bolt was seen in flight");
    });

    [Fact]
    public void The_corner_panel_shows_a_turning_model_and_the_readout() => Journey.Run(() => CornerPanel(1280, 720));

    [Fact]
    public void The_corner_panel_keeps_its_corner_on_a_squarer_screen() => Journey.Run(() => CornerPanel(1024, 768));

    [Fact]
    public void The_corner_panel_keeps_its_corner_on_a_wide_screen() => Journey.Run(() => CornerPanel(2560, 1080));

    /// <summary>Each journey runs in a process of its own, which the harness finds by the calling test's name.</summary>
    static void CornerPanel(int width, int height)
    {
        using var game = Journey.InScene(SandboxScene.Name, width, height, "Corner panel");
        game.Frames(FramesPerSecond);
        var caption = UiTools.ScreenRect(game.Widget(SandboxPanel.ViewerCaption));
        // Screen Y grows upwards here, so a small Y is low on the screen. At 1280 by 720 the
        // caption must start right of 640 and below 360.
        Assert.True(caption.X > width / 2f && caption.Y < height / 2f, $"the viewer is not in the bottom-right corner: {caption}");
        var camera = SceneObject.Find("Viewer Camera")!.GetComponent<Camera>()!;
        var window = SceneObject.Find("Viewer Window")!.GetComponent<Panel>()!;
        var drawn = camera.PixelRect;
        var open = WindowRect(window);
        // Position across, width and height may each differ by less than a pixel, which leaves
        // room for rounding.
        Assert.True(Math.Abs(drawn.X - open.X) < 1 && Math.Abs(drawn.Width - open.Width) < 1 && Math.Abs(drawn.Height - open.Height) < 1,
            $"the model camera draws at {drawn}, the viewer's window is at {open}");
        Assert.True(drawn.Y >= caption.YMax, "the model should sit above its caption");
        var model = SceneObject.Find("Showcase/Figure")!.Transform;
        var seen = camera.WorldToViewportPoint(model.Position + new Vector3(0, 0.5f, 0));
        // Viewport coordinates run from 0 to 1, so the model must stand in the middle two fifths
        // each way. Z has to be positive because a point behind the camera can also project into
        // that range.
        Assert.True(seen.Z > 0 && seen.X is > 0.3f and < 0.7f && seen.Y is > 0.3f and < 0.7f, $"the model is out of the viewer's sight at {seen}");
        Assert.False(Camera.Main!.SeesLayer(model.SceneObject.Layer), "the dungeon camera should not see the showcase");
        var before = model.Rotation;
        game.Frames(FramesPerSecond / 2);
        // The dot of two unit quaternions is the cosine of half the angle between them, so 0.999
        // stands for a turn of about five degrees.
        Assert.True(Quaternion.Dot(before, model.Rotation) < 0.999f, "the model does not turn");
        Assert.Contains("figures walking", SceneObject.FindObjectOfType<SandboxReadout>()!.walkLine!.Text);
        game.Snap($"the corner panel at {width} by {height}");
    }

    /// <summary>
    /// Clamping the centre to the box gives the box's nearest point, or the centre itself when it
    /// lies inside. With a box ending at 2, a centre at 2.3 and a radius of 0.5, the gap is 0.3 and
    /// they touch. An exact touch counts too.
    /// </summary>
    static bool Touches(Bounds box, SphereCollider sphere)
    {
        var centre = sphere.Transform.TransformPoint(sphere.Center);
        var nearest = Vector3.Clamp(centre, box.Min, box.Max);
        return Vector3.Distance(nearest, centre) <= sphere.Radius;
    }

    /// <summary>
    /// Two opposite corners are enough for a panel that is not rotated on the screen. Taking the
    /// minimum and maximum keeps the width and height from going negative, whichever corner
    /// projects lower. The panel must have a draw camera.
    /// </summary>
    static Rect WindowRect(Panel panel)
    {
        var ui = panel.DrawCamera!;
        Span<Vector3> corners = stackalloc Vector3[4];
        panel.GetWorldCorners(corners);
        var a = ui.WorldToScreenPoint(corners[0]);
        var b = ui.WorldToScreenPoint(corners[2]);
        return Rect.MinMax(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
    }
}
