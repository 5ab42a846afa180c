using ProtoBuf;

namespace Umbervault.Protocol.Tables.Invasion;

/// <summary>The <see cref="ChallengerAppearLimitSetting"/> table as it travels: one message holding every row in table order.</summary>
[ProtoContract(Name = "ChallengerAppearLimitSettingList")]
public sealed class ChallengerAppearLimitSettingList : ProtoRecord, ITableList<ChallengerAppearLimitSetting>
{
    private readonly List<ChallengerAppearLimitSetting> _List = new();

    [ProtoMember(1, Name = "List")]
    public List<ChallengerAppearLimitSetting> List => _List;
}
