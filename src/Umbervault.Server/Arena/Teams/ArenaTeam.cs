using ProtoBuf;
using Umbervault.Protocol.Messages.Notices;

namespace Umbervault.Server.Arena.Teams;

/// <summary>One arena team of a guild: its leader, members in order of joining, stage and what is due next.</summary>
[ProtoContract]
public sealed class ArenaTeam
{
    public ArenaTeam(string id, string guildId, string leaderId)
    {
        Id = id;
        GuildId = guildId;
        LeaderId = leaderId;
    }

    // For reading a saved lobby.
    ArenaTeam()
    {
    }

    [ProtoMember(1, IsRequired = true)] public string Id { get; private set; } = "";
    [ProtoMember(2, IsRequired = true)] public string GuildId { get; private set; } = "";
    [ProtoMember(3, IsRequired = true)] public string LeaderId { get; private set; } = "";
    [ProtoMember(4, IsRequired = true)] public Team.Status Status { get; set; } = Team.Status.Waiting;
    [ProtoMember(5)] public List<TeamMember> Members { get; } = [];

    /// <summary>Members played by the server (guildmates of the player, hosts of other teams).</summary>
    [ProtoMember(6)] public HashSet<string> Computers { get; } = new(StringComparer.Ordinal);

    /// <summary>When computer guildmates fill up a player's team, in server milliseconds; none once done.</summary>
    [ProtoMember(7)] public long? FillAt { get; set; }

    /// <summary>When a computer leader walks out (a development setting), in server milliseconds.</summary>
    [ProtoMember(8)] public long? LeaderLeavesAt { get; set; }

    /// <summary>When the running opponent search ends.</summary>
    [ProtoMember(9)] public long? SearchEndsAt { get; set; }

    public IEnumerable<string> Players => Members.Select(m => m.userId).Where(id => !Computers.Contains(id));

    public bool Holds(string userId) => Members.Exists(m => m.userId == userId);
}
