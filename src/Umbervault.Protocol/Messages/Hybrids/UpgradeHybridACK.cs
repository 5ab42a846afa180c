using ProtoBuf;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Protocol.Messages.Hybrids;

/// <summary>The hybrid lists and resources after starting an upgrade; the client does not read it.</summary>
[ProtoContract(Name = "UpgradeHybridACK")]
public class UpgradeHybridACK : ProtoRecord
{
    private UserHybridData? _userHybridData;
    private UserGameAssets? _userGameAssets;

    [ProtoMember(1, Name = "userHybridData", IsRequired = true)]
    public UserHybridData? userHybridData
    {
        get => _userHybridData;
        set => _userHybridData = value;
    }

    [ProtoMember(2, Name = "userGameAssets", IsRequired = true)]
    public UserGameAssets? userGameAssets
    {
        get => _userGameAssets;
        set => _userGameAssets = value;
    }
}
