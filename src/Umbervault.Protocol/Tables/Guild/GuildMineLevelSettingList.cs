using ProtoBuf;

namespace Umbervault.Protocol.Tables.Guild;

/// <summary>The <see cref="GuildMineLevelSetting"/> table as it travels: one message holding every row in table order.</summary>
[ProtoContract(Name = "GuildMineLevelSettingList")]
public sealed class GuildMineLevelSettingList : ProtoRecord, ITableList<GuildMineLevelSetting>
{
    private readonly List<GuildMineLevelSetting> _List = new();

    [ProtoMember(1, Name = "List")]
    public List<GuildMineLevelSetting> List => _List;
}
