/*
 * Returns the demon's full record after ConfirmStatusDevilREQ, so the client can replace its own
 * copy; null until it is set.
 */
using ProtoBuf;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Protocol.Messages.Devils;

/// <summary>The demon's record after the confirmation.</summary>
[ProtoContract(Name = "ConfirmStatusDevilACK")]
public class ConfirmStatusDevilACK : ProtoRecord
{
    private UserDevil? _userDevil;

    [ProtoMember(1, Name = "userDevil", IsRequired = true)]
    public UserDevil? userDevil
    {
        get => _userDevil;
        set => _userDevil = value;
    }
}
