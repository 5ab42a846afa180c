using ProtoBuf;

namespace Umbervault.Protocol.Tables.Guild;

/// <summary>The <see cref="GuildMineDistributionSetting"/> table as it travels: one message holding every row in table order.</summary>
[ProtoContract(Name = "GuildMineDistributionSettingList")]
public sealed class GuildMineDistributionSettingList : ProtoRecord, ITableList<GuildMineDistributionSetting>
{
    private readonly List<GuildMineDistributionSetting> _List = new();

    [ProtoMember(1, Name = "List")]
    public List<GuildMineDistributionSetting> List => _List;
}
