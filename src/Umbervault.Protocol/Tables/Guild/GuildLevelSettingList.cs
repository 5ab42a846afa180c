using ProtoBuf;

namespace Umbervault.Protocol.Tables.Guild;

/// <summary>The <see cref="GuildLevelSetting"/> table as it travels: one message holding every row in table order.</summary>
[ProtoContract(Name = "GuildLevelSettingList")]
public sealed class GuildLevelSettingList : ProtoRecord, ITableList<GuildLevelSetting>
{
    private readonly List<GuildLevelSetting> _List = new();

    [ProtoMember(1, Name = "List")]
    public List<GuildLevelSetting> List => _List;
}
