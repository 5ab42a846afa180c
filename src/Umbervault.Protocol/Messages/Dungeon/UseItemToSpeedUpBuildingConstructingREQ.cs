using ProtoBuf;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Protocol.Messages.Dungeon;

/// <summary>Uses a speed-up item on a building under construction; the server's own use.</summary>
[ProtoContract(Name = "UseItemToSpeedUpBuildingConstructingREQ")]
public class UseItemToSpeedUpBuildingConstructingREQ : ProtoRecord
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
