using ProtoBuf;

namespace Umbervault.Protocol.Tables.Player;

/// <summary>The <see cref="UserLevelSetting"/> table as it travels: one message holding every row in table order.</summary>
[ProtoContract(Name = "UserLevelSettingList")]
public sealed class UserLevelSettingList : ProtoRecord, ITableList<UserLevelSetting>
{
    private readonly List<UserLevelSetting> _List = new();

    [ProtoMember(1, Name = "List")]
    public List<UserLevelSetting> List => _List;
}
