/*
 * Lists GuildData records in the same shape as the search reply, but under the member name
 * guildDataList.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Guild;

/// <summary>Guilds recommended for joining.</summary>
[ProtoContract(Name = "GetRecommendGuildListACK")]
public class GetRecommendGuildListACK : ProtoRecord
{
    private readonly List<GuildData> _guildDataList = new();

    [ProtoMember(1, Name = "guildDataList")]
    public List<GuildData> guildDataList => _guildDataList;
}
