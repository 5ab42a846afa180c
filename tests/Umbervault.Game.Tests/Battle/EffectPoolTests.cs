/*
 * Tests EffectManager, the shared pool that makes, plays and takes back effect instances, and the
 * components that play through it or keep effects themselves. Instances are pooled by name:
 * one-shots with an EffectOnce are found in onceList, plain objects in gbList. A one-shot goes
 * back when its animation ends, a timed play when its seconds are over. Tests build templates
 * inside a TemplateScope, play them, then let Frames or Seconds run before they look at the pool.
 */
using Umbervault.Engine.Animation;
using Umbervault.Engine.Physics;
using Umbervault.Engine.Scene;
using Umbervault.Game.Battle;
using Umbervault.Game.Units;

namespace Umbervault.Game.Tests.Battle;

public sealed class EffectPoolTests : ProjectileTest
{
    static EffectManager Pool => EffectManager.Instance;

    /// <summary>
    /// Makes a template without an EffectOnce; the scope closes on return, so objects made
    /// afterwards are ordinary scene objects.
    /// </summary>
    static SceneObject Plain(string name)
    {
        using (TemplateScope.Begin()) return new SceneObject(name);
    }

    [Fact]
    public void Pre_creation_adds_the_asked_number_again_when_fewer_are_idle_and_nothing_otherwise()
    {
        var template = Once("Burst").SceneObject;
        // Two are idle and three are asked for, so a full three are added, not the one missing,
        // which gives 5. With 5 idle the same request makes nothing and returns null.
        Pool.CreateEffect(BaseView.ControlType.Animated, template, 2);

        Assert.NotNull(Pool.CreateEffectByMaxCount(BaseView.ControlType.Animated, template, 3));
        Assert.Equal(5, Pool.GetCanUseEffectCount("Burst"));
        Assert.Null(Pool.CreateEffectByMaxCount(BaseView.ControlType.Animated, template, 3));
    }

    [Fact]
    public void A_one_shot_on_an_empty_pool_makes_three_plays_the_last_and_comes_back_reset_when_it_ends()
    {
        var unit = FakeTarget.At(Sides.Defender, new Vector3(5, 0, 5));
        var once = Pool.PlayEffectWithRecycle(Once("Burst", 0.1f).SceneObject, null, null, unit.Transform, null)!;
        // The scale is changed on purpose, so that the reset checked below has something to undo.
        once.Transform.LocalScale = new Vector3(2, 2, 2);

        // The empty pool makes three and plays the last, index 2, which leaves two idle.
        Assert.Same(Pool.onceList[2], once);
        Assert.Equal(2, Pool.GetCanUseEffectCount("Burst"));
        Assert.Same(unit.Transform, once.Transform.Parent);
        Seconds(0.3f);

        Assert.False(once.SceneObject.ActiveSelf);
        Assert.Same(Pool.Transform, once.Transform.Parent);
        Assert.Equal((Vector3.Zero, Quaternion.Identity, Vector3.One), (once.Transform.LocalPosition, once.Transform.LocalRotation, once.Transform.LocalScale));
    }

    [Fact]
    public void A_position_wins_over_the_parents_origin_and_keeps_the_parent_while_nothing_places_where_it_was()
    {
        var parent = new SceneObject("Parent").Transform;
        parent.Position = new Vector3(1, 0, 1);
        // The position is a world position: the copy stands at (3, 1, 3) although its parent
        // stands at (1, 0, 1).
        Pool.PlayEffect(Plain("Glow"), new Vector3(3, 1, 3), parent, null);
        var placed = Pool.gbList[2];
        Assert.Equal((new Vector3(3, 1, 3), parent), (placed.Transform.Position, placed.Transform.Parent));

        SceneObject? played = null;
        // Index 2 is in use, so the first idle copy, index 0, is taken; with neither position nor
        // parent it stays where the pool stands.
        Pool.PlayEffect(Plain("Glow"), null, null, copy => played = copy);
        Assert.Same(Pool.gbList[0], played);
        Assert.Equal(Pool.Transform.Position, played!.Transform.Position);
    }

