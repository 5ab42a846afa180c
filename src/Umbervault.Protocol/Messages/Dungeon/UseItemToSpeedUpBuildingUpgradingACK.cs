/*
 * Returns Pack entries beside a whole BuildingStruct, where DungeonUpgradeACK sends only the
 * Architecture.
 */
using ProtoBuf;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Protocol.Messages.Dungeon;

/// <summary>The whole backpack after the use and the building's new record.</summary>
[ProtoContract(Name = "UseItemToSpeedUpBuildingUpgradingACK")]
public class UseItemToSpeedUpBuildingUpgradingACK : ProtoRecord
{
    private readonly List<Pack> _pack = new();
    private BuildingStruct? _building;

    /// <summary>
    /// An empty backpack and a missing field look the same after reading: both give an empty list.
    /// </summary>
    [ProtoMember(1, Name = "pack")]
    public List<Pack> pack => _pack;

    [ProtoMember(2, Name = "building", IsRequired = true)]
    public BuildingStruct? building
    {
        get => _building;
        set => _building = value;
    }
}
