using ProtoBuf;

namespace Umbervault.Protocol.Messages.Dungeon;

/// <summary>Asks to start the upgrade of one building.</summary>
[ProtoContract(Name = "DungeonUpgradeREQ")]
public class DungeonUpgradeREQ : ProtoRecord
{
    private int _BuildingUID;

    [ProtoMember(1, Name = "BuildingUID", IsRequired = true)]
    public int BuildingUID
    {
        get => _BuildingUID;
        set => _BuildingUID = value;
    }
}
