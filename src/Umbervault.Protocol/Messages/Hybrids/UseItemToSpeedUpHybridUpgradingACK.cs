using ProtoBuf;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Protocol.Messages.Hybrids;

/// <summary>The whole backpack after the use and the running upgrade with its new finish time.</summary>
[ProtoContract(Name = "UseItemToSpeedUpHybridUpgradingACK")]
public class UseItemToSpeedUpHybridUpgradingACK : ProtoRecord
{
    private readonly List<Pack> _pack = new();
    private UserUpgradingHybrid? _userUpgradingHybrid;

    [ProtoMember(1, Name = "pack")]
    public List<Pack> pack => _pack;

    [ProtoMember(2, Name = "userUpgradingHybrid", IsRequired = true)]
    public UserUpgradingHybrid? userUpgradingHybrid
    {
        get => _userUpgradingHybrid;
        set => _userUpgradingHybrid = value;
    }
}
