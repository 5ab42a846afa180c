/*
 * Holds one whole BuildingStruct rather than just a cell, so the reply itself describes the wall;
 * null until set.
 */
using ProtoBuf;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Protocol.Messages.Dungeon;

/// <summary>The record of the wall that went.</summary>
[ProtoContract(Name = "DungeonDestroyACK")]
public class DungeonDestroyACK : ProtoRecord
{
    private BuildingStruct? _building;

    [ProtoMember(1, Name = "building", IsRequired = true)]
    public BuildingStruct? building
    {
        get => _building;
        set => _building = value;
    }
}
