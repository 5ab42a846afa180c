using ProtoBuf;
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Protocol.Messages.Items;
using Umbervault.Protocol.Tables.GuildWar;
using Umbervault.Server.Accounts;
using Umbervault.Server.ComputerPlayers;
using Umbervault.Server.Notifications;
using Umbervault.Server.Ranking;
using Umbervault.Server.Save;
using Umbervault.Server.Tables;

namespace Umbervault.Server.Guild;

/// <summary>
/// The applications to the guilds players founded, kept in the server's state. Computer players without a guild
/// apply on their own, so that a lone player's guild can fill up to the smallest guild-war tier.
/// </summary>
public static class GuildApplications
{
    const string Prefix = "guild-applications:";

    /// <summary>The size of the smallest guild-war tier when the tables have none.</summary>
    public const int SmallestTier = 10;

    public static GuildApplicationList Read(SaveTransaction save, string guildId) =>
        save.ServerState.Get(Prefix + guildId) is { } text
            ? Serializer.Deserialize<GuildApplicationList>(new MemoryStream(Convert.FromBase64String(text)))
            : new GuildApplicationList();

    public static void Write(SaveTransaction save, string guildId, GuildApplicationList list)
    {
        using var stream = new MemoryStream();
        Serializer.Serialize(stream, list);
        save.ServerState.Set(Prefix + guildId, Convert.ToBase64String(stream.ToArray()));
    }

    /// <summary>Files an application once; a player who already asked keeps the first date.</summary>
    public static void Add(SaveTransaction save, string guildId, string userId, long now)
    {
        var list = Read(save, guildId);
        if (list.Applications.Exists(a => a.UserId == userId)) return;
        list.Applications.Add(new GuildApplication { UserId = userId, Date = now });
        Write(save, guildId, list);
    }

    public static bool Remove(SaveTransaction save, string guildId, string userId)
    {
        var list = Read(save, guildId);
        if (list.Applications.RemoveAll(a => a.UserId == userId) == 0) return false;
        Write(save, guildId, list);
        return true;
    }

    /// <summary>
    /// Computer players without a guild ask to join until members and applicants together reach the smallest war
    /// tier; the managers then see the applications mark. Answers whether anyone new applied.
    /// </summary>
    public static bool TopUp(SaveTransaction save, string guildId, ServerTables tables, long now)
    {
        var members = GuildRoster.Members(save, guildId);
        var list = Read(save, guildId);
        int wanted = tables.Rows<GuildWarCompetitionSetting>().Select(t => t.participantCount).DefaultIfEmpty(SmallestTier).Min();
        var loners = Standings.All(save)
            .Where(c => c.Guild is null && save.AccountState.Read(c.UserId, ComputerPlayerState.Memo) is not null)
            .Where(c => !list.Applications.Exists(a => a.UserId == c.UserId))
            .OrderByDescending(c => c.Trophies).ThenBy(c => c.UserId, StringComparer.Ordinal).ToList();
        int added = 0;
        foreach (var loner in loners)
        {
            if (members.Count + list.Applications.Count >= wanted) break;
            // Spread over the last hours, so the list has an order to show.
            list.Applications.Add(new GuildApplication { UserId = loner.UserId, Date = now - 600 * (added + 1) });
            added++;
        }
        if (added == 0) return false;
        Write(save, guildId, list);
        foreach (var manager in members.Where(m => GuildRights.IsManager(m.guildMemberRank)))
        {
            var marks = save.AccountState.ReadOrNew(manager.userId, NotificationState.Marks);
            if (marks.notificationType.Contains(NotificationType.GuildApplication)) continue;
            marks.notificationType.Add(NotificationType.GuildApplication);
            save.AccountState.Write(manager.userId, NotificationState.Marks, marks);
        }
        return true;
    }

    /// <summary>The applications as the applicants list shows them; applicants who joined a guild meanwhile are left out.</summary>
    public static List<GuildApplicants> Listed(SaveTransaction save, string guildId)
    {
        var result = new List<GuildApplicants>();
        foreach (var application in Read(save, guildId).Applications)
        {
            if (save.AccountState.Read(application.UserId, PlayerState.GameData) is not { } data || data.guildId.Length > 0) continue;
            result.Add(new GuildApplicants
            {
                userId = application.UserId, userName = data.userName, exp = data.userGameAssets?.exp ?? 0, trophyQuantity = data.trophyQuantity,
                rank = data.rank, date = application.Date, lastAccessTime = application.Date,
            });
        }
        return result;
    }
}
