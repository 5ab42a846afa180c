using ProtoBuf;

namespace Umbervault.Protocol.Tables.Invasion;

/// <summary>The <see cref="ChallengerInvasionLevelSetting"/> table as it travels: one message holding every row in table order.</summary>
[ProtoContract(Name = "ChallengerInvasionLevelSettingList")]
public sealed class ChallengerInvasionLevelSettingList : ProtoRecord, ITableList<ChallengerInvasionLevelSetting>
{
    private readonly List<ChallengerInvasionLevelSetting> _List = new();

    [ProtoMember(1, Name = "List")]
    public List<ChallengerInvasionLevelSetting> List => _List;
}
