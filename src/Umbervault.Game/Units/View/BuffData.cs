using Umbervault.Game.Data.Tables;
using Umbervault.Protocol.Tables.Units;

namespace Umbervault.Game.Units.View;

/// <summary>The table rows of one buff at one level, as a skill, a trap or a replay command carries it.</summary>
public sealed class BuffData
{
    public BuffSetting? setting;
    public BuffLevelSetting? levelSetting;

    readonly long id;

    public BuffData(long id, int lv)
    {
        this.id = id;
        setting = StaticTableData.instance.GetBuffSetting(id);
        levelSetting = StaticTableData.instance.GetBuffLevelSetting(id, lv);
    }

    public long GetID() => setting?.id ?? id;
    public int GetLV() => levelSetting?.lv ?? 0;
    public int GetGroup() => setting?.group ?? 0;
    public int GetPriority() => setting?.priority ?? 0;
    public InterruptAction GetAction() => setting?.interruptAction ?? InterruptAction.None;
    public EffectTarget GetEffectTarget() => setting?.effectTarget ?? 0;
    public Persistent GetPersistent() => setting?.persistent ?? 0;
    public float GetDuration() => levelSetting?.duration ?? 0;

    /// <summary>How many times the buff is applied.</summary>
    public int GetTriggerTime() => levelSetting?.triggerTime ?? 0;

    /// <summary>Seconds between applications.</summary>
    public float GetAverageTriggerTime() => GetDuration() / GetTriggerTime();

    public NumericalType GetNumericalType() => levelSetting?.numericalType ?? NumericalType.Constant;
    public string GetBuffIcon() => levelSetting?.iconName ?? "";
    public int GetHP() => levelSetting?.hp ?? 0;
    public int GetAttack() => levelSetting?.attack ?? 0;
    public float GetMoveSpeed() => levelSetting?.moveSpeed ?? 0;
    public float GetAttackSpeed() => levelSetting?.atkSpeed ?? 0;
    public float GetDefDown() => levelSetting?.defenseDown ?? 0;
}
