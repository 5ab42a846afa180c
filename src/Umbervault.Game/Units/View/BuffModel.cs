using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Components;
using Umbervault.Protocol.Tables.Units;

namespace Umbervault.Game.Units.View;

/// <summary>
/// The table data of a buff object and the changes it hands its target: hit points, attack, speeds and the share
/// of damage taken, each worked out from the target's base value.
/// </summary>
public class BuffModel : BaseComponet
{
    [NonSerialized] public BuffData? bufferData;

    /// <summary>The target's buff anchor at which the effect plays; set on the buff template.</summary>
    public int buffRoot;

    /// <summary>The effect played at each application; none for buffs without one. Set on the buff template.</summary>
    public SceneObject? effect;

    public void InitData(BuffData data) => bufferData = data;

    /// <summary>A landing of <paramref name="setting"/> restarts this buff: same id and group, and a higher priority.</summary>
    public bool IsCanCover(BuffSetting setting) =>
        GetID() == setting.id && GetGroup() == setting.group && (bufferData?.GetPriority() ?? 0) < setting.priority;

    public float GetAverageTriggerTime() => bufferData?.GetAverageTriggerTime() ?? 0;
    public Persistent GetPersistent() => bufferData?.GetPersistent() ?? 0;
    public long GetID() => bufferData?.GetID() ?? 0;
    public int GetLv() => bufferData?.GetLV() ?? 0;
    public int GetGroup() => bufferData?.GetGroup() ?? 0;
    public string GetBuffIcon() => bufferData?.GetBuffIcon() ?? "";

    /// <summary>The table value as it stands, or as a percentage of the base value.</summary>
    public float GetValue(float initValue, float tableValue) => (float)Raw(initValue, tableValue);

    // In double, so that a whole percentage of a whole value is cut to the whole number it is.
    double Raw(double initValue, double tableValue) => bufferData?.GetNumericalType() switch
    {
        NumericalType.Constant => tableValue,
        NumericalType.Percent => initValue * tableValue * 0.01,
        _ => 0,
    };

    public int GetHp(int initHp) => WholeChange(initHp, bufferData?.GetHP() ?? 0);

    public int GetAttack(int initAttack) => WholeChange(initAttack, bufferData?.GetAttack() ?? 0);

    public float GetMoveSpeed(float initSpeed) => Change(initSpeed, bufferData?.GetMoveSpeed() ?? 0);

    public float GetAttackSpeed(float initAtkSpeed) => Change(initAtkSpeed, bufferData?.GetAttackSpeed() ?? 0);

    /// <summary>The change to the damage-taken rate: a decrease of defence enters with a negative sign.</summary>
    public float GetDefDown(float initDef) => Change(initDef, -(bufferData?.GetDefDown() ?? 0));

    int WholeChange(int initValue, int tableValue) => tableValue == 0 ? 0 : (int)Raw(initValue, tableValue);

    float Change(float initValue, float tableValue) => tableValue == 0 ? 0 : GetValue(initValue, tableValue);
}
