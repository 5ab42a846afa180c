/*
 * Holds the values of one level as required integers, which protobuf-net fills from a row of
 * GuildLevelEffectSettingList. The row applies no limit itself; code that reads it must find the
 * row by lv and compare. A zero is written like other numbers, because required members are not
 * dropped when they hold their default.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Tables.Guild;

/// <summary>What a guild or altar level gives: treasury room and daily honor limits.</summary>
[ProtoContract(Name = "GuildLevelEffectSetting")]
public sealed class GuildLevelEffectSetting : ProtoRecord
{
    /// <summary>
    /// Same type as lv in GuildLevelSetting, though neither class ties the two tables together.
    /// </summary>
    private int _lv;
    private int _guildTreasureSpace;
    private int _reinforceTime;
    private int _reinforceTroopCost;
    private int _reinforceTroopCount;
    /// <summary>
    /// The three daily caps are separate fields, so honor from reinforcing, arena and help is not
    /// bound by one shared total here.
    /// </summary>
    private int _dailyMaxReinforceHonor;
    private int _dailyMaxArenaHonor;
    private int _dailyMaxHelpHonor;

    [ProtoMember(1, Name = "lv", IsRequired = true)]
    public int lv { get => _lv; set => _lv = value; }

    [ProtoMember(2, Name = "guildTreasureSpace", IsRequired = true)]
    public int guildTreasureSpace { get => _guildTreasureSpace; set => _guildTreasureSpace = value; }

    [ProtoMember(3, Name = "reinforceTime", IsRequired = true)]
    public int reinforceTime { get => _reinforceTime; set => _reinforceTime = value; }

    [ProtoMember(4, Name = "reinforceTroopCost", IsRequired = true)]
    public int reinforceTroopCost { get => _reinforceTroopCost; set => _reinforceTroopCost = value; }

    [ProtoMember(5, Name = "reinforceTroopCount", IsRequired = true)]
    public int reinforceTroopCount { get => _reinforceTroopCount; set => _reinforceTroopCount = value; }

    [ProtoMember(6, Name = "dailyMaxReinforceHonor", IsRequired = true)]
    public int dailyMaxReinforceHonor { get => _dailyMaxReinforceHonor; set => _dailyMaxReinforceHonor = value; }

    [ProtoMember(7, Name = "dailyMaxArenaHonor", IsRequired = true)]
    public int dailyMaxArenaHonor { get => _dailyMaxArenaHonor; set => _dailyMaxArenaHonor = value; }

    [ProtoMember(8, Name = "dailyMaxHelpHonor", IsRequired = true)]
    public int dailyMaxHelpHonor { get => _dailyMaxHelpHonor; set => _dailyMaxHelpHonor = value; }
}
