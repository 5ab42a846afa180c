/*
 * Names both guilds of a running war, the asking one first.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.GuildWar;

/// <summary>Asks for the live war map of a guild and its opponent.</summary>
[ProtoContract(Name = "GetGuildBattleSituationREQ")]
public class GetGuildBattleSituationREQ : ProtoRecord
{
    private string _guildId = "";
    /// <summary>
    /// GetGuildBattleOpponentGuildIdACK delivers an opponent id, but it is meaningful only when its
    /// status is OpponentMatched, so check that before filling this in.
    /// </summary>
    private string _opponentGuildId = "";

    [ProtoMember(1, Name = "guildId", IsRequired = true)]
    public string guildId
    {
        get => _guildId;
        set => _guildId = value;
    }

    [ProtoMember(2, Name = "opponentGuildId", IsRequired = true)]
    public string opponentGuildId
    {
        get => _opponentGuildId;
        set => _opponentGuildId = value;
    }
}
