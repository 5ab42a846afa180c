using ProtoBuf;

namespace Umbervault.Protocol.Messages.Dungeon;

/// <summary>Finishes a building's running timer at once for the jewel price the client worked out.</summary>
[ProtoContract(Name = "DungeonPayToUpgradeREQ")]
public class DungeonPayToUpgradeREQ : ProtoRecord
{
    private int _BuildingUID;
    private int _requiredJewels;

    [ProtoMember(1, Name = "BuildingUID", IsRequired = true)]
    public int BuildingUID
    {
        get => _BuildingUID;
        set => _BuildingUID = value;
    }

    [ProtoMember(2, Name = "requiredJewels", IsRequired = true)]
    public int requiredJewels
    {
        get => _requiredJewels;
        set => _requiredJewels = value;
    }
}
