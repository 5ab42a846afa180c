/*
 * Carries the wanted name alone; neither the player nor the item is identified here.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Account;

/// <summary>Renames the player with a rename item.</summary>
[ProtoContract(Name = "RenameREQ")]
public class RenameREQ : ProtoRecord
{
    private string _newUserName = "";

    /// <summary>
    /// Required, so it is written even when nobody set it.
    /// </summary>
    [ProtoMember(1, Name = "newUserName", IsRequired = true)]
    public string newUserName
    {
        get => _newUserName;
        set => _newUserName = value;
    }
}
