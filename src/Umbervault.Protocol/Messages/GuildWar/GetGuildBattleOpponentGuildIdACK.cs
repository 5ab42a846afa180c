/*
 * Pairs an opponent guild id with a status code that tells the receiver whether to use the id.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.GuildWar;

/// <summary>The war opponent's id, meaningful only once matched.</summary>
[ProtoContract(Name = "GetGuildBattleOpponentGuildIdACK")]
public class GetGuildBattleOpponentGuildIdACK : ProtoRecord
{
    private string _opponentGuildId = "";
    /// <summary>
    /// Without this initial value the field would hold 0, which the enum does not name; a reply
    /// without an opponent must set NoOpponentMatch (2).
    /// </summary>
    private GuildBattleOpponentStatusCodes _opponentStatusCodes = GuildBattleOpponentStatusCodes.OpponentMatched;

    [ProtoMember(1, Name = "opponentGuildId", IsRequired = true)]
    public string opponentGuildId
    {
        get => _opponentGuildId;
        set => _opponentGuildId = value;
    }

    [ProtoMember(2, Name = "opponentStatusCodes", IsRequired = true)]
    public GuildBattleOpponentStatusCodes opponentStatusCodes
    {
        get => _opponentStatusCodes;
        set => _opponentStatusCodes = value;
    }
}
