using ProtoBuf;

namespace Umbervault.Protocol.Tables.Invasion;

/// <summary>The <see cref="ChallengerInvasionAttackSetting"/> table as it travels: one message holding every row in table order.</summary>
[ProtoContract(Name = "ChallengerInvasionAttackSettingList")]
public sealed class ChallengerInvasionAttackSettingList : ProtoRecord, ITableList<ChallengerInvasionAttackSetting>
{
    private readonly List<ChallengerInvasionAttackSetting> _List = new();

    [ProtoMember(1, Name = "List")]
    public List<ChallengerInvasionAttackSetting> List => _List;
}
