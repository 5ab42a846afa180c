using System.Numerics;
using Umbervault.Content.Art.Motion;
using Umbervault.Content.Battle;
using Umbervault.Content.Tests.Check;
using Umbervault.Engine.Physics;
using Umbervault.Engine.Runtime;
using Umbervault.Game.Battle;
using Umbervault.Game.Battle.Projectiles;
using Umbervault.Game.Core.Pools;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.UI.Sound;
using Umbervault.Game.Units;
using Umbervault.Game.Units.Fsm;
using ContentTemplates = Umbervault.Content.Core.Templates.Templates;

namespace Umbervault.Content.Tests.Battle;

/// <summary>
/// Ranged units made from their templates: their attack looses the missile their catalogue carries. Each demon's
/// second skill lets go of its own thing, as its description has it: Grimmaw stamps hellfire out around his feet,
/// Vesper throws a soul snare, Morrowgast a glacier shard and Stormhorn lightning, each bursting on the target and
/// catching the guard beside it.
/// </summary>
[Collection(nameof(CleanEngine))]
public sealed class MissileTests : CleanEngine
{
    public MissileTests()
    {
        PhysicsWorld.Install();
        ContentTemplates.Install();
        PoolManager.Instance!.SetResourceLoadFun = ContentTemplates.Get;
        AudioPlay.ClipLoader = _ => null;
        var tables = StaticTableData.instance;
        tables.SetHybridSettingList([.. ContentSet.Repository.Rows<HybridSetting>()]);
        tables.SetHybridLevelSettingList([.. ContentSet.Repository.Rows<HybridLevelSetting>()]);
        tables.SetDevilSettingList([.. ContentSet.Repository.Rows<DevilSetting>()]);
        tables.SetDevilLevelSettingList([.. ContentSet.Repository.Rows<DevilLevelSetting>()]);
        tables.SetSkillSettingList([.. ContentSet.Repository.Rows<SkillSetting>()]);
        tables.SetSkillLevelSettingList([.. ContentSet.Repository.Rows<SkillLevelSetting>()]);
        tables.SetBuffSettingList([.. ContentSet.Repository.Rows<BuffSetting>()]);
        tables.SetBuffLevelSettingList([.. ContentSet.Repository.Rows<BuffLevelSetting>()]);
    }

