/*
 * Announces attacks that have begun, as a list, so one push can cover several.
 */
using ProtoBuf;
using Umbervault.Protocol.Messages.Replay;

namespace Umbervault.Protocol.Messages.GuildWar;

/// <summary>Pushed when war attacks begin.</summary>
[ProtoContract(Name = "PushGuildBattleAttackHappenedACK")]
public class PushGuildBattleAttackHappenedACK : ProtoRecord
{
    /// <summary>
    /// Filled in place; the list has no setter and starts empty, not null.
    /// </summary>
    private readonly List<GuildBattleReport> _guildBattleReport = new();

    [ProtoMember(1, Name = "guildBattleReport")]
    public List<GuildBattleReport> guildBattleReport => _guildBattleReport;
}
