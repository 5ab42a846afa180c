using ProtoBuf;

namespace Umbervault.Protocol.Tables.Invasion;

/// <summary>The <see cref="ChallengerInvasionSkillSetting"/> table as it travels: one message holding every row in table order.</summary>
[ProtoContract(Name = "ChallengerInvasionSkillSettingList")]
public sealed class ChallengerInvasionSkillSettingList : ProtoRecord, ITableList<ChallengerInvasionSkillSetting>
{
    private readonly List<ChallengerInvasionSkillSetting> _List = new();

    [ProtoMember(1, Name = "List")]
    public List<ChallengerInvasionSkillSetting> List => _List;
}
