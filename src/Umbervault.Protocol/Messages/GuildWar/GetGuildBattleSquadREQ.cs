/*
 * Asks for the squads of one guild, with an intention value saying which squad is meant.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.GuildWar;

/// <summary>Asks for a guild's war squads.</summary>
[ProtoContract(Name = "GetGuildBattleSquadREQ")]
public class GetGuildBattleSquadREQ : ProtoRecord
{
    private string _guildId = "";
    /// <summary>
    /// Starts at the attack squad, so a request about any other squad has to set this before it is
    /// sent.
    /// </summary>
    private BattleIntentionSquad _intention = BattleIntentionSquad.AttackSquad;

    [ProtoMember(1, Name = "guildId", IsRequired = true)]
    public string guildId
    {
        get => _guildId;
        set => _guildId = value;
    }

    [ProtoMember(2, Name = "intention", IsRequired = true)]
    public BattleIntentionSquad intention
    {
        get => _intention;
        set => _intention = value;
    }
}
