/*
 * Checks the guild-war service against a recorded connection and against war phases set directly
 * on the player. The time tests rest on the fixture's rule that phase n lasts 100 + n seconds, so
 * expected moments can be added up by hand. Badge decisions are tested first as a pure table
 * through BadgeChange, then through CheckGuildWarStatus, which works from the player's rank,
 * phase, clock and read state. All of it shares the one UserData instance, so the order of the
 * set-up calls matters.
 */
using Umbervault.Game.Data.Services;
using Umbervault.Game.GuildWar;
using Umbervault.Game.Tests.Flow.Editing;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Protocol.Messages.GuildWar;
using Umbervault.Protocol.Messages.Items;

namespace Umbervault.Game.Tests.GuildWar;

public class GuildWarServiceTests : WarFixture
{
    /// <summary>
    /// While one request is pending, a second caller only adds its callback to the waiting ones.
    /// The answer then runs the callbacks in the order they were registered and clears the pending
    /// flag.
    /// </summary>
    [Fact]
    public void A_second_status_request_sends_nothing_but_its_callback_runs_with_the_pending_answer()
    {
        var server = RecordingConnection.Install();
        var calls = new List<string>();
        GuildWarService.GetGuildWarStatus(() => calls.Add("login"));
        GuildWarService.GetGuildWarStatus(() => calls.Add("window"));
        Frames(2);
        Assert.Single(server.Types, CMD_ID.GetGuildBattleStatus);
        // No status has arrived yet, so attacks are still refused.
        Assert.False(GuildWarService.CanDoGuildWarBattle());

        server.Answer(0, new GetGuildBattleStatusACK { guildBattleStatusInfo = new GuildBattleStatusInfo { GuildBattleStatus = GuildBattleStatus.BattleStarting, finishTimes = Now + 50 } });
        Frames(2);
        Assert.Equal(["login", "window"], calls);
        Assert.False(player.isGettingGuildWarStatus);
        Assert.True(GuildWarService.CanDoGuildWarBattle());
    }

    /// <summary>
    /// One second left still allows an attack and 0 does not, so the end moment itself is outside
    /// the phase. Time left in another phase does not help.
    /// </summary>
    [Theory]
    [InlineData(GuildBattleStatus.BattleStarting, 1, true)]
    [InlineData(GuildBattleStatus.BattleStarting, 0, false)]
    [InlineData(GuildBattleStatus.Ready, 10, false)]
    public void Attacks_are_allowed_only_while_the_battle_phase_runs(GuildBattleStatus phase, long left, bool allowed)
    {
        Phase(phase, left);
        Assert.Equal(allowed, GuildWarService.CanDoGuildWarBattle());
    }

    /// <summary>
    /// The next war begins when the peace ends. From Ready with 20 seconds left that is 20 + 104 +
    /// 105 + 106 + 107 = 442 seconds after Now; in the peace itself only the 20 seconds remain.
    /// </summary>
    [Theory]
    [InlineData(GuildBattleStatus.Peace, 0)]
    [InlineData(GuildBattleStatus.Settling, 107)]
    [InlineData(GuildBattleStatus.Ready, 104 + 105 + 106 + 107)]
    public void The_next_war_starts_after_the_phases_left_up_to_the_peace(GuildBattleStatus phase, long after)
    {
        Phase(phase, 20);
        Assert.Equal(Now + 20 + after, GuildWarService.GetNextWarStartTime());
        // The start is found backwards, as the end minus the phase's full length: the peace lasts
        // 107 seconds, so with 20 left it began 87 seconds before Now.
        Assert.Equal(Now + 20 - (100 + (int)phase), GuildWarService.GetCurrentStatusStartTime());
    }

    [Fact]
    public void Without_a_status_the_times_are_0_and_no_attack_is_allowed()
    {
        Assert.Equal(0, GuildWarService.GetNextWarStartTime());
        Assert.Equal(0, GuildWarService.GetCurrentStatusStartTime());
        Assert.False(GuildWarService.CanDoGuildWarBattle());
    }

