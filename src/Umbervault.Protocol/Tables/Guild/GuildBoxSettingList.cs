using ProtoBuf;

namespace Umbervault.Protocol.Tables.Guild;

/// <summary>The <see cref="GuildBoxSetting"/> table as it travels: one message holding every row in table order.</summary>
[ProtoContract(Name = "GuildBoxSettingList")]
public sealed class GuildBoxSettingList : ProtoRecord, ITableList<GuildBoxSetting>
{
    private readonly List<GuildBoxSetting> _List = new();

    [ProtoMember(1, Name = "List")]
    public List<GuildBoxSetting> List => _List;
}
