using ProtoBuf;

namespace Umbervault.Protocol.Messages.Devils;

/// <summary>Chooses the demon that defends the guild-war layout.</summary>
[ProtoContract(Name = "SetGuildBattleDevilREQ")]
public class SetGuildBattleDevilREQ : ProtoRecord
{
    private long _devilId;

    [ProtoMember(1, Name = "devilId", IsRequired = true)]
    public long devilId
    {
        get => _devilId;
        set => _devilId = value;
    }
}
