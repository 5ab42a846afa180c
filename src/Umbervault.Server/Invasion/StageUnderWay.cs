using ProtoBuf;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Server.Invasion;

/// <summary>The invasion stage a player last began, with the items its challengers carry, until its end is reported.</summary>
[ProtoContract]
public sealed class StageUnderWay
{
    [ProtoMember(1, IsRequired = true)]
    public long ChapterId { get; set; }

    [ProtoMember(2, IsRequired = true)]
    public int StageId { get; set; }

    [ProtoMember(3)]
    public List<Pack> Drops { get; } = [];
}
