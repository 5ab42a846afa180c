/*
 * Turns a building's level settings into the text rows that LevelUpUIView shows one by one. For
 * reads the current setting and, in upgrade mode, the next, then passes each figure to its local
 * Add, which drops zeros and appends to one shared list. GuildHall, Mine and Trap receive that
 * same Add as a delegate, so the order of the calls is the order on the panel. Only a trap's buff
 * rows go into the list directly, with a zero test of their own.
 */
using System.Globalization;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Dungeon;
using Umbervault.Game.UI.Widgets;
using Umbervault.Protocol.Tables.Dungeon;
using Umbervault.Protocol.Tables.Units;

namespace Umbervault.Game.Hud;

/// <summary>
/// The figures the building panel lists for a building, in their fixed order: hit points, the guild hall's help,
/// storage, army room, guards, a mine's output and hold, a trap's damage, strike time and buff. A figure whose
/// value now reads as 0 is left out; in upgrade mode every figure carries its next value.
/// </summary>
public static class LevelUpRows
{
    public const long GuildHallId = BuildingUnitID.GuildRoom;
    const string Buff = "{Buff}", Duration = "{Duration}";

    public static List<LevelUpRow> For(BuildingModel building, bool isUpLevel)
    {
        var data = building.buildingData;
        var now = data?.levelSetting;
        // Null in information mode, so the next figures below come out as 0 and Add throws them
        // away.
        var next = isUpLevel ? data?.nextLevelSetting : null;
        var rows = new List<LevelUpRow>();
        void Add(string icon, string key, string current, string? upcoming)
        {
            // The test works on the finished text: "0" parses to 0 and is dropped, while "1.5" or
            // a text with a unit doesn't parse as a whole number and is kept.
            if (int.TryParse(current, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) && n == 0) return;
            // A null next value makes LevelUpItem hide the arrow, so information mode must pass
            // null. In upgrade mode a missing next value becomes "0" and the arrow stays.
            rows.Add(new LevelUpRow(icon, key, current, isUpLevel ? upcoming ?? "0" : null));
        }

        Add(RowIcons.Hp, Text.RowHealth, Int(now?.hp), Int(next?.hp));
        if (building.GetBuildingID() == GuildHallId) GuildHall(now, next, Add);
        Add(RowIcons.MaxCoin, Text.RowGoldStorage, Int(now?.addGoldMaximum), Int(next?.addGoldMaximum));
        Add(RowIcons.MaxStone, Text.RowStoneStorage, Int(now?.addStoneMaximum), Int(next?.addStoneMaximum));
        Add(RowIcons.MaxSoul, Text.RowSoulStorage, Int(now?.addSoulMaximum), Int(next?.addSoulMaximum));
        Add(RowIcons.Cost, Text.RowArmyRoom, Int(now?.cost), Int(next?.cost));
        Add(RowIcons.Guard, Text.RowGuards, Int(now?.guardCount), Int(next?.guardCount));
        if (building.IsResourceBuilding()) Mine(data, isUpLevel, Add);
        if (data?.trapSetting is { } trap) Trap(trap, isUpLevel ? data.nextTrapSetting : null, isUpLevel, rows, Add);
        return rows;
    }

    /// <summary>
    /// The building's level is the key into both guild tables. A missing setting or table row
    /// counts as 0, and an honour of 0 is then dropped by Add.
    /// </summary>
    static void GuildHall(BuildingLevelSetting? now, BuildingLevelSetting? next, Action<string, string, string, string?> add)
    {
        var tables = StaticTableData.instance;
        string Time(BuildingLevelSetting? row) => CommonFunction.TimeToString(row is null ? 0 : tables.GetGuildAltarLevelSetting(row.lv)?.reduceTimes ?? 0);
        string Honor(BuildingLevelSetting? row) => Int(row is null ? 0 : tables.GetGuildLevelEffectSetting(row.lv)?.dailyMaxHelpHonor ?? 0);
        add(RowIcons.GuildSupportTime, Text.RowHelpSpeedUp, Time(now), Time(next));
        add(RowIcons.GuildSupportHonor, Text.RowHelpHonor, Honor(now), Honor(next));
    }

