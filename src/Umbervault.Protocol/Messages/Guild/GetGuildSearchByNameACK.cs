/*
 * Despite its singular name, guildData is a list here; with no match added it is empty, not null.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Guild;

/// <summary>The guilds that matched the search.</summary>
[ProtoContract(Name = "GetGuildSearchByNameACK")]
public class GetGuildSearchByNameACK : ProtoRecord
{
    private readonly List<GuildData> _guildData = new();

    [ProtoMember(1, Name = "guildData")]
    public List<GuildData> guildData => _guildData;
}
