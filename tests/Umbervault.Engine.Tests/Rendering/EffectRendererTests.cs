/*
 * Checks particles, trails, detail levels, outlines, renderer materials and the list of active
 * renderers. The tests build their objects in code and, where time matters, step the engine with
 * Frames before reading the result. The expected values fit a frame of 1/30 s, so a change of
 * frame length would upset the frame counts used here.
 */
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Tests.Rendering;

public class EffectRendererTests : EngineTest
{
    [Fact]
    public void A_burst_plays_once_and_the_system_dies_out_after_a_run_that_does_not_loop()
    {
        var sparks = new SceneObject("Sparks").AddComponent<ParticleSystem>();
        sparks.Loop = false;
        sparks.Duration = 0.5f;
        // With no steady emission the burst is the only source of particles, so the count can be
        // exact.
        sparks.EmissionRate = 0;
        sparks.StartLifetime = 0.4f;
        sparks.Bursts.Add(new ParticleBurst(0.1f, 12));

        // Four frames make about 0.13 s: past the burst at 0.1 s and well before its particles
        // reach their lifetime of 0.4 s.
        Frames(4);
        Assert.Equal(12, sparks.ParticleCount);
        Assert.True(sparks.IsAlive());
        // One second has now passed, beyond both the run of 0.5 s and the end of the last
        // particle.
        Frames(26);
        Assert.Equal(0, sparks.ParticleCount);
        Assert.False(sparks.IsAlive());
        Assert.False(sparks.IsPlaying);

        // Emit adds particles directly, even though the system no longer plays.
        sparks.Emit(3);
        Assert.Equal(3, sparks.ParticleCount);
        sparks.Clear();
        Assert.Equal(0, sparks.ParticleCount);
    }

    [Fact]
    public void Particles_freeze_at_time_scale_0_and_a_stopped_system_lets_them_die_out()
    {
        var smoke = new SceneObject("Smoke").AddComponent<ParticleSystem>();
        smoke.EmissionRate = 30;
        Frames(10);
        int count = smoke.ParticleCount;
        // At scale 0 particles must neither be born nor age, so the count stands still.
        Time.TimeScale = 0;
        Frames(10);
        Assert.Equal(count, smoke.ParticleCount);
        Time.TimeScale = 1;
        // Stop ends the emission but keeps the living particles, which need time to run out.
        // Clear, used above, removes them at once.
        smoke.Stop();
        Frames(40);
        Assert.False(smoke.IsAlive());
    }

    [Fact]
    public void A_trail_drops_points_as_it_moves_and_forgets_them_after_its_time()
    {
        var bolt = new SceneObject("Bolt");
        var trail = bolt.AddComponent<TrailRenderer>();
        trail.Time = 0.2f;
        for (int i = 0; i < 5; i++)
        {
            bolt.Transform.Position = new Vector3(i, 0, 0);
            Frames(1);
        }
        // One point for each frame of movement. The oldest is only about 0.13 s old, so none has
        // passed the limit of 0.2 s, and index 0 is the first one dropped.
        Assert.Equal(5, trail.PointCount);
        Assert.Equal(Vector3.Zero, trail.GetPoint(0));
        // A third of a second at rest outlasts the older points. One remains for as long as the
        // object stands still, and only Clear removes that too.
        Frames(10);
        Assert.Equal(1, trail.PointCount);
        trail.Clear();
        Assert.Equal(0, trail.PointCount);
    }

    [Fact]
    public void A_forced_detail_level_hides_the_others_without_touching_their_enabled_flags()
    {
        var art = new SceneObject("Art");
        var fine = new SceneObject("Lod").AddComponent<MeshRenderer>();
        var coarse = new SceneObject("Lod1").AddComponent<MeshRenderer>();
        var lod = art.AddComponent<LodGroup>();
        lod.Levels.Add(new LodLevel(0.5f, [fine]));
        lod.Levels.Add(new LodLevel(0.1f, [coarse]));

        lod.ForceLevel(1);
        Assert.Equal((false, true), (fine.IsVisible, coarse.IsVisible));
        // The group hides a renderer through IsVisible alone, so Enabled still says what the game
        // itself asked for.
        Assert.True(fine.Enabled);
        // A level past the end falls back to the last one, index 1 of two.
        lod.ForceLevel(7);
        Assert.Equal(1, lod.CurrentLevel);

        // The automatic choice is made as a frame runs, so one is needed before the result can be
        // read.
        lod.ForceLevel(LodGroup.Automatic);
        Frames(1);
        Assert.Equal((true, false), (fine.IsVisible, coarse.IsVisible));
        // A disabled group lets go of its renderers, and the one it had hidden shows again.
        lod.Enabled = false;
        Assert.True(coarse.IsVisible);
    }

