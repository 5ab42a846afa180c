/*
 * Shows the countdown to the war's outcome and raises an action for each of its three buttons,
 * leaving the response to the state on screen. The Settling state formats the countdown and passes
 * it in as finished text, so the panel keeps no time itself.
 */
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;

namespace Umbervault.Game.GuildWar.Window.Settlement;

/// <summary>The waiting panel: a war the guild fought is being settled; the countdown runs to the outcome.</summary>
public sealed class WaitingSettlementView : WarPanel
{
    public Button? closeButton, recordButton, instructionButton;
    public Label? countDownLabel;

    protected override void Hook()
    {
        On(closeButton, Close);
        On(recordButton, OnClickRecord);
        On(instructionButton, OnClickInstruction);
    }

    public void Close() => Raise(GuildWarEventArgs.Action.ReturnClick);

    public void OnClickRecord() => Raise(GuildWarEventArgs.Action.RecordClick);

    public void OnClickInstruction() => Raise(GuildWarEventArgs.Action.InstructionClick);

    public void SetCountDownLabel(string text)
    {
        // The label is optional; without it the text is dropped and the caller need not check.
        if (countDownLabel is not null) countDownLabel.Text = text;
    }
}
