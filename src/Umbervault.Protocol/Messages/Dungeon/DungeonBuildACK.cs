/*
 * Answers a build with a full BuildingStruct, which covers state and place, where Architecture
 * would give the state alone.
 */
using ProtoBuf;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Protocol.Messages.Dungeon;

/// <summary>The new building's record and the player's resources after paying for it.</summary>
[ProtoContract(Name = "DungeonBuildACK")]
public class DungeonBuildACK : ProtoRecord
{
    /// <summary>
    /// Both records stay null until set; protobuf-net writes no field for a null record, even one
    /// marked required.
    /// </summary>
    private BuildingStruct? _building;
    private UserGameAssets? _userGameAssets;

    [ProtoMember(1, Name = "building", IsRequired = true)]
    public BuildingStruct? building
    {
        get => _building;
        set => _building = value;
    }

    [ProtoMember(2, Name = "userGameAssets", IsRequired = true)]
    public UserGameAssets? userGameAssets
    {
        get => _userGameAssets;
        set => _userGameAssets = value;
    }
}
