/*
 * Tests a skill placed in the dungeon, from holding it to firing it and its removal. Skill builds
 * a template with an area and a range marker and places a copy of it. The tests then call the
 * range handlers directly with the units' colliders, so who is inside does not depend on physics
 * or on elapsed frames. Units on the attacking side are its targets.
 */
using Umbervault.Engine.Physics;
using Umbervault.Engine.Scene;
using Umbervault.Game.Battle;
using Umbervault.Game.Units;

namespace Umbervault.Game.Tests.Units;

public sealed class PlacedSkillTests : FightTest
{
    static SkillController Skill(out SceneObject marker)
    {
        SceneObject template;
        using (TemplateScope.Begin())
        {
            template = new SceneObject("Skill");
            var area = new SceneObject("Area");
            area.Transform.SetParent(template.Transform, false);
            var shown = new SceneObject("Shown");
            shown.Transform.SetParent(template.Transform, false);
            var skill = template.AddComponent<SkillController>();
            skill.attackTrigger = area.AddComponent<CollisionTriggerEventReceiver>();
            skill.gbShowRange = shown;
        }
        var placed = SceneObject.Instantiate(template).GetComponent<SkillController>()!;
        // The marker is read from the placed copy and not from the template's own child, because
        // the copy is the one that firing must hide.
        marker = placed.gbShowRange!;
        return placed;
    }

    [Fact]
    public void A_held_skill_keeps_each_attacker_inside_once_and_forgets_those_who_leave()
    {
        var skill = Skill(out _);
        var first = FighterAt(20, 20, Sides.Attacker, 1);
        var second = FighterAt(20, 21, Sides.Attacker, 1);
        var friend = FighterAt(20, 22, Sides.Defender, 1);

        skill.InAttackRange(first.GetComponent<SphereCollider>()!);
        skill.InAttackRange(first.GetComponent<SphereCollider>()!);
        skill.InAttackRange(second.GetComponent<SphereCollider>()!);
        skill.InAttackRange(friend.GetComponent<SphereCollider>()!);
        skill.OutAttackRange(second.GetComponent<SphereCollider>()!);

        Assert.Equal([first], skill.attackList);
        Assert.True(skill.IsCanAtk(first));
        Assert.False(skill.IsCanAtk(friend));
        // The template is given no tag, so this side comes from the skill itself, and it explains
        // why the friend was left out of the list.
        Assert.Equal("Defender", skill.SceneObject.Tag);
    }

    [Fact]
    public void A_fired_skill_hides_its_marker_spares_its_own_side_and_goes_in_the_first_frame_past_two_seconds()
    {
        var skill = Skill(out var marker);
        var inside = FighterAt(20, 20, Sides.Attacker, 1);
        skill.InAttackRange(inside.GetComponent<SphereCollider>()!);
        var data = new SkillData("", null, new Protocol.Tables.Units.SkillLevelSetting { atk = 30 });

        skill.DoSkill(data);
        Assert.False(marker.ActiveSelf);
        var hit = new HitData(skill, new Damage(skill, 30, null), null, skill.attackList);
        int hp = inside.GetHp();
        hit.DoHit(inside.GetComponent<SphereCollider>(), null);
        hit.DoHit(FighterAt(25, 25, Sides.Defender, 1).GetComponent<SphereCollider>(), null);
        // The skill must still exist after sixty frames and be gone after the sixty-first, so the
        // limit itself does not yet remove it.
        Frames(60);
        Assert.False(skill.IsDestroyed);
        Frames(1);
        Assert.True(skill.IsDestroyed);
        // The skill's data and the hand-made hit both carry 30, so an exact loss of 30 shows that
        // just one blow landed.
        Assert.Equal(hp - 30, inside.GetHp());
    }
}
