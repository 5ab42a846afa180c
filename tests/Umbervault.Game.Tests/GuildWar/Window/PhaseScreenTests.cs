/*
 * Checks what the window's panels show in each phase of a war. The tests share one order: set the
 * phase, open the window, answer whether the guild applied and, if it did, whether an opponent was
 * found. The main view then shows one status strip, a sign-up area or nothing, with other panels
 * taking over for settling, history, reports and squads. Requests raised by a button are answered
 * from the test before the panel is read.
 */
using Umbervault.Game.GuildWar.Window;
using Umbervault.Game.GuildWar.Window.Main;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Protocol.Messages.GuildWar;

namespace Umbervault.Game.Tests.GuildWar.Window;

public class PhaseScreenTests : WarWindowTest
{
    WarMainView Main => Panels.warMainView!;

    /// <summary>
    /// The button needs both a managing rank and a guild that has not applied: a plain member fails
    /// on the rank, and a master whose guild has applied fails on the second.
    /// </summary>
    [Theory]
    [InlineData(GuildMemberRank.Member, false, false)]
    [InlineData(GuildMemberRank.Vice, false, true)]
    [InlineData(GuildMemberRank.Master, true, false)]
    public void In_the_sign_up_phase_only_managers_of_a_guild_that_has_not_applied_see_the_button(GuildMemberRank rank, bool applied, bool button)
    {
        // The rank is set before the window opens, so that the screen is built with it.
        player.SetGuildMembers([Member("me", rank)]);
        Phase(GuildBattleStatus.ApplicationAccepting, 90);
        Open();
        Applied(applied);
        Assert.Equal(GuildWarStateID.ApplicationAccepting, State);
        Assert.True(Main.SignUpObject!.ActiveSelf);
        Assert.Equal(button, Main.signUpButton!.SceneObject.ActiveSelf);
        Assert.Equal((applied, !applied), (Main.signUpRoot!.ActiveSelf, Main.notSignUpRoot!.ActiveSelf));
        Assert.Equal("Closes in " + Game.Core.Utilities.CommonFunction.TimeToString(90), Main.countDownTip!.Text);
    }

    /// <summary>
    /// A missing opponent means failure only once matching is over. While OpponentMatching runs,
    /// the same answer still shows the matching strip; from Preparing on it shows matchFail.
    /// </summary>
    [Theory]
    [InlineData(GuildBattleStatus.Preparing, true, nameof(WarMainView.preparing))]
    [InlineData(GuildBattleStatus.Ready, true, nameof(WarMainView.ready))]
    [InlineData(GuildBattleStatus.Preparing, false, nameof(WarMainView.matchFail))]
    [InlineData(GuildBattleStatus.Ready, false, nameof(WarMainView.matchFail))]
    [InlineData(GuildBattleStatus.BattleStarting, false, nameof(WarMainView.matchFail))]
    [InlineData(GuildBattleStatus.OpponentMatching, false, nameof(WarMainView.matching))]
    public void An_applied_guild_sees_what_its_opponent_answer_means(GuildBattleStatus phase, bool found, string strip)
    {
        Phase(phase, 40);
        Open();
        Applied(true);
        Opponent(found);
        // Compares the whole list, so a second strip left visible fails as well as a missing one.
        Assert.Equal([strip], Strips());
    }

    [Theory]
    [InlineData(GuildBattleStatus.OpponentMatching)]
    [InlineData(GuildBattleStatus.BattleStarting)]
    [InlineData(GuildBattleStatus.Settling)]
    public void A_guild_that_did_not_apply_waits_for_the_next_sign_up(GuildBattleStatus phase)
    {
        Phase(phase, 40);
        Open();
        Applied(false);
        Frames(1);
        // Without an application there can be no opponent, so the question must not be sent at
        // all.
        Assert.Equal(0, Sent(CMD_ID.GetGuildBattleOpponentGuildId));
        Assert.Equal([nameof(WarMainView.overSignUpTime)], Strips());
        // The strip counts down to the next war's start and not to the end of the current phase,
        // which is only 40 seconds away.
        long next = Game.GuildWar.GuildWarService.GetNextWarStartTime() - Now;
        Assert.Equal("Next sign-up in " + Game.Core.Utilities.CommonFunction.TimeToString(next), Main.overSignUpTimeCountDown!.Text);
    }

    [Fact]
    public void A_matched_opponent_is_named_once_its_guild_is_read()
    {
        Phase(GuildBattleStatus.OpponentMatching, 40);
        Open();
        Applied(true);
        Opponent(true);
        // The opponent answer carries only an id. Until the guild's data arrives there is no name
        // to show, so no strip is visible.
        Assert.Empty(Strips());
        Answer(CMD_ID.GetGuildData, new GetGuildDataACK { guildData = new GuildData { guildId = "g2", guildInfo = new GuildInfo { guildName = "Rot" } } });
        Assert.Equal([nameof(WarMainView.matched)], Strips());
        Assert.Equal("Foe: Rot", Main.matched!.Text);
        Assert.StartsWith("Matching ends in", Main.matchedCountDown!.Text);
    }

    [Fact]
    public void A_guild_being_settled_sees_only_the_waiting_panel_counting_to_the_peace()
    {
        Phase(GuildBattleStatus.Settling, 40);
        Open();
        Applied(true);
        Opponent(true);
        Assert.False(Shown(Main));
        Assert.True(Shown(Panels.waitingSettlementView));
        // The waiting panel counts the 40 seconds left of the Settling phase; the main view is
        // hidden meanwhile.
        Assert.Equal("Settled in " + Game.Core.Utilities.CommonFunction.TimeToString(40), Panels.waitingSettlementView!.countDownLabel!.Text);
    }

