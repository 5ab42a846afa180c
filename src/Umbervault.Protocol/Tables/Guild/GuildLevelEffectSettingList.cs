using ProtoBuf;

namespace Umbervault.Protocol.Tables.Guild;

/// <summary>The <see cref="GuildLevelEffectSetting"/> table as it travels: one message holding every row in table order.</summary>
[ProtoContract(Name = "GuildLevelEffectSettingList")]
public sealed class GuildLevelEffectSettingList : ProtoRecord, ITableList<GuildLevelEffectSetting>
{
    private readonly List<GuildLevelEffectSetting> _List = new();

    [ProtoMember(1, Name = "List")]
    public List<GuildLevelEffectSetting> List => _List;
}
