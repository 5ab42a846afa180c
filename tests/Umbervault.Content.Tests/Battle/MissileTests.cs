/*
 * Lets units and missiles run in the real engine loop and judges them by positions, hit points and
 * the pooled objects in the missile and effect managers, polled tick by tick. Some tests start an
 * attack animation and wait for what it looses; others call Fire on a missile or apply a
 * HurtEffect directly, to leave the animation out. The constructor has to install physics, floor,
 * templates and tables before any unit is created. Each test ticks once after creating its units,
 * takes its starting figures, and ends by checking that Errors is empty.
 */
using System.Numerics;
using Umbervault.Content.Art.Motion;
using Umbervault.Content.Art.Units.Challengers;
using Umbervault.Content.Art.Units.Demons;
using Umbervault.Content.Art.Units.Troops;
using Umbervault.Content.Battle;
using Umbervault.Content.Tests.Check;
using Umbervault.Engine.Physics;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Game.Battle;
using Umbervault.Game.Battle.Projectiles;
using Umbervault.Game.Core.Pools;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Flow;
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
        // The floor the battle stands on, as in the main scene: a body thrown down lands on it.
        Content.Dungeon.Camera.DungeonCameraRig.GroundPlate();
        ContentTemplates.Install();
        // Routes the pool's resource loading to the templates, so prefab paths resolve without
        // packed assets; it has to be set before a test creates its first unit.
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
        // Only a HybridController takes its data from the id; for any other kind of unit the id
        // goes unused and the template's own values stand.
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
        // Ends on the first tick that changes the guard's hit points, so the damage compared below
        // is that of the first blow and not of a second attack.
        for (int i = 0; i < 90 && guard.GetHp() == full; i++)
        {
            GameLoop.Tick();
            // Only the first active missile of this name is taken. Its start and the root are read
            // on the same tick, because the root moves with the animation and would have left the
            // release point a few ticks later.
            if (left is null && FlyItemManager.Instance.gbList.Find(g => g.Name == missile && g.ActiveSelf) is { } shot)
            {
                // The start position is read rather than the current one, since the missile may
                // already have flown some way when the loop finds it.
                left = shot.GetComponent<FlyItem>()!.startPos;
                root = archer.actorView.effectView.GetBuildRoot(from)!.Position;
            }
        }

        // An arrow from the bow hand where the draw holds it, well above the body's middle it once left from.
        Assert.NotNull(left);
        Assert.True(Vector3.Distance(left.Value, root!.Value) < 0.05f, $"left at {left}, the {from} is at {root}");
        // Only a bow shot has to start more than 0.2 above the first buff root; a missile from the
        // other root is held to the distance check alone.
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
        // The target takes the attack value twice and must live through it, as the test goes on to
        // measure how far it is pushed. With an attack of 50, for example, each guard needs at
        // least 101 hit points.
        Assert.True(full.Min() > 2 * atk, "the guards outlive the bomb and its burst");

        var hit = new HitData(thrower, guards[0], new Damage(thrower, atk, null), null);
        var bomb = ContentTemplates.Get(Missiles.PathOf(Missiles.Bomb))!;
        // Fired by hand from 0.6 above the origin, without an attack animation, so the hit points
        // lost come from this one bomb.
        FlyItemManager.Instance.PlayEffect(bomb, Vector3.Zero, null, copy => copy.GetComponent<FlyItem>()!.Fire(hit, new Vector3(0, 0.6f, 0), null, -1));
        // The guards walk on to the thrower; a step back shows as the way they go back from it at the blow.
        var struck = new float?[2];
        // For each guard, struck keeps the distance from the thrower on the tick its hit points
        // first fell, and furthest the largest distance since. If a guard is hit at 2.6 and then
        // stands at 2.9 and 2.7, furthest stays 2.9 and the step back is 0.3.
        var furthest = new float[2];
        // Runs all 60 ticks with no early exit, since the push shows only after the hit and the
        // exact damage below must include the burst.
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
        // Asks for only 0.4 of the full knock-back, because the guards keep walking towards the
        // thrower and eat up part of it.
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
        // Guards the premise of the test: with the lowest solid collider more than 0.2 above the
        // floor, a wave running along the floor has to find the foe by something other than
        // bumping into its solid body.
        Assert.True(foe.GetComponentsInChildren<Collider>(true).Where(c => !c.IsTrigger).Min(c => c.Bounds.Min.Y) > 0.2f, "the foe's body clears the floor");
        int full = foe.GetHp(), touched = 0;
        // Listens on each of Grimmaw's own colliders and counts only entries by an object that
        // carries a FlyItem. The wave starts at his own position, so this shows whether it sets
        // off his own volumes on its way out.
        foreach (var volume in grimmaw.GetComponentsInChildren<Collider>(true))
            volume.SceneObject.GetOrAddComponent<CollisionTriggerEventReceiver>().TriggerEnterEvent += other => touched += other.GetComponent<FlyItem>() is null ? 0 : 1;
        var wave = ContentTemplates.Get(Missiles.PathOf(Missiles.Hellwave))!;

        (float Seconds, Vector3 At)? Burst(IHurtObject? target)
        {
            // A null target is passed on into the hit, which is how the second call stamps with
            // nothing to run at.
            var hit = new HitData(grimmaw, target, new Damage(grimmaw, grimmaw.actorModel!.attack, null), null);
            float from = Time.GameSeconds;
            FlyItemManager.Instance.PlayEffect(wave, grimmaw.Transform.Position, null, copy => copy.GetComponent<FlyItem>()!.Fire(hit, grimmaw.Transform.Position, null, -1));
            // Looks for the burst before ticking, so one that goes off within Fire itself is
            // reported at 0 seconds. After 90 ticks without a burst the result is null, which the
            // callers turn into a failure.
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
        // The foe stands 3 away, so at speed 8 the wave needs at most 3 / 8 = 0.375 seconds to
        // reach its middle. The limit of 0.6 leaves room for that but rules out a wave that bursts
        // only when its one second runs out.
        Assert.True(met.Seconds < 0.6f && met.At.Z is > 1.5f and < 3.2f, $"burst {met.Seconds} s after the stomp at {met.At}");
        Assert.True(foe.GetHp() < full, "the foe was caught");
        Assert.Equal(0, touched);
        // Gives the first burst time to go out. Burst returns the first active hellfire it finds,
        // so one still burning would be taken for that of the second stamp.
        for (int i = 0; i < 60; i++) GameLoop.Tick();

        // Stamped with nothing to run at, it bursts around his feet at once.
        var alone = Burst(null) ?? throw new Xunit.Sdk.XunitException("the wave never burst alone");
        Assert.True(alone.Seconds < 0.05f && Vector3.Distance(alone.At, grimmaw.Transform.Position) < 0.1f, $"burst {alone.Seconds} s after the stomp at {alone.At}");
        Assert.Empty(Errors);
    }

    /// <summary>
    /// The last value, jolts, tells whether the burst should lift the guards off the floor; it
    /// picks which height limit applies at the end.
    /// </summary>
    [Theory]
    [InlineData("De001_1", 120001, Missiles.Hellwave, Blasts.Hellfire, false)]
    [InlineData("De003_1", 120003, Missiles.SoulSnare, "Blast_SoulSnare", false)]
    [InlineData("De005_1", 120005, Missiles.GlacierShard, "Blast_Glacier", false)]
    [InlineData("De010_1", 120010, Missiles.Lightning, "Blast_Storm", true)]
    public void A_demons_second_skill_bursts_its_own_way_on_the_target_and_the_guard_beside_it(string prefab, long id, string? missile, string burst, bool jolts)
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
        float highest = 0;
        // Ends once both guards are hurt, or after 120 ticks. That may be before a lifted guard
        // reaches its highest point, so the height goes on being measured in the loop that
        // follows.
        for (int i = 0; i < 120 && !(guards[0].GetHp() < full[0] && guards[1].GetHp() < full[1]); i++)
        {
            GameLoop.Tick();
            burstSeen |= EffectManager.Instance.onceList.Exists(o => o.SceneObject.Name == burst && o.SceneObject.ActiveSelf);
            thrown |= FlyItemManager.Instance.gbList.Exists(g => g.Name == missile && g.ActiveSelf);
            highest = Math.Max(highest, guards.Max(g => g.Transform.Position.Y));
        }
        // Ticks in the loop header, so each height is read before the next tick. The 30 extra
        // ticks cover the rest of the rise and the way down, which the check on standing height
        // relies on.
        for (int i = 0; i < 30; i++, GameLoop.Tick()) highest = Math.Max(highest, guards.Max(g => g.Transform.Position.Y));

        Assert.True(burstSeen, $"{burst} went off");
        Assert.Equal(missile is not null, thrown);
        Assert.All(Enumerable.Range(0, 2), g => Assert.True(guards[g].GetHp() < full[g], $"guard {g} was caught"));
        // A body the hellfire flings skims the floor; only the lightning lifts anyone off it, and all come down.
        Assert.True(jolts ? highest > Blasts.Jolt * 0.5f : highest < 0.2f, $"the guards rose {highest}");
        // Read after the extra ticks: a guard still in the air, or sunk into the floor by 0.02 or
        // more, fails here.
        Assert.All(guards, g => Assert.True(Math.Abs(g.Transform.Position.Y) < 0.02f, $"a guard stands at {g.Transform.Position}"));
        Assert.Empty(Errors);
    }

    [Fact]
    public void Grimmaws_hellfire_flings_the_body_of_a_guard_it_kills_away_from_him_to_fall_where_it_comes_to_rest()
    {
        var grimmaw = (DevilController)ActorService.CreateRoleObject("De001_1", ActorState.Atk)!;
        grimmaw.GetDevilModel()!.SetData(new DevilData(120001, 1));
        // The wave runs into the target; the guard beside it meets only the burst, which kills it.
        var (target, guard) = (Guard(new Vector3(0, 0, 1.3f)), Guard(new Vector3(1.1f, 0, 1.8f)));
        GameLoop.Tick();
        for (int i = 0; i < 90 && grimmaw.fsm!.currentState is FAInitState; i++) GameLoop.Tick();
        // Lowered after the units have started up, so that whatever the burst takes off is enough
        // to kill this guard while the target keeps its full hit points.
        guard.actorModel!.hp = 1;
        var battle = MainGameModel.battleModel = new BattleModel();
        // Both guards are entered as defenders, so that the guard's death can show up in the
        // battle's defDieList, which the checks below read.
        battle.SetListDef([target, guard], []);
        var struckAt = guard.Transform.Position;
        grimmaw.GetDevilModel()!.SetUseSkillByIndex(1);
        grimmaw.SetCurrentTarget(target, false);
        grimmaw.PlayAni("Skill02");
        for (int i = 0; i < 60 && !guard.IsDie(); i++) GameLoop.Tick();
        Assert.True(guard.IsDie(), "the hellfire killed the guard");
        var diedAt = guard.Transform.Position;

        // It skids off along the floor and comes to rest on its feet; only then does it fall and go, and only once
        // it has fallen does the battle count it among the defenders lost.
        float highest = 0;
        bool fellInFlight = false, countedInFlight = false;
        // Runs until the body is deactivated, at most 240 ticks. That end is checked afterwards,
        // so running out of ticks fails the test.
        for (int i = 0; i < 240 && guard.SceneObject.ActiveSelf; i++)
        {
            GameLoop.Tick();
            highest = Math.Max(highest, Math.Abs(guard.Transform.Position.Y));
            // A velocity other than zero stands for still flying. If the death animation is
            // playing on such a tick, the body fell too early; the next line holds the count of
            // the dead to the same rule.
            fellInFlight |= guard.GetComponent<Rigidbody>()!.Velocity != Vector3.Zero && guard.actorView!.IsAniName(DeadState.DeadAnimation);
            countedInFlight |= guard.GetComponent<Rigidbody>()!.Velocity != Vector3.Zero && battle.defDieList.Contains(guard);
        }
        // The battle model is static, so it is cleared ahead of the checks that follow; a failure
        // in one of them then cannot carry this battle into another test. The local variable keeps
        // it readable.
        MainGameModel.battleModel = null;
        Assert.False(countedInFlight, "the body was counted while still flying");
        Assert.Contains(guard, battle.defDieList);
        var restAt = guard.Transform.Position;
        // Measures along the floor only, so a change in height does not pass for distance
        // travelled.
        float away(Vector3 at) => Vector3.Distance(at with { Y = 0 }, grimmaw.Transform.Position with { Y = 0 });
        Assert.True(away(restAt) - away(diedAt) > 0.3f, $"struck at {struckAt}, died at {diedAt}, came to rest at {restAt}, rose {highest}");
        Assert.True(Math.Abs(restAt.Y) < 0.02f, $"the body lies at {restAt}, on its feet on the floor");
        Assert.False(fellInFlight, "the body fell while still flying");
        Assert.False(guard.SceneObject.ActiveSelf, "the body was cleared once it had fallen");
        Assert.Empty(Errors);

        static HybridController Guard(Vector3 at)
        {
            var guard = (HybridController)ActorService.CreateRoleObject("Hy101_1", ActorState.Def)!;
            guard.GetHybridModel()!.SetData(new HybridData(140101, 1));
            guard.Transform.Position = at;
            return guard;
        }
    }

    [Fact]
    public void Every_kind_the_hellfire_slays_skids_out_along_the_floor_and_comes_to_rest_on_it_short_of_the_rock()
    {
        // Takes the throw from the hellfire template itself, so a change to the effect's settings
        // is tested here without touching the test.
        var fling = ContentTemplates.Get(Blasts.HellfirePath)!.GetComponent<EffectOnce>()!.hurtEffect!.deadMove!;
        var arts = Roster.All.Concat(Heroes.All).Concat(Demons.All).Select(u => u.Base).Append(Grimmaw.Base).Distinct();
        // A rock cell stands beyond some of them, its face a cell past where they fall.
        var rock = new SceneObject("Rock") { Layer = Layers.NameToLayer("Wall") };
        // With its height of 1.8 centred at 0.65, the box reaches from 0.25 below the floor to
        // 1.55 above it, leaving no gap for a skidding body to slip under.
        var box = rock.AddComponent<BoxCollider>();
        (box.Size, box.Center) = (new Vector3(1, 1.8f, 1), new Vector3(0, 0.65f, 0));
        foreach (var art in arts)
            foreach (var (from, face) in new (float, float?)[] { (0, null), (0.3f, null), (0.8f, null), (1.5f, null), (3, null), (5, null), (0.8f, 1.8f), (1.5f, 2.5f) })
            {
                rock.SetActive(face is not null);
                // The box is one wide, so its centre lies half a unit behind its face: a face at
                // 1.8 puts the centre at 2.3 and the rock from 1.8 to 2.8.
                rock.Transform.Position = new Vector3((face ?? 0) + 0.5f, 0, 0);
                var body = ActorService.CreateRoleObject(art + "_1", ActorState.Def)!;
                body.Transform.Position = new Vector3(from, 0, 0);
                GameLoop.Tick();
                // Hit points go to zero before the effect is applied, so DoHurt meets a unit that
                // is already dead. No missile or skill is involved.
                body.actorModel!.hp = 0;
                // Slain by the demon standing at the origin.
                new HurtEffect { deadMove = fling }.DoHurt(body);
                var rigid = body.GetComponent<Rigidbody>()!;
                float highest = 0, lowest = 0;
                // Follows the body until its velocity is zero. The limit of 300 ticks keeps a body
                // that never settles from hanging the test; the velocity check below then reports
                // it.
                for (int i = 0; i < 300 && rigid.Velocity != Vector3.Zero; i++)
                {
                    GameLoop.Tick();
                    (highest, lowest) = (Math.Max(highest, body.Transform.Position.Y), Math.Min(lowest, body.Transform.Position.Y));
                }
                var rest = body.Transform.Position;
                string what = $"{art} slain {from} from the demon, rock at {face}: came to rest at {rest}, between {lowest} and {highest}";
                // Velocity is checked again because the loop may also have ended on its tick
                // limit. The lowest point matters as well as the last, since a body could dip
                // through the floor and come back up.
                Assert.True(rigid.Velocity == Vector3.Zero && Math.Abs(rest.Y) < 0.02f && lowest > -0.05f, what);
                Assert.True(highest < 0.5f, what);
                Assert.True(rest.X - from is > -0.01f and < 3, what);
                Assert.True(rest.Z == 0, what);
                // Compares the far side of the collider, not the body's position, with the rock's
                // face: for a face at 1.8 it may reach 1.81 at most.
                if (face is { } f) Assert.True(body.GetComponentInChildren<HurtTrigger>()!.GetFallCollider()!.Bounds.Max.X <= f + 0.01f, what);
                // Removed at once, as the next body is thrown along the same line and must not run
                // into this one.
                SceneObject.DestroyImmediate(body.SceneObject);
            }
        Assert.Empty(Errors);
    }
}
