/*
 * Checks what the main view raises when a button on a battle report row is pressed. The tests call
 * MailReportButtonAction with a bare Row in place of a real mail row, then read the events that
 * MainViewTest collects in Raised. One test instead compares the mailbox's button enum with
 * MailReportButton by value and name.
 */
using Umbervault.Game.Core.Events;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow.Editing;
using Umbervault.Game.Social.Mail;
using Umbervault.Protocol.Messages.Replay;

namespace Umbervault.Game.Tests.Dungeon.View;

public class MailReportButtonTests : MainViewTest
{
    sealed class Row(BattleReport? report) : IReportRow
    {
        public BattleReport? Report { get; } = report;
        public void SetRevengeButtonsEnabled(bool enabled) { }
    }

    [Theory]
    [InlineData(MailReportButton.revenge, NormalEventArgs.Action.RevengeClick)]
    [InlineData(MailReportButton.postGuildRevenge, NormalEventArgs.Action.PostGuildRevengeClick)]
    [InlineData(MailReportButton.replay, NormalEventArgs.Action.ReplayClick)]
    [InlineData(MailReportButton.share, NormalEventArgs.Action.ReportShareClick)]
    public void A_report_button_raises_what_the_window_state_acts_on(MailReportButton button, NormalEventArgs.Action raised)
    {
        var report = new BattleReport { attackerId = "villain", roomId = "room-7", revengeFlag = RoomRevengeFlag.CanRevenge };
        var row = new Row(report);
        View.MailReportButtonAction(row, button);
        // A plain revenge sends the attacker, room and flag taken out of the report, a guild post
        // sends the row itself, and replay and share send the whole report.
        object[] expected = button switch
        {
            MailReportButton.revenge => [raised, "villain", "room-7", RoomRevengeFlag.CanRevenge],
            MailReportButton.postGuildRevenge => [raised, row],
            _ => [raised, report],
        };
        Assert.Equal(expected, Raised.Single().Model);
    }

    /// <summary>The mailbox hands its rows' button values over as they are, so each must name the same button here.</summary>
    [Fact]
    public void Every_button_of_the_mailbox_s_rows_is_the_same_report_button()
    {
        var rowButtons = Enum.GetValues<MailReportController.ButtonType>();
        // The loop would miss a button added only to MailReportButton, so the counts are compared
        // as well.
        Assert.Equal(rowButtons.Length, Enum.GetValues<MailReportButton>().Length);
        foreach (var button in rowButtons)
            Assert.Equal(button.ToString(), ((MailReportButton)button).ToString());
    }

    [Fact]
    public void Another_button_or_a_row_without_its_report_raises_nothing()
    {
        // The first call has a report but button value 9, the second a handled button but no
        // report, so each condition is tried alone.
        View.MailReportButtonAction(new Row(new BattleReport()), (MailReportButton)9);
        View.MailReportButtonAction(new Row(null), MailReportButton.replay);
        Assert.Empty(Raised);
    }
}
