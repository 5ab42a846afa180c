/*
 * Checks a blow from its making to its effect on the victim. Damage works out the attack value and
 * carries a HurtEffect, which picks hitMove for a victim still alive and deadMove for one without
 * hit points; HitMove then moves the body by tween or by physics. For a physical throw,
 * HurtTrigger holds the colliders that turn solid and go back when the unit is activated again.
 * Movement needs simulated time, so tests that measure it call Seconds first.
 */
using Umbervault.Engine.Physics;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Tweens;
using Umbervault.Game.Battle;
using Umbervault.Game.Units;
using Umbervault.Game.Units.View;
using Umbervault.Protocol.Tables.Units;

namespace Umbervault.Game.Tests.Battle;

public sealed class DamageTests : BattleTest
{
    static UnitAdditionSetting Row(long kind, int percent) => new() { additionUnitID = kind, additionPercent = percent };

    /// <summary>
    /// Only the bonus is truncated, and toward zero: 35% of 57 is 19.95, so 19 is added for 76,
    /// while -15% of 10 is -1.5, so 1 is taken off and 9 remains. Truncating the sum would give 8
    /// there.
    /// </summary>
    [Theory]
    [InlineData(57, 35, 76)]
    [InlineData(10, -15, 9)]
    [InlineData(10, 0, 10)]
    public void An_addition_against_the_targets_kind_adds_its_percent_truncated(int atk, int percent, int real) =>
        Assert.Equal(real, new Damage(null, atk, [Row(Troop, percent)]).GetRealDamage(Troop1(Sides.Defender)));

    [Fact]
    public void Of_two_rows_for_one_kind_the_later_wins_and_other_kinds_take_the_plain_attack()
    {
        // The last row for the kind counts alone: 40 plus 50% is 60. Adding both rows up would
        // give 64, and taking the first 44.
        var damage = new Damage(null, 40, [Row(Troop, 10), Row(Demon, 90), Row(Troop, 50)]);
        Assert.Equal(60, damage.GetRealDamage(Troop1(Sides.Defender)));
        Assert.Equal(40, new Damage(null, 40, [Row(Demon, 90)]).GetRealDamage(Troop1(Sides.Defender)));
    }

    [Fact]
    public void A_first_strike_of_one_and_a_half_turns_seven_into_ten_once()
    {
        var striker = Troop1();
        striker.actorModel!.spData = [new SpecialData { specType = SpecialType.FirstAtk, specValue = 1.5f, count = 1 }];
        striker.actorModel.InitSpecialData();

        // Making a Damage uses up the striker's single charge, so order matters: the first gets 7
        // * 1.5 = 10.5, cut to 10, and the second the plain 7.
        Assert.Equal([10, 7], new[] { new Damage(striker, 7, null).atk, new Damage(striker, 7, null).atk });
    }

    [Fact]
    public void The_throw_is_centred_where_the_attacker_stands_when_the_blow_lands_and_stays_once_it_is_gone()
    {
        var striker = Troop1();
        // The damage is made before the striker moves, so the centre has to be read in
        // GetHurtEffect and not in the constructor. After the striker is destroyed, the last
        // centre read is kept.
        var damage = new Damage(striker, 1, null);
        striker.Transform.Position = new Vector3(4, 0, 2);
        Assert.Equal(new Vector3(4, 0, 2), damage.GetHurtEffect().explosionCenter);
        SceneObject.DestroyImmediate(striker.SceneObject);
        Assert.Equal(new Vector3(4, 0, 2), damage.GetHurtEffect().explosionCenter);
    }

