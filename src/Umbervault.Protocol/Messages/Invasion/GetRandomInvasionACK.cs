using ProtoBuf;

namespace Umbervault.Protocol.Messages.Invasion;

/// <summary>A new invasion quota.</summary>
[ProtoContract(Name = "GetRandomInvasionACK")]
public class GetRandomInvasionACK : ProtoRecord
{
    private InvationQuota _invationQuota = new();

    [ProtoMember(1, Name = "invationQuota", IsRequired = true)]
    public InvationQuota invationQuota
    {
        get => _invationQuota;
        set => _invationQuota = value;
    }
}
