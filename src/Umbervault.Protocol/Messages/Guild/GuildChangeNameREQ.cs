/*
 * Carries the wanted name without a guild id, so the guild has to be known from the sender.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Guild;

/// <summary>Renames the guild.</summary>
[ProtoContract(Name = "GuildChangeNameREQ")]
public class GuildChangeNameREQ : ProtoRecord
{
    private string _guildName = "";

    [ProtoMember(1, Name = "guildName", IsRequired = true)]
    public string guildName
    {
        get => _guildName;
        set => _guildName = value;
    }
}
