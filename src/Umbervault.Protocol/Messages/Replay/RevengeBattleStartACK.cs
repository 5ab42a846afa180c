using ProtoBuf;

namespace Umbervault.Protocol.Messages.Replay;

/// <summary>Empty answer to the start of a revenge fight.</summary>
[ProtoContract(Name = "RevengeBattleStartACK")]
public class RevengeBattleStartACK : ProtoRecord
{
}
