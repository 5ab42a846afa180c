using ProtoBuf;

namespace Umbervault.Protocol.Tables.General;

/// <summary>The <see cref="PushDataSetting"/> table as it travels: one message holding every row in table order.</summary>
[ProtoContract(Name = "PushDataSettingList")]
public sealed class PushDataSettingList : ProtoRecord, ITableList<PushDataSetting>
{
    private readonly List<PushDataSetting> _List = new();

    [ProtoMember(1, Name = "List")]
    public List<PushDataSetting> List => _List;
}
