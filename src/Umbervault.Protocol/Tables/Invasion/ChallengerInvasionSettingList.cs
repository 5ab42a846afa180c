using ProtoBuf;

namespace Umbervault.Protocol.Tables.Invasion;

/// <summary>The <see cref="ChallengerInvasionSetting"/> table as it travels: one message holding every row in table order.</summary>
[ProtoContract(Name = "ChallengerInvasionSettingList")]
public sealed class ChallengerInvasionSettingList : ProtoRecord, ITableList<ChallengerInvasionSetting>
{
    private readonly List<ChallengerInvasionSetting> _List = new();

    [ProtoMember(1, Name = "List")]
    public List<ChallengerInvasionSetting> List => _List;
}
