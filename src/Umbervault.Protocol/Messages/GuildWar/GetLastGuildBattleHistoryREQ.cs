/*
 * Selects by guild id whose latest settled war is returned.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.GuildWar;

/// <summary>Asks for the war just settled.</summary>
[ProtoContract(Name = "GetLastGuildBattleHistoryREQ")]
public class GetLastGuildBattleHistoryREQ : ProtoRecord
{
    /// <summary>
    /// The payload matches GetGuildBattleHistoryREQ field for field; only the message type
    /// separates them.
    /// </summary>
    private string _guildId = "";

    [ProtoMember(1, Name = "guildId", IsRequired = true)]
    public string guildId
    {
        get => _guildId;
        set => _guildId = value;
    }
}
