using ProtoBuf;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Server.Dungeon;

/// <summary>
/// The stored state of one building, without its place, which its layout slots hold. The field numbers are
/// those of the wire's building-state record, so the bytes read as either.
/// </summary>
[ProtoContract]
public sealed class BuildingState
{
    [ProtoMember(1, IsRequired = true)]
    public int BuildingUID { get; set; }

    [ProtoMember(2, IsRequired = true)]
    public long BuildingID { get; set; }

    [ProtoMember(3, IsRequired = true)]
    public int LV { get; set; }

    [ProtoMember(4, IsRequired = true)]
    public BuildingStatus Status { get; set; } = BuildingStatus.Default;

    [ProtoMember(5, IsRequired = true)]
    public long EndTime { get; set; }
}
