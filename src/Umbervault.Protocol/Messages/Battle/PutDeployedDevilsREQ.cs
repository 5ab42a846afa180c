using ProtoBuf;

namespace Umbervault.Protocol.Messages.Battle;

/// <summary>The attacker's demon put down or fallen in the running battle.</summary>
[ProtoContract(Name = "PutDeployedDevilsREQ")]
public class PutDeployedDevilsREQ : ProtoRecord
{
    private readonly List<DeployedDevil> _deployedDevils = new();

    [ProtoMember(2, Name = "deployedDevils")]
    public List<DeployedDevil> deployedDevils => _deployedDevils;
}
