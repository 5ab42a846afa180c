using ProtoBuf;

namespace Umbervault.Protocol.Tables.Quests;

/// <summary>The <see cref="DailyMissionRewardSetting"/> table as it travels: one message holding every row in table order.</summary>
[ProtoContract(Name = "DailyMissionRewardSettingList")]
public sealed class DailyMissionRewardSettingList : ProtoRecord, ITableList<DailyMissionRewardSetting>
{
    private readonly List<DailyMissionRewardSetting> _List = new();

    [ProtoMember(1, Name = "List")]
    public List<DailyMissionRewardSetting> List => _List;
}
