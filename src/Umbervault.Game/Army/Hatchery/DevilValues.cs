using System.Globalization;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.UI.Widgets;
using Umbervault.Protocol.Tables.Units;

namespace Umbervault.Game.Army.Hatchery;

/// <summary>
/// The value rows of a demon's detail views, in their order: icon, title key and the value of a level row as text,
/// whole figures with thousands marks as the building panel writes its values.
/// </summary>
public static class DevilValues
{
    public static readonly (string Icon, string TitleKey, Func<DevilLevelSetting, string> Value)[] Rows =
    [
        ("Icon_Hp", "40004", row => Amounts.Of(row.hp)),
        ("Icon_Damage", "40005", row => Amounts.Of(StaticTableData.instance.GetSkillLevelSetting(row.skill1ID, row.skill1LV)?.atk ?? 0)),
        ("Icon_AttackSpeed", "230003", row => Float(row.attackCD)),
        ("Icon_MovementSpeed", "40025", row => Float(row.moveSpeed)),
        ("Icon_Resurrect", "230012", row => CommonFunction.TimeToString(row.revivalTime)),
    ];

    static string Float(float value) => value.ToString("G7", CultureInfo.InvariantCulture);

    /// <summary>A value that reads as a whole number below 1 shows no row.</summary>
    public static bool IsNothing(string text) => long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out long whole) && whole < 1;
}
