/*
 * Has the same single member as RenameREQ; the message type is what tells a jewel payment from an
 * item.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Account;

/// <summary>Renames the player for jewels.</summary>
[ProtoContract(Name = "RenameWithJewelREQ")]
public class RenameWithJewelREQ : ProtoRecord
{
    private string _newUserName = "";

    [ProtoMember(1, Name = "newUserName", IsRequired = true)]
    public string newUserName
    {
        get => _newUserName;
        set => _newUserName = value;
    }
}
