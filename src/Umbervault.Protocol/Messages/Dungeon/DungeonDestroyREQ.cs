/*
 * Targets the wall by grid position only, with no building number, so the cell must be set before
 * the request is sent.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Dungeon;

/// <summary>Digs out the wall on one cell.</summary>
[ProtoContract(Name = "DungeonDestroyREQ")]
public class DungeonDestroyREQ : ProtoRecord
{
    private BuildingPosition? _buildingPosition;

    [ProtoMember(1, Name = "buildingPosition", IsRequired = true)]
    public BuildingPosition? buildingPosition
    {
        get => _buildingPosition;
        set => _buildingPosition = value;
    }
}
