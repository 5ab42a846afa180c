using ProtoBuf;

namespace Umbervault.Protocol.Messages.Dungeon;

/// <summary>Turns the building on a cell; <c>Rotation</c> is in degrees, a multiple of 90.</summary>
[ProtoContract(Name = "DungeonSetBuildingRotationREQ")]
public class DungeonSetBuildingRotationREQ : ProtoRecord
{
    private BuildingPosition? _buildingPosition;
    private float _Rotation;

    [ProtoMember(1, Name = "buildingPosition", IsRequired = true)]
    public BuildingPosition? buildingPosition
    {
        get => _buildingPosition;
        set => _buildingPosition = value;
    }

    [ProtoMember(2, Name = "Rotation", IsRequired = true)]
    public float Rotation
    {
        get => _Rotation;
        set => _Rotation = value;
    }
}
