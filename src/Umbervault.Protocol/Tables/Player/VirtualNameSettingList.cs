using ProtoBuf;

namespace Umbervault.Protocol.Tables.Player;

/// <summary>The <see cref="VirtualNameSetting"/> table as it travels: one message holding every row in table order.</summary>
[ProtoContract(Name = "VirtualNameSettingList")]
public sealed class VirtualNameSettingList : ProtoRecord, ITableList<VirtualNameSetting>
{
    private readonly List<VirtualNameSetting> _List = new();

    [ProtoMember(1, Name = "List")]
    public List<VirtualNameSetting> List => _List;
}
