using ProtoBuf;

namespace Umbervault.Protocol.Tables.Guild;

/// <summary>The <see cref="GuildMineProbabilitySetting"/> table as it travels: one message holding every row in table order.</summary>
[ProtoContract(Name = "GuildMineProbabilitySettingList")]
public sealed class GuildMineProbabilitySettingList : ProtoRecord, ITableList<GuildMineProbabilitySetting>
{
    private readonly List<GuildMineProbabilitySetting> _List = new();

    [ProtoMember(1, Name = "List")]
    public List<GuildMineProbabilitySetting> List => _List;
}
