using Umbervault.Protocol.Messages.Guild;
using Umbervault.Protocol.Messages.GuildWar;
using Umbervault.Protocol.Rules;
using Umbervault.Protocol.Tables.GuildWar;
using Umbervault.Server.ComputerPlayers;
using Umbervault.Server.Guild;
using Umbervault.Server.Save;
using Umbervault.Server.Tables;

namespace Umbervault.Server.GuildWar;

/// <summary>
/// War squads of the guilds the server fills in itself: a computer-led guild with players in it, and the computer
/// guild matched with an applicant. Half the tier attacks and half defends, the defenders dealt over the
/// formation's sections in turn.
/// </summary>
public static class WarTeams
{
    public const int DefaultFormation = 1;

    /// <summary>Whether the account is one of the computer players.</summary>
    public static bool IsComputer(SaveTransaction save, string userId) => save.AccountState.Read(userId, ComputerPlayerState.Memo) is not null;

    /// <summary>The players of the guild who are people, the ones told of the war's attacks.</summary>
    public static List<string> People(SaveTransaction save, string guildId) =>
        [.. GuildRoster.Members(save, guildId).Where(m => !IsComputer(save, m.userId)).Select(m => m.userId)];

    /// <summary>The largest tier the number of members fills, none when not even the smallest.</summary>
    public static GuildWarCompetitionSetting? TierFor(ServerTables tables, int members) =>
        tables.Rows<GuildWarCompetitionSetting>().Where(t => t.participantCount <= members).MaxBy(t => t.participantCount);

    /// <summary>A squad of the tier's size from the members in this order: the first half attacks, the rest defends.</summary>
    public static WarEntry Squad(ServerTables tables, string guildId, GuildWarCompetitionSetting tier, IReadOnlyList<GuildMember> members, bool applied)
    {
        int half = tier.participantCount / 2;
        var formation = tables.Rows<GuildWarFormationSetting>().FirstOrDefault(f => f.id == DefaultFormation);
        int sectionCount = Math.Max(1, formation is null ? 1 : WarScoring.Shares(formation).Count);
        var entry = new WarEntry { GuildId = guildId, RaceLevel = tier.id, FormationId = DefaultFormation, Applied = applied };
        entry.Attackers.AddRange(members.Take(half).Select(m => Copy(m, GuildBattle.Attack)));
        for (int id = 1; id <= sectionCount; id++) entry.Sections.Add(new BattleSection { sectionId = id });
        int place = 0;
        foreach (var defender in members.Skip(half).Take(half))
            entry.Sections[place++ % sectionCount].defenderList.Add(Copy(defender, GuildBattle.Defend));
        return entry;
    }

    /// <summary>The squad a computer-led guild files for itself: its people attack first, its strongest fill the rest.</summary>
    public static WarEntry? OwnSquad(SaveTransaction save, ServerTables tables, string guildId)
    {
        var members = GuildRoster.Members(save, guildId);
        if (TierFor(tables, members.Count) is not { } tier) return null;
        var ordered = members.Where(m => !IsComputer(save, m.userId))
            .Concat(members.Where(m => IsComputer(save, m.userId)).OrderByDescending(m => m.trophyQuantity)).ToList();
        return Squad(tables, guildId, tier, ordered, applied: true);
    }

    /// <summary>The computer members of a guild, strongest first.</summary>
    public static List<GuildMember> Computers(SaveTransaction save, string guildId) =>
        [.. GuildRoster.Members(save, guildId).Where(m => IsComputer(save, m.userId)).OrderByDescending(m => m.trophyQuantity).ThenBy(m => m.userId, StringComparer.Ordinal)];

    static GuildMember Copy(GuildMember member, GuildBattle role) => new()
    {
        userId = member.userId, userName = member.userName, exp = member.exp, guildMemberRank = member.guildMemberRank,
        trophyQuantity = member.trophyQuantity, lastAccessTime = member.lastAccessTime, loginTime = member.loginTime,
        guildBattle = role, guildHonorPoint = member.guildHonorPoint, rank = member.rank,
    };

    /// <summary>A filed member as the war shows it: the role the squad gives it.</summary>
    public static GuildMember Filed(GuildMember member, GuildBattle role) => Copy(member, role);
}
