/*
 * Runs the guild-war window's settlement, waiting and instruction panels through the window that
 * WarWindowTest builds. A test sets the battle phase, opens the window, and then feeds a server
 * reply, presses a button or calls the panel directly before reading the widgets. The phase has to
 * be set before Open, because the state the window lands in follows from it. Time is counted from
 * the fixture's fixed server clock, so the countdown texts can be compared exactly.
 */
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.GuildWar.Window;
using Umbervault.Game.GuildWar.Window.Settlement;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.GuildWar;

namespace Umbervault.Game.Tests.GuildWar.Window;

public class SettlementScreenTests : WarWindowTest
{
    /// <summary>
    /// Reads the panel through the open window, so it can be used only after Open has run.
    /// </summary>
    SettlementView Screen => Panels.settlementView!;

    /// <summary>
    /// The opponent's portrait id 5 is one of the two flags in the fixture's table, which is why
    /// the right-hand side is expected to show Flag_05.
    /// </summary>
    static GuildBattleHistory War(GuildBattleOutcome outcome, int crowns) => new()
    {
        battleOutcome = outcome, gainCrowns = crowns, opponentGuildName = "Rot", opponentGuildPortraitId = 5,
    };

    [Fact]
    public void The_peace_phase_shows_the_first_of_the_last_wars_with_both_guilds_and_counts_to_the_next_sign_up()
    {
        Phase(GuildBattleStatus.Peace, 70);
        Open();
        Assert.Equal(GuildWarStateID.Settlement, State);
        // The state is already Settlement here, but the panel stays hidden until the history reply
        // arrives.
        Assert.False(Shown(Screen));
        // The two wars differ in outcome and crowns, so the tie mark and the 12 below prove that
        // the first entry was taken and not the second.
        Answer(CMD_ID.GetLastGuildBattleHistory, new GetLastGuildBattleHistoryACK { histories = { War(GuildBattleOutcome.GuildBattleTie, 12), War(GuildBattleOutcome.GuildBattleVictory, 99) } });
        Assert.True(Shown(Screen));
        Assert.Equal((true, false), (Screen.participateObject!.ActiveSelf, Screen.notParticipateObject!.ActiveSelf));
        Assert.Equal((false, false, true), (Screen.victoryObject!.ActiveSelf, Screen.defeatObject!.ActiveSelf, Screen.tieObject!.ActiveSelf));
        Assert.Equal("12", Screen.crown!.Text);
        Assert.Equal(("Vile", "Flag_02", "Rot", "Flag_05"), (Screen.left!.guildName!.Text, Screen.left.portrait!.SpriteName, Screen.right!.guildName!.Text, Screen.right.portrait!.SpriteName));
        Assert.Equal("Next sign-up in " + CommonFunction.TimeToString(70), Screen.nextApplicationTime!.Text);
        // The peace ends at Now + 70, so this clock is 30 seconds past it. The text must stop at
        // the time string for 0 and not show a negative time.
        player.SetServerTimeStamp(Now + 100);
        Frames(1);
        Assert.Equal("Next sign-up in " + CommonFunction.TimeToString(0), Screen.nextApplicationTime!.Text);
    }

    [Fact]
    public void A_guild_without_a_last_war_is_told_it_took_no_part()
    {
        Phase(GuildBattleStatus.Peace, 70);
        Open();
        Answer(CMD_ID.GetLastGuildBattleHistory, new GetLastGuildBattleHistoryACK());
        Assert.Equal((false, true), (Screen.participateObject!.ActiveSelf, Screen.notParticipateObject!.ActiveSelf));
    }

