/*
 * Tests how buffs are created, applied, shown and taken off again, using three rows: a timed
 * percentage slow on enemies, a one-time constant poison on anyone and a one-time heal on allies.
 * BuffService.CreateBuff looks up the row, takes a copy of the buff's prefab through the pool and
 * applies it to the target's model. The constructor therefore fills the tables and the pool's load
 * function before any buff is made. Timed buffs then live on frames, about thirty to a game
 * second, while one-time buffs finish inside the call.
 */
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Pools;
using Umbervault.Game.Units;
using Umbervault.Game.Units.View;
using Umbervault.Protocol.Tables.Units;

namespace Umbervault.Game.Tests.Units;

public sealed class BuffTests : UnitTest
{
    const long Slow = 700001, Poison = 700002, Heal = 700003;

    readonly Dictionary<string, SceneObject> templates = [];

    /// <summary>
    /// Each id needs a setting row, a level row and a prefab under the name BuffService asks for; a
    /// buff whose id has no row is not created at all.
    /// </summary>
    public BuffTests()
    {
        Tables.SetBuffSettingList(
        [
            new BuffSetting { id = Slow, persistent = Persistent.Timeliness, effectTarget = EffectTarget.Enemy },
            new BuffSetting { id = Poison, persistent = Persistent.OnceTime, effectTarget = EffectTarget.All },
            new BuffSetting { id = Heal, persistent = Persistent.OnceTime, effectTarget = EffectTarget.Ally },
        ]);
        Tables.SetBuffLevelSettingList(
        [
            new BuffLevelSetting { id = Slow, lv = 1, triggerTime = 3, duration = 3, numericalType = NumericalType.Percent, moveSpeed = -50, attack = 20, hp = -10, defenseDown = 20, iconName = "slow" },
            new BuffLevelSetting { id = Poison, lv = 1, triggerTime = 1, numericalType = NumericalType.Constant, hp = -15 },
            new BuffLevelSetting { id = Heal, lv = 1, triggerTime = 1, numericalType = NumericalType.Constant, hp = 5 },
        ]);
        foreach (long id in (long[])[Slow, Poison, Heal])
            using (TemplateScope.Begin())
            {
                var buff = new SceneObject("Buff_" + id);
                // The effect's name carries the buff id, which is how CountActive later finds the
                // copies of one buff's effect on a unit.
                buff.AddComponent<BuffModel>().effectPrefab = new SceneObject("Effect_" + id);
                buff.AddComponent<BuffController>();
                templates[BuffService.GetBuffPrefabName(id)] = buff;
            }
        // The pool asks here for a prefab by its path; a path that was not registered gives null.
        PoolManager.Instance!.SetResourceLoadFun = path => templates.GetValueOrDefault(path);
    }

    [Fact]
    public void A_timed_buff_applies_three_times_over_its_duration_then_ends()
    {
        var attacker = Troop1();
        var victim = Troop1(Sides.Defender);
        var model = victim.actorModel!;

        // The slow works on several values at once: speed 2 halves to 1, the hurt rate falls by 20
        // from 100 to 80, and the blow is 10 percent of 80 hit points, 8, taken at 80 percent as
        // 6.4, which costs 6 and leaves 74.
        var buff = BuffService.CreateBuff(attacker, victim, new BuffData(Slow, 1))!;

        // A tenth of the maximum, taken at the lowered defence.
        Assert.Equal(74, model.hp);
        Assert.Equal(1f, model.moveSpeed);
        Assert.Equal(80f, model.hurtRate);
        Assert.Equal([buff], model.buffList);
        Assert.Same(buff, victim.GetContainBuff(Slow));
        // While the buff is on the unit a second one with the same id is refused, so its speed is
        // not halved twice.
        Assert.Null(BuffService.CreateBuff(attacker, victim, new BuffData(Slow, 1)));

        // Three applications over three seconds fall one second apart, the first at creation. The
        // extra frame steps past the second's edge: 74 becomes 68 and then 62, and the third wait
        // only ends the buff.
        Frames(31);
        Assert.Equal(68, model.hp);
        Frames(30);
        Assert.Equal(62, model.hp);
        Assert.Single(model.buffList);
        Frames(31);
        Assert.Equal(62, model.hp);
        Assert.Empty(model.buffList);
        // Speed and hurt rate go back to their base when the buff ends, but the lost hit points
        // stay lost.
        Assert.Equal(2f, model.moveSpeed);
        Assert.Equal(100f, model.hurtRate);
        Assert.True(buff.IsDestroyed);
    }

    [Fact]
    public void A_summoned_soldier_used_again_starts_without_the_buffs_it_fell_with()
    {
        var soldier = Troop1(Sides.Defender);
        var model = soldier.actorModel!;
        var buff = BuffService.CreateBuff(Troop1(), soldier, new BuffData(Slow, 1))!;
        Assert.Equal(1f, model.moveSpeed);

        // Reuse has to end the buff itself, as no frame runs here in which its time could pass.
        soldier.Reuse();

        Assert.Empty(model.buffList);
        Assert.True(buff.IsDestroyed);
        Assert.Equal(2f, model.moveSpeed);
        Assert.Equal(0, CountActive(soldier.GetTransform()!, "Effect_" + Slow));
    }

