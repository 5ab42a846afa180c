using ProtoBuf;

namespace Umbervault.Protocol.Tables.Units;

/// <summary>The <see cref="SkillLevelSetting"/> table as it travels: one message holding every row in table order.</summary>
[ProtoContract(Name = "SkillLevelSettingList")]
public sealed class SkillLevelSettingList : ProtoRecord, ITableList<SkillLevelSetting>
{
    private readonly List<SkillLevelSetting> _List = new();

    [ProtoMember(1, Name = "List")]
    public List<SkillLevelSetting> List => _List;
}
