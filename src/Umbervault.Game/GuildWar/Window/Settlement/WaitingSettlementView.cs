using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;

namespace Umbervault.Game.GuildWar.Window.Settlement;

/// <summary>The waiting panel: a war the guild fought is being settled; the countdown runs to the outcome.</summary>
public sealed class WaitingSettlementView : BaseComponet
{
    public Button? closeButton, recordButton, instructionButton;
    public Label? countDownLabel;

    protected override void OnCreate()
    {
        if (GuildWarController.instance is { } window) AddNotify(window.OnNotification);
        closeButton?.OnClick.Add(Close);
        recordButton?.OnClick.Add(OnClickRecord);
        instructionButton?.OnClick.Add(OnClickInstruction);
    }

    protected override void OnDestroy()
    {
        if (GuildWarController.instance is { } window) RemoveNotify(window.OnNotification);
        closeButton?.OnClick.Remove(Close);
        recordButton?.OnClick.Remove(OnClickRecord);
        instructionButton?.OnClick.Remove(OnClickInstruction);
    }

    public void Close() => Raise(GuildWarEventArgs.Action.ReturnClick);

    public void OnClickRecord() => Raise(GuildWarEventArgs.Action.RecordClick);

    public void OnClickInstruction() => Raise(GuildWarEventArgs.Action.InstructionClick);

    void Raise(GuildWarEventArgs.Action action) => Notify(GuildWarEventArgs.GetInstance([action]));

    public void SetCountDownLabel(string text)
    {
        if (countDownLabel is not null) countDownLabel.Text = text;
    }
}
