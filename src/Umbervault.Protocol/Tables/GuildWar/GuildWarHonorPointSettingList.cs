using ProtoBuf;

namespace Umbervault.Protocol.Tables.GuildWar;

/// <summary>The <see cref="GuildWarHonorPointSetting"/> table as it travels: one message holding every row in table order.</summary>
[ProtoContract(Name = "GuildWarHonorPointSettingList")]
public sealed class GuildWarHonorPointSettingList : ProtoRecord, ITableList<GuildWarHonorPointSetting>
{
    private readonly List<GuildWarHonorPointSetting> _List = new();

    [ProtoMember(1, Name = "List")]
    public List<GuildWarHonorPointSetting> List => _List;
}
