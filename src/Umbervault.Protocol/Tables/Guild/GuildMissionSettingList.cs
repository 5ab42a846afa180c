using ProtoBuf;

namespace Umbervault.Protocol.Tables.Guild;

/// <summary>The <see cref="GuildMissionSetting"/> table as it travels: one message holding every row in table order.</summary>
[ProtoContract(Name = "GuildMissionSettingList")]
public sealed class GuildMissionSettingList : ProtoRecord, ITableList<GuildMissionSetting>
{
    private readonly List<GuildMissionSetting> _List = new();

    [ProtoMember(1, Name = "List")]
    public List<GuildMissionSetting> List => _List;
}