    [Fact]
    public void The_back_key_closes_the_window_once_and_a_window_taken_away_leaves_no_back_action()
    {
        Phase(GuildBattleStatus.Ready, 40);
        // Taken before the window opens, as opening adds one back action. Both ways of leaving,
        // the back key and plain destruction, must bring the count back to this value.
        int before = Keys.backActions.Count;
        Open();
        Applied(false);
        Assert.Equal(before + 1, Keys.backActions.Count);
        PressBack();
        Assert.Equal(1, closed);
        Assert.Equal(before, Keys.backActions.Count);
        // Pressing back only reports the closing, so the test removes the window itself before
        // opening the next one.
        Engine.Scene.SceneObject.DestroyImmediate(window!);

        Open();
        Applied(false);
        Engine.Scene.SceneObject.DestroyImmediate(window!);
        Assert.Equal(before, Keys.backActions.Count);
    }

    /// <summary>
    /// Session 2 ended after the current phase began. During Settling it is left out as the war
    /// still being settled, while in Ceasefire both wars are listed, newest first.
    /// </summary>
    [Theory]
    [InlineData(GuildBattleStatus.Settling, new[] { 1 })]
    [InlineData(GuildBattleStatus.Ceasefire, new[] { 2, 1 })]
    public void The_history_leaves_out_the_war_being_settled(GuildBattleStatus phase, int[] listed)
    {
        Phase(phase, 40);
        Open();
        Applied(false);
        Main.recordButton!.OnClick.Invoke();
        Frames(1);
        // The finish times are placed around the start of the current phase, 500 before and 5
        // after, because that start is the dividing line.
        long start = Game.GuildWar.GuildWarService.GetCurrentStatusStartTime();
        AnswerLast(CMD_ID.GetGuildBattleHistory, new GetGuildBattleHistoryACK
        {
            histories = { new GuildBattleHistory { guildBattleSession = 1, finishTime = start - 500 }, new GuildBattleHistory { guildBattleSession = 2, finishTime = start + 5 } },
        });
        var records = Panels.guildWarRecordView!;
        Assert.True(Shown(records));
        Assert.Equal(listed, records.guildWarRecordItems.Select(r => r.guildBattleHistory!.guildBattleSession));
    }

    [Fact]
    public void A_past_war_in_the_history_opens_its_report_with_the_boards_slid_out()
    {
        Phase(GuildBattleStatus.Ready, 40);
        Open();
        Applied(false);
        Main.recordButton!.OnClick.Invoke();
        Frames(1);
        // The opponent's name is given only in the history entry; the report answer below has
        // none. The name on the right of the report therefore has to be carried over from the
        // clicked entry.
        AnswerLast(CMD_ID.GetGuildBattleHistory, new GetGuildBattleHistoryACK { histories = { new GuildBattleHistory { guildBattleSession = 4, opponentGuildName = "Rot" } } });
        Panels.guildWarRecordView!.guildWarRecordItems[0].detailButton!.OnClick.Invoke();
        Frames(1);
        // The session number links the request to the clicked war, so 4 must reach the server
        // unchanged.
        Assert.Equal(4, server.Body<GetGuildBattleReportHistoryREQ>(server.Index(CMD_ID.GetGuildBattleReportHistory)).guildBattleSession);
        var answer = new GetGuildBattleReportHistoryACK { battleFormationId = 1, opponentBattleFormationId = 1 };
        answer.attackers.Add(Member("me"));
        answer.attackReport.Add(new Protocol.Messages.Replay.GuildBattleReport { attackerId = "me", attackerName = "me", defenderId = "x", finishedTime = Now - 60, damageStar = 2 });
        Answer(CMD_ID.GetGuildBattleReportHistory, answer);
        var report = Panels.GetGuildWarBattleReportView(false)!;
        Assert.True(Shown(report));
        Assert.Equal(("Vile", "Rot"), (report.leftGuildInfo!.guildName!.Text, report.rightGuildInfo!.guildName!.Text));
        Assert.Single(report.guildWarBattleReportItems);
        // A report opened from the history starts with its attacker board folded out of view.
        Assert.False(report.leftAttackerBoard!.In);
    }

    [Fact]
    public void The_squads_button_shows_both_filed_squads_until_their_panel_goes_back()
    {
        Phase(GuildBattleStatus.Preparing, 40);
        Open();
        Applied(false);
        Main.teamMemberButtons[0].OnClick.Invoke();
        Frames(1);
        // One request covers both squads, so a single answer is enough to open the panel.
        Assert.Equal(BattleIntentionSquad.GetBothSquad, server.Body<GetGuildBattleSquadREQ>(server.Index(CMD_ID.GetGuildBattleSquad)).intention);
        Answer(CMD_ID.GetGuildBattleSquad, new GetGuildBattleSquadACK { attackers = { Member("boss") } });
        var squads = Panels.teamBrowseView!;
        Assert.True(Shown(squads));
        squads.backButton!.OnClick.Invoke();
        Assert.False(Shown(squads));
        // Going back must also bring the main view up again, not just hide the squads.
        Assert.True(Shown(Main));
    }

    /// <summary>
    /// Names the strips now visible, in the fixed order of the array. It uses the names of the
    /// view's own fields, so the expected values can be written with nameof.
    /// </summary>
    List<string> Strips()
    {
        var main = Main;
        return new (string, Engine.Widgets.Label?)[]
        {
            (nameof(main.matching), main.matching), (nameof(main.matched), main.matched), (nameof(main.preparing), main.preparing),
            (nameof(main.ready), main.ready), (nameof(main.matchFail), main.matchFail), (nameof(main.overSignUpTime), main.overSignUpTime),
        }.Where(s => Shown(s.Item2)).Select(s => s.Item1).ToList();
    }
}
