using ProtoBuf;

namespace Umbervault.Protocol.Messages.GuildWar;

/// <summary>The war just settled as the first entry; empty when there is none.</summary>
[ProtoContract(Name = "GetLastGuildBattleHistoryACK")]
public class GetLastGuildBattleHistoryACK : ProtoRecord
{
    private readonly List<GuildBattleHistory> _histories = new();

    [ProtoMember(1, Name = "histories")]
    public List<GuildBattleHistory> histories => _histories;
}
