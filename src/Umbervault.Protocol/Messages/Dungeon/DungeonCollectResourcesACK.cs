/*
 * Reports a collection as an amount, a resource record and the mine's Architecture; that has no
 * position, so a receiver matches the building by BuildingUID.
 */
using ProtoBuf;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Protocol.Messages.Dungeon;

/// <summary>The amount credited, the player's resources and the mine's new time mark.</summary>
[ProtoContract(Name = "DungeonCollectResourcesACK")]
public class DungeonCollectResourcesACK : ProtoRecord
{
    /// <summary>
    /// IsRequired on the property keeps a zero amount on the wire; protobuf-net would by default
    /// leave out a zero int.
    /// </summary>
    private int _collectedResource;
    private UserGameAssets? _userGameAssets;
    private Architecture? _architecture;

    [ProtoMember(1, Name = "collectedResource", IsRequired = true)]
    public int collectedResource
    {
        get => _collectedResource;
        set => _collectedResource = value;
    }

    [ProtoMember(2, Name = "userGameAssets", IsRequired = true)]
    public UserGameAssets? userGameAssets
    {
        get => _userGameAssets;
        set => _userGameAssets = value;
    }

    [ProtoMember(3, Name = "architecture", IsRequired = true)]
    public Architecture? architecture
    {
        get => _architecture;
        set => _architecture = value;
    }
}
