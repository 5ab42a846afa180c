/*
 * Feeds body colliders to a trap and to a placed skill and checks which units they accept. BodyOf
 * builds the volume that enters a range, and the receiver must get from that collider to its unit
 * and judge the unit's side. An attacker and a defender are offered in turn, and only the attacker
 * may be kept.
 */
using Umbervault.Engine.Physics;
using Umbervault.Engine.Scene;
using Umbervault.Game.Battle;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Tests.Dungeon;
using Umbervault.Game.Units;

namespace Umbervault.Game.Tests.Battle;

public class TrapSenseTests : BattleTest
{
    /// <summary>The body volume below a unit's hurt trigger, untagged as the unit templates make it.</summary>
    static Collider BodyOf(ActorController unit)
    {
        // The collider sits one level below the object with HurtTrigger, whose actor field names
        // the unit, so the unit has to be found from the collider's parent.
        var holder = new SceneObject("HurtTrigger");
        holder.Transform.SetParent(unit.Transform, false);
        var body = new SceneObject("Body");
        body.Transform.SetParent(holder.Transform, false);
        var volume = body.AddComponent<SphereCollider>();
        holder.AddComponent<HurtTrigger>().actor = unit;
        return volume;
    }

    [Fact]
    public void A_trap_senses_attackers_by_their_units_side_and_not_by_their_volumes_tags()
    {
        var trap = Make<TrapModel, ProbeTrap>(Turret, 5, 5, view: WithView);
        var model = trap.GetTrapModel()!;
        model.atkTarget.canAtkType = [MoveType.Nomral];
        var attacker = Troop1();
        var defender = Troop1(Sides.Defender);

        foreach (var unit in new[] { attacker, defender })
            trap.OnNotification(null, NormalEventArgs.GetInstance([NormalEventArgs.Action.InDetectRangeColider, BodyOf(unit)]));
        Assert.Equal([attacker], model.atkTarget.attackList);

        // Entering detection range fills attackList, while entering attack range is what reaches
        // the probe's hit list.
        trap.OnNotification(null, NormalEventArgs.GetInstance([NormalEventArgs.Action.InAttackRangeColider, BodyOf(attacker)]));
        Assert.Equal([attacker], trap.hit);
    }

    [Fact]
    public void A_placed_skill_keeps_the_attackers_whose_bodies_enter_its_area()
    {
        var skill = new SceneObject("Skill").AddComponent<SkillController>();
        var attacker = Troop1();
        var defender = Troop1(Sides.Defender);

        skill.InAttackRange(BodyOf(attacker));
        skill.InAttackRange(BodyOf(defender));
        Assert.Equal([attacker], skill.attackList);
    }
}
