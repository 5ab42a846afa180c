/*
 * Fetches the guild war's sign-up status, opponent, squads and past wars from the server. Each
 * request goes through NetworkManager with the player's guild id, and its answer comes back later
 * through the callback. Most answers are decoded here before they are handed on, while
 * GetBattleRecord passes the raw command through. The detail of a past war takes one step more:
 * its answer is joined with the chosen history entry and the player's guild data into a two-sided
 * report.
 */
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Data.Player;
using Umbervault.Game.GuildWar.Data;
using Umbervault.Game.Net;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.GuildWar;

namespace Umbervault.Game.GuildWar;

/// <summary>
/// The guild-war window's read requests: each is sent for the player's own guild and hands its decoded answer on.
/// The calling state shows the wait overlay.
/// </summary>
public class GuildWarNetController : BaseComponet
{
    public static GuildWarNetController? instance;

    protected override void OnCreate() => instance = this;

    protected override void OnDestroy()
    {
        // Only the controller that is still current clears the field, so one destroyed late does
        // not wipe out a successor that has already registered.
        if (instance == this) instance = null;
    }

    /// <summary>
    /// Read anew for each request, so a change of guild shows in the next one sent.
    /// </summary>
    static string OwnGuild => UserData.instance.GetGuildID();

    /// <summary>
    /// With a null callback the request still goes out, but its answer is not even decoded, as the
    /// conditional call skips its arguments.
    /// </summary>
    public void RequestApplicationSubmitStatus(Action<GetGuildBattleApplicationSubmitStatusACK>? callback) =>
        NetworkManager.instance.SendRequest(CMD_ID.GetGuildBattleApplicationSubmitStatus,
            new GetGuildBattleApplicationSubmitStatusREQ { guildId = OwnGuild },
            cmd => callback?.Invoke(Serializer.Deserialize<GetGuildBattleApplicationSubmitStatusACK>(cmd.Data ?? [])));

    public void RequestOpponentGuildId(Action<GetGuildBattleOpponentGuildIdACK>? callback) =>
        NetworkManager.instance.SendRequest(CMD_ID.GetGuildBattleOpponentGuildId,
            new GetGuildBattleOpponentGuildIdREQ { guildId = OwnGuild },
            cmd => callback?.Invoke(Serializer.Deserialize<GetGuildBattleOpponentGuildIdACK>(cmd.Data ?? [])));

    /// <summary>
    /// Asks for both squads at once, so a single answer serves attack and defence.
    /// </summary>
    public void RequestBattleDeploy(Action<GetGuildBattleSquadACK>? callback) =>
        NetworkManager.instance.SendRequest(CMD_ID.GetGuildBattleSquad,
            new GetGuildBattleSquadREQ { guildId = OwnGuild, intention = BattleIntentionSquad.GetBothSquad },
            cmd => callback?.Invoke(Serializer.Deserialize<GetGuildBattleSquadACK>(cmd.Data ?? [])));

    /// <summary>The guild's past wars; the caller decodes the raw answer.</summary>
    public void GetBattleRecord(Action<Command>? callback) =>
        NetworkManager.instance.SendRequest(CMD_ID.GetGuildBattleHistory, new GetGuildBattleHistoryREQ { guildId = OwnGuild }, callback);

    /// <summary>One past war as report data: the own guild on the left, the opponent on the right.</summary>
    public void GetBattleRecordDetail(GuildBattleHistory history, Action<GuildWarBattleReportData>? callback) =>
        NetworkManager.instance.SendRequest(CMD_ID.GetGuildBattleReportHistory,
            new GetGuildBattleReportHistoryREQ { guildId = OwnGuild, guildBattleSession = history.guildBattleSession },
            cmd => GetGuildBattleReportHistoryACK(history, callback, cmd));

    public static void GetGuildBattleReportHistoryACK(GuildBattleHistory history, Action<GuildWarBattleReportData>? callback, Command cmd)
    {
        var ack = Serializer.Deserialize<GetGuildBattleReportHistoryACK>(cmd.Data ?? []);
        // This is the guild as it is when the answer arrives, not as it was during that war;
        // without guild data the name is empty and the flag 0.
        var own = UserData.instance.GetGuildData()?.guildInfo;
        var left = new GuildWarBattleData
        {
            guildName = own?.guildName ?? "",
            flagID = own?.guildPortraitId ?? 0,
            attackers = ack.attackers,
            guildWarFormationData = new GuildWarFormationData(ack.battleFormationId),
            defendSections = ack.defendSections,
            defenderSituations = ack.requestGuildDefendSituation,
            guildBattleReports = ack.attackReport,
        };
        // The opponent's name and flag come from the history entry, the rest from the answer. Its
        // reports are the own guild's defendReport, since an attack by the opponent is a defence
        // for the own guild.
        var right = new GuildWarBattleData
        {
            guildName = history.opponentGuildName,
            flagID = history.opponentGuildPortraitId,
            attackers = ack.opponentAttackers,
            guildWarFormationData = new GuildWarFormationData(ack.opponentBattleFormationId),
            defendSections = ack.opponentDefendSections,
            defenderSituations = ack.opponentGuildDefendSituation,
            guildBattleReports = ack.defendReport,
        };
        callback?.Invoke(new GuildWarBattleReportData(left, right));
    }
}
