/*
 * Wraps a single GuildData, null until set; the search and recommendation replies carry lists of
 * the same record.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Guild;

/// <summary>The guild's data.</summary>
[ProtoContract(Name = "GetGuildDataACK")]
public class GetGuildDataACK : ProtoRecord
{
    private GuildData? _guildData;

    [ProtoMember(1, Name = "guildData", IsRequired = true)]
    public GuildData? guildData
    {
        get => _guildData;
        set => _guildData = value;
    }
}