    // phase, over, on, read since the phase began, manager -> set (true), cleared (false), unchanged (null)
    [Theory]
    [InlineData(GuildBattleStatus.ApplicationAccepting, false, false, false, true, true)]
    [InlineData(GuildBattleStatus.ApplicationAccepting, false, false, false, false, null)]
    [InlineData(GuildBattleStatus.Preparing, false, false, false, false, true)]
    [InlineData(GuildBattleStatus.Preparing, false, false, true, false, null)]
    [InlineData(GuildBattleStatus.Preparing, false, true, true, false, false)]
    [InlineData(GuildBattleStatus.Preparing, false, true, false, false, null)]
    [InlineData(GuildBattleStatus.Ready, false, true, false, false, false)]
    [InlineData(GuildBattleStatus.Ready, true, false, true, false, true)]
    [InlineData(GuildBattleStatus.Peace, true, false, false, true, true)]
    [InlineData(GuildBattleStatus.Peace, true, false, false, false, null)]
    [InlineData(GuildBattleStatus.BattleStarting, true, true, false, false, false)]
    [InlineData(GuildBattleStatus.Settling, true, true, false, false, null)]
    public void The_badge_follows_the_phase(GuildBattleStatus phase, bool over, bool on, bool read, bool manager, bool? change) =>
        Assert.Equal(change, GuildWarService.BadgeChange(phase, over, on, read, manager));

    [Fact]
    public void A_vice_gets_the_badge_in_the_sign_up_and_opening_the_window_keeps_it_off_for_the_phase()
    {
        // The fixture makes this player a plain member, for whom the sign-up raises no badge, so
        // the rank is raised first.
        player.GetMyGuildMember()!.guildMemberRank = GuildMemberRank.Vice;
        Phase(GuildBattleStatus.ApplicationAccepting, 50);
        GuildWarService.CheckGuildWarStatus();
        Assert.True(player.HasNotification(NotificationType.GuildWar));

        // Reading happens two seconds later and still inside the phase. With 50 of at least 100
        // seconds left, the phase began well before Now, so the reading counts for it.
        Clock.Advance(TimeSpan.FromSeconds(2));
        NotificationReadService.SetNotificationRead(NotificationType.GuildWar);
        GuildWarService.CheckGuildWarStatus();
        Assert.False(player.HasNotification(NotificationType.GuildWar));
    }

    [Fact]
    public void A_badge_cleared_because_its_phase_is_over_leaves_the_next_sign_up_unread()
    {
        player.GetMyGuildMember()!.guildMemberRank = GuildMemberRank.Master;
        Phase(GuildBattleStatus.BattleStarting, 50);
        GuildWarService.CheckGuildWarStatus();
        Assert.True(player.HasNotification(NotificationType.GuildWar));

        // The battle, ceasefire, settling and peace pass; the next sign-up has run for 5 seconds.
        const long signUpStart = 50 + 105 + 106 + 107;
        // The clock is now 50 + 105 + 106 + 107 + 5 = 373 seconds past Now, while the stored
        // status still names the battle. The service has to work out from the phase lengths that
        // this phase is long over.
        player.SetServerTimeStamp(Now + signUpStart + 5);
        GuildWarService.CheckGuildWarStatus();
        Assert.False(player.HasNotification(NotificationType.GuildWar));

        // Phase counts from the fixed Now and not from the moved clock: the sign-up ends at Now +
        // 468, which leaves 95 seconds. The badge returns only if clearing it above was not
        // recorded as the player having read it.
        Phase(GuildBattleStatus.ApplicationAccepting, signUpStart + 100);
        GuildWarService.CheckGuildWarStatus();
        Assert.True(player.HasNotification(NotificationType.GuildWar));
    }

    [Fact]
    public void A_player_without_a_guild_never_has_the_badge()
    {
        // The badge is on before the guild is left, so the final check needs it to be removed and
        // not merely never added. Preparing is used because in that phase any rank would otherwise
        // have it.
        player.AddUserNotification(NotificationType.GuildWar);
        player.QuitGuild();
        Phase(GuildBattleStatus.Preparing, 50);
        GuildWarService.CheckGuildWarStatus();
        Assert.False(player.HasNotification(NotificationType.GuildWar));
    }

    [Fact]
    public void Attack_pushes_reach_their_handlers_until_removed()
    {
        var seen = 0;
        // Kept in a variable so that the same delegate can be removed again; the event is static,
        // and a handler left on it would go on receiving pushes in later tests.
        Action<PushGuildBattleAttackFinishedACK> handler = push => seen += push.guildBattleReport.Count;
        GuildWarService.guildWarAttackEnd += handler;
        var push = new PushGuildBattleAttackFinishedACK();
        push.guildBattleReport.Add(new Protocol.Messages.Replay.GuildBattleReport { defenderId = "x" });
        var command = new Command { Type = CMD_ID.PushGuildBattleAttackFinished, Data = Umbervault.Game.Core.Serialization.Serializer.SerializeToBytes(push) };
        GuildWarService.GetGuildWarAttackEnd(command);
        GuildWarService.guildWarAttackEnd -= handler;
        // With the handler gone, the push must neither fail nor count, so the total stays at the
        // one report from the first call.
        GuildWarService.GetGuildWarAttackEnd(command);
        Assert.Equal(1, seen);
    }
}
