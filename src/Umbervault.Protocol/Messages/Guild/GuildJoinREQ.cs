using ProtoBuf;

namespace Umbervault.Protocol.Messages.Guild;

/// <summary>Joins a guild, as by accepting an invitation.</summary>
[ProtoContract(Name = "GuildJoinREQ")]
public class GuildJoinREQ : ProtoRecord
{
    private string _guildId = "";

    [ProtoMember(1, Name = "guildId", IsRequired = true)]
    public string guildId
    {
        get => _guildId;
        set => _guildId = value;
    }
}
