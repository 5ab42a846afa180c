/*
 * Returns Architecture alone, without a position, so the receiver has to find the mine by the
 * BuildingUID inside it.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Dungeon;

/// <summary>The unlocked mine's state.</summary>
[ProtoContract(Name = "DungeonUnlockMineACK")]
public class DungeonUnlockMineACK : ProtoRecord
{
    private Architecture? _architecture;

    [ProtoMember(1, Name = "architecture", IsRequired = true)]
    public Architecture? architecture
    {
        get => _architecture;
        set => _architecture = value;
    }
}
