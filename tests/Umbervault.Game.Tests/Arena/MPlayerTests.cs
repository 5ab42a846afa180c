/*
 * Builds arena players from the tables that ArenaTables.Load installs and checks their combat
 * values, the effect of a hybrid group, healing and melee targeting. The tables must be loaded
 * before a player is constructed, since the expected numbers come from them. The tests then set HP
 * or CurrentPosition directly, with no scene or connection involved.
 */
using Umbervault.Game.Arena.Model;

namespace Umbervault.Game.Tests.Arena;

/// <summary>An arena player's values from the tables, its targets and its heal.</summary>
public class MPlayerTests : GameTest
{
    [Fact]
    public void A_near_demon_alone_strikes_with_its_skill_at_half_its_whole_second_cool_down_and_half_its_speed()
    {
        ArenaTables.Load();
        var player = new MPlayer(1, "ann", ArenaTables.Demon, 1, []);

        // A new player starts at HP 1, not at its maximum of 100.
        Assert.Equal((1, 100, 40, 0, 500, 0f, 1f), (player.HP, player.MAXHP, player.MeleeATK, player.RangeATK, player.MeleeATKCD, player.RangeATKDistance, player.Speed));
        Assert.Equal(MPlayer.startPosition[1], player.CurrentPosition);
        Assert.Equal("De003", player.DevilName);
        Assert.Equal(1200033, player.UseSkillLevelSetting!.id);
    }

    [Fact]
    public void Ten_healers_in_one_group_count_once_and_a_cool_down_under_a_second_is_none()
    {
        ArenaTables.Load(demonCooldown: 0.8f);
        var player = new MPlayer(0, "ann", ArenaTables.Demon, 1, [new MPlayer.HybridsData(130503, 1, 10)]);

        // The cool-down is cut to whole seconds before it is halved, so 0.8 gives 0.
        Assert.Equal((170, 20, 3000, 0, 1.5f), (player.MAXHP, player.HealValue, player.HealCD, player.MeleeATKCD, player.Speed));
        Assert.Equal(0, player.RangeATK);
    }

    /// <summary>
    /// From -5 the heal adds 100 and gives 95; at 100 the cap changes nothing, yet the heal still
    /// counts.
    /// </summary>
    [Theory]
    [InlineData(-5, 95, true)]
    [InlineData(100, 100, true)]
    [InlineData(101, 101, false)]
    public void A_heal_fills_the_player_up_unless_it_is_above_its_maximum(int before, int after, bool healed)
    {
        ArenaTables.Load();
        var player = new MPlayer(0, "ann", ArenaTables.Demon, 1, []) { HP = before };

        Assert.Equal(healed, player.Heal());
        Assert.Equal(after, player.HP);
    }

    [Fact]
    public void Only_another_user_within_reach_becomes_a_target_and_one_walking_off_is_dropped()
    {
        ArenaTables.Load();
        var ann = new MPlayer(0, "ann", ArenaTables.Demon, 1, []);
        var twin = new MPlayer(0, "ann", ArenaTables.Demon, 1, []);
        var bob = new MPlayer(0, "bob", ArenaTables.Demon, 1, []) { HP = -3 };

        // Targets are told apart by user id, so a second "ann" on the same spot is refused.
        Assert.False(ann.IsMeleeTarget(twin));
        Assert.True(ann.IsMeleeTarget(bob));
        bob.CurrentPosition += new Vector3(5, 0, 0);
        Assert.False(ann.HasMeleeTarget());
        Assert.Null(ann.meleeTarget);
    }
}
