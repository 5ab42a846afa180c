using ProtoBuf;

namespace Umbervault.Protocol.Messages.Battle;

/// <summary>A defender's building destroyed in the running battle.</summary>
[ProtoContract(Name = "PutDestroyBuildingREQ")]
public class PutDestroyBuildingREQ : ProtoRecord
{
    private readonly List<DestroyBuilding> _destroyBuildings = new();

    [ProtoMember(1, Name = "destroyBuildings")]
    public List<DestroyBuilding> destroyBuildings => _destroyBuildings;
}
