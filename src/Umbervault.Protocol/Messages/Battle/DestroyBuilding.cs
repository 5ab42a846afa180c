/*
 * Carries one destroyed building as a protobuf record; PutDestroyBuildingREQ.destroyBuildings
 * holds a list of them. Its members are required, so protobuf-net writes them even when they are
 * zero.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Battle;

/// <summary>One destroyed building: instance number, level, kind and time in milliseconds.</summary>
[ProtoContract(Name = "DestroyBuilding")]
public class DestroyBuilding : ProtoRecord
{
    private long _buildingUID;
    private int _level;
    private long _buildingId;
    private long _destroyTime;

    /// <summary>
    /// The number, not the name, identifies a value in the binary format, so renumbering breaks
    /// peers built with the old numbers.
    /// </summary>
    [ProtoMember(1, Name = "buildingUID", IsRequired = true)]
    public long buildingUID
    {
        get => _buildingUID;
        set => _buildingUID = value;
    }

    [ProtoMember(2, Name = "level", IsRequired = true)]
    public int level
    {
        get => _level;
        set => _level = value;
    }

    [ProtoMember(3, Name = "buildingId", IsRequired = true)]
    public long buildingId
    {
        get => _buildingId;
        set => _buildingId = value;
    }

    [ProtoMember(4, Name = "destroyTime", IsRequired = true)]
    public long destroyTime
    {
        get => _destroyTime;
        set => _destroyTime = value;
    }
}
