using ProtoBuf;
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Protocol.Messages.GuildWar;

namespace Umbervault.Server.GuildWar;

/// <summary>A guild in a war: its tier, formation and squad as filed, and the guild it was matched with.</summary>
[ProtoContract]
public sealed class WarEntry
{
    [ProtoMember(1)] public string GuildId { get; set; } = "";
    [ProtoMember(2)] public long RaceLevel { get; set; }
    [ProtoMember(3)] public int FormationId { get; set; }
    [ProtoMember(4)] public List<GuildMember> Attackers { get; set; } = [];
    [ProtoMember(5)] public List<BattleSection> Sections { get; set; } = [];

    /// <summary>The matched guild; empty until matched, and for a guild nobody could be matched with.</summary>
    [ProtoMember(6)] public string OpponentId { get; set; } = "";

    /// <summary>Whether the guild signed up itself, or was brought in as the opponent of one that did.</summary>
    [ProtoMember(7)] public bool Applied { get; set; }

    public IEnumerable<GuildMember> Defenders => Sections.SelectMany(s => s.defenderList);

    public bool Has(string userId) => Attackers.Exists(m => m.userId == userId) || Defenders.Any(m => m.userId == userId);
}
