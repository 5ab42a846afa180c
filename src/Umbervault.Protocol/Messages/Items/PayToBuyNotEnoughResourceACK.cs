using ProtoBuf;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Protocol.Messages.Items;

/// <summary>The player's assets after buying a missing resource.</summary>
[ProtoContract(Name = "PayToBuyNotEnoughResourceACK")]
public class PayToBuyNotEnoughResourceACK : ProtoRecord
{
    private UserGameAssets _userGameAssets = new();

    [ProtoMember(1, Name = "userGameAssets", IsRequired = true)]
    public UserGameAssets userGameAssets
    {
        get => _userGameAssets;
        set => _userGameAssets = value;
    }
}
