using ProtoBuf;

namespace Umbervault.Protocol.Tables.Guild;

/// <summary>The <see cref="GuildMineralVeinsLevelSetting"/> table as it travels: one message holding every row in table order.</summary>
[ProtoContract(Name = "GuildMineralVeinsLevelSettingList")]
public sealed class GuildMineralVeinsLevelSettingList : ProtoRecord, ITableList<GuildMineralVeinsLevelSetting>
{
    private readonly List<GuildMineralVeinsLevelSetting> _List = new();

    [ProtoMember(1, Name = "List")]
    public List<GuildMineralVeinsLevelSetting> List => _List;
}
