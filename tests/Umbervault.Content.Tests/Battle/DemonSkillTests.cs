/*
 * Drives one cast of each demon's second skill through the engine loop and watches what it throws,
 * which burst appears and who loses hit points. The constructor sets up physics, templates and
 * tables, which xUnit repeats for each case because it makes a new instance of the class. The test
 * then creates the units, ticks once, notes full hit points, waits out the demon's entry and only
 * then starts the skill animation. From there it polls the shared effect and missile managers
 * after each tick, since both the missile and the burst may be active only for a while.
 */
using System.Numerics;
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
/// Each demon's second skill lets go of its own thing, as its description has it: Grimmaw stamps hellfire out
/// around his feet, Vesper throws a soul snare, Morrowgast a glacier shard and Stormhorn lightning, each bursting
/// on the target and catching the guard beside it.
/// </summary>
[Collection(nameof(CleanEngine))]
public sealed class DemonSkillTests : CleanEngine
{
    public DemonSkillTests()
    {
        PhysicsWorld.Install();
        ContentTemplates.Install();
        PoolManager.Instance!.SetResourceLoadFun = ContentTemplates.Get;
        // With a null clip for any path, the battle code can ask for sounds without audio being
        // loaded.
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

    /// <summary>
    /// A null missile marks a skill that throws nothing: the same two checks on the missile then
    /// have to come out false instead of true.
    /// </summary>
    [Theory]
    [InlineData("De001_1", 120001, null, Blasts.Hellfire)]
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
        // Taken before the cast, as the loop below and the final check both tell a hit by hit
        // points falling under this figure.
        var full = guards.Select(g => g.GetHp()).ToList();

        // The demon first plays its entry; the skill is cast once it stands.
        for (int i = 0; i < 90 && demon.fsm!.currentState is FAInitState; i++) GameLoop.Tick();
        demon.GetDevilModel()!.SetUseSkillByIndex(1);
        demon.SetCurrentTarget(guards[0], false);
        demon.PlayAni("Skill02");
        bool burstSeen = false, thrown = false;
        // Stops as soon as both guards have lost hit points and gives up after 120 ticks. The
        // condition is read before a tick and the flags after it, so the tick that lands the last
        // blow is still sampled.
        for (int i = 0; i < 120 && !(guards[0].GetHp() < full[0] && guards[1].GetHp() < full[1]); i++)
        {
            GameLoop.Tick();
            // The flag is only ever switched on, so a burst that has gone out again by the end of
            // the loop still counts as seen.
            burstSeen |= EffectManager.Instance.onceList.Exists(o => o.SceneObject.Name == burst && o.SceneObject.ActiveSelf);
            thrown |= FlyItemManager.Instance.gbList.Exists(g => g.Name == missile && g.ActiveSelf);
        }

        Assert.True(burstSeen, $"{burst} went off");
        Assert.Equal(missile is not null, thrown);
        Assert.All(Enumerable.Range(0, 2), g => Assert.True(guards[g].GetHp() < full[g], $"guard {g} was caught"));
        Assert.Empty(Errors);
    }
}
