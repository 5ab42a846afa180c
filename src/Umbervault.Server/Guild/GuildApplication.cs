using ProtoBuf;

namespace Umbervault.Server.Guild;

/// <summary>One player asking to join a guild, and the server second of asking.</summary>
[ProtoContract]
public sealed class GuildApplication
{
    [ProtoMember(1, IsRequired = true)] public string UserId { get; set; } = "";
    [ProtoMember(2, IsRequired = true)] public long Date { get; set; }
}
