/*
 * Sends back a BuildingStruct, which unlike Architecture includes the layout side, so the new
 * place travels with the building's state.
 */
using ProtoBuf;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Protocol.Messages.Dungeon;

/// <summary>The moved building's record.</summary>
[ProtoContract(Name = "DungeonMoveACK")]
public class DungeonMoveACK : ProtoRecord
{
    private BuildingStruct? _building;

    [ProtoMember(1, Name = "building", IsRequired = true)]
    public BuildingStruct? building
    {
        get => _building;
        set => _building = value;
    }
}
