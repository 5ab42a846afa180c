/*
 * Names a guild and uses an option to choose how much of its attack record comes back.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.GuildWar;

/// <summary>Asks for the attack counts of a guild's attackers.</summary>
[ProtoContract(Name = "GetGuildBattleAttackSituationREQ")]
public class GetGuildBattleAttackSituationREQ : ProtoRecord
{
    private string _guildId = "";
    /// <summary>
    /// A request that leaves this alone asks only for the player's own entry; a wider answer must
    /// be chosen explicitly.
    /// </summary>
    private GetAllGuildAttackSquadOrNotOption _option = GetAllGuildAttackSquadOrNotOption.JustGetMine;

    [ProtoMember(1, Name = "guildId", IsRequired = true)]
    public string guildId
    {
        get => _guildId;
        set => _guildId = value;
    }

    [ProtoMember(2, Name = "option", IsRequired = true)]
    public GetAllGuildAttackSquadOrNotOption option
    {
        get => _option;
        set => _option = value;
    }
}
