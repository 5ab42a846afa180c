using ProtoBuf;

namespace Umbervault.Protocol.Messages.Guild;

/// <summary>Asks for guilds of a language to join.</summary>
[ProtoContract(Name = "GetRecommendGuildListREQ")]
public class GetRecommendGuildListREQ : ProtoRecord
{
    private int _guildRegionId;

    [ProtoMember(1, Name = "guildRegionId", IsRequired = true)]
    public int guildRegionId
    {
        get => _guildRegionId;
        set => _guildRegionId = value;
    }
}
