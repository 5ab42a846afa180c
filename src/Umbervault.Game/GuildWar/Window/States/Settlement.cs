/*
 * Runs the settlement screen. Entry requests the guild's last history, and the reply shows the
 * view and fills it, while Update keeps the sign-up countdown current. Button actions arrive in
 * OnNotification, which closes the window, opens the instructions or hands over to WarRecords for
 * the history and a single report. Leaving the state hides the view.
 */
using Umbervault.Engine.Diagnostics;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Net;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.GuildWar;

namespace Umbervault.Game.GuildWar.Window.States;

/// <summary>
/// The peace phase between two wars: the guild's last war (19044) with its outcome and crowns, the countdown to
/// the next sign-up, and the history and instruction buttons.
/// </summary>
[StateClass(StatePrefixes.GuildWar)]
public sealed class Settlement(GuildWarController controller, int stateID) : GuildWarFSMState(controller, stateID)
{
    public override void OnEnter(FSMState<GuildWarController>? preState, object[]? message) => GetLastBattleRecord();

    /// <summary>
    /// The cached status is read anew on each update, so the countdown follows a refreshed finish
    /// time; without a status it gets 0.
    /// </summary>
    public override void Update() => UpdateNextApplicationTime();

    public override void OnExit() => controller.view?.settlementView?.Show(false);

    public void GetLastBattleRecord()
    {
        WarScreens.Loading(true);
        Log.Info("Send GetLastGuildBattleHistory");
        // Without guild data the request still goes out, with an empty guild id.
        var request = new GetLastGuildBattleHistoryREQ { guildId = UserData.instance.GetGuildData()?.guildId ?? "" };
        NetworkManager.instance.SendRequest(CMD_ID.GetLastGuildBattleHistory, request, GetLastBattleRecordACK);
    }

    public void GetLastBattleRecordACK(Command cmd)
    {
        WarScreens.Loading(false);
        var histories = Serializer.Deserialize<GetLastGuildBattleHistoryACK>(cmd.Data ?? []).histories;
        Log.Info("Get GetLastGuildBattleHistory: " + histories.Count);
        // The overlay is already down by now; a closed window or a missing view only means that
        // nothing is shown.
        if (!WarScreens.IsOpen(controller) || controller.view?.settlementView is not { } view) return;
        view.Show(true);
        // Only the first entry is used. An empty list becomes null, which SetSettlement shows as a
        // war the guild took no part in.
        view.SetSettlement(histories.Count > 0 ? histories[0] : null);
        UpdateNextApplicationTime();
    }

    /// <summary>The peace phase ends when the next sign-up opens.</summary>
    public void UpdateNextApplicationTime() =>
        controller.view?.settlementView?.SetNextApplicationTime(
            WarScreens.CountDown(Text.GuildWarNextSignUpIn, GuildWarService.GetCurrentGuildBattleStatusInfo()?.finishTimes ?? 0));

    public override void OnNotification(object? sender, EventArgs e)
    {
        if (e is not GuildWarEventArgs args) return;
        var payload = args.Payload;
        // Known by the action's name, as the settlement screen always has.
        switch (args.ToString())
        {
            case nameof(GuildWarEventArgs.Action.ReturnClick): CloseWindow(); break;
            case nameof(GuildWarEventArgs.Action.RecordClick): GetBattleRecord(); break;
            // The cast gives null for a payload of another type, and that null is passed on to
            // OpenReport.
            case nameof(GuildWarEventArgs.Action.RecordClickDetailClick): BattleRecordDetail(payload as GuildBattleHistory); break;
            case nameof(GuildWarEventArgs.Action.InstructionClick): controller.view?.guildWarInstructionView?.Show(true); break;
        }
    }

    /// <summary>
    /// Nothing is left out here, unlike in WarMain, which drops the current war while it is being
    /// settled.
    /// </summary>
    public void GetBattleRecord() => WarRecords.OpenHistory(controller, leaveOutCurrent: false);

    public void BattleRecordDetail(GuildBattleHistory? history) => WarRecords.OpenReport(controller, history);
}