    [Fact]
    public void A_template_without_a_one_shot_plays_nothing_and_one_that_never_ends_stays_in_use()
    {
        Assert.Null(Pool.PlayEffectWithRecycle(Plain("Bare"), null, null, null, null));
        using (TemplateScope.Begin())
        {
            // This one-shot is given no animator or clip, so nothing reports an end and it stays
            // active.
            var stuck = new SceneObject("Stuck");
            stuck.AddComponent<EffectOnce>();
            var once = Pool.PlayEffectWithRecycle(stuck, null, null, null, null)!;
            Seconds(1);
            Assert.True(once.SceneObject.ActiveSelf);
        }
    }

    [Fact]
    public void Emptying_the_pool_destroys_everything_and_the_next_play_makes_new_instances()
    {
        var template = Once("Burst");
        var first = Pool.PlayEffectWithRecycle(template.SceneObject, null, null, null, null)!;
        // The list must be emptied along with the objects, or the next play could hand out a
        // destroyed instance.
        Pool.DestoryAllChild();

        Assert.True(first.IsDestroyed);
        Assert.Empty(Pool.onceList);
        Assert.Equal(0, Pool.Transform.ChildCount);
        Assert.NotSame(first, Pool.PlayEffectWithRecycle(template.SceneObject, null, null, null, null));
    }

    [Fact]
    public void Ten_units_of_a_kind_leave_three_idle_copies_of_each_attack_effect_not_thirty()
    {
        var slash = Once("Slash");
        // Every unit asks for the same effects, but only the first finds too few idle, so the
        // count stays at 3 for attacks and 1 for hits. Spark is a new template each round and
        // still counts as one, since the pool goes by name.
        for (int i = 0; i < 10; i++)
        {
            var view = FakeTarget.At(Sides.Attacker, Vector3.Zero).SceneObject.AddComponent<EffectView>();
            view.atkTemplates = [slash];
            view.hitEffect = [Once("Spark")];
            // The frame lets this view fill the pool before the next unit is made.
            Frames(1);
        }
        Assert.Equal(3, Pool.GetCanUseEffectCount("Slash"));
        Assert.Equal(1, Pool.GetCanUseEffectCount("Spark"));
    }

    [Fact]
    public void An_effect_made_with_separate_art_takes_it_at_unit_scale_and_is_driven_by_its_animator()
    {
        EffectOnce template;
        using (TemplateScope.Begin())
        {
            // The art is scaled by 4 in the template, so a child at scale one proves that the
            // scale is set when the art is attached.
            var art = new SceneObject("AuraArt");
            art.Transform.LocalScale = new Vector3(4, 4, 4);
            var artAnimator = art.AddComponent<Animator>();
            artAnimator.Controller = Once("AuraArtClip").ani!.Controller;
            template = new SceneObject("Aura").AddComponent<EffectOnce>();
            template.artTemplate = art;
        }

        var once = Pool.PlayEffectWithRecycle(template.SceneObject, null, null, null, null)!;

        var made = Assert.Single(once.Transform.Children);
        Assert.Equal(Vector3.One, made.LocalScale);
        // The animator must be the one on the copied art, since the effect's own object has none.
        Assert.Same(made.SceneObject.GetComponent<Animator>(), once.ani);
    }

    [Fact]
    public void A_one_shot_lands_its_blow_on_what_its_trigger_touches_centred_on_itself()
    {
        var enemy = FakeTarget.At(Sides.Defender, new Vector3(0, 0, 3));
        EffectOnce template;
        using (TemplateScope.Begin())
        {
            template = Once("Blast", 1);
            // The sphere reaches 2 around z = 2 and so covers the enemy at z = 3. The explosion
            // centre must then be the effect's place, not the enemy's.
            var sphere = template.SceneObject.AddComponent<SphereCollider>();
            sphere.IsTrigger = true;
            sphere.Radius = 2;
            template.hurtEffect = new HurtEffect();
        }

        Pool.PlayEffectWithRecycle(template.SceneObject, Hit(), new Vector3(0, 0, 2), null, null);
        Frames(2);

        var blow = Assert.Single(enemy.blows);
        Assert.Equal(new Vector3(0, 0, 2), blow.hurtEffect.explosionCenter);
    }

    [Fact]
    public void A_disabled_effect_view_destroys_only_its_own_instances()
    {
        var view = FakeTarget.At(Sides.Attacker, Vector3.Zero).SceneObject.AddComponent<EffectView>();
        view.atkTemplates = [Once("Slash")];
        Frames(1);
        // A copy made through the view belongs to the view's own gbList, while the attack
        // templates were put in the shared pool. Disabling may destroy only the first kind,
        // because other units use the second.
        var own = view.CreateEffect(BaseView.ControlType.Plain, Plain("Own"), 1)!;

        view.Enabled = false;

        Assert.True(own.IsDestroyed);
        Assert.Empty(view.gbList);
        Assert.Equal(3, Pool.GetCanUseEffectCount("Slash"));
    }

