using ProtoBuf;

namespace Umbervault.Protocol.Messages.MPMessage;

/// <summary>One player of a battle room: where it stands, where it heads and its start position.</summary>
[ProtoContract(Name = "PlayerInfo")]
public class PlayerInfo : ProtoRecord
{
    [ProtoMember(1, Name = "currentPos", IsRequired = true)]
    public Vector currentPos { get; set; } = new();

    [ProtoMember(2, Name = "newDirection", IsRequired = true)]
    public Vector newDirection { get; set; } = new();

    [ProtoMember(3, Name = "speed", IsRequired = true)]
    public float speed { get; set; }

    [ProtoMember(4, Name = "userId", IsRequired = true)]
    public string userId { get; set; } = "";

    [ProtoMember(5, Name = "posIndex", IsRequired = true)]
    public int posIndex { get; set; }
}
