/*
 * Identifies the building twice, by the cell it leaves and by its number, and adds the cell it
 * goes to.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Dungeon;

/// <summary>Moves a building from one cell to another.</summary>
[ProtoContract(Name = "DungeonMoveREQ")]
public class DungeonMoveREQ : ProtoRecord
{
    /// <summary>
    /// Give the two positions separate objects; with one shared instance, changing either cell
    /// would change both.
    /// </summary>
    private BuildingPosition? _buildingPosition;
    private BuildingPosition? _newBuildingPosition;
    private long _buildingUID;

    [ProtoMember(1, Name = "buildingPosition", IsRequired = true)]
    public BuildingPosition? buildingPosition
    {
        get => _buildingPosition;
        set => _buildingPosition = value;
    }

    [ProtoMember(2, Name = "newBuildingPosition", IsRequired = true)]
    public BuildingPosition? newBuildingPosition
    {
        get => _newBuildingPosition;
        set => _newBuildingPosition = value;
    }

    /// <summary>
    /// Declared long here, while Architecture.BuildingUID is int; an int widens without loss, but
    /// the way back needs a cast.
    /// </summary>
    [ProtoMember(3, Name = "buildingUID", IsRequired = true)]
    public long buildingUID
    {
        get => _buildingUID;
        set => _buildingUID = value;
    }
}
