/*
 * Covers what a plain projectile does in flight: speed, lifetime, target filter, end effects,
 * follow-up shots and return to the pool. Each test fires copies of a handmade template at fake
 * targets and steps the physics world before it looks. The pool and the effect list belong to
 * shared manager instances, so the tests find reused copies, follow-ups and effects through those.
 * A blow from the test shooter takes a target from 100 to 90.
 */
using Umbervault.Game.Battle;
using Umbervault.Game.Battle.Projectiles;
using Umbervault.Game.Units;

namespace Umbervault.Game.Tests.Battle;

public sealed class ProjectileTests : ProjectileTest
{
    [Fact]
    public void A_plain_projectile_flies_ten_units_in_a_second_hitting_everything_it_passes_then_goes_back_to_its_pool()
    {
        var near = FakeTarget.At(Sides.Defender, new Vector3(3, 0, 0));
        var far = FakeTarget.At(Sides.Defender, new Vector3(6, 0, 0));
        var ally = FakeTarget.At(Sides.Attacker, new Vector3(8, 0, 0));
        var arrow = Fire(Template<FlyItem>("Arrow"), Hit(), Vector3.Zero, new Vector3(1, 0, 0));

        Seconds(0.9f);
        Assert.InRange(arrow.Transform.Position.X, 8.5f, 9.5f);
        // Without a filter the arrow goes on after a hit, so both defenders are hit once; the ally
        // in its way keeps its 100.
        Assert.Equal([90, 90, 100], new[] { near.hp, far.hp, ally.hp });
        Seconds(0.2f);

        Assert.False(arrow.SceneObject.ActiveSelf);
        // Going back to the pool means being switched off and hung under the manager again, not
        // destroyed.
        Assert.Same(FlyItemManager.Instance.Transform, arrow.Transform.Parent);
    }

    /// <summary>
    /// Each row is the lifetime set on the template and the one the fired copy keeps. After two
    /// seconds 30 and -2 look alike, since both copies still fly, so the kept value is what tells
    /// them apart.
    /// </summary>
    [Theory]
    [InlineData(-1f, 30f)]
    [InlineData(-2f, -2f)]
    [InlineData(0.5f, 0.5f)]
    public void A_lifetime_of_minus_one_is_thirty_seconds_and_other_negatives_never_run_out(float set, float kept)
    {
        var bolt = Fire(Template<FlyItem>("Bolt", f => f.second = set), null, Vector3.Zero, null);
        Assert.Equal(kept, bolt.second);
        Seconds(2);
        Assert.Equal(set is 0.5f ? false : true, bolt.SceneObject.ActiveSelf);
    }

