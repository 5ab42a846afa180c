/*
 * Joins a guild's id to its GuildInfo, which has no id of its own.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Guild;

/// <summary>A guild's id with its settings.</summary>
[ProtoContract(Name = "GuildData")]
public class GuildData : ProtoRecord
{
    private string _guildId = "";
    private GuildInfo? _guildInfo;

    [ProtoMember(1, Name = "guildId", IsRequired = true)]
    public string guildId
    {
        get => _guildId;
        set => _guildId = value;
    }

    /// <summary>
    /// Required, yet it starts null and protobuf-net doesn't check for it on reading, so senders
    /// must set it.
    /// </summary>
    [ProtoMember(2, Name = "guildInfo", IsRequired = true)]
    public GuildInfo? guildInfo
    {
        get => _guildInfo;
        set => _guildInfo = value;
    }
}
