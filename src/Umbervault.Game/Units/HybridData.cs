using System.Globalization;
using Umbervault.Game.Data.Tables;
using Umbervault.Protocol.Tables.Units;

namespace Umbervault.Game.Units;

/// <summary>A hybrid's table rows at one level, with its one skill and that skill's level row.</summary>
public class HybridData
{
    public HybridSetting? setting;
    public HybridLevelSetting? levelSetting;
    public SkillSetting? skillSetting;
    public SkillLevelSetting? skillLevelSetting;

    public HybridData(long id, int lv) => Load(id, lv);

    /// <summary>For records that find their rows later.</summary>
    protected HybridData() { }

    protected void Load(long id, int lv)
    {
        var tables = StaticTableData.instance;
        setting = tables.GetHybridSetting(id);
        levelSetting = tables.GetHybridLevelSetting(id, lv);
        if (levelSetting is not { } row) return;
        skillSetting = tables.GetSkillSetting(row.skill1ID);
        skillLevelSetting = tables.GetSkillLevelSetting(row.skill1ID, row.skill1LV);
    }

    public long GetID() => setting?.id ?? levelSetting?.id ?? 0;
    public int GetLv() => levelSetting?.lv ?? 0;
    public int GetHp() => levelSetting?.hp ?? 0;
    public float GetMoveSpeed() => levelSetting?.moveSpeed ?? 0;
    public float GetAttackCD() => levelSetting?.attackCD ?? 0;
    public string GetPrefab() => levelSetting?.prefab ?? "";
    public string GetIconName() => levelSetting?.iconName ?? "";

    /// <summary>The attack of its skill at its level, 0 without that row.</summary>
    public int GetAtk() => skillLevelSetting?.atk ?? 0;

    public string GetNameKey() => (setting?.name ?? 0).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The number after the template name's first "_" ("Hy402_3" is 3): the art level, which for summoners is the
    /// cap of living summons. A name without one gives 3, the model's own default cap.
    /// </summary>
    public int GetArtLevel()
    {
        var parts = GetPrefab().Split('_');
        return parts.Length > 1 && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int level)
            ? level : HybridModel.DefaultSummonCount;
    }
}
