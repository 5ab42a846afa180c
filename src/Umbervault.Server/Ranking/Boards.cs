using Umbervault.Protocol.Messages.Ranking;

namespace Umbervault.Server.Ranking;

/// <summary>
/// The four leaderboards: players by trophies or honour, guilds by their members' trophies or by crowns. Places are
/// unique and counted from 1 (equal scores keep the order of the names), and the asker's own place is 0 off the board.
/// </summary>
public static class Boards
{
    public const int Length = 200;

    /// <summary>The crown board is settled each day at midnight, server time.</summary>
    public static long NextSettling(long now) => (now / 86400 + 1) * 86400;

    public static GetPersonalTrophyRankingListACK Personal(List<Contender> everyone, string userId, Func<Contender, int> score)
    {
        var answer = new GetPersonalTrophyRankingListACK();
        var ranked = everyone.OrderByDescending(score).ThenBy(c => c.Name, StringComparer.Ordinal).ThenBy(c => c.UserId, StringComparer.Ordinal).ToList();
        for (int i = 0; i < ranked.Count; i++)
        {
            var c = ranked[i];
            if (c.UserId == userId) answer.userPlace = i + 1;
            if (i >= Length) continue;
            answer.personalTrophyRankingInfoList.Add(new PersonalTrophyRankingInfo
            {
                userId = c.UserId, userName = c.Name, trophyQuantity = score(c), guildId = c.Guild?.Id ?? "", guildName = c.Guild?.Name ?? "", place = i + 1,
            });
        }
        return answer;
    }

    /// <summary>Each guild with its members, its master the member with the most trophies, strongest first.</summary>
    public static List<(ComputerGuild Guild, List<Contender> Members, int Trophies)> Guilds(List<Contender> everyone) =>
        [.. everyone.Where(c => c.Guild is not null).GroupBy(c => c.Guild!)
            .Select(g => (Guild: g.Key, Members: g.OrderByDescending(c => c.Trophies).ThenBy(c => c.UserId, StringComparer.Ordinal).ToList(), Trophies: g.Sum(c => c.Trophies)))
            .OrderByDescending(g => g.Trophies).ThenBy(g => g.Guild.Id, StringComparer.Ordinal)];

    public static GetGuildTrophyRankingListACK GuildTrophies(List<Contender> everyone, string? guildId)
    {
        var answer = new GetGuildTrophyRankingListACK();
        var guilds = Guilds(everyone);
        for (int i = 0; i < guilds.Count; i++)
        {
            var (guild, members, trophies) = guilds[i];
            if (guild.Id == guildId) answer.guildPlace = i + 1;
            answer.guildTrophyRankingInfoList.Add(new GuildTrophyRankingInfo
            {
                guildId = guild.Id, guildName = guild.Name, guildMasterUserId = members[0].UserId, guildMasterName = members[0].Name, trophyQuantity = trophies, place = i + 1,
            });
        }
        return answer;
    }

    public static GetGuildCrownRankingListACK GuildCrowns(List<Contender> everyone, string? guildId, long now)
    {
        var answer = new GetGuildCrownRankingListACK { nextTimeToSettling = NextSettling(now) };
        var guilds = Guilds(everyone).OrderByDescending(g => g.Guild.Crowns).ThenBy(g => g.Guild.Id, StringComparer.Ordinal).ToList();
        for (int i = 0; i < guilds.Count; i++)
        {
            var (guild, members, _) = guilds[i];
            if (guild.Id == guildId) answer.guildPlace = i + 1;
            answer.guildCrownRankingInfoList.Add(new GuildCrownRankingInfo
            {
                guildId = guild.Id, guildName = guild.Name, guildMasterUserId = members[0].UserId, guildMasterName = members[0].Name, crownQuantity = guild.Crowns, place = i + 1,
            });
        }
        return answer;
    }
}
