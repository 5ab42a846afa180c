using Umbervault.Protocol.Messages.Notices;

namespace Umbervault.Server.Arena.Teams;

/// <summary>One arena team of a guild: its leader, members in order of joining, stage and what is due next.</summary>
public sealed class ArenaTeam(string id, string guildId, string leaderId)
{
    public string Id { get; } = id;
    public string GuildId { get; } = guildId;
    public string LeaderId { get; } = leaderId;
    public Team.Status Status { get; set; } = Team.Status.Waiting;
    public List<TeamMember> Members { get; } = [];

    /// <summary>Members played by the server (guildmates of the player, hosts of other teams).</summary>
    public HashSet<string> Computers { get; } = new(StringComparer.Ordinal);

    /// <summary>When computer guildmates fill up a player's team, in server milliseconds; none once done.</summary>
    public long? FillAt { get; set; }

    /// <summary>When a computer leader walks out (a development setting), in server milliseconds.</summary>
    public long? LeaderLeavesAt { get; set; }

    /// <summary>When the running opponent search ends.</summary>
    public long? SearchEndsAt { get; set; }

    public IEnumerable<string> Players => Members.Select(m => m.userId).Where(id => !Computers.Contains(id));

    public bool Holds(string userId) => Members.Exists(m => m.userId == userId);
}
