/*
 * Delivers the results of ended attacks as a list, so one push can report several.
 */
using ProtoBuf;
using Umbervault.Protocol.Messages.Replay;

namespace Umbervault.Protocol.Messages.GuildWar;

/// <summary>Pushed when war attacks end, with their results.</summary>
[ProtoContract(Name = "PushGuildBattleAttackFinishedACK")]
public class PushGuildBattleAttackFinishedACK : ProtoRecord
{
    /// <summary>
    /// Same layout as PushGuildBattleAttackHappenedACK; only the message type separates end from
    /// start.
    /// </summary>
    private readonly List<GuildBattleReport> _guildBattleReport = new();

    [ProtoMember(1, Name = "guildBattleReport")]
    public List<GuildBattleReport> guildBattleReport => _guildBattleReport;
}
