using ProtoBuf;

namespace Umbervault.Protocol.Tables.Player;

/// <summary>The <see cref="UserBuffSetting"/> table as it travels: one message holding every row in table order.</summary>
[ProtoContract(Name = "UserBuffSettingList")]
public sealed class UserBuffSettingList : ProtoRecord, ITableList<UserBuffSetting>
{
    private readonly List<UserBuffSetting> _List = new();

    [ProtoMember(1, Name = "List")]
    public List<UserBuffSetting> List => _List;
}
