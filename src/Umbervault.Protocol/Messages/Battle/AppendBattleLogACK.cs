using ProtoBuf;

namespace Umbervault.Protocol.Messages.Battle;

/// <summary>Empty answer to a battle log batch.</summary>
[ProtoContract(Name = "AppendBattleLogACK")]
public class AppendBattleLogACK : ProtoRecord
{
}
