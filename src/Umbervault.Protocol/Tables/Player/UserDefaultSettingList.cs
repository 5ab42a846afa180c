using ProtoBuf;

namespace Umbervault.Protocol.Tables.Player;

/// <summary>The <see cref="UserDefaultSetting"/> table as it travels: one message holding every row in table order.</summary>
[ProtoContract(Name = "UserDefaultSettingList")]
public sealed class UserDefaultSettingList : ProtoRecord, ITableList<UserDefaultSetting>
{
    private readonly List<UserDefaultSetting> _List = new();

    [ProtoMember(1, Name = "List")]
    public List<UserDefaultSetting> List => _List;
}
