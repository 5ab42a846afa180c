using ProtoBuf;

namespace Umbervault.Protocol.Tables.Invasion;

/// <summary>The <see cref="ChallengerAppearSetting"/> table as it travels: one message holding every row in table order.</summary>
[ProtoContract(Name = "ChallengerAppearSettingList")]
public sealed class ChallengerAppearSettingList : ProtoRecord, ITableList<ChallengerAppearSetting>
{
    private readonly List<ChallengerAppearSetting> _List = new();

    [ProtoMember(1, Name = "List")]
    public List<ChallengerAppearSetting> List => _List;
}
