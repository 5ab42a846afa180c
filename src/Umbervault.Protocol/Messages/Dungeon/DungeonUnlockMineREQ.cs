/*
 * Identifies the mine by an int BuildingUID, the type Architecture uses; zero is still written
 * because the member is required.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Dungeon;

/// <summary>Unlocks a disabled mine.</summary>
[ProtoContract(Name = "DungeonUnlockMineREQ")]
public class DungeonUnlockMineREQ : ProtoRecord
{
    private int _BuildingUID;

    [ProtoMember(1, Name = "BuildingUID", IsRequired = true)]
    public int BuildingUID
    {
        get => _BuildingUID;
        set => _BuildingUID = value;
    }
}