    [Fact]
    public void An_enemy_filter_passes_through_allies_and_stops_at_the_first_enemy_which_is_hit_once()
    {
        var ally = FakeTarget.At(Sides.Attacker, new Vector3(2, 0, 0));
        var enemy = FakeTarget.At(Sides.Defender, new Vector3(4, 0, 0));
        var behind = FakeTarget.At(Sides.Defender, new Vector3(6, 0, 0));
        var arrow = Fire(Template<FlyItem>("Arrow", f => f.collisionTargets = [CollisionTarget.Enemy]), Hit(), Vector3.Zero, new Vector3(1, 0, 0));

        Seconds(1);

        Assert.Equal([100, 90, 100], new[] { ally.hp, enemy.hp, behind.hp });
        // The triggers touch before the centres meet, so the arrow stops short of the enemy at X
        // 4.
        Assert.InRange(arrow.Transform.Position.X, 3f, 4f);
        Assert.False(arrow.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_filter_that_lists_none_before_enemy_never_reaches_it()
    {
        var enemy = FakeTarget.At(Sides.Defender, new Vector3(4, 0, 0));
        var arrow = Fire(Template<FlyItem>("Arrow", f => f.collisionTargets = [CollisionTarget.Wall, CollisionTarget.None, CollisionTarget.Enemy]),
            Hit(), Vector3.Zero, new Vector3(1, 0, 0));
        // After 0.6 seconds the arrow is near X 6, past the enemy. The enemy has taken its blow,
        // yet the arrow flies on: the filter decides what stops a projectile, and None ends the
        // list before Enemy is read.
        Seconds(0.6f);
        Assert.True(arrow.SceneObject.ActiveSelf);
        Assert.Equal(90, enemy.hp);
    }

    [Fact]
    public void A_level_projectile_aimed_upward_keeps_its_height()
    {
        // The aim rises by 3 over 3 units, but only the level part of the direction is used, so Y
        // stays at 1.
        var arrow = Fire(Template<FlyItem>("Arrow"), null, new Vector3(0, 1, 0), new Vector3(3, 4, 0));
        Seconds(0.3f);
        Assert.Equal(1, arrow.Transform.Position.Y, 3);
        Assert.True(arrow.Transform.Position.X > 1);
    }

    [Fact]
    public void A_speed_of_minus_one_is_the_templates_even_after_a_copy_flew_at_another()
    {
        var template = Template<FlyItem>("Arrow", f => f.speed = 4);
        var first = Fire(template, null, Vector3.Zero, new Vector3(1, 0, 0), speed: 20);
        // Long enough for the first copy to end and return to the pool, so that it can be handed
        // out again with its speed of 20 still to be replaced.
        Seconds(1.2f);
        // ToList fires the three shots once. Left lazy, the sequence would fire three more each
        // time a check walked through it.
        var copies = Enumerable.Range(0, 3).Select(_ => Fire(template, null, Vector3.Zero, new Vector3(1, 0, 0))).ToList();
        Assert.Contains(first, copies);
        Assert.All(copies, copy => Assert.Equal(4, copy.speed));
    }

    [Fact]
    public void End_effects_play_every_half_second_in_flight_and_once_more_at_the_end()
    {
        // Each spark plays for ten seconds, so those started early are still active when they are
        // counted.
        var spark = Once("Spark", 10);
        var arrow = Fire(Template<FlyItem>("Arrow", f =>
        {
            f.second = 2;
            f.hitEffectCreateTime = 0.5f;
            f.hitEffect = spark;
        }), null, Vector3.Zero, new Vector3(1, 0, 0));

        Seconds(2.1f);

        Assert.False(arrow.SceneObject.ActiveSelf);
        // Half-second steps in a flight of two seconds give 0.5, 1, 1.5 and perhaps 2, depending
        // on which comes first at the last frame; the end adds one more, for 4 or 5.
        Assert.InRange(EffectManager.Instance.onceList.Count(o => o.SceneObject.ActiveSelf), 4, 5);
    }

    [Fact]
    public void A_follow_up_projectile_leaves_from_where_the_first_ended_along_the_attackers_facing()
    {
        var second = Template<FlyItem>("Second", f => f.second = 0.5f);
        var first = Fire(Template<FlyItem>("First", f =>
        {
            f.second = 0.5f;
            f.hitFlyItem = second;
        }), Hit(), Vector3.Zero, new Vector3(1, 0, 0));
        var end = Vector3.Zero;
        // The callback notes where the first projectile ended, because its copy is back in the
        // pool by the time of the checks.
        first.SetOverCallBack(() => end = first.Transform.Position);

        // Just past the first lifetime of 0.5 seconds and well within the second, so the follow-up
        // is still active and can be found by name.
        Seconds(0.55f);

        var next = FlyItemManager.Instance.gbList.Select(g => g.GetComponent<FlyItem>()).Single(f => f!.SceneObject.Name == "Second" && f.SceneObject.ActiveSelf)!;
        Assert.Equal(end.X, next.startPos.X, 3);
        // The first shot flew along X. The follow-up goes along Z, the way the shooter faces, so
        // it does not inherit the direction.
        Assert.Equal(Vector3.UnitZ, next.moveDirection);
    }

    [Fact]
    public void A_blow_without_an_attacker_or_from_a_dead_target_lands_nothing()
    {
        var dead = FakeTarget.At(Sides.Defender, new Vector3(2, 0, 0));
        // Both shots pass through this target: one with an attacker against a target at 0, one
        // with no hit data at all.
        dead.hp = 0;
        Fire(Template<FlyItem>("Arrow"), Hit(), Vector3.Zero, new Vector3(1, 0, 0));
        Fire(Template<FlyItem>("Blank"), null, Vector3.Zero, new Vector3(1, 0, 0));
        Seconds(1);
        Assert.Empty(dead.blows);
    }
}
