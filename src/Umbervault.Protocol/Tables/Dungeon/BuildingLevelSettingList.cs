using ProtoBuf;

namespace Umbervault.Protocol.Tables.Dungeon;

/// <summary>The <see cref="BuildingLevelSetting"/> table as it travels: one message holding every row in table order.</summary>
[ProtoContract(Name = "BuildingLevelSettingList")]
public sealed class BuildingLevelSettingList : ProtoRecord, ITableList<BuildingLevelSetting>
{
    private readonly List<BuildingLevelSetting> _List = new();

    [ProtoMember(1, Name = "List")]
    public List<BuildingLevelSetting> List => _List;
}
