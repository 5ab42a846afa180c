using ProtoBuf;

namespace Umbervault.Protocol.Tables.Quests;

/// <summary>The <see cref="MissionSetting"/> table as it travels: one message holding every row in table order.</summary>
[ProtoContract(Name = "MissionSettingList")]
public sealed class MissionSettingList : ProtoRecord, ITableList<MissionSetting>
{
    private readonly List<MissionSetting> _List = new();

    [ProtoMember(1, Name = "List")]
    public List<MissionSetting> List => _List;
}
