/*
 * Handles what the player can do with a battle report: take revenge, post the revenge to the
 * guild, watch the replay or share it. Both revenge entries check readiness, then share
 * StartRevenge, which fades the loading page in and sends a scouting request; the answer either
 * switches to the revenge or fades the page out and shows the refusal. Posting runs its own
 * request and updates the report and its row from the answer. Replay and share both depend on
 * CanWatch.
 */
using Umbervault.Game.Battle;
using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Core.UI;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Flow.Net;
using Umbervault.Game.Net;
using Umbervault.Game.Startup;
using Umbervault.Game.UI.MessageBox;
using Umbervault.Game.UI.Tips;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Replay;
using ReplayRecord = Umbervault.Game.Battle.RecordModel;

namespace Umbervault.Game.Flow.Editing;

// Revenge from a defence report or the guild's list, the revenge request posted to the guild, and the replay and
// share of a report.
public sealed partial class EditoringOtherPanelState
{
    public const string MaintenanceText = Text.FlowMaintenanceSoon, BoxTitle = "50372", BoxButton = "50036";
    public const string PostedText = Text.RevengePosted, QuotaUsedText = Text.RevengeQuotaUsed, RevengeTimeKey = "{RevengeTime}";
    /// <summary>
    /// Both are in seconds: 259200 is 3 × 86400, and 86400 is one day.
    /// </summary>
    public const long ReplayKeptSeconds = 259200, QuotaDaySeconds = 86400;

    /// <summary>The refusal texts of a revenge scouting, by answer code.</summary>
    public static string RefusalText(RevengeDetectResponseCode code) => code switch
    {
        RevengeDetectResponseCode.DefenderStatusIsUnderProtect => Localization.Get(Text.RevengeTargetShielded),
        RevengeDetectResponseCode.DefenderStatusIsOnline => Localization.Get(Text.RevengeTargetOnline),
        RevengeDetectResponseCode.DefenderIsAttackingByOther => Localization.Get(Text.RevengeTargetUnderAttack),
        RevengeDetectResponseCode.DefenderIsWatchingByOther => Localization.Get(Text.RevengeTargetWatched),
        _ => code.ToString(),
    };

    /// <summary>A defence report's revenge: [action, attacker id, room id, revenge flag], the flag allowing it.</summary>
    public void Revenge(object[] model)
    {
        // The list pattern checks count, types and flag together, so a shorter array, a non-string
        // id or any flag but CanRevenge ends here silently.
        if (model is not [_, string attacker, string roomId, RoomRevengeFlag.CanRevenge, ..]) return;
        if (!ReadyForRevenge()) return;
        StartRevenge(attacker, roomId);
    }

    /// <summary>A revenge asked for in the guild's list; never one's own request.</summary>
    public void GuildRevenge(object? argument)
    {
        if (argument is not Protocol.Messages.Replay.GuildRevenge request) return;
        if (request.requestUserId == UserData.instance.userAccountInfo?.userID) return;
        if (!ReadyForRevenge()) return;
        StartRevenge(request.opponentUserId, request.requestRoomId);
    }

    // No revenge close to a maintenance, or without troops to send.
    static bool ReadyForRevenge()
    {
        var player = UserData.instance;
        if (player.IsGoingToMaintenance())
        {
            MessageService.ShowTip(Localization.Get(MaintenanceText));
            return false;
        }
        // Both updates run before the troop list is read, so the count below reflects the
        // refreshed states. A null list is refused just like an empty one.
        player.UpdateTrainingState();
        player.UpdateUpgradeState();
        if (player.GetBattleHybridList is { Count: > 0 }) return true;
        MessageShowService.NoEnoughSolider(null);
        return false;
    }

    void StartRevenge(string opponent, string roomId)
    {
        // Stored apart because the scouting request carries only the opponent's id, not the room
        // the revenge belongs to.
        BattleModel.RevengeRoomId = roomId;
        // The request goes out from the fade's callback, so the loading page already covers the
        // screen when the answer arrives.
        LoadingPage.Instance.FadeIn(() => NetController.instance?.SendRevengeDetect(opponent, ReciveRevengeDetect));
    }

    public void ReciveRevengeDetect(Command cmd)
    {
        var ack = Serializer.Deserialize<RevengeDetectACK>(cmd.Data ?? []);
        if (ack.revengeDetectResponseCode == RevengeDetectResponseCode.Success)
        {
            // The loading page is left up here, as the scene change takes over from it; only a
            // refusal fades it out below.
            ResourceService.ChangeToRevenge(ack);
            return;
        }
        LoadingPage.Instance.FadeOut();
        // A code without a text of its own is shown by its enum name.
        ShowBox(RefusalText(ack.revengeDetectResponseCode));
    }

    /// <summary>Posts a report's revenge to the guild, once its flag allows it.</summary>
    public void PostGuildRevenge(object? argument)
    {
        // The report and its row are both captured here, because the answer's callback changes
        // them later.
        if (argument is not IReportRow { Report: { revengeFlag: RoomRevengeFlag.CanRevenge } report } row) return;
        NetworkLoading.instance?.Show(true);
        NetworkManager.instance.SendRequest(CMD_ID.PostRevengeToGuild, new PostRevengeToGuildREQ { roomId = report.roomId }, cmd =>
        {
            // Closed before the answer is read, so each outcome below shows its box without the
            // network cover.
            NetworkLoading.instance?.Show(false);
            var ack = Serializer.Deserialize<PostRevengeToGuildACK>(cmd.Data ?? []);
            switch (ack.postRevengeMessage)
            {
                case PostRevengeMessage.PostRevengeSuccess:
                    // Changed on the local report as well, so a second post of it stops at the
                    // flag check above without waiting for fresh data from the server.
                    report.revengeFlag = RoomRevengeFlag.UnableRevenged;
                    row.SetRevengeButtonsEnabled(false);
                    ShowBox(Localization.Get(PostedText));
                    break;
                case PostRevengeMessage.RanOutOfPostRevengeQuota:
                    // Seconds left until one day after the recovery time. With a recovery time of
                    // 1000000 and a server time of 1050000, the wait is 1000000 + 86400 - 1050000
                    // = 36400 seconds.
                    long wait = ack.quotaRecoveryTime + QuotaDaySeconds - UserData.instance.ServerTime;
                    ShowBox(CommonFunction.StringFormat(Localization.Get(QuotaUsedText), RevengeTimeKey, CommonFunction.TimeToString(wait)));
                    break;
                default:
                    ShowBox("");
                    break;
            }
        });
    }

    static void ShowBox(string text) => UIMgr.instance.GetViewModel<Vm_MessageBox>(true)?.CreateMessageBox(
        new MessageBox_PatternA.MessageContent { Title = Localization.Get(BoxTitle), Content = text, BtnString = Localization.Get(BoxButton) },
        clickBGClose: true);

    /// <summary>A report's replay is kept 3 days; an older one, or one without a replay, is left alone.</summary>
    public static bool CanWatch(BattleReport report) =>
        report.isReplayExit && UserData.instance.ServerTime - report.createdTime <= ReplayKeptSeconds;

    public static void Replay(BattleReport report)
    {
        // The age limit is inclusive: a report 259200 seconds old still plays, one of 259201 does
        // not. It is tested at the call, so a report that expired while listed is caught too.
        if (!CanWatch(report)) return;
        // Set before the change, which is given only the room id and not the report itself.
        ReplayRecord.Report = report;
        ResourceService.ChangeToReplayWithRoom(report.roomId);
    }

    public static void Share(BattleReport report)
    {
        if (CanWatch(report)) EditingLinks.ShareReplay(report);
    }
}
