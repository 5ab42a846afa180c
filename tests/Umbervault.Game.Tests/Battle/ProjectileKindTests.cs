/*
 * Flies each special kind of projectile (curve, arc, circle, lob, beam, homing, shield) on a
 * running physics world. A test builds a template with the fields it cares about, fires a pooled
 * copy of it with Fire, steps the world with Seconds or Frames at 30 frames a second, and then
 * reads positions, blows or health. An inactive scene object is the sign that a projectile has
 * ended. Results that depend on the frame step are checked as ranges, those that don't as exact
 * values.
 */
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Game.Battle;
using Umbervault.Game.Battle.Projectiles;
using Umbervault.Game.Units;

namespace Umbervault.Game.Tests.Battle;

public sealed class ProjectileKindTests : ProjectileTest
{
    [Fact]
    public void A_curve_fired_at_its_own_start_flies_straight_along_its_facing_from_the_first_step()
    {
        var curve = Fire(Template<FlyItemBz>("Curve"), null, Vector3.Zero, Vector3.Zero);
        // Start and target are the same point, so there is no length to divide by. The finite
        // check below would catch a position that had turned into NaN.
        Assert.Equal(0, curve.targetDistance);
        Seconds(0.2f);
        Assert.True(float.IsFinite(curve.Transform.Position.X));
        Assert.True(curve.Transform.Position.Z > 1);
    }

    [Fact]
    public void A_curve_reaches_its_target_point_from_the_side_and_flies_on()
    {
        var curve = (FlyItemBz)Fire(Template<FlyItemBz>("Curve", f => f.second = 2), null, Vector3.Zero, new Vector3(0, 0, 10));
        Assert.Equal([0, 10], new[] { curve.bz[0], curve.bz[2] });
        // The lifetime of two seconds outlasts the trip, so the copy is still flying just after
        // one second; the range up to 11.5 leaves room for having passed the target at 10.
        Seconds(1.05f);
        Assert.InRange(curve.Transform.Position.Z, 9.9f, 11.5f);
    }

