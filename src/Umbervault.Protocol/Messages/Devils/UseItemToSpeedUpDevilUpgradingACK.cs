/*
 * Pairs the list of Pack records with one UserDevil; the list is filled in place, while the
 * demon's record is null until a sender or the deserializer assigns it.
 */
using ProtoBuf;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Protocol.Messages.Devils;

/// <summary>The whole backpack after the use and the demon's record.</summary>
[ProtoContract(Name = "UseItemToSpeedUpDevilUpgradingACK")]
public class UseItemToSpeedUpDevilUpgradingACK : ProtoRecord
{
    private readonly List<Pack> _pack = new();
    private UserDevil? _userDevil;

    [ProtoMember(1, Name = "pack")]
    public List<Pack> pack => _pack;

    [ProtoMember(2, Name = "userDevil", IsRequired = true)]
    public UserDevil? userDevil
    {
        get => _userDevil;
        set => _userDevil = value;
    }
}
