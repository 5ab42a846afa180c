/*
 * Looks up a demon's rows once, at construction, and answers from them afterwards. A row that is
 * not found stays null, and the getters then answer 0 or an empty string instead of throwing.
 * DevilModel reads its starting hp, speed, cool-down and skills from here.
 */
using System.Globalization;
using Umbervault.Game.Data.Tables;
using Umbervault.Protocol.Tables.Units;

namespace Umbervault.Game.Units;

/// <summary>A demon's table rows at one level, with the level row of its first skill.</summary>
public class DevilData
{
    public DevilSetting? setting;
    public DevilLevelSetting? levelSetting;
    public SkillLevelSetting? skillLevelSetting;

    /// <summary>
    /// The skill row hangs on the level row, which names the skill and its level; without a level
    /// row it stays null and GetAtk answers 0.
    /// </summary>
    public DevilData(long id, int lv)
    {
        var tables = StaticTableData.instance;
        setting = tables.GetDevilSetting(id);
        levelSetting = tables.GetDevilLevelSetting(id, lv);
        if (levelSetting is { } row) skillLevelSetting = tables.GetSkillLevelSetting(row.skill1ID, row.skill1LV);
    }

    /// <summary>
    /// Falls back to the level row's id when the demon's own row is missing.
    /// </summary>
    public long GetID() => setting?.id ?? levelSetting?.id ?? 0;
    public int GetLv() => levelSetting?.lv ?? 0;
    public int GetHp() => levelSetting?.hp ?? 0;
    public float GetMoveSpeed() => levelSetting?.moveSpeed ?? 0;
    public float GetAttackCD() => levelSetting?.attackCD ?? 0;
    public string GetPrefab() => levelSetting?.prefab ?? "";
    public string GetIconName() => levelSetting?.iconName ?? "";
    public long GetSkill1ID() => levelSetting?.skill1ID ?? 0;
    public int GetSkill1LV() => levelSetting?.skill1LV ?? 0;
    public long GetSkill2ID() => levelSetting?.skill2ID ?? 0;
    public int GetSkill2LV() => levelSetting?.skill2LV ?? 0;
    public long GetSkill3ID() => levelSetting?.skill3ID ?? 0;
    public int GetSkill3LV() => levelSetting?.skill3LV ?? 0;
    public long GetSkill4ID() => levelSetting?.skill4ID ?? 0;
    public int GetSkill4LV() => levelSetting?.skill4LV ?? 0;

    /// <summary>The attack of the first skill at its level.</summary>
    public int GetAtk() => skillLevelSetting?.atk ?? 0;

    /// <summary>
    /// The name is a number in the table, so the key is its culture-independent text, "0" without a
    /// row.
    /// </summary>
    public string GetNameKey() => (setting?.name ?? 0).ToString(CultureInfo.InvariantCulture);

    /// <summary>The art name: the template name up to its first "_".</summary>
    public string GetName() => GetPrefab().Split('_')[0];
}
