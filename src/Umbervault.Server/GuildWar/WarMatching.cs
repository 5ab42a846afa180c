using Umbervault.Protocol.Messages.Guild;
using Umbervault.Protocol.Messages.GuildWar;
using Umbervault.Protocol.Tables.GuildWar;
using Umbervault.Server.Accounts;
using Umbervault.Server.Guild;
using Umbervault.Server.Save;
using Umbervault.Server.Tables;

namespace Umbervault.Server.GuildWar;

/// <summary>
/// Who takes part in a war: the computer-led guilds that have people sign themselves up, and every applicant is
/// matched with a computer guild of the same tier that no one else fights, with its own squad.
/// </summary>
public static class WarMatching
{
    /// <summary>Signs up each computer-led guild with people in it that has not signed up yet, people attacking first.</summary>
    public static void SignUpComputerLed(SaveTransaction save, ServerTables tables, WarRecord war)
    {
        foreach (var guildId in PeoplesGuilds(save))
        {
            if (war.Entry(guildId) is not null || Ranking.ComputerGuilds.Find(guildId) is null) continue;
            var members = GuildRoster.Members(save, guildId);
            // A guild a player leads signs up by that player's hand.
            if (members.Exists(m => m.guildMemberRank == GuildMemberRank.Master && !WarTeams.IsComputer(save, m.userId))) continue;
            if (WarTeams.OwnSquad(save, tables, guildId) is { } squad) war.Entries.Add(squad);
        }
    }

    /// <summary>Matches every applicant once, then plans the computer attackers' attacks of each pair.</summary>
    public static void Match(SaveTransaction save, ServerTables tables, WarRecord war)
    {
        war.Matched = true;
        var applicants = war.Entries.Where(e => e.Applied && e.OpponentId.Length == 0).ToList();
        var taken = new HashSet<string>(war.Entries.Select(e => e.GuildId));
        var people = new HashSet<string>(PeoplesGuilds(save));
        var candidates = Ranking.ComputerGuilds.All.Select(g => g.Id).Where(id => !people.Contains(id)).ToList();
        foreach (var applicant in applicants)
        {
            if (tables.Rows<GuildWarCompetitionSetting>().FirstOrDefault(t => t.id == applicant.RaceLevel) is not { } tier) continue;
            // Each war starts the search at another guild, so the applicant meets different rivals in turn.
            var order = candidates.Skip(war.Session % Math.Max(1, candidates.Count)).Concat(candidates.Take(war.Session % Math.Max(1, candidates.Count)));
            foreach (var candidate in order)
            {
                if (taken.Contains(candidate)) continue;
                var computers = WarTeams.Computers(save, candidate);
                if (computers.Count < tier.participantCount) continue;
                var opponent = WarTeams.Squad(tables, candidate, tier, computers, applied: false);
                opponent.OpponentId = applicant.GuildId;
                applicant.OpponentId = candidate;
                taken.Add(candidate);
                war.Entries.Add(opponent);
                break;
            }
        }
        foreach (var applicant in war.Entries.Where(e => e.Applied && e.OpponentId.Length > 0))
            ComputerAttacks.Plan(save, tables, war, applicant, war.Entry(applicant.OpponentId)!);
    }

    /// <summary>The guilds that people (players who are not computer players) belong to.</summary>
    static List<string> PeoplesGuilds(SaveTransaction save) =>
        [.. save.Accounts.All()
            .Where(userId => !WarTeams.IsComputer(save, userId))
            .Select(userId => save.AccountState.Read(userId, PlayerState.GameData)?.guildId ?? "")
            .Where(id => id.Length > 0)
            .Distinct()];
}
