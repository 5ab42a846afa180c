using Umbervault.Game.Battle;
using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Core.UI;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Flow.Net;
using Umbervault.Game.Startup;
using Umbervault.Game.UI.MessageBox;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Replay;

namespace Umbervault.Game.Flow;

// Replays: of a battle room (from a mail report or a chat share), of a guild-war report, and of the record kept on
// the device. Replay bytes that are missing or do not decode are treated alike: the replay is not available.
public static partial class ResourceService
{
    /// <summary>Covers the screen, finds the room's report (cached, the player's own attack then defence reports, else the server's) and fetches its replay.</summary>
    public static void ChangeToReplayWithRoom(string roomId) => LoadingPage.Instance.FadeIn(() =>
    {
        if (RecordModel.Report?.roomId == roomId)
        {
            NetController.instance?.SendGetReplay(roomId, ReciveGetReplay);
            return;
        }
        var player = UserData.instance;
        RecordModel.Report = player.attackReportData.Find(r => r.roomId == roomId) ?? player.defendReportData.Find(r => r.roomId == roomId);
        if (RecordModel.Report is not null) NetController.instance?.SendGetReplay(roomId, ReciveGetReplay);
        else NetController.instance?.SendGetBattleReport(roomId, ReciveGetReplayReport);
    });

    public static void ReciveGetReplayReport(Command cmd)
    {
        var report = Serializer.Deserialize<GetBattleReportByRoomIdACK>(cmd.Data ?? []).battleReport;
        RecordModel.Report = report;
        NetController.instance?.SendGetReplay(report?.roomId ?? "", ReciveGetReplay);
    }

    /// <summary>The replay under the covered screen; without one the screen is uncovered and the box says so.</summary>
    public static void ReciveGetReplay(Command cmd)
    {
        if (ReadReplay(cmd) is not { } record)
        {
            LoadingPage.Instance.FadeOut();
            MessageShowService.ReplayDataUnavailable();
            return;
        }
        MainGameController.instance?.ChangeToReplay(record);
    }

    /// <summary>A guild-war report's replay, fetched behind the wait overlay.</summary>
    public static void ChangeToGuildReplay(GuildBattleReport report)
    {
        NetworkLoading.instance?.Show(true);
        RecordModel.GuildReport = report;
        NetController.instance?.SendGetReplay(report.roomId, ReciveGetGuildReplay);
    }

    public static void ReciveGetGuildReplay(Command cmd)
    {
        NetworkLoading.instance?.Show(false);
        if (ReadReplay(cmd) is not { } record)
        {
            MessageShowService.ReplayDataUnavailable();
            return;
        }
        LoadingPage.Instance.FadeIn(() => MainGameController.instance?.ChangeToGuildFightReplay(record));
    }

    /// <summary>The last battle's record kept on the device, replayed. A missing file is not caught here.</summary>
    public static void ChangeToReplay()
    {
        if (RecordModel.FromBytes(File.ReadAllBytes(RecordModel.GetPath())) is { } record) MainGameController.instance?.ChangeToReplay(record);
    }

    /// <summary>The record in the answer; none when its bytes are not a record or its first action cannot be read.</summary>
    static RecordModel? ReadReplay(Command cmd) => RecordModel.FromBytes(Serializer.Deserialize<GetReplayACK>(cmd.Data ?? []).replayData);
}
