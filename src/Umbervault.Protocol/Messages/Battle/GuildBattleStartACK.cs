using ProtoBuf;

namespace Umbervault.Protocol.Messages.Battle;

/// <summary>Empty answer to the start of a guild-war fight.</summary>
[ProtoContract(Name = "GuildBattleStartACK")]
public class GuildBattleStartACK : ProtoRecord
{
}
