/*
 * Ties a challenger to a throne level and lists the gold, stones, souls, jewels and experience its
 * death gives. It is one row of ChallengerAppearSettingList and only holds data: picking a row and
 * paying out are left to the code that reads it. The row has its own id, so one challengerID can
 * stand in several rows with different rewards.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Tables.Invasion;

/// <summary>A challenger that may show up in the player's own dungeon at a throne level, and what killing it gives.</summary>
[ProtoContract(Name = "ChallengerAppearSetting")]
public sealed class ChallengerAppearSetting : ProtoRecord
{
    private long _id;
    /// <summary>
    /// Ends in LV here but in Lv in ChallengerAppearLimitSetting, and C# treats the two spellings
    /// as different names.
    /// </summary>
    private int _demonThroneLV;
    private long _challengerID;
    private int _gold;
    private int _stones;
    private int _souls;
    private int _jewels;
    private long _exp;
    private int _emoji;

    [ProtoMember(1, Name = "id", IsRequired = true)]
    public long id { get => _id; set => _id = value; }

    [ProtoMember(2, Name = "demonThroneLV", IsRequired = true)]
    public int demonThroneLV { get => _demonThroneLV; set => _demonThroneLV = value; }

    [ProtoMember(3, Name = "challengerID", IsRequired = true)]
    public long challengerID { get => _challengerID; set => _challengerID = value; }

    [ProtoMember(4, Name = "gold", IsRequired = true)]
    public int gold { get => _gold; set => _gold = value; }

    [ProtoMember(5, Name = "stones", IsRequired = true)]
    public int stones { get => _stones; set => _stones = value; }

    [ProtoMember(6, Name = "souls", IsRequired = true)]
    public int souls { get => _souls; set => _souls = value; }

    [ProtoMember(7, Name = "jewels", IsRequired = true)]
    public int jewels { get => _jewels; set => _jewels = value; }

    [ProtoMember(8, Name = "exp", IsRequired = true)]
    public long exp { get => _exp; set => _exp = value; }

    [ProtoMember(9, Name = "emoji", IsRequired = true)]
    public int emoji { get => _emoji; set => _emoji = value; }
}
