using ProtoBuf;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Protocol.Messages.Hybrids;

/// <summary>The hybrid lists after a unit left the battle army.</summary>
[ProtoContract(Name = "RemoveBattleHybridACK")]
public class RemoveBattleHybridACK : ProtoRecord
{
    private UserHybridData? _userHybridData;

    [ProtoMember(1, Name = "userHybridData", IsRequired = true)]
    public UserHybridData? userHybridData
    {
        get => _userHybridData;
        set => _userHybridData = value;
    }
}
