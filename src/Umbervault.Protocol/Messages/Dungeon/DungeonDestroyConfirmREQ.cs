using ProtoBuf;

namespace Umbervault.Protocol.Messages.Dungeon;

/// <summary>Confirms the removal of the wall on one cell; the server's own use.</summary>
[ProtoContract(Name = "DungeonDestroyConfirmREQ")]
public class DungeonDestroyConfirmREQ : ProtoRecord
{
    private BuildingPosition? _buildingPosition;

    [ProtoMember(1, Name = "buildingPosition", IsRequired = true)]
    public BuildingPosition? buildingPosition
    {
        get => _buildingPosition;
        set => _buildingPosition = value;
    }
}