    [Fact]
    public void A_timed_buff_shows_one_effect_through_its_applications_and_a_restart_and_none_once_it_ends()
    {
        var victim = Troop1(Sides.Defender);
        int Showing() => CountActive(victim.GetTransform()!, "Effect_" + Slow);

        var buff = BuffService.CreateBuff(Troop1(), victim, new BuffData(Slow, 1))!;
        Assert.Equal(1, Showing());
        Frames(31);
        // A second Init on a running buff starts it over; the effect already on the unit must be
        // kept, or two would be showing.
        buff.Init(victim);
        Frames(31);
        Assert.Equal(1, Showing());
        // A hundred frames outlast the full three seconds, so the buff has ended even when counted
        // from the restart.
        Frames(100);
        Assert.True(buff.IsDestroyed);
        Assert.Equal(0, Showing());
    }

    /// <summary>
    /// Walks the whole tree below a transform, itself included, and counts the active objects whose
    /// name begins with the given text. A child under a switched-off parent still counts, since
    /// only its own flag is read.
    /// </summary>
    static int CountActive(Transform under, string name)
    {
        int count = under.SceneObject.ActiveSelf && under.SceneObject.Name.StartsWith(name, StringComparison.Ordinal) ? 1 : 0;
        for (int i = 0; i < under.ChildCount; i++) count += CountActive(under.GetChild(i), name);
        return count;
    }

    [Fact]
    public void A_one_time_buff_lands_and_comes_off_in_the_same_call()
    {
        var victim = Troop1(Sides.Defender);

        var buff = BuffService.CreateBuff(Troop1(), victim, new BuffData(Poison, 1))!;

        // The poison is a constant, so 80 hit points lose exactly 15; the buff is out of the list
        // by the time CreateBuff returns.
        Assert.Equal(65, victim.actorModel!.hp);
        Assert.Empty(victim.actorModel.buffList);
        Assert.False(buff.IsDestroyed);
    }

    /// <summary>
    /// The source is an attacker, so Ally means the attacking side and Enemy the defending one. A
    /// digging target is passed over by the heal and the slow even on the right side, while the
    /// poison, meant for all, still lands.
    /// </summary>
    [Theory]
    [InlineData(Heal, Sides.Attacker, MoveType.Nomral, true)]
    [InlineData(Heal, Sides.Attacker, MoveType.Digging, false)]
    [InlineData(Heal, Sides.Defender, MoveType.Nomral, false)]
    [InlineData(Slow, Sides.Attacker, MoveType.Nomral, false)]
    [InlineData(Slow, Sides.Defender, MoveType.Digging, false)]
    [InlineData(Poison, Sides.Attacker, MoveType.Digging, true)]
    public void Who_a_buff_may_land_on(long buff, string targetSide, MoveType targetMoves, bool lands)
    {
        var source = Troop1();
        var target = Troop1(targetSide, m => m.moveType = targetMoves);
        Assert.Equal(lands, BuffService.IsCanCreate(source, target, new BuffData(buff, 1)));
    }

    [Fact]
    public void A_dead_target_or_a_buff_without_a_row_gets_nothing()
    {
        var victim = Troop1(Sides.Defender);
        Assert.Null(BuffService.CreateBuff(Troop1(), victim, new BuffData(999, 1)));
        victim.actorModel!.hp = 0;
        Assert.Null(BuffService.CreateBuff(Troop1(), victim, new BuffData(Poison, 1)));
        // Hit points stay at 0, so the refused poison did not push them to -15.
        Assert.Equal(0, victim.actorModel.hp);
    }

    /// <summary>
    /// In the first row 15 percent of 7 is 1.05: hit points and attack come out as the whole number
    /// 1, while move speed keeps the fraction. A constant ignores the base, so 20 stays 20 with a
    /// base of 50.
    /// </summary>
    [Theory]
    [InlineData(NumericalType.Percent, 15, 7, 1, 1.05f)]
    [InlineData(NumericalType.Percent, 20, 50, 10, 10f)]
    [InlineData(NumericalType.Constant, 20, 50, 20, 20f)]
    public void A_buffs_values_are_constants_or_shares_of_the_base(NumericalType type, int value, int initial, int whole, float real)
    {
        var model = new SceneObject("buff").AddComponent<BuffModel>();
        model.InitData(new BuffData(null, new BuffLevelSetting { numericalType = type, hp = value, attack = value, moveSpeed = value, atkSpeed = value, defenseDown = value }));

        Assert.Equal(whole, model.GetHp(initial));
        Assert.Equal(whole, model.GetAttack(initial));
        Assert.Equal(real, model.GetMoveSpeed(initial), 4);
        // Lowered defence comes back negative, and with a base of 100 a percentage and a constant
        // give the same number.
        Assert.Equal(-value, model.GetDefDown(100), 4);
    }
}
