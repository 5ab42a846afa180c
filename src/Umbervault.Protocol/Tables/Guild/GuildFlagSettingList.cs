using ProtoBuf;

namespace Umbervault.Protocol.Tables.Guild;

/// <summary>The <see cref="GuildFlagSetting"/> table as it travels: one message holding every row in table order.</summary>
[ProtoContract(Name = "GuildFlagSettingList")]
public sealed class GuildFlagSettingList : ProtoRecord, ITableList<GuildFlagSetting>
{
    private readonly List<GuildFlagSetting> _List = new();

    [ProtoMember(1, Name = "List")]
    public List<GuildFlagSetting> List => _List;
}
