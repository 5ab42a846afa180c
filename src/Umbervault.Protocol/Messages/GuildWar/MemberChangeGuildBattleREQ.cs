/*
 * Sends only the new role; the message itself has no member or guild id.
 */
using ProtoBuf;
using Umbervault.Protocol.Messages.Guild;

namespace Umbervault.Protocol.Messages.GuildWar;

/// <summary>Sets the player's own guild-war role.</summary>
[ProtoContract(Name = "MemberChangeGuildBattleREQ")]
public class MemberChangeGuildBattleREQ : ProtoRecord
{
    /// <summary>
    /// Starts as Attack, so any other role must be assigned before sending.
    /// </summary>
    private GuildBattle _guildBattle = GuildBattle.Attack;

    [ProtoMember(1, Name = "guildBattle", IsRequired = true)]
    public GuildBattle guildBattle
    {
        get => _guildBattle;
        set => _guildBattle = value;
    }
}
