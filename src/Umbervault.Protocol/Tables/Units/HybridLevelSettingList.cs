using ProtoBuf;

namespace Umbervault.Protocol.Tables.Units;

/// <summary>The <see cref="HybridLevelSetting"/> table as it travels: one message holding every row in table order.</summary>
[ProtoContract(Name = "HybridLevelSettingList")]
public sealed class HybridLevelSettingList : ProtoRecord, ITableList<HybridLevelSetting>
{
    private readonly List<HybridLevelSetting> _List = new();

    [ProtoMember(1, Name = "List")]
    public List<HybridLevelSetting> List => _List;
}
