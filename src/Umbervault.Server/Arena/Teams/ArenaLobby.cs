using ProtoBuf;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Notices;
using Umbervault.Server.Accounts;
using Umbervault.Server.Guild;
using Umbervault.Server.Save;
using Umbervault.Server.Tables;
using Umbervault.Server.World;

namespace Umbervault.Server.Arena.Teams;

/// <summary>
/// The arena teams of every guild, saved with the rest of the server's state so that they outlive a restart (a
/// player who is not back by the next round still leaves his team). Opened for one transaction of the world's gate
/// and written back when it changed. Computer guildmates host teams, fill a player's team a little after it is made,
/// and form the opposing team of a search.
/// </summary>
[ProtoContract]
public sealed partial class ArenaLobby
{
    public const int TeamSize = 3;

    /// <summary>How long guildmates take to join a new team, and a search to find its opponent.</summary>
    public const long FillDelayMs = 4000, SearchMs = 8000, LeaderLeaveDelayMs = 3000;

    const string StateKey = "arena.lobby";

    [ProtoMember(1)] readonly List<ArenaTeam> teams = [];
    [ProtoMember(2)] int lastTeam;
    SaveTransaction? save;
    string? stored;

    /// <summary>The lobby as saved, bound to this transaction; an empty one before the first team.</summary>
    public static ArenaLobby Open(SaveTransaction save)
    {
        var text = save.ServerState.Get(StateKey);
        var lobby = text is null ? new ArenaLobby() : Serializer.Deserialize<ArenaLobby>(new MemoryStream(Convert.FromBase64String(text)));
        lobby.save = save;
        lobby.stored = text;
        return lobby;
    }

    /// <summary>Writes the lobby back when it changed since it was opened.</summary>
    void Keep()
    {
        using var stream = new MemoryStream();
        Serializer.Serialize(stream, this);
        var text = Convert.ToBase64String(stream.ToArray());
        if (text == stored || save is null) return;
        save.ServerState.Set(StateKey, text);
        stored = text;
    }

    /// <summary>Development settings: every search fails; the computer leader of a joined team walks out.</summary>
    [ProtoMember(3)] public bool SearchesFail { get; private set; }
    [ProtoMember(4)] public bool LeadersLeave { get; private set; }

    public void SetDevelopment(bool? searchesFail, bool? leadersLeave)
    {
        SearchesFail = searchesFail ?? SearchesFail;
        LeadersLeave = leadersLeave ?? LeadersLeave;
        Keep();
    }

    public IReadOnlyList<ArenaTeam> Teams => teams;

    public ArenaTeam? TeamOf(string userId) => teams.FirstOrDefault(t => t.Holds(userId));

    /// <summary>The guild's teams, computer-hosted ones made first when the guild has none yet.</summary>
    public List<ArenaTeam> ListFor(SaveTransaction save, ServerTables tables, string userId, long now)
    {
        if (GuildOf(save, userId) is not { Length: > 0 } guildId) return [];
        if (!teams.Exists(t => t.GuildId == guildId && t.Players.Any() is false)) HostTeams(save, tables, guildId, now);
        Keep();
        return [.. teams.Where(t => t.GuildId == guildId && t.Status != Team.Status.Close)];
    }

    public ArenaTeam? Create(SaveTransaction save, ServerTables tables, string userId, long now, List<ArenaPush> pushes)
    {
        if (GuildOf(save, userId) is not { Length: > 0 } guildId) return null;
        Leave(userId, pushes);
        var team = new ArenaTeam("team-" + ++lastTeam, guildId, userId) { FillAt = now + FillDelayMs };
        team.Members.Add(ArenaMembers.Of(save, tables, userId, ArenaMembers.NameOf(save, userId), now));
        teams.Add(team);
        Keep();
        return team;
    }

