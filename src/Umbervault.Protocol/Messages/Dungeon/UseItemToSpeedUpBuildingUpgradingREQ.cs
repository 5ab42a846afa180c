using ProtoBuf;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Protocol.Messages.Dungeon;

/// <summary>Uses the chosen speed-up item on the building on a cell whose timer runs.</summary>
[ProtoContract(Name = "UseItemToSpeedUpBuildingUpgradingREQ")]
public class UseItemToSpeedUpBuildingUpgradingREQ : ProtoRecord
{
    private readonly List<Pack> _pack = new();
    private BuildingPosition? _pos;

    [ProtoMember(1, Name = "pack")]
    public List<Pack> pack => _pack;

    [ProtoMember(2, Name = "pos", IsRequired = true)]
    public BuildingPosition? pos
    {
        get => _pos;
        set => _pos = value;
    }
}
