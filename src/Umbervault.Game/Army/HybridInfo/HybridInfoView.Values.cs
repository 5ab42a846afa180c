/*
 * Fills the information page with one row for each value the troop has. FillValues reads the level
 * row, the setting and the skill that ShowView looked up beforehand, turns each value into text
 * and hands it to CreateInfoItem, then repositions the grid once after the last row.
 * CreateInfoItem is also the filter: callers pass 0 for something the troop lacks, and no row
 * appears.
 */
using System.Globalization;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Pools;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Data.Tables;

namespace Umbervault.Game.Army.HybridInfo;

public sealed partial class HybridInfoView
{
    void FillValues()
    {
        if (hybridLevelSetting is not { } row || hybridSetting is not { } setting) return;
        CreateInfoItem("Icon_Hp", "40004", Whole(row.hp));
        CreateInfoItem("Icon_Damage", "40005", Whole(skill1?.atk ?? 0));
        // A skill that names a buff whose level row is missing yields "0" here, so the heal row is
        // dropped like any other empty value.
        if (skill1 is { buff1ID: not 0 } skill)
            CreateInfoItem("Icon_Heal", "492004", Whole(StaticTableData.instance.GetBuffLevelSetting(skill.buff1ID, skill.buff1LV)?.hp ?? 0));
        CreateInfoItem("Icon_AttackSpeed", "230003", row.attackCD.ToString(CultureInfo.InvariantCulture));
        CreateInfoItem("Icon_MovementSpeed", "40025", row.moveSpeed.ToString(CultureInfo.InvariantCulture));
        CreateInfoItem("Icon_Cost", "40028", Whole(setting.cost));
        CreateInfoItem("Icon_ProduceTime", "492021", CommonFunction.TimeToString(setting.produceTime));
        infoGrid?.Reposition();
    }

    /// <summary>A value row, left out when the value reads as a whole number below 1: nothing to show.</summary>
    public void CreateInfoItem(string icon, string nameKey, string value)
    {
        // "0" and "-3" stop here, while "0.5" does not parse as a whole number and so gets its
        // row.
        if (HybridInfoValues.IsNothing(value) || infoItemView is null || infoGrid is null) return;
        var item = PoolManager.Instance?.Create(infoItemView, true) ?? SceneObject.Instantiate(infoItemView);
        item.Transform.SetParent(infoGrid.Transform, worldPositionStays: false);
        item.Transform.LocalScale = Vector3.One;
        item.GetComponent<HybridInfoItemView>()?.SetView(icon, nameKey, value);
        item.SetActive(true);
    }

    static string Whole(long value) => value.ToString(CultureInfo.InvariantCulture);
}
