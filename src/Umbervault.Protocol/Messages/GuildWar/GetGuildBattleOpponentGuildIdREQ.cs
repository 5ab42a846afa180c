/*
 * Looks up a war opponent by the asking guild's id alone.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.GuildWar;

/// <summary>Asks for the guild's war opponent.</summary>
[ProtoContract(Name = "GetGuildBattleOpponentGuildIdREQ")]
public class GetGuildBattleOpponentGuildIdREQ : ProtoRecord
{
    private string _guildId = "";

    /// <summary>
    /// Tag 1 identifies this field on the wire, so renumbering it breaks peers built with the old
    /// number.
    /// </summary>
    [ProtoMember(1, Name = "guildId", IsRequired = true)]
    public string guildId
    {
        get => _guildId;
        set => _guildId = value;
    }
}
