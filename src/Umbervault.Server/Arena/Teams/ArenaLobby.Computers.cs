/*
 * Plays the computer side of the arena lobby: guildmates that host and fill teams, rivals for a
 * search, and the timed steps between them. Create, Join and Search set due times on a team, and
 * Tick, run each round on a freshly opened lobby, carries out those that have passed. Hosted teams
 * are instead made on demand, when ListFor finds none for the guild. Pushes are only collected
 * here, for the caller to send, and Tick saves the lobby at its end.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Protocol.Messages.Notices;
using Umbervault.Server.ComputerPlayers;
using Umbervault.Server.Guild;
using Umbervault.Server.Save;
using Umbervault.Server.Tables;

namespace Umbervault.Server.Arena.Teams;

public sealed partial class ArenaLobby
{
    /// <summary>Two teams hosted by computer guildmates: one waiting for members, one already full.</summary>
    void HostTeams(SaveTransaction save, ServerTables tables, string guildId, long now)
    {
        var mates = ComputerMembers(save, guildId).ToList();
        // One lone host plus a full team takes 1 + 3 = 4 computer members; with three or fewer,
        // neither team is made.
        if (mates.Count < TeamSize + 1) return;
        AddHosted(save, tables, guildId, mates.Take(1), now);
        AddHosted(save, tables, guildId, mates.Skip(1).Take(TeamSize), now);
    }

    /// <summary>
    /// Expects at least one member, since the first becomes leader. Each member is marked as a
    /// computer, so the team has no Players, which is how ListFor recognises a hosted team.
    /// </summary>
    void AddHosted(SaveTransaction save, ServerTables tables, string guildId, IEnumerable<GuildMember> members, long now)
    {
        var list = members.ToList();
        var team = new ArenaTeam("team-" + ++lastTeam, guildId, list[0].userId);
        foreach (var mate in list)
        {
            team.Members.Add(ArenaMembers.Of(save, tables, mate.userId, mate.userName, now));
            team.Computers.Add(mate.userId);
        }
        if (team.Members.Count == TeamSize) team.Status = Team.Status.Ready;
        teams.Add(team);
    }

    static IEnumerable<GuildMember> ComputerMembers(SaveTransaction save, string guildId) =>
        GuildRoster.Members(save, guildId).Where(m => save.AccountState.Read(m.userId, ComputerPlayerState.Memo) is not null);

    /// <summary>
    /// What falls due: guildmates fill a player's team, a computer leader walks out, a search ends, and players who
    /// are no longer connected leave their teams. Answers the pushes to send.
    /// </summary>
    public List<ArenaPush> Tick(SaveTransaction save, ServerTables tables, long now, Func<string, bool> connected)
    {
        var pushes = new List<ArenaPush>();
        // Copied to a list first, because Leave can remove teams that the query would still be
        // walking.
        foreach (var gone in teams.SelectMany(t => t.Players).Where(p => !connected(p)).ToList()) Leave(gone, pushes);
        foreach (var team in teams.ToList())
        {
            // An unset due time compares as false, so only scheduled steps run. If the leader's
            // exit below closes a searching team, Leave also clears its search time, so no result
            // follows for it.
            if (team.FillAt <= now) Fill(save, tables, team, now, pushes);
            if (team.LeaderLeavesAt <= now)
            {
                team.LeaderLeavesAt = null;
                Leave(team.LeaderId, pushes);
            }
            if (team.SearchEndsAt <= now) EndSearch(save, tables, team, now, pushes);
        }
        Keep();
        return pushes;
    }

    void Fill(SaveTransaction save, ServerTables tables, ArenaTeam team, long now, List<ArenaPush> pushes)
    {
        team.FillAt = null;
        // Computers already in any team are passed over. A creator still alone gets at most 3 - 1
        // = 2 joiners, and a full team gets none.
        var busy = teams.SelectMany(t => t.Members).Select(m => m.userId).ToHashSet(StringComparer.Ordinal);
        var joiners = ComputerMembers(save, team.GuildId).Where(m => !busy.Contains(m.userId)).Take(TeamSize - team.Members.Count)
            .Select(m => ArenaMembers.Of(save, tables, m.userId, m.userName, now)).ToList();
        if (joiners.Count == 0) return;
        // Built before the joiners become members: until they are also in Computers they would
        // count as Players, and the push would be addressed to them.
        pushes.Add(Joined(team, joiners));
        team.Members.AddRange(joiners);
        foreach (var joiner in joiners) team.Computers.Add(joiner.userId);
        if (team.Members.Count == TeamSize) team.Status = Team.Status.Ready;
    }

    /// <summary>A search ends with an opponent of another guild's computer players, or fails by the development setting.</summary>
    void EndSearch(SaveTransaction save, ServerTables tables, ArenaTeam team, long now, List<ArenaPush> pushes)
    {
        team.SearchEndsAt = null;
        var result = new PushMatchingResult { responseCode = PushMatchingResult.ResponseCode.Failed };
        var rival = Ranking.ComputerGuilds.All.Where(g => g.Id != team.GuildId)
            .Select(g => (Guild: g, Members: ComputerMembers(save, g.Id).Take(TeamSize).ToList()))
            .FirstOrDefault(g => g.Members.Count == TeamSize);
        // When no other guild has three computer members, FirstOrDefault yields a tuple whose
        // Members is null, so the search fails just as it does under the setting.
        if (!SearchesFail && rival.Members is { } members)
        {
            // This team is not added to the lobby; it only supplies the rival's record and members
            // for the result, though its id uses up a number of the shared counter.
            var opponent = new ArenaTeam("rival-" + ++lastTeam, rival.Guild.Id, members[0].userId) { Status = Team.Status.Battle };
            opponent.Members.AddRange(members.Select(m => ArenaMembers.Of(save, tables, m.userId, m.userName, now)));
            result.responseCode = PushMatchingResult.ResponseCode.Success;
            result.self = Record(save, team);
            result.selfTeamMember.AddRange(team.Members);
            result.selfTeamPower = team.Members.Sum(m => m.power);
            result.opponent = Record(save, opponent);
            result.opponentTeamMemeber.AddRange(opponent.Members);
            result.opponentTeamPower = opponent.Members.Sum(m => m.power);
            result.battleServerAddress = Protocol.Messages.MPMessage.ArenaBattleEndpoint.Url();
            result.RoomKey = team.Id;
            team.Status = Team.Status.Battle;
        }
        else team.Status = Team.Status.Ready;
        pushes.Add(ArenaPush.Of([.. team.Players], CMD_ID.PushMatchingResult, result));
    }
}
