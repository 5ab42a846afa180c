/*
 * Returns finished wars as one repeated field.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.GuildWar;

/// <summary>The guild's finished wars.</summary>
[ProtoContract(Name = "GetGuildBattleHistoryACK")]
public class GetGuildBattleHistoryACK : ProtoRecord
{
    private readonly List<GuildBattleHistory> _histories = new();

    /// <summary>
    /// There is no setter, so fill the existing list; when empty it adds no bytes.
    /// </summary>
    [ProtoMember(1, Name = "histories")]
    public List<GuildBattleHistory> histories => _histories;
}
