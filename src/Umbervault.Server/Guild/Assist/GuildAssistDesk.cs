/*
 * Turns guild help into honor for the helper and shorter upgrades for the helped. Help takes the
 * request ids a player picked, credits honor up to the day's maximum and passes building jobs on
 * to ShortenJob. ComputersHelp sends the player's own running upgrades down the same path in a
 * computer member's name. Both rely on the day's ledger, which remembers what was already helped
 * and must be written back after a change.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Dungeon;
using Umbervault.Protocol.Tables.Quests;
using Umbervault.Server.Accounts;
using Umbervault.Server.ComputerPlayers;
using Umbervault.Server.Dungeon;
using Umbervault.Server.Handlers;
using Umbervault.Server.Quests;

namespace Umbervault.Server.Guild.Assist;

/// <summary>
/// Guild assistance on the server: the day's ledger, helping requests for honor within the daily maximum, and the
/// computer members' help with the player's own building jobs, told by push 19047.
/// </summary>
public static class GuildAssistDesk
{
    /// <summary>
    /// The day changes on reading: a ledger from another day is answered as an empty one for today,
    /// but not stored, so the old one stays in the save until a caller writes.
    /// </summary>
    public static AssistLedger Ledger(RequestContext context, string userId)
    {
        var ledger = context.Save.AccountState.ReadOrNew(userId, AssistState.Ledger);
        var day = AssistRequests.DayOf(context.Clock.Seconds);
        return ledger.Day == day ? ledger : new AssistLedger { Day = day };
    }

    /// <summary>Milliseconds of the server's clock at which today's honor count starts again.</summary>
    public static long NextReset(long seconds) => (AssistRequests.DayOf(seconds) + 1) * 86400 * 1000;

    /// <summary>Helps the listed requests that are still open; the honor earned, within the day's maximum.</summary>
    public static int Help(RequestContext context, string guildId, IReadOnlyCollection<string> ids)
    {
        var save = context.Save;
        var userId = context.UserId;
        var ledger = Ledger(context, userId);
        var now = context.Clock.Seconds;
        // Filtering the open requests by id means that an id sent twice does not repeat its
        // request and an unknown or closed one drops out.
        var helped = AssistRequests.Open(save, context.Tables, userId, guildId, ledger, now).Where(r => ids.Contains(r.requestAssistId)).ToList();
        if (helped.Count == 0) return 0;
        QuestEvents.Daily(context, DailyMissionType.AllianceHelp, helped.Count);
        var level = AltarRows.Level(save, userId);
        int each = AltarRows.Altar(context.Tables, level)?.getHonors ?? 0, maximum = AltarRows.Effect(context.Tables, level)?.dailyMaxHelpHonor ?? 0;
        // With 3 requests at 10 honor, a maximum of 100 and 95 already gained, 30 is cut to 5. The
        // inner Max keeps the upper bound from going below 0, where Clamp would throw, if the
        // maximum is now lower than what was gained.
        int gain = Math.Clamp(helped.Count * each, 0, Math.Max(0, maximum - ledger.Gained));
        ledger.Gained += gain;
        // Recorded even when the gain is 0, so help beyond the maximum still counts as given.
        ledger.Helped.AddRange(helped.Select(r => r.requestAssistId));
        save.AccountState.Write(userId, AssistState.Ledger, ledger);
        if (save.AccountState.Read(userId, PlayerState.GameData) is { } data)
        {
            // Added as long, so a sum beyond the int range stops at int.MaxValue instead of
            // wrapping to a negative balance.
            data.userGameAssets.guildHonorPoint = (int)Math.Min(int.MaxValue, (long)data.userGameAssets.guildHonorPoint + gain);
            save.AccountState.Write(userId, PlayerState.GameData, data);
            // Only ids with the job prefix carry a timer to cut; the part after their first colon
            // is the owner's user id.
            foreach (var job in helped.Where(r => r.requestAssistId.StartsWith(AssistRequests.JobPrefix, StringComparison.Ordinal)))
                ShortenJob(context, job.requestAssistId.Split(':')[1], job, data.userName);
        }
        return gain;
    }

    /// <summary>Computer members of the player's guild help each of its running building jobs once a level.</summary>
    public static void ComputersHelp(RequestContext context, string guildId)
    {
        var save = context.Save;
        // The first computer member found lends its name to all the jobs; without one nothing is
        // helped.
        var assister = GuildRoster.Members(save, guildId).FirstOrDefault(m => save.AccountState.Read(m.userId, ComputerPlayerState.Memo) is not null);
        if (assister is null || save.AccountState.Read(context.UserId, DungeonState.Key) is not { } dungeon) return;
        var ledger = Ledger(context, context.UserId);
        var now = context.Clock.Seconds;
        var touched = false;
        foreach (var job in dungeon.Buildings.Where(b => b.BuildingID != BuildingIds.Wall && b.Status == (int)BuildingStatus.Upgrade && b.EndTime > now).ToList())
        {
            var key = AssistRequests.JobKey(context.UserId, job);
            if (ledger.JobsHelped.Contains(key)) continue;
            // Marked before the cut, so a job counts as helped in this ledger even if ShortenJob
            // finds nothing to take off.
            ledger.JobsHelped.Add(key);
            touched = true;
            var request = new GuildAssistRequest
            {
                requestAssistId = key, guildId = guildId, requestUserName = assister.userName, guildAssistType = GuildAssistType.BuildingConstructAssist,
                assistTargetParameterKey = job.BuildingUID + "_" + job.BuildingID, assistTargetStage = job.LV.ToString(System.Globalization.CultureInfo.InvariantCulture),
            };
            ShortenJob(context, context.UserId, request, assister.userName);
        }
        if (touched) save.AccountState.Write(context.UserId, AssistState.Ledger, ledger);
    }

    // The helped player's timer is shortened by its own altar's help time, never past now; push 19047 says by how much.
    static void ShortenJob(RequestContext context, string ownerId, GuildAssistRequest request, string assister)
    {
        var save = context.Save;
        if (save.AccountState.Read(ownerId, DungeonState.Key) is not { } dungeon) return;
        // The key is the building's uid and id joined by an underscore, so "12_3" gives uid 12.
        // The job is looked up afresh, and one no longer upgrading is left alone.
        if (!int.TryParse(request.assistTargetParameterKey.Split('_')[0], System.Globalization.CultureInfo.InvariantCulture, out var uid)
            || dungeon.State(uid) is not { Status: (int)BuildingStatus.Upgrade } job) return;
        var reduce = AltarRows.Altar(context.Tables, AltarRows.Level(save, ownerId))?.reduceTimes ?? 0;
        var now = context.Clock.Seconds;
        // With 60 seconds left and a help time of 300 the cut is 60, ending the job now; an
        // overdue job gives 0 and no push.
        var cut = Math.Min(reduce, Math.Max(0, job.EndTime - now));
        if (cut <= 0) return;
        job.EndTime -= cut;
        save.AccountState.Write(ownerId, DungeonState.Key, dungeon);
        request.assistReduceDateLength = cut;
        var push = new GuildAssistNotify { assisterName = assister };
        push.requests.Add(request);
        context.Push(ownerId, CMD_ID.GuildAssistNotify, push);
    }
}
