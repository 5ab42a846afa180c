using ProtoBuf;

namespace Umbervault.Protocol.Tables.Dungeon;

/// <summary>The <see cref="BuildingSetting"/> table as it travels: one message holding every row in table order.</summary>
[ProtoContract(Name = "BuildingSettingList")]
public sealed class BuildingSettingList : ProtoRecord, ITableList<BuildingSetting>
{
    private readonly List<BuildingSetting> _List = new();

    [ProtoMember(1, Name = "List")]
    public List<BuildingSetting> List => _List;
}
