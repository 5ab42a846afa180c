/*
 * Selects by a single guild id whose finished wars are returned.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.GuildWar;

/// <summary>Asks for the guild's finished wars.</summary>
[ProtoContract(Name = "GetGuildBattleHistoryREQ")]
public class GetGuildBattleHistoryREQ : ProtoRecord
{
    /// <summary>
    /// Starts as a non-null string, because protobuf-net leaves a null one out.
    /// </summary>
    private string _guildId = "";

    [ProtoMember(1, Name = "guildId", IsRequired = true)]
    public string guildId
    {
        get => _guildId;
        set => _guildId = value;
    }
}
