using ProtoBuf;

namespace Umbervault.Protocol.Tables.Guild;

/// <summary>The <see cref="GuildLanguageSetting"/> table as it travels: one message holding every row in table order.</summary>
[ProtoContract(Name = "GuildLanguageSettingList")]
public sealed class GuildLanguageSettingList : ProtoRecord, ITableList<GuildLanguageSetting>
{
    private readonly List<GuildLanguageSetting> _List = new();

    [ProtoMember(1, Name = "List")]
    public List<GuildLanguageSetting> List => _List;
}
