/*
 * Returns the demon and the resources together, so a client can update both from one answer after
 * an upgrade starts.
 */
using ProtoBuf;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Protocol.Messages.Devils;

/// <summary>The upgrading demon's record and the player's resources.</summary>
[ProtoContract(Name = "UpgradeDevilACK")]
public class UpgradeDevilACK : ProtoRecord
{
    private UserDevil? _userDevil;
    private UserGameAssets? _userGameAssets;

    /// <summary>
    /// Both records start null and are independent members, so a sender sets each one.
    /// </summary>
    [ProtoMember(1, Name = "userDevil", IsRequired = true)]
    public UserDevil? userDevil
    {
        get => _userDevil;
        set => _userDevil = value;
    }

    [ProtoMember(2, Name = "userGameAssets", IsRequired = true)]
    public UserGameAssets? userGameAssets
    {
        get => _userGameAssets;
        set => _userGameAssets = value;
    }
}
