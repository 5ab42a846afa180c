using ProtoBuf;

namespace Umbervault.Protocol.Tables.GuildWar;

/// <summary>The <see cref="GuildWarFormationSetting"/> table as it travels: one message holding every row in table order.</summary>
[ProtoContract(Name = "GuildWarFormationSettingList")]
public sealed class GuildWarFormationSettingList : ProtoRecord, ITableList<GuildWarFormationSetting>
{
    private readonly List<GuildWarFormationSetting> _List = new();

    [ProtoMember(1, Name = "List")]
    public List<GuildWarFormationSetting> List => _List;
}
