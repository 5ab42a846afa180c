using ProtoBuf;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Protocol.Messages.Invasion;

/// <summary>The drops and the player's assets after a sweep.</summary>
[ProtoContract(Name = "SackChallengerInvasionACK")]
public class SackChallengerInvasionACK : ProtoRecord
{
    private readonly List<Pack> _dropPack = new();
    private UserGameAssets _userGameAssets = new();

    [ProtoMember(1, Name = "dropPack")]
    public List<Pack> dropPack => _dropPack;

    [ProtoMember(2, Name = "userGameAssets", IsRequired = true)]
    public UserGameAssets userGameAssets
    {
        get => _userGameAssets;
        set => _userGameAssets = value;
    }
}