    static void Mine(BuildingData? data, bool isUpLevel, Action<string, string, string, string?> add)
    {
        string unit = Localization.Get(Text.MineOutputUnit);
        var now = data?.productSetting;
        var next = isUpLevel ? data?.nextProductSetting : null;
        add(RowIcons.Output, Text.RowOutput, Int(now?.produceMinimum) + unit, Int(next?.produceMinimum) + unit);
        add(RowIcons.MaxRes, Text.HintStoreCapacity, Int(now?.resourceMaximum), Int(next?.resourceMaximum));
    }

    static void Trap(TrapSetting trap, TrapSetting? next, bool isUpLevel, List<LevelUpRow> rows, Action<string, string, string, string?> add)
    {
        add(RowIcons.Damage, Text.RowDamage, Int(trap.atk), Int(next?.atk));
        add(RowIcons.AttackSpeed, Text.RowStrikeTime, Real(trap.attackCD), Real(next?.attackCD ?? 0));
        // A buffID of 0 means the trap has no buff, so the list ends with damage and strike time.
        if (trap.buffID == 0) return;
        var tables = StaticTableData.instance;
        var buff = tables.GetBuffLevelSetting(trap.buffID, trap.buffLV);
        var nextBuff = next is { buffID: not 0 } ? tables.GetBuffLevelSetting(next.buffID, next.buffLV) : null;
        // When the next level has no buff, the rows get no next value, even in upgrade mode. When
        // it names a buff the table lacks, the next value and duration are written as 0.
        bool withNext = isUpLevel && next is { buffID: not 0 };
        foreach (var (icon, key, value) in BuffRows)
        {
            float current = buff is null ? 0 : value(buff);
            // Tested on the number because BuffText wraps it in words that Add couldn't parse. A
            // value other than 0 also proves that buff isn't null for the duration below.
            if (current == 0) continue;
            string? upcoming = withNext ? BuffText(nextBuff is null ? 0 : value(nextBuff), nextBuff?.duration ?? 0) : null;
            rows.Add(new LevelUpRow(icon, key, BuffText(current, buff!.duration), upcoming));
        }
    }

    /// <summary>
    /// The array's order is the order of the rows. Each value is shown as a magnitude, so a
    /// moveSpeed of -20 reads as 20; the label's words carry the direction.
    /// </summary>
    static readonly (string Icon, string Key, Func<BuffLevelSetting, float> Value)[] BuffRows =
    [
        (RowIcons.DamageD, Text.RowWeakens, b => Math.Abs(b.attack)),
        (RowIcons.AttackSpeedD, Text.RowSlowsStrikes, b => Math.Abs(b.atkSpeed)),
        (RowIcons.MovementSpeedD, Text.RowSlowsSteps, b => Math.Abs(b.moveSpeed)),
        (RowIcons.DefenseD, Text.RowBreaksArmour, b => Math.Abs(b.defenseDown)),
    ];

    /// <summary>
    /// Placeholders and values are paired by position, so both lists must keep the same order.
    /// </summary>
    static string BuffText(float value, float duration) =>
        CommonFunction.StringFormat(Localization.Get(Text.TrapBuffText), [Buff, Duration], [Real(value), Real(duration)]) ?? "";

    /// <summary>A whole figure with thousands marks, as the cost beside it and the top bar write amounts.</summary>
    public static string Int(int? value) => Amounts.Of(value ?? 0);

    /// <summary>A real number in up to 7 significant digits: 1.5 stays 1.5, 2.0 becomes 2.</summary>
    public static string Real(float value) => value.ToString("G7", CultureInfo.InvariantCulture);
}