    [Fact]
    public void An_arc_starts_nose_up_at_the_clamp_and_levels_out_as_it_closes_in()
    {
        var arc = (FlyItemParabola)Fire(Template<FlyItemParabola>("Arc", f => f.second = 3), null, Vector3.Zero, new Vector3(0, 0, 20));
        Seconds(0.1f);
        // Angles read from 0 to 360, so 317 to 320 is a pitch of 43 to 40 degrees with the nose
        // up.
        Assert.InRange(arc.Transform.EulerAngles.X, 317f, 320f);
        Seconds(3);
        Assert.False(arc.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_circling_projectile_sweeps_its_angle_at_its_radius_and_ends()
    {
        var circle = Fire(Template<FlyItemRotateAround>("Circle", f =>
        {
            f.speed = 2;
            f.second = 5;
        }), null, Vector3.Zero, new Vector3(0, 0, 1), speed: 2);
        // No frame has run yet, so firing alone has to put the copy on its circle.
        Assert.Equal(5, Vector3.Distance(Vector3.Zero, circle.Transform.Position), 3);
        // One unit to the target at speed 2 takes 0.5 seconds, which lies between the checks at
        // 0.4 and 0.6. The 5 in second is therefore no flight time here.
        Seconds(0.4f);
        Assert.True(circle.SceneObject.ActiveSelf);
        Seconds(0.2f);
        Assert.False(circle.SceneObject.ActiveSelf);
        Assert.Equal(5, Vector3.Distance(Vector3.Zero, circle.Transform.Position), 2);
    }

    [Fact]
    public void An_arc_to_a_target_rises_to_its_height_halfway_and_without_a_target_goes_straight_back()
    {
        var target = FakeTarget.At(Sides.Defender, new Vector3(10, 0, 0));
        var template = Template<FlyItemPathTrack>("Lob", f => f.speed = 40);
        var lob = (FlyItemPathTrack)Fire(template, Hit(target), Vector3.Zero, null);
        // No target point is passed, so the end of the path comes from the target in the hit data.
        // The middle point is halfway there, at X 5, raised by 8.
        Assert.Equal([Vector3.Zero, new Vector3(5, 8, 0), new Vector3(10, 0, 0)], lob.paths);
        // Two straight legs of about 9.4 units each take under half a second at speed 40, so one
        // second is ample.
        Seconds(1);
        Assert.False(lob.SceneObject.ActiveSelf);
        Assert.NotEmpty(target.blows);

        // With neither a target nor a target point there is no path, and the copy is inactive as
        // soon as Fire returns, before any frame.
        var blank = Fire(template, Hit(), Vector3.Zero, null);
        Assert.False(blank.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_beam_follows_its_target_and_ends_when_it_walks_more_than_a_unit_farther_away()
    {
        var target = FakeTarget.At(Sides.Defender, new Vector3(4, 0, 0));
        var template = Template<FlyItemLineRender>("Beam", f =>
        {
            // A lifetime of -2 never runs out, so only the beam's own rules can end it.
            f.second = -2;
            f.SceneObject.AddComponent<LineRenderer>();
        });
        var beam = (FlyItemLineRender)Fire(template, Hit(target), Vector3.Zero, null);
        Frames(2);
        Assert.Equal(new Vector3(4, 0, 0), beam.lineRender!.GetPosition(1));

        target.Transform.Position = new Vector3(5, 0, 0);
        Frames(2);
        Assert.True(beam.SceneObject.ActiveSelf);
        Assert.Equal(new Vector3(5, 0, 0), beam.lineRender.GetPosition(1));
        // The beam was fired at a distance of 4. At 5 it is exactly one unit farther and holds; at
        // 5.5 it ends, although this last step was only half a unit. The limit is thus measured
        // from the distance at firing, not from the previous frame.
        target.Transform.Position = new Vector3(5.5f, 0, 0);
        Frames(2);
        Assert.False(beam.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_beam_without_a_target_or_whose_target_is_gone_goes_back_at_once_without_end_effects()
    {
        var spark = Once("Spark");
        var template = Template<FlyItemLineRender>("Beam", f =>
        {
            f.second = -2;
            // The effect is set so that the last check can tell a silent end from one that plays
            // its end effects.
            f.hitEffect = spark;
        });
        var blank = Fire(template, Hit(), Vector3.Zero, null);
        Assert.False(blank.SceneObject.ActiveSelf);

        var target = FakeTarget.At(Sides.Defender, new Vector3(4, 0, 0));
        var beam = Fire(template, Hit(target), Vector3.Zero, null);
        Frames(1);
        // The beam has already run a frame with a living target, so this covers a target lost in
        // flight, unlike the blank shot above, which never had one.
        SceneObject.DestroyImmediate(target.SceneObject);
        Frames(2);
        Assert.False(beam.SceneObject.ActiveSelf);
        Assert.DoesNotContain(EffectManager.Instance.onceList, o => o.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_homing_projectile_turns_onto_its_target_and_without_one_stands_still()
    {
        var target = FakeTarget.At(Sides.Defender, new Vector3(5, 0, 0));
        // It is fired a quarter turn away from the target, so it can land its blow only by
        // turning.
        var seeker = Fire(Template<FlyItemTrack>("Seeker", f => f.collisionTargets = [CollisionTarget.Enemy]), Hit(target), Vector3.Zero, new Vector3(0, 0, -1));
        Seconds(1);
        Assert.Equal(90, target.hp);

        var lost = Fire(Template<FlyItemTrack>("Lost"), Hit(), new Vector3(0, 0, 30), null);
        Seconds(0.5f);
        Assert.Equal(new Vector3(0, 0, 30), lost.Transform.Position);
    }

    [Fact]
    public void A_shield_ends_the_projectiles_it_meets_and_flies_on_landing_nothing()
    {
        // The enemy stands on the very spot of the shield named Wall, so an empty list of blows
        // shows that a shield does not hit even what it overlaps.
        var enemy = FakeTarget.At(Sides.Defender, new Vector3(0, 0, 2));
        var shield = Fire(Template<FlyItemDef>("Shield", f => f.speed = 0), Hit(), new Vector3(3, 0, 0), null);
        var arrow = Fire(Template<FlyItem>("Arrow"), Hit(), Vector3.Zero, new Vector3(1, 0, 0));
        var passing = Fire(Template<FlyItemDef>("Wall", f => f.speed = 0), Hit(), new Vector3(0, 0, 2), null);
        // At ten units a second the arrow meets the shield at X 3 after about 0.3 seconds. Its own
        // lifetime is longer than this half second, so the shield is what ended it.
        Seconds(0.5f);

        Assert.False(arrow.SceneObject.ActiveSelf);
        Assert.True(shield.SceneObject.ActiveSelf);
        Assert.True(passing.SceneObject.ActiveSelf);
        Assert.Empty(enemy.blows);
    }
}
