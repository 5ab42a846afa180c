using System.ComponentModel;
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Dungeon;

/// <summary>Asks to place a new building or wall of a building-table kind on a cell, with its skin.</summary>
[ProtoContract(Name = "DungeonBuildREQ")]
public class DungeonBuildREQ : ProtoRecord
{
    private long _buildingID;
    private BuildingPosition? _buildingPosition;
    private int _BuildingSkin;

    [ProtoMember(1, Name = "buildingID", IsRequired = true)]
    public long buildingID
    {
        get => _buildingID;
        set => _buildingID = value;
    }

    [ProtoMember(2, Name = "buildingPosition", IsRequired = true)]
    public BuildingPosition? buildingPosition
    {
        get => _buildingPosition;
        set => _buildingPosition = value;
    }

    [ProtoMember(3, Name = "BuildingSkin")]
    [DefaultValue(0)]
    public int BuildingSkin
    {
        get => _BuildingSkin;
        set => _BuildingSkin = value;
    }
}
