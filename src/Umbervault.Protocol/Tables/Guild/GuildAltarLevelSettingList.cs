using ProtoBuf;

namespace Umbervault.Protocol.Tables.Guild;

/// <summary>The <see cref="GuildAltarLevelSetting"/> table as it travels: one message holding every row in table order.</summary>
[ProtoContract(Name = "GuildAltarLevelSettingList")]
public sealed class GuildAltarLevelSettingList : ProtoRecord, ITableList<GuildAltarLevelSetting>
{
    private readonly List<GuildAltarLevelSetting> _List = new();

    [ProtoMember(1, Name = "List")]
    public List<GuildAltarLevelSetting> List => _List;
}
