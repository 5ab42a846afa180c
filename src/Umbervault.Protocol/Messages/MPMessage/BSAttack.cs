using System.ComponentModel;
using ProtoBuf;

namespace Umbervault.Protocol.Messages.MPMessage;

/// <summary>A blow (carried by the protocol, not sent by this client).</summary>
[ProtoContract(Name = "BSAttack")]
public class BSAttack : ProtoRecord
{
    [ProtoMember(1, Name = "victimUserId", IsRequired = true)]
    public string victimUserId { get; set; } = "";

    [ProtoMember(2, Name = "userPosition", IsRequired = true)]
    public Vector userPosition { get; set; } = new();

    [ProtoMember(3, Name = "attackerUserId")]
    [DefaultValue("")]
    public string attackerUserId { get; set; } = "";
}
