using ProtoBuf;

namespace Umbervault.Protocol.Tables.Units;

/// <summary>The <see cref="SkillSetting"/> table as it travels: one message holding every row in table order.</summary>
[ProtoContract(Name = "SkillSettingList")]
public sealed class SkillSettingList : ProtoRecord, ITableList<SkillSetting>
{
    private readonly List<SkillSetting> _List = new();

    [ProtoMember(1, Name = "List")]
    public List<SkillSetting> List => _List;
}
