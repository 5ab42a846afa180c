/*
 * Builds the list anew at each call and stores none of it. Open splits the other guild members
 * into computer players and people, derives the former's asks from the day number and the latter's
 * from their saved buildings, then drops the ids in the ledger's Helped. This works because
 * nothing is random: with the same members and tables, a day yields the same ids again.
 */
using System.Globalization;
using Umbervault.Protocol.Messages.Dungeon;
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Dungeon;
using Umbervault.Protocol.Tables.Units;
using Umbervault.Server.ComputerPlayers;
using Umbervault.Server.Dungeon;
using Umbervault.Server.Save;
using Umbervault.Server.Tables;

namespace Umbervault.Server.Guild.Assist;

/// <summary>
/// The requests for help a player's guild shows it today: the computer members each ask for one timer of the day,
/// and other players' running building jobs ask on their own, since the client never asks. Helped ones are left out.
/// </summary>
public static class AssistRequests
{
    public const string ComputerPrefix = "cpu:";
    public const string JobPrefix = "job:";

    /// <summary>How many computer members ask in a day.</summary>
    public const int ComputerAsks = 4;

    /// <summary>
    /// Whole days, rounded down: 172799 gives 1 and 172800 gives 2.
    /// </summary>
    public static long DayOf(long seconds) => seconds / 86400;

    /// <summary>
    /// The ledger is the viewing player's, whose own jobs never appear because the player is
    /// filtered out of the members first.
    /// </summary>
    public static List<GuildAssistRequest> Open(SaveTransaction save, ServerTables tables, string userId, string guildId, AssistLedger ledger, long now)
    {
        var day = DayOf(now);
        var requests = new List<GuildAssistRequest>();
        var members = GuildRoster.Members(save, guildId).Where(m => m.userId != userId).ToList();
        var computers = members.Where(m => save.AccountState.Read(m.userId, ComputerPlayerState.Memo) is not null).ToList();
        for (int i = 0; i < Math.Min(ComputerAsks, computers.Count); i++)
            requests.Add(ComputerAsk(tables, computers[(int)((day + i) % computers.Count)], guildId, day, i));
        // Computer members carry no league rank of their own; their trophies say it.
        foreach (var r in requests.Where(r => r.requestUserRank == 0)) r.requestUserRank = RankOf(tables, computers, r.requestUserName);
        // Added after the ranks are filled in, so a person's rank of 0 stays as it is.
        foreach (var person in members.Except(computers)) requests.AddRange(Jobs(save, person, guildId, now));
        requests.RemoveAll(r => ledger.Helped.Contains(r.requestAssistId));
        return requests;
    }

    /// <summary>
    /// The day and index fix the member, kind and target. Members rotate daily: with 6 computers,
    /// day 10 asks from positions 4, 5, 0 and 1.
    /// </summary>
    static GuildAssistRequest ComputerAsk(ServerTables tables, GuildMember member, string guildId, long day, int index)
    {
        // Steps of 3 modulo 5 keep a day's four kinds distinct: when the day divides by 5, indexes
        // 0 to 3 give 1, 4, 2 and 5.
        var kind = (GuildAssistType)(1 + (int)((day + index * 3) % 5));
        var pick = (int)(day % 7) + index;
        var (key, stage) = kind switch
        {
            GuildAssistType.BuildingConstructAssist => Building(tables, pick),
            GuildAssistType.HybridLevelUpAssist => (Pick(tables.Rows<HybridSetting>().Select(h => h.id), pick), 1 + pick % 4),
            GuildAssistType.DevilLevelUpAssist => (Pick(tables.Rows<DevilSetting>().Select(d => d.id), pick), 1 + pick % 5),
            _ => (Pick(tables.Rows<DevilSetting>().Select(d => d.id), pick), 1),
        };
        // The id holds day and member, so a member's ask is new each day; the date is the start of
        // that day.
        return Request(member, guildId, ComputerPrefix + day.ToString(CultureInfo.InvariantCulture) + ":" + member.userId, kind, key, stage, day * 86400);
    }

    /// <summary>
    /// Matches by name, as the request carries no user id; 0 when no computer member has it.
    /// </summary>
    static int RankOf(ServerTables tables, List<GuildMember> computers, string name) =>
        computers.Find(c => c.userName == name) is { } member ? tables.RankFor(member.trophyQuantity).rank : 0;

    static (string, int) Building(ServerTables tables, int pick)
    {
        var id = Pick(tables.Rows<BuildingSetting>().Where(b => b.isCanBuild && b.type != BuildingType.Wall).Select(b => b.id), pick);
        // Same uid_kind form as a real job's key, with an invented uid: pick 6 gives 106 and stage
        // 2.
        return ((100 + pick).ToString(CultureInfo.InvariantCulture) + "_" + id, pick % 4);
    }

    /// <summary>
    /// Wraps round the list, so any pick of 0 or more fits; an empty table gives "0" instead of
    /// dividing by zero.
    /// </summary>
    static string Pick(IEnumerable<long> ids, int pick) =>
        ids.ToList() is { Count: > 0 } list ? list[pick % list.Count].ToString(CultureInfo.InvariantCulture) : "0";

    // A player's job is one request until it ends; helped once per level.
    static IEnumerable<GuildAssistRequest> Jobs(SaveTransaction save, GuildMember member, string guildId, long now) =>
        (save.AccountState.Read(member.userId, DungeonState.Key)?.Buildings ?? [])
        .Where(b => b.BuildingID != BuildingIds.Wall && b.Status == (int)BuildingStatus.Upgrade && b.EndTime > now)
        .Select(b => Request(member, guildId, JobKey(member.userId, b), GuildAssistType.BuildingConstructAssist,
            b.BuildingUID.ToString(CultureInfo.InvariantCulture) + "_" + b.BuildingID.ToString(CultureInfo.InvariantCulture), b.LV, now));

    /// <summary>
    /// The level is the one before the upgrade ends. Finishing raises it, so the building's next
    /// upgrade gets a new key and can be helped again.
    /// </summary>
    public static string JobKey(string userId, Architecture job) =>
        JobPrefix + userId + ":" + job.BuildingUID.ToString(CultureInfo.InvariantCulture) + ":" + job.LV.ToString(CultureInfo.InvariantCulture);

    static GuildAssistRequest Request(GuildMember member, string guildId, string id, GuildAssistType kind, string key, int stage, long date) => new()
    {
        requestAssistId = id, guildId = guildId, requestUserName = member.userName, requestTimes = 1, requestDate = date,
        guildAssistType = kind, assistTargetParameterKey = key, assistTargetStage = stage.ToString(CultureInfo.InvariantCulture),
        requestUserRank = member.rank, requestUserExp = member.exp,
    };
}
