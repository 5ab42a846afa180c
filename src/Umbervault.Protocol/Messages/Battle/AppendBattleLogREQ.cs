using ProtoBuf;

namespace Umbervault.Protocol.Messages.Battle;

/// <summary>A batch of battle log entries; the server's own use.</summary>
[ProtoContract(Name = "AppendBattleLogREQ")]
public class AppendBattleLogREQ : ProtoRecord
{
    private readonly List<BattleLog> _battleLogs = new();

    [ProtoMember(1, Name = "battleLogs")]
    public List<BattleLog> battleLogs => _battleLogs;
}