    [Fact]
    public void A_cloned_detail_group_switches_the_clone_s_own_renderers()
    {
        var art = new SceneObject("Art");
        var fine = new SceneObject("Lod").AddComponent<MeshRenderer>();
        var coarse = new SceneObject("Lod1").AddComponent<MeshRenderer>();
        fine.Transform.SetParent(art.Transform, false);
        coarse.Transform.SetParent(art.Transform, false);
        var lod = art.AddComponent<LodGroup>();
        lod.Levels.Add(new LodLevel(0.5f, [fine]));
        lod.Levels.Add(new LodLevel(0.1f, [coarse]));

        // The levels hold references to renderers. In the copy they must point at the copied
        // children, or forcing a level there would hide the source's renderer, which the last
        // assert would catch.
        var copy = SceneObject.Instantiate(art);
        copy.GetComponent<LodGroup>()!.ForceLevel(1);

        var (copyFine, copyCoarse) = (copy.Transform.Find("Lod")!.SceneObject.GetComponent<MeshRenderer>()!, copy.Transform.Find("Lod1")!.SceneObject.GetComponent<MeshRenderer>()!);
        Assert.Equal((false, true), (copyFine.IsVisible, copyCoarse.IsVisible));
        Assert.True(fine.IsVisible);
    }

    [Fact]
    public void An_outline_fades_in_over_its_time_even_when_the_game_is_paused()
    {
        var wall = new SceneObject("Wall");
        // The renderer sits on a child, so the outline has to look below its own object to find
        // it.
        new SceneObject("obj").Transform.SetParent(wall.Transform, false);
        wall.Transform.GetChild(0).SceneObject.AddComponent<MeshRenderer>();
        var outline = wall.AddComponent<Outline>();
        Time.TimeScale = 0;

        outline.ConstantOn(Color.Yellow, 0.25f);
        // Four frames of 1/30 s over 0.25 s give 0.533. Eight would give 1.067, which is held at
        // 1. As the time scale is 0, the fade must run on unscaled time.
        Frames(4);
        Assert.InRange(outline.Intensity, 0.5f, 0.55f);
        Frames(4);
        Assert.Equal(1f, outline.Intensity);
        Assert.Single(outline.Renderers);

        outline.Off();
        Assert.Equal(0f, outline.Intensity);
        Assert.False(outline.IsOn);
    }

    [Fact]
    public void A_renderers_own_material_is_a_copy_and_the_shared_one_stays()
    {
        var shared = new Material("scroll") { TextureName = "fx_scroll" };
        var a = new SceneObject("A").AddComponent<MeshRenderer>();
        var b = new SceneObject("B").AddComponent<MeshRenderer>();
        a.SharedMaterial = b.SharedMaterial = shared;

        // Reading Material gives this renderer its own copy, so the offset does not reach the
        // shared one.
        a.Material!.TextureOffset = new Vector2(0.5f, 0);

        Assert.Equal(Vector2.Zero, shared.TextureOffset);
        Assert.Same(shared, b.SharedMaterial);
        Assert.Equal("fx_scroll", a.Material.TextureName);
        // A second read returns the same copy. A new one each time would lose changes made to the
        // last.
        Assert.Same(a.Material, a.Material);
    }

    [Fact]
    public void The_active_list_holds_exactly_the_enabled_renderers_on_active_objects()
    {
        var pieces = Enumerable.Range(0, 6).Select(i => new SceneObject($"Wall{i}").AddComponent<MeshRenderer>()).ToList();
        pieces[1].Enabled = false;
        pieces[4].SceneObject.SetActive(false);
        // Piece 0 is destroyed, 4 is hidden, and 1 leaves and comes back, which leaves 1, 2, 3 and
        // 5.
        SceneObject.DestroyImmediate(pieces[0].SceneObject);
        pieces[1].Enabled = true;

        // Compared as sets because the order does not matter. The count after it rules out a
        // renderer listed twice, which a set would hide.
        Assert.Equal(pieces.Where((_, i) => i is 1 or 2 or 3 or 5).Cast<Renderer>().ToHashSet(), Renderer.Active.ToHashSet());
        Assert.Equal(4, Renderer.Active.Count);
    }
}
