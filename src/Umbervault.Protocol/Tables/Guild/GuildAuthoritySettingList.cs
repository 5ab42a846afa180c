using ProtoBuf;

namespace Umbervault.Protocol.Tables.Guild;

/// <summary>The <see cref="GuildAuthoritySetting"/> table as it travels: one message holding every row in table order.</summary>
[ProtoContract(Name = "GuildAuthoritySettingList")]
public sealed class GuildAuthoritySettingList : ProtoRecord, ITableList<GuildAuthoritySetting>
{
    private readonly List<GuildAuthoritySetting> _List = new();

    [ProtoMember(1, Name = "List")]
    public List<GuildAuthoritySetting> List => _List;
}
