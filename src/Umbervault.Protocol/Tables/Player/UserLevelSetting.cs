/*
 * Pairs a level with its 64-bit experience total under tags 1 and 2; being a total, exp is
 * compared with everything earned, not with the gain since the last level.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Tables.Player;

/// <summary>The experience total at which a player level begins.</summary>
[ProtoContract(Name = "UserLevelSetting")]
public sealed class UserLevelSetting : ProtoRecord
{
    private int _lv;
    private long _exp;

    [ProtoMember(1, Name = "lv", IsRequired = true)]
    public int lv { get => _lv; set => _lv = value; }

    [ProtoMember(2, Name = "exp", IsRequired = true)]
    public long exp { get => _exp; set => _exp = value; }
}
