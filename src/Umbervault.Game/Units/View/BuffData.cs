/*
 * Joins a buff's general row to the row of its level and reads both through getters that give
 * zero, an empty string or a default enum value when a row is null, so callers such as BuffModel
 * need no null checks.
 */
using Umbervault.Game.Data.Tables;
using Umbervault.Protocol.Tables.Units;

namespace Umbervault.Game.Units.View;

/// <summary>One buff's table rows at one level, as skills, traps and replay commands hand them out.</summary>
public class BuffData
{
    public BuffSetting? setting;
    public BuffLevelSetting? levelSetting;

    public BuffData(long id, int lv)
        : this(StaticTableData.instance.GetBuffSetting(id), StaticTableData.instance.GetBuffLevelSetting(id, lv)) { }

    public BuffData(BuffSetting? setting, BuffLevelSetting? levelSetting)
    {
        this.setting = setting;
        this.levelSetting = levelSetting;
    }

    public long GetID() => setting?.id ?? 0;
    public int GetLV() => levelSetting?.lv ?? 0;
    public int GetGroup() => setting?.group ?? 0;
    public int GetPriority() => setting?.priority ?? 0;
    public InterruptAction GetAction() => setting?.interruptAction ?? InterruptAction.None;
    public Persistent GetPersistent() => setting?.persistent ?? 0;
    public EffectTarget GetEffectTarget() => setting?.effectTarget ?? 0;
    /// <summary>
    /// Covers the whole run: 6 seconds with 3 applications gives a 2-second interval, so
    /// BuffController applies at about 0, 2 and 4 and removes the buff at 6.
    /// </summary>
    public float GetDuration() => levelSetting?.duration ?? 0;

    /// <summary>The number of applications.</summary>
    public int GetTriggerTime() => levelSetting?.triggerTime ?? 0;

    /// <summary>Seconds between applications.</summary>
    public float GetAverageTriggerTime() => GetDuration() / GetTriggerTime();

    /// <summary>
    /// One type governs all the level's values below: under Percent, a moveSpeed of 50 on an
    /// initial speed of 4 changes it by 2.
    /// </summary>
    public NumericalType GetNumericalType() => levelSetting?.numericalType ?? NumericalType.Constant;
    public string GetBuffIcon() => levelSetting?.iconName ?? "";
    /// <summary>
    /// Zero, also given without a level row, makes BuffModel report no change.
    /// </summary>
    public int GetHP() => levelSetting?.hp ?? 0;
    public int GetAttack() => levelSetting?.attack ?? 0;
    public float GetMoveSpeed() => levelSetting?.moveSpeed ?? 0;
    public float GetAttackSpeed() => levelSetting?.atkSpeed ?? 0;
    public float GetDefDown() => levelSetting?.defenseDown ?? 0;
}
