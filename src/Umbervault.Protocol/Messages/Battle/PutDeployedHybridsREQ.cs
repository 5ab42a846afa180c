using ProtoBuf;

namespace Umbervault.Protocol.Messages.Battle;

/// <summary>The hybrid units put down since the last report of the running battle.</summary>
[ProtoContract(Name = "PutDeployedHybridsREQ")]
public class PutDeployedHybridsREQ : ProtoRecord
{
    private readonly List<DeployedHybrid> _deployedHybrids = new();

    [ProtoMember(2, Name = "deployedHybrids")]
    public List<DeployedHybrid> deployedHybrids => _deployedHybrids;
}
