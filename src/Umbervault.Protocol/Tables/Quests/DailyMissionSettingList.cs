using ProtoBuf;

namespace Umbervault.Protocol.Tables.Quests;

/// <summary>The <see cref="DailyMissionSetting"/> table as it travels: one message holding every row in table order.</summary>
[ProtoContract(Name = "DailyMissionSettingList")]
public sealed class DailyMissionSettingList : ProtoRecord, ITableList<DailyMissionSetting>
{
    private readonly List<DailyMissionSetting> _List = new();

    [ProtoMember(1, Name = "List")]
    public List<DailyMissionSetting> List => _List;
}
