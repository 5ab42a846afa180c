using ProtoBuf;

namespace Umbervault.Protocol.Messages.Dungeon;

/// <summary>Asks to take an amount out of a mine; never more than the free room of its resource.</summary>
[ProtoContract(Name = "DungeonCollectResourcesREQ")]
public class DungeonCollectResourcesREQ : ProtoRecord
{
    private int _collectedResource;
    private int _BuildingUID;

    [ProtoMember(1, Name = "collectedResource", IsRequired = true)]
    public int collectedResource
    {
        get => _collectedResource;
        set => _collectedResource = value;
    }

    [ProtoMember(2, Name = "BuildingUID", IsRequired = true)]
    public int BuildingUID
    {
        get => _BuildingUID;
        set => _BuildingUID = value;
    }
}