    [Fact]
    public void An_animator_state_plays_its_entry_and_exit_effects_where_the_animator_stands()
    {
        var controller = new AnimatorController("Lamp");
        // The On clip lasts 0.1 seconds and then leads to Off, so 0.3 seconds cover both entering
        // and leaving On.
        var on = controller.AddState("On", new AnimationClip("On") { Length = 0.1f });
        var off = controller.AddState("Off", new AnimationClip("Off"));
        on.Then(off);
        controller.DefaultState = on;
        on.AddBehaviour(new AniStateMachine { enterEffect = Once("Flare"), exitEffect = Once("Smoke") });
        var lamp = new SceneObject("Lamp");
        lamp.Transform.Position = new Vector3(2, 0, 2);
        lamp.AddComponent<Animator>().Controller = controller;

        Seconds(0.3f);

        Assert.Contains(Pool.gbList, g => g.Name == "Flare" && g.ActiveSelf && g.Transform.Position == new Vector3(2, 0, 2));
        Assert.Contains(Pool.gbList, g => g.Name == "Smoke" && g.ActiveSelf);
    }

    [Fact]
    public void The_kept_effects_hold_at_most_three_names_each_for_its_delay()
    {
        var keeper = new SceneObject("Keeper").AddComponent<EffectManagement>();
        // D comes fourth while three names are held and is turned away. Once the 0.5 seconds are
        // over the places are free, and D is accepted below.
        foreach (var name in new[] { "A", "B", "C", "D" }) keeper.CreateEffet(Plain(name), 0.5f);
        Assert.Null(keeper.FindInDictionary("D"));
        Assert.NotNull(keeper.FindInDictionary("A"));

        Seconds(0.7f);
        Assert.Empty(keeper.m_EffectDictionary);
        keeper.CreateEffet(Plain("D"), 5);
        // Removes D long before its 5 seconds are over.
        keeper.DestroyRightNow("D");
        Frames(2);
        Assert.Null(keeper.FindInDictionary("D"));
    }

    [Fact]
    public void A_timed_play_hides_its_instance_after_the_seconds_where_it_stands()
    {
        var glow = Pool.CreateEffect(BaseView.ControlType.Timed, Plain("Glow"), 1)!;
        var parent = new SceneObject("Parent").Transform;
        Pool.RunPlayEffectWithTimeRecycle(glow, new Vector3(1, 0, 1), 0.5f, parent);
        // Checked at 0.3 and 0.7 seconds, on either side of the 0.5 asked for. Unlike a finished
        // one-shot, the hidden copy keeps its parent.
        Seconds(0.3f);
        Assert.True(glow.ActiveSelf);
        Seconds(0.4f);
        Assert.False(glow.ActiveSelf);
        Assert.Same(parent, glow.Transform.Parent);
    }

    [Fact]
    public void The_development_actions_fire_every_projectile_and_shooter_at_the_test_targets()
    {
        var target = FakeTarget.At(Sides.Defender, new Vector3(0, 0, -46));
        var view = Shooter.SceneObject.AddComponent<EffectView>();
        view.flyItems = [Template<Game.Battle.Projectiles.FlyItem>("Dart")];
        view.testTarget = [target.SceneObject];
        // Lets the view take in its projectiles before the test action fires them.
        Frames(1);

        view.TestFlyItem();
        Seconds(0.6f);

        Assert.Single(target.blows);
        // The test shot hits like a real one but carries an attack of 0.
        Assert.Equal(0, target.blows[0].atk);
    }

    [Fact]
    public void The_measuring_aid_logs_its_contacts()
    {
        var probe = FakeTarget.At(Sides.Defender, Vector3.Zero);
        probe.SceneObject.AddComponent<Game.Battle.Projectiles.TestFlyItem>();
        // Zone and probe both stand at the origin, so they touch without anything moving.
        var zone = new SceneObject("Zone").AddComponent<SphereCollider>();
        zone.IsTrigger = true;
        Frames(2);
        Assert.Contains(Logged, l => l.Text == "1");
    }
}
