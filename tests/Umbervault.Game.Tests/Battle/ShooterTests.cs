using Umbervault.Engine.Scene;
using Umbervault.Game.Battle;
using Umbervault.Game.Battle.Projectiles;
using Umbervault.Game.Units;

namespace Umbervault.Game.Tests.Battle;

public sealed class ShooterTests : ProjectileTest
{
    /// <summary>A live shooter of the kind firing a slow, short-lived pellet.</summary>
    static T Gun<T>(Action<T> set) where T : ShootItem, new()
    {
        SceneObject template;
        using (TemplateScope.Begin())
        {
            template = new SceneObject("Shooter");
            var made = template.AddComponent<T>();
            made.flyItem = Template<FlyItem>("Pellet", f => f.second = 3);
            set(made);
        }
        var live = SceneObject.Instantiate(template).GetComponent<T>()!;
        live.SceneObject.SetActive(false);
        return live;
    }

    static List<FlyItem> Flying() =>
        [.. FlyItemManager.Instance.gbList.Where(g => g.ActiveSelf).Select(g => g.GetComponent<FlyItem>()!)];

    [Fact]
    public void Three_shots_a_fifth_of_a_second_apart_leave_from_the_first_step_then_the_shooter_rests()
    {
        var shooter = Gun<ShootItem>(s =>
        {
            s.count = 3;
            s.delay = 0.2f;
        });
        shooter.Fire(Hit(), Vector3.Zero, null);
        var counts = new List<int>();
        for (int i = 0; i < 20; i++)
        {
            Frames(1);
            counts.Add(Flying().Count);
        }
        Assert.Equal(1, counts[1]);
        Assert.Equal(2, counts[7]);
        Assert.Equal(3, counts[13]);
        Assert.False(shooter.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_looping_volley_of_two_fires_again_a_little_over_a_second_later()
    {
        var shooter = Gun<ShootItem>(s =>
        {
            s.count = 2;
            s.loopTime = 1;
        });
        shooter.Fire(Hit(), Vector3.Zero, null);
        Frames(2);
        Assert.Equal(2, Flying().Count);
        Seconds(0.9f);
        Assert.Equal(2, Flying().Count);
        Seconds(0.3f);
        Assert.Equal(4, Flying().Count);
        Assert.True(shooter.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_shooter_without_an_attacker_stays_active_and_fires_nothing()
    {
        var shooter = Gun<ShootItem>(_ => { });
        shooter.Fire(new HitData(null, (IHurtObject?)null, null, null), Vector3.Zero, null);
        Frames(3);
        Assert.Empty(Flying());
        Assert.True(shooter.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_fan_of_five_aims_alternately_to_both_sides_of_the_attackers_facing()
    {
        var shooter = Gun<ShootItemSector>(s =>
        {
            s.count = 5;
            s.fireDAngle = 10;
        });
        shooter.Fire(Hit(), Vector3.Zero, null);
        Frames(2);

        var angles = Flying().Select(f => MathF.Round(MathF.Atan2(f.moveDirection.X, f.moveDirection.Z) * 180 / MathF.PI)).ToList();
        Assert.Equal(5, angles.Count);
        Assert.Equal([-20f, -10f, 0f, 10f, 20f], angles.Order());
    }

    [Fact]
    public void A_scatter_raised_by_its_height_aims_at_the_point_above_each_start()
    {
        var shooter = Gun<ShootItemRandomRange>(s =>
        {
            s.count = 3;
            s.target = ShootItemRandomRange.PosType.StartHeight;
            s.moveHeight = 1;
            s.flyItem!.IsYMove = true;
        });
        shooter.Fire(Hit(FakeTarget.At(Sides.Defender, new Vector3(9, 0, 0))), new Vector3(2, 0, 2), null);
        Frames(2);

        Assert.All(Flying(), f => Assert.Equal(new Vector3(2, 1, 2), f.targetPos));
    }

    [Fact]
    public void Several_targets_picked_at_firing_each_start_one_shot_toward_the_main_target()
    {
        var targets = Enumerable.Range(0, 5).Select(i => (IHurtObject)FakeTarget.At(Sides.Defender, new Vector3(i * 3, 0, 10))).ToList();
        var shooter = Gun<ShootItemMutilTarget>(s => s.count = 3);
        var hd = new HitData(Shooter, Shooter.GetDamage(), null, targets);
        shooter.Fire(hd, Vector3.Zero, null);
        Frames(2);

        var starts = Flying().Select(f => f.startPos).ToList();
        Assert.Equal(3, starts.Count);
        Assert.All(starts, s => Assert.Contains(targets, t => t.GetTransform()!.Position == s));
        Assert.Equal(3, shooter.targets.Distinct().Count());
    }

    [Fact]
    public void A_fired_invasion_skill_plays_its_shooter_and_its_effect_by_name_from_its_catalogue()
    {
        SceneObject template;
        using (TemplateScope.Begin())
        {
            template = new SceneObject("Skill");
            var skill = template.AddComponent<SkillController>();
            skill.prefabShootItem = Gun<ShootItem>(_ => { }).SceneObject;
            skill.preafbEffectOnce = Once("Flash", 1).SceneObject;
        }
        var placed = SceneObject.Instantiate(template).GetComponent<SkillController>()!;
        placed.attackList.Add(FakeTarget.At(Sides.Attacker, new Vector3(0, 0, 1)));

        placed.DoSkill(new SkillData("", null, new Protocol.Tables.Units.SkillLevelSetting { atk = 30 }));
        Frames(2);

        Assert.Single(Flying());
        Assert.Contains(EffectManager.Instance.onceList, o => o.SceneObject.Name == "Flash" && o.SceneObject.ActiveSelf);
    }
}
