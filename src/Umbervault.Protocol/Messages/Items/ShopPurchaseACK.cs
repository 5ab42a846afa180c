using ProtoBuf;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Protocol.Messages.Items;

/// <summary>The player's assets and new boosts after a shop purchase.</summary>
[ProtoContract(Name = "ShopPurchaseACK")]
public class ShopPurchaseACK : ProtoRecord
{
    private UserGameAssets _userGameAssets = new();
    private readonly List<UserBuff> _userBuffList = new();

    [ProtoMember(1, Name = "userGameAssets", IsRequired = true)]
    public UserGameAssets userGameAssets
    {
        get => _userGameAssets;
        set => _userGameAssets = value;
    }

    [ProtoMember(2, Name = "userBuffList")]
    public List<UserBuff> userBuffList => _userBuffList;
}
