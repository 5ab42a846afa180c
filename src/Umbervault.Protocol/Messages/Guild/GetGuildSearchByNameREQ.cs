/*
 * Holds the search text as one required string; how names are matched is not part of the message.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Guild;

/// <summary>Searches guilds by name.</summary>
[ProtoContract(Name = "GetGuildSearchByNameREQ")]
public class GetGuildSearchByNameREQ : ProtoRecord
{
    private string _guildName = "";

    [ProtoMember(1, Name = "guildName", IsRequired = true)]
    public string guildName
    {
        get => _guildName;
        set => _guildName = value;
    }
}