    [Theory]
    [InlineData("Hy302_1", 130302, Missiles.Arrow, Strikes.BowRoot)]
    [InlineData("Br201_1", 160201, Missiles.Arrow, Strikes.BowRoot)]
    [InlineData("Hy401_1", 130401, Missiles.Bolt, Strikes.MissileRoot)]
    public void A_ranged_units_missile_leaves_its_bow_or_body_for_the_enemy_and_hurts_it(string prefab, long id, string missile, string from)
    {
        var archer = (ActorController)ActorService.CreateRoleObject(prefab, ActorState.Atk)!;
        if (archer is HybridController troop) troop.GetHybridModel()!.SetData(new HybridData(id, 1));
        var guard = (HybridController)ActorService.CreateRoleObject("Hy101_1", ActorState.Def)!;
        guard.GetHybridModel()!.SetData(new HybridData(140101, 1));
        guard.Transform.Position = new Vector3(0, 0, 4);
        int full = guard.GetHp();
        GameLoop.Tick();
        Assert.Contains(archer.actorView!.effectView!.flyItems, f => f!.SceneObject.Name == missile);

        archer.SetCurrentTarget(guard, false);
        archer.PlayAni("Attack");
        Vector3? left = null, root = null;
        for (int i = 0; i < 90 && guard.GetHp() == full; i++)
        {
            GameLoop.Tick();
            if (left is null && FlyItemManager.Instance.gbList.Find(g => g.Name == missile && g.ActiveSelf) is { } shot)
            {
                left = shot.GetComponent<FlyItem>()!.startPos;
                root = archer.actorView.effectView.GetBuildRoot(from)!.Position;
            }
        }

        // An arrow from the bow hand where the draw holds it, well above the body's middle it once left from.
        Assert.NotNull(left);
        Assert.True(Vector3.Distance(left.Value, root!.Value) < 0.05f, $"left at {left}, the {from} is at {root}");
        if (from == Strikes.BowRoot) Assert.True(left.Value.Y > archer.actorView.buffRoot[0].Position.Y + 0.2f, $"left at {left}");
        Assert.Equal(full - archer.actorModel!.attack, guard.GetHp());
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_demons_bomb_bursts_on_its_target_hurting_the_guard_beside_it_and_throws_both_a_step_back()
    {
        var thrower = (HybridController)ActorService.CreateRoleObject("Hy302_1", ActorState.Atk)!;
        thrower.GetHybridModel()!.SetData(new HybridData(130302, 1));
        // Both guards face the thrower, so a step back is a step away from it.
        var guards = new[] { new Vector3(0, 0, 3), new Vector3(1.2f, 0, 3.4f) }.Select(at =>
        {
            var guard = (HybridController)ActorService.CreateRoleObject("Hy101_1", ActorState.Def)!;
            guard.GetHybridModel()!.SetData(new HybridData(140101, 1));
            guard.Transform.Position = at;
            guard.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(MathF.PI, 0, 0);
            return guard;
        }).ToList();
        GameLoop.Tick();
        var full = guards.Select(g => g.GetHp()).ToList();
        int atk = thrower.actorModel!.attack;
        Assert.True(full.Min() > 2 * atk, "the guards outlive the bomb and its burst");

        var hit = new HitData(thrower, guards[0], new Damage(thrower, atk, null), null);
        var bomb = ContentTemplates.Get(Missiles.PathOf(Missiles.Bomb))!;
        FlyItemManager.Instance.PlayEffect(bomb, Vector3.Zero, null, copy => copy.GetComponent<FlyItem>()!.Fire(hit, new Vector3(0, 0.6f, 0), null, -1));
        // The guards walk on to the thrower; a step back shows as the way they go back from it at the blow.
        var struck = new float?[2];
        var furthest = new float[2];
        for (int i = 0; i < 60; i++)
        {
            GameLoop.Tick();
            for (int g = 0; g < 2; g++)
            {
                float z = Vector3.Distance(guards[g].Transform.Position, thrower.Transform.Position);
                if (struck[g] is null && guards[g].GetHp() < full[g]) struck[g] = furthest[g] = z;
                else if (struck[g] is not null) furthest[g] = Math.Max(furthest[g], z);
            }
        }

        // The bomb's contact and its burst on the target; the burst alone on the guard beside it.
        Assert.Equal((full[0] - 2 * atk, full[1] - atk), (guards[0].GetHp(), guards[1].GetHp()));
        Assert.All(Enumerable.Range(0, 2), g => Assert.True(furthest[g] - struck[g] > Blasts.KnockBack * 0.4f, $"guard {g} went back {furthest[g] - struck[g]}"));
        Assert.Empty(Errors);
    }

    [Fact]
    public void Grimmaws_wave_bursts_on_the_tall_foe_it_runs_into_passes_through_him_untouched_and_with_no_foe_bursts_at_his_feet()
    {
        var grimmaw = (DevilController)ActorService.CreateRoleObject("De001_1", ActorState.Atk)!;
        grimmaw.GetDevilModel()!.SetData(new DevilData(120001, 1));
        // A demon on guard stands tall: its body clears the floor the wave runs along.
        var foe = (DevilController)ActorService.CreateRoleObject("De005_1", ActorState.Def)!;
        foe.GetDevilModel()!.SetData(new DevilData(120005, 1));
        foe.Transform.Position = new Vector3(0, 0, 3);
        GameLoop.Tick();
        Assert.True(foe.GetComponentsInChildren<Collider>(true).Where(c => !c.IsTrigger).Min(c => c.Bounds.Min.Y) > 0.2f, "the foe's body clears the floor");
        int full = foe.GetHp(), touched = 0;
        foreach (var volume in grimmaw.GetComponentsInChildren<Collider>(true))
            volume.SceneObject.GetOrAddComponent<CollisionTriggerEventReceiver>().TriggerEnterEvent += other => touched += other.GetComponent<FlyItem>() is null ? 0 : 1;
        var wave = ContentTemplates.Get(Missiles.PathOf(Missiles.Hellwave))!;

        (float Seconds, Vector3 At)? Burst(IHurtObject? target)
        {
            var hit = new HitData(grimmaw, target, new Damage(grimmaw, grimmaw.actorModel!.attack, null), null);
            float from = Time.GameSeconds;
            FlyItemManager.Instance.PlayEffect(wave, grimmaw.Transform.Position, null, copy => copy.GetComponent<FlyItem>()!.Fire(hit, grimmaw.Transform.Position, null, -1));
            for (int i = 0; i < 90; i++)
            {
                if (EffectManager.Instance.onceList.Find(o => o.SceneObject.Name == Blasts.Hellfire && o.SceneObject.ActiveSelf) is { } burst)
                    return (Time.GameSeconds - from, burst.Transform.Position);
                GameLoop.Tick();
            }
            return null;
        }

        // Three steps off at its speed of 8, the wave meets the foe well inside its one second.
        var met = Burst(foe) ?? throw new Xunit.Sdk.XunitException("the wave never burst on the foe");
        Assert.True(met.Seconds < 0.6f && met.At.Z is > 1.5f and < 3.2f, $"burst {met.Seconds} s after the stomp at {met.At}");
        Assert.True(foe.GetHp() < full, "the foe was caught");
        Assert.Equal(0, touched);
        for (int i = 0; i < 60; i++) GameLoop.Tick();

        // Stamped with nothing to run at, it bursts around his feet at once.
        var alone = Burst(null) ?? throw new Xunit.Sdk.XunitException("the wave never burst alone");
        Assert.True(alone.Seconds < 0.05f && Vector3.Distance(alone.At, grimmaw.Transform.Position) < 0.1f, $"burst {alone.Seconds} s after the stomp at {alone.At}");
        Assert.Empty(Errors);
    }

    [Theory]
    [InlineData("De001_1", 120001, Missiles.Hellwave, Blasts.Hellfire)]
    [InlineData("De003_1", 120003, Missiles.SoulSnare, "Blast_SoulSnare")]
    [InlineData("De005_1", 120005, Missiles.GlacierShard, "Blast_Glacier")]
    [InlineData("De010_1", 120010, Missiles.Lightning, "Blast_Storm")]
    public void A_demons_second_skill_bursts_its_own_way_on_the_target_and_the_guard_beside_it(string prefab, long id, string? missile, string burst)
    {
        var demon = (DevilController)ActorService.CreateRoleObject(prefab, ActorState.Atk)!;
        demon.GetDevilModel()!.SetData(new DevilData(id, 1));
        // The target in front of the demon, the other guard a step beside it.
        var guards = new[] { new Vector3(0, 0, 1.3f), new Vector3(1.1f, 0, 1.8f) }.Select(at =>
        {
            var guard = (HybridController)ActorService.CreateRoleObject("Hy101_1", ActorState.Def)!;
            guard.GetHybridModel()!.SetData(new HybridData(140101, 1));
            guard.Transform.Position = at;
            return guard;
        }).ToList();
        GameLoop.Tick();
        var effects = demon.actorView!.effectView!;
        Assert.Equal(missile is not null, effects.flyItems.Any(f => f!.SceneObject.Name == missile));
        Assert.DoesNotContain(effects.flyItems, f => f!.SceneObject.Name == Missiles.Bomb);
        var full = guards.Select(g => g.GetHp()).ToList();

        // The demon first plays its entry; the skill is cast once it stands.
        for (int i = 0; i < 90 && demon.fsm!.currentState is FAInitState; i++) GameLoop.Tick();
        demon.GetDevilModel()!.SetUseSkillByIndex(1);
        demon.SetCurrentTarget(guards[0], false);
        demon.PlayAni("Skill02");
        bool burstSeen = false, thrown = false;
        for (int i = 0; i < 120 && !(guards[0].GetHp() < full[0] && guards[1].GetHp() < full[1]); i++)
        {
            GameLoop.Tick();
            burstSeen |= EffectManager.Instance.onceList.Exists(o => o.SceneObject.Name == burst && o.SceneObject.ActiveSelf);
            thrown |= FlyItemManager.Instance.gbList.Exists(g => g.Name == missile && g.ActiveSelf);
        }

        Assert.True(burstSeen, $"{burst} went off");
        Assert.Equal(missile is not null, thrown);
        Assert.All(Enumerable.Range(0, 2), g => Assert.True(guards[g].GetHp() < full[g], $"guard {g} was caught"));
        Assert.Empty(Errors);
    }
}
