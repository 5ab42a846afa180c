/*
 * Carries the language as a plain region id, with no range check here and no guild id alongside.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Guild;

/// <summary>Changes the guild's language.</summary>
[ProtoContract(Name = "GuildChangeRegionIdREQ")]
public class GuildChangeRegionIdREQ : ProtoRecord
{
    private int _guildRegionId;

    [ProtoMember(1, Name = "guildRegionId", IsRequired = true)]
    public int guildRegionId
    {
        get => _guildRegionId;
        set => _guildRegionId = value;
    }
}
