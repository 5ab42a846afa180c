using ProtoBuf;

namespace Umbervault.Protocol.Messages.Dungeon;

/// <summary>Confirms that a building's construction or upgrade timer has run out.</summary>
[ProtoContract(Name = "DungeonUpgradeConfirmREQ")]
public class DungeonUpgradeConfirmREQ : ProtoRecord
{
    private int _BuildingUID;

    [ProtoMember(1, Name = "BuildingUID", IsRequired = true)]
    public int BuildingUID
    {
        get => _BuildingUID;
        set => _BuildingUID = value;
    }
}
