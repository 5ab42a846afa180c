/*
 * Gives mine levels their own experience steps, in the same shape as GuildLevelSetting but as a
 * separate type and table.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Tables.Guild;

/// <summary>The experience at which a guild mine level begins.</summary>
[ProtoContract(Name = "GuildMineLevelSetting")]
public sealed class GuildMineLevelSetting : ProtoRecord
{
    private int _lv;
    /// <summary>
    /// Long, like exp in GuildLevelSetting.
    /// </summary>
    private long _exp;

    [ProtoMember(1, Name = "lv", IsRequired = true)]
    public int lv { get => _lv; set => _lv = value; }

    [ProtoMember(2, Name = "exp", IsRequired = true)]
    public long exp { get => _exp; set => _exp = value; }
}
