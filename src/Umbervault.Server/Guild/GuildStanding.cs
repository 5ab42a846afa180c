using ProtoBuf;
using Umbervault.Protocol.Messages.Guild;

namespace Umbervault.Server.Guild;

/// <summary>A player's rank in the guild its game data names; computer players take theirs from their strength.</summary>
[ProtoContract]
public sealed class GuildStanding
{
    [ProtoMember(1, IsRequired = true)]
    public GuildMemberRank Rank { get; set; } = GuildMemberRank.Member;

    /// <summary>Server second of joining.</summary>
    [ProtoMember(2, IsRequired = true)]
    public long JoinedAt { get; set; }

    /// <summary>What the member means to do in the next guild war: nothing until they choose.</summary>
    [ProtoMember(3, IsRequired = true)]
    public GuildBattle Battle { get; set; } = GuildBattle.NotParticipate;
}
