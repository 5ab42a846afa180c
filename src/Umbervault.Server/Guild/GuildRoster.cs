using Umbervault.Protocol.Messages.Guild;
using Umbervault.Server.Accounts;
using Umbervault.Server.ComputerPlayers;
using Umbervault.Server.Ranking;
using Umbervault.Server.Save;

namespace Umbervault.Server.Guild;

/// <summary>
/// The members of a guild as read from the save: every account whose game data names it. In a computer guild the
/// computer members rank by strength (the strongest is the master, see <see cref="GuildRecords.Members"/>); in a
/// guild a player founded everyone keeps the rank they were given. Players keep theirs everywhere.
/// </summary>
public static class GuildRoster
{
    public static List<GuildMember> Members(SaveTransaction save, string guildId)
    {
        if (string.IsNullOrEmpty(guildId)) return [];
        bool founded = FoundedGuilds.Read(save, guildId) is not null;
        var computers = new List<Contender>();
        var people = new List<GuildMember>();
        foreach (var contender in Standings.All(save).Where(c => c.Guild?.Id == guildId))
        {
            if (!founded && save.AccountState.Read(contender.UserId, ComputerPlayerState.Memo) is not null) computers.Add(contender);
            else people.Add(Person(save, contender));
        }
        var ranked = GuildRecords.Members([.. computers.OrderByDescending(c => c.Trophies).ThenBy(c => c.UserId, StringComparer.Ordinal)],
            id => save.AccountState.Read(id, PlayerState.GameData)?.userGameAssets?.exp ?? 0);
        // One master only: a player who was handed the guild outranks its strongest computer member.
        if (people.Any(p => p.guildMemberRank == GuildMemberRank.Master))
            foreach (var member in ranked.Where(m => m.guildMemberRank == GuildMemberRank.Master)) member.guildMemberRank = GuildMemberRank.Vice;
        // Each member's war role is the one they chose (see MemberChangeGuildBattle); the war's squads carry their own.
        var all = ranked.Concat(people).ToList();
        return [.. all.OrderBy(m => (int)m.guildMemberRank).ThenByDescending(m => m.trophyQuantity).ThenBy(m => m.userId, StringComparer.Ordinal)];
    }

    /// <summary>
    /// The members with when each was last about: the asking player is online, everyone else was last seen some
    /// hours ago (the same hours for the same member on the same day).
    /// </summary>
    public static List<GuildMember> Members(SaveTransaction save, string guildId, string askingUserId, long now)
    {
        var members = Members(save, guildId);
        foreach (var member in members) Stamp(member, askingUserId, now);
        return members;
    }

    /// <summary>Sets when the member was last about, as <see cref="Members(SaveTransaction, string, string, long)"/> tells it.</summary>
    public static GuildMember Stamp(GuildMember member, string askingUserId, long now)
    {
        if (member.userId == askingUserId) (member.lastAccessTime, member.loginTime) = (now - 1, now);
        else (member.lastAccessTime, member.loginTime) = (now - 600 - Spread(member.userId) % 30_000, 0);
        return member;
    }

    static long Spread(string userId)
    {
        long hash = 17;
        foreach (char c in userId) hash = (hash * 31 + c) % 1_000_003;
        return hash;
    }

    /// <summary>The guild's record with its member count and master; none for a guild that does not exist.</summary>
    public static GuildData? Data(SaveTransaction save, string guildId)
    {
        if (Ranking.ComputerGuilds.Find(save, guildId) is not { } guild) return null;
        var members = Members(save, guildId);
        var data = GuildRecords.Data(guild, []);
        if (FoundedGuilds.Read(save, guildId) is { } founded)
            (data.guildInfo!.guildRegionId, data.guildInfo.trophyLimitToJoin) = (founded.Region, founded.TrophyLimit);
        data.guildInfo!.guildMemberCount = members.Count;
        data.guildInfo.guildMasterName = members.FirstOrDefault(m => m.guildMemberRank == GuildMemberRank.Master)?.userName ?? "";
        data.guildInfo.guildExp = members.Sum(m => m.trophyQuantity) * 3;
        return data;
    }

    static GuildMember Person(SaveTransaction save, Contender contender)
    {
        var data = save.AccountState.Read(contender.UserId, PlayerState.GameData);
        var standing = save.AccountState.ReadOrNew(contender.UserId, GuildState.Standing);
        return new GuildMember
        {
            userId = contender.UserId, userName = contender.Name, trophyQuantity = contender.Trophies, guildHonorPoint = contender.Honor,
            exp = data?.userGameAssets?.exp ?? 0, guildMemberRank = standing.Rank, rank = data?.rank ?? 0, guildBattle = standing.Battle,
        };
    }
}
