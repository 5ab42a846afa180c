using ProtoBuf;

namespace Umbervault.Protocol.Tables.General;

/// <summary>The <see cref="TipSetting"/> table as it travels: one message holding every row in table order.</summary>
[ProtoContract(Name = "TipSettingList")]
public sealed class TipSettingList : ProtoRecord, ITableList<TipSetting>
{
    private readonly List<TipSetting> _List = new();

    [ProtoMember(1, Name = "List")]
    public List<TipSetting> List => _List;
}
