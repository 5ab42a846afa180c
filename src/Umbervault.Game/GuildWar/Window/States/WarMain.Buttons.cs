using Umbervault.Game.Flow;
using Umbervault.Protocol.Messages.GuildWar;
using Umbervault.Protocol.Messages.Replay;

namespace Umbervault.Game.GuildWar.Window.States;

// The buttons every phase screen shares: leave, sign up, the history and a past war's report, the instructions,
// the filed squads, and a replay from a report.
public partial class WarMain
{
    public override void OnNotification(object? sender, EventArgs e)
    {
        if (e is not GuildWarEventArgs args) return;
        // Read before anything else notifies: the arguments are shared.
        var action = GuildWarEventArgs.GetGuildWarEventArgs(e);
        var payload = args.Payload;
        switch (action)
        {
            case GuildWarEventArgs.Action.ReturnClick: CloseWindow(); break;
            case GuildWarEventArgs.Action.SignUpClick: ChangeState(GuildWarStateID.Arena); break;
            case GuildWarEventArgs.Action.RecordClick: GetBattleRecord(); break;
            case GuildWarEventArgs.Action.RecordClickDetailClick: BattleRecordDetail(payload as GuildBattleHistory); break;
            case GuildWarEventArgs.Action.InstructionClick: controller.view?.guildWarInstructionView?.Show(true); break;
            case GuildWarEventArgs.Action.FormationInfoClick: GetFormation(); break;
            case GuildWarEventArgs.Action.FormationInfoReturnClick: controller.view?.teamBrowseView?.Show(false); break;
            case GuildWarEventArgs.Action.ReplayClick when payload is GuildBattleReport report: PlayReplay(report); break;
        }
    }

    public void GetBattleRecord()
    {
        WarScreens.Loading(true);
        GuildWarNetController.instance?.GetBattleRecord(GetBattleRecordACK);
    }

    /// <summary>The history; during the settling phase without the war being settled, which has no report yet.</summary>
    public void GetBattleRecordACK(Protocol.Messages.Command cmd) =>
        WarRecords.ShowHistory(controller, cmd, GuildWarService.GetCurrentGuildBattleStatusInfo()?.GuildBattleStatus == GuildBattleStatus.Settling);

    public void BattleRecordDetail(GuildBattleHistory? history) => WarRecords.OpenReport(controller, history);

    public void GetFormation()
    {
        WarScreens.Loading(true);
        GuildWarNetController.instance?.RequestBattleDeploy(GetFormationReaction);
    }

    public void GetFormationReaction(GetGuildBattleSquadACK ack)
    {
        WarScreens.Loading(false);
        if (!WarScreens.IsOpen(controller) || controller.view?.teamBrowseView is not { } squads) return;
        squads.Show(true);
        squads.SetTeamData(ack);
    }

    public static void PlayReplay(GuildBattleReport report) => ResourceService.ChangeToGuildReplay(report);
}