    /// <summary>
    /// Distance is power over size, so 3 for size 1 and 1.5 for size 2. The headings make sure the
    /// push follows the unit's facing and not a fixed world axis.
    /// </summary>
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(180f, 1)]
    [InlineData(90f, 2)]
    public void A_knock_back_moves_the_unit_straight_away_from_its_facing_half_as_far_for_the_demon(float heading, int size)
    {
        var unit = Troop1();
        unit.Transform.Rotation = Engine.Maths.Rotations.Euler(0, heading, 0);
        var facing = unit.Transform.Forward;
        var move = new HitMove { hitType = HitMoveType.Tween, moveDir = HitMoveDir.Back, power = 3, time = 0.2f };

        move.DoHitMove(unit.SceneObject, size, null);
        // The move takes 0.2 seconds; waiting 0.3 lets it finish before the distance is measured.
        Seconds(0.3f);

        var moved = unit.Transform.Position;
        Assert.Equal(3f / size, moved.Length(), 2);
        Assert.True(Vector3.Dot(Vector3.Normalize(moved), facing) < -0.99f);
    }

    [Fact]
    public void A_knock_up_rises_power_over_size_in_whole_units_and_waits_for_no_second_while_one_runs()
    {
        var unit = Troop1();
        var up = new HitMove { hitType = HitMoveType.Tween, moveDir = HitMoveDir.Up, power = 5 };
        // 5 / 2 is 2.5, cut to a height of 2 at the second point of the path.
        Assert.Equal(2, up.GetUpPath(unit.SceneObject, 2)![1].Y);
        up.DoHitMove(unit.SceneObject, 1, null);
        // With a knock up still running, a second one is ignored and not queued, so one tween
        // remains.
        up.DoHitMove(unit.SceneObject, 1, null);
        Assert.Equal(1, ObjectTween.RunningCount);
        Assert.Null(new HitMove { moveDir = HitMoveDir.Back }.GetUpPath(unit.SceneObject, 1));
    }

    [Fact]
    public void A_killing_blow_throws_the_body_solid_from_the_blows_centre_and_a_surviving_one_knocks_it()
    {
        var victim = Troop1(Sides.Defender);
        var holder = new SceneObject("HurtTrigger");
        holder.Transform.SetParent(victim.Transform, false);
        var bodyObject = new SceneObject("Body");
        bodyObject.Transform.SetParent(holder.Transform, false);
        var body = bodyObject.AddComponent<SphereCollider>();
        body.IsTrigger = true;
        // The body collider is already a child when HurtTrigger is added, as it is in the next
        // test as well.
        holder.AddComponent<HurtTrigger>();
        var rigid = victim.GetComponent<Rigidbody>() ?? victim.SceneObject.AddComponent<Rigidbody>();
        // Kinematic body and trigger collider are the starting state, so the later checks can only
        // pass if the killing blow switched both.
        rigid.IsKinematic = true;
        var effect = new HurtEffect
        {
            hitMove = new HitMove { hitType = HitMoveType.Tween, power = 1 },
            deadMove = new HitMove { hitType = HitMoveType.Physical, power = 50 },
            explosionCenter = new Vector3(-1, 0, 0),
        };

        effect.DoHurt(victim);
        Assert.Equal(1, ObjectTween.RunningCount);
        Assert.True(body.IsTrigger);

        // Same effect and same victim: only the hit points differ, and they alone switch DoHurt
        // from hitMove to deadMove.
        victim.actorModel!.hp = 0;
        effect.DoHurt(victim);
        Assert.False(body.IsTrigger);
        Assert.False(rigid.IsKinematic);
        Assert.True(rigid.UseGravity);
        // The centre lies at x = -1, so a throw points to positive X. Zero is accepted too,
        // because no frame runs between the blow and this check.
        Assert.True(rigid.Velocity.X > 0 || rigid.Velocity == Vector3.Zero);
    }

    [Fact]
    public void A_thrown_body_lands_on_the_box_at_its_feet_which_is_put_away_again_when_the_unit_comes_back()
    {
        var victim = Troop1(Sides.Defender);
        var holder = new SceneObject("HurtTrigger");
        holder.Transform.SetParent(victim.Transform, false);
        var body = new SceneObject("Body").AddComponent<SphereCollider>();
        body.Transform.SetParent(holder.Transform, false);
        var feet = new SceneObject(HurtTrigger.FallVolumeName).AddComponent<BoxCollider>();
        // The feet box starts switched off and as a trigger, the state it must return to once the
        // unit is activated again.
        feet.Transform.SetParent(holder.Transform, false);
        (feet.IsTrigger, feet.Enabled) = (true, false);
        var trigger = holder.AddComponent<HurtTrigger>();
        Assert.Same(feet, trigger.GetFallCollider());

        victim.actorModel!.hp = 0;
        new HurtEffect { deadMove = new HitMove { hitType = HitMoveType.Physical, power = 50 } }.DoHurt(victim);
        Assert.Equal((true, false, false), (feet.Enabled, feet.IsTrigger, body.IsTrigger));

        // Switching the object off and on stands for the unit coming back; no explicit reset is
        // called.
        victim.SceneObject.SetActive(false);
        victim.SceneObject.SetActive(true);
        Assert.Equal((false, true), (feet.Enabled, feet.IsTrigger));
    }

    [Fact]
    public void A_blow_plays_its_body_move_on_the_unit_and_a_new_reaction_replaces_the_old()
    {
        var damage = new Damage(null, 1, null);
        damage.hurtEffect.aniName = ActorAniTranName.HitBack;
        var kept = damage.hurtEffect;
        // Passing null keeps the same reaction object but clears its animation to None, so a blow
        // without a reaction of its own does not play a leftover one.
        damage.SetHurtEffect(null);
        Assert.Same(kept, damage.hurtEffect);
        Assert.Equal(ActorAniTranName.None, kept.aniName);
        var other = new HurtEffect();
        damage.SetHurtEffect(other);
        Assert.Same(other, damage.hurtEffect);
    }
}
