using ProtoBuf;

namespace Umbervault.Protocol.Tables.Guild;

/// <summary>The <see cref="GuildBoxProbabilitySetting"/> table as it travels: one message holding every row in table order.</summary>
[ProtoContract(Name = "GuildBoxProbabilitySettingList")]
public sealed class GuildBoxProbabilitySettingList : ProtoRecord, ITableList<GuildBoxProbabilitySetting>
{
    private readonly List<GuildBoxProbabilitySetting> _List = new();

    [ProtoMember(1, Name = "List")]
    public List<GuildBoxProbabilitySetting> List => _List;
}
