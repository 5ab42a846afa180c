using ProtoBuf;
using Umbervault.Protocol.Messages.Replay;

namespace Umbervault.Server.Guild.Revenge;

/// <summary>The revenges a guild's players posted, newest last.</summary>
[ProtoContract]
public sealed class RevengePosts
{
    [ProtoMember(1)]
    public List<GuildRevenge> Posts { get; set; } = [];
}