    [Theory]
    [InlineData(GuildBattleOutcome.GuildBattleVictory, true, false, false)]
    [InlineData(GuildBattleOutcome.GuildBattleDefeat, false, true, false)]
    [InlineData((GuildBattleOutcome)9, false, false, false)]
    public void Only_the_mark_of_the_outcome_shows(GuildBattleOutcome outcome, bool victory, bool defeat, bool tie)
    {
        Phase(GuildBattleStatus.Peace, 70);
        Open();
        // Hands the war straight to the panel without a server reply, so this covers just the
        // choice of mark.
        Screen.SetSettlement(War(outcome, 1));
        Assert.Equal((victory, defeat, tie), (Screen.victoryObject!.ActiveSelf, Screen.defeatObject!.ActiveSelf, Screen.tieObject!.ActiveSelf));
    }

    [Fact]
    public void The_waiting_state_answers_only_its_close_and_moves_on_once_the_peace_has_come()
    {
        Phase(GuildBattleStatus.Settling, 40);
        Open();
        // The state is entered by hand, with the phase already Settling, so that the state's own
        // update does not find a peace to move on to.
        Controller.fsm!.PerformTransition((int)GuildWarStateID.WaitingSettlement);
        var waiting = Panels.waitingSettlementView!;
        Assert.True(Shown(waiting));
        waiting.recordButton!.OnClick.Invoke();
        Frames(1);
        waiting.instructionButton!.OnClick.Invoke();
        Frames(1);
        // Neither button may have an effect: no history request goes out and no instruction panel
        // is created, not even an inactive one.
        Assert.Equal(0, Sent(CMD_ID.GetGuildBattleHistory));
        Assert.Empty(window!.GetComponentsInChildren<Game.GuildWar.Window.Instruction.GuildWarInstructionView>(includeInactive: true));
        waiting.closeButton!.OnClick.Invoke();
        // The close action installed by Open only counts. The window therefore survives its close
        // button, and the test can go on to the phase change.
        Assert.Equal(1, closed);
        Phase(GuildBattleStatus.Peace, 70);
        Frames(1);
        Assert.Equal(GuildWarStateID.Settlement, State);
        Assert.False(Shown(waiting));
    }

    [Fact]
    public void An_indicator_centres_its_page_and_only_the_page_in_view_lights_its_dot()
    {
        Phase(GuildBattleStatus.Peace, 70);
        Open();
        Screen.instructionButton!.OnClick.Invoke();
        var pages = Panels.guildWarInstructionView!;
        Frames(2);
        Assert.True(Shown(pages));
        // The page grid sets the pages a cell apart, the indicator grid its dots in a centred row.
        var (pageGrid, dotGrid) = (pages.uI!.pageGrid!, pages.uI.indicatorGrid!);
        Assert.Equal(pages.uI.pages.Select(p => p.Transform), pageGrid.GetChildList());
        // Page i stands i cell widths from the grid's origin, so page 2 is at two widths.
        Assert.Equal(pages.uI.pages.Select((_, i) => i * pageGrid.CellWidth), pages.uI.pages.Select(p => p.Transform.LocalPosition.X));
        Assert.Equal(pages.uI.indicatorButtons.Select(b => b.Transform), dotGrid.GetChildList());
        // 1.5 is half of 4 - 1: the four dots stand at -1.5, -0.5, 0.5 and 1.5 cell widths, which
        // centres the row on zero.
        Assert.Equal(pages.uI.indicatorButtons.Select((_, i) => (i - 1.5f) * dotGrid.CellWidth), pages.uI.indicatorButtons.Select(b => b.Transform.LocalPosition.X));
        pages.uI.indicatorButtons[2].OnClick.Invoke();
        Assert.Equal([false, false, true, false], pages.uI.indicatorDots.Select(d => d.ActiveSelf));
        Assert.Same(pages.uI.pages[2], pages.uI.pageCenterOnChild!.CenteredObject);
        // Calls the handler with a page directly, as if page 0 had come into view, to show that
        // the dots follow the page as well as the click.
        pages.ToggleIndicator(pages.uI.pages[0]);
        Assert.Equal([true, false, false, false], pages.uI.indicatorDots.Select(d => d.ActiveSelf));
        pages.uI.closeButton!.OnClick.Invoke();
        Assert.False(pages.SceneObject.ActiveSelf);
    }
}
