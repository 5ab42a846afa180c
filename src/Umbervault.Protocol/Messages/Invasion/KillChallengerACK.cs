using ProtoBuf;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Protocol.Messages.Invasion;

/// <summary>The player's assets and the remaining quota after a kill.</summary>
[ProtoContract(Name = "KillChallengerACK")]
public class KillChallengerACK : ProtoRecord
{
    private UserGameAssets _userGameAssets = new();
    private InvationQuota _invationQuota = new();

    [ProtoMember(1, Name = "userGameAssets", IsRequired = true)]
    public UserGameAssets userGameAssets
    {
        get => _userGameAssets;
        set => _userGameAssets = value;
    }

    [ProtoMember(2, Name = "invationQuota", IsRequired = true)]
    public InvationQuota invationQuota
    {
        get => _invationQuota;
        set => _invationQuota = value;
    }
}
