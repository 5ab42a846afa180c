using ProtoBuf;

namespace Umbervault.Protocol.Tables.Units;

/// <summary>The <see cref="HybridSetting"/> table as it travels: one message holding every row in table order.</summary>
[ProtoContract(Name = "HybridSettingList")]
public sealed class HybridSettingList : ProtoRecord, ITableList<HybridSetting>
{
    private readonly List<HybridSetting> _List = new();

    [ProtoMember(1, Name = "List")]
    public List<HybridSetting> List => _List;
}
