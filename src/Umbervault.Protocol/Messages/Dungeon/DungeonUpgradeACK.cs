/*
 * Joins the building's Architecture, which holds its level, status and end time, with the player's
 * assets, so one reply can refresh both.
 */
using ProtoBuf;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Protocol.Messages.Dungeon;

/// <summary>The upgrading building's new state and the player's resources.</summary>
[ProtoContract(Name = "DungeonUpgradeACK")]
public class DungeonUpgradeACK : ProtoRecord
{
    /// <summary>
    /// Null until assigned; the record has a BuildingUID but no cell.
    /// </summary>
    private Architecture? _architecture;
    private UserGameAssets? _userGameAssets;

    [ProtoMember(1, Name = "architecture", IsRequired = true)]
    public Architecture? architecture
    {
        get => _architecture;
        set => _architecture = value;
    }

    [ProtoMember(2, Name = "userGameAssets", IsRequired = true)]
    public UserGameAssets? userGameAssets
    {
        get => _userGameAssets;
        set => _userGameAssets = value;
    }
}
