using ProtoBuf;

namespace Umbervault.Server.Ranking;

/// <summary>Who a player has invited into a guild on one day (the day numbered from the epoch).</summary>
[ProtoContract]
public sealed class Invitations
{
    [ProtoMember(1, IsRequired = true)]
    public long Day { get; set; }

    [ProtoMember(2)]
    public List<string> UserIds { get; } = [];
}
