/*
 * Links a level to its experience threshold, one row of GuildLevelSettingList.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Tables.Guild;

/// <summary>The guild experience at which a guild level begins.</summary>
[ProtoContract(Name = "GuildLevelSetting")]
public sealed class GuildLevelSetting : ProtoRecord
{
    private int _lv;
    /// <summary>
    /// Long, so a threshold can pass the int limit of 2,147,483,647.
    /// </summary>
    private long _exp;

    [ProtoMember(1, Name = "lv", IsRequired = true)]
    public int lv { get => _lv; set => _lv = value; }

    [ProtoMember(2, Name = "exp", IsRequired = true)]
    public long exp { get => _exp; set => _exp = value; }
}
