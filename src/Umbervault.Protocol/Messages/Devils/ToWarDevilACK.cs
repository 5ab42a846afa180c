/*
 * Answers ToWarDevilREQ with the demon's whole record instead of a bare confirmation; the record
 * is null until set.
 */
using ProtoBuf;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Protocol.Messages.Devils;

/// <summary>The stationed demon's record.</summary>
[ProtoContract(Name = "ToWarDevilACK")]
public class ToWarDevilACK : ProtoRecord
{
    private UserDevil? _userDevil;

    [ProtoMember(1, Name = "userDevil", IsRequired = true)]
    public UserDevil? userDevil
    {
        get => _userDevil;
        set => _userDevil = value;
    }
}