    public Team.ResponseCode Join(SaveTransaction save, ServerTables tables, string userId, string teamId, long now, List<ArenaPush> pushes)
    {
        var team = teams.FirstOrDefault(t => t.Id == teamId);
        if (team is null || team.Status == Team.Status.Close || team.GuildId != GuildOf(save, userId)) return Team.ResponseCode.NoSuchATeam;
        if (team.Members.Count >= TeamSize || team.Status is Team.Status.Searching or Team.Status.Battle) return Team.ResponseCode.TeamIsFull;
        if (team.Holds(userId)) return Team.ResponseCode.Success;
        Leave(userId, pushes);
        var member = ArenaMembers.Of(save, tables, userId, ArenaMembers.NameOf(save, userId), now);
        pushes.Add(Joined(team, [member]));
        team.Members.Add(member);
        if (team.Members.Count == TeamSize) team.Status = Team.Status.Ready;
        if (LeadersLeave && team.Computers.Contains(team.LeaderId)) team.LeaderLeavesAt = now + LeaderLeaveDelayMs;
        Keep();
        return Team.ResponseCode.Success;
    }

    /// <summary>The player leaves its team; refused while the team searches.</summary>
    public LeaveTeamACK.ResponseCode LeaveOnRequest(string userId, List<ArenaPush> pushes)
    {
        if (TeamOf(userId) is { Status: Team.Status.Searching }) return LeaveTeamACK.ResponseCode.TeamIsMatchingNow;
        Leave(userId, pushes);
        Keep();
        return LeaveTeamACK.ResponseCode.Success;
    }

    public SearchOpponentACK.ResponseCode Search(string userId, long now, List<ArenaPush> pushes)
    {
        if (TeamOf(userId) is not { } team || team.LeaderId != userId || team.Status == Team.Status.Searching) return SearchOpponentACK.ResponseCode.Error;
        if (team.Members.Count < TeamSize) return SearchOpponentACK.ResponseCode.TeamMemberCountIsTooFewToSearchingOpponent;
        team.Status = Team.Status.Searching;
        team.SearchEndsAt = now + SearchMs;
        pushes.Add(ArenaPush.Bare([.. team.Players], CMD_ID.PushStartToMatch));
        Keep();
        return SearchOpponentACK.ResponseCode.Success;
    }

    static string? GuildOf(SaveTransaction save, string userId) => save.AccountState.Read(userId, PlayerState.GameData)?.guildId;

    static ArenaPush Joined(ArenaTeam team, List<TeamMember> joiners)
    {
        var push = new PushJoinTeam();
        push.teamember.AddRange(joiners);
        return ArenaPush.Of([.. team.Players], CMD_ID.PushJoinTeam, push);
    }

    /// <summary>Takes the member out of its team: a search it was part of ends first, a leaving leader closes the team.</summary>
    public void Leave(string userId, List<ArenaPush> pushes)
    {
        if (TeamOf(userId) is not { } team) return;
        var member = team.Members.First(m => m.userId == userId);
        team.Members.Remove(member);
        if (team.Status == Team.Status.Searching)
        {
            team.SearchEndsAt = null;
            pushes.Add(ArenaPush.Of([.. team.Players], CMD_ID.PushMatchingResult, new PushMatchingResult { responseCode = PushMatchingResult.ResponseCode.MemberLeft }));
        }
        if (team.Status is not Team.Status.Battle) team.Status = Team.Status.Waiting;
        var push = new PushLeaveTeam();
        push.teamember.Add(member);
        pushes.Add(ArenaPush.Of([.. team.Players], CMD_ID.PushLeaveTeam, push));
        if (userId == team.LeaderId || !team.Players.Any())
        {
            team.Status = Team.Status.Close;
            teams.Remove(team);
        }
        Keep();
    }

    /// <summary>The team's record as the lists show it, led by its leader and dressed in its guild.</summary>
    public static Team Record(SaveTransaction save, ArenaTeam team)
    {
        var leader = save.AccountState.Read(team.LeaderId, PlayerState.GameData);
        var guild = GuildRoster.Data(save, team.GuildId)?.guildInfo;
        return new Team
        {
            teamId = team.Id, status = team.Status, memberCount = team.Members.Count, leaderId = team.LeaderId,
            leaderName = team.Members.FirstOrDefault(m => m.userId == team.LeaderId)?.userName ?? leader?.userName ?? "",
            leaderRank = leader?.rank ?? 0, leaderExp = leader?.userGameAssets?.exp ?? 0,
            guildName = guild?.guildName ?? "", guildExp = guild?.guildExp ?? 0, portrait = guild?.guildPortraitId ?? 0,
        };
    }
}
