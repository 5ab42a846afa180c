using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Components;
using Umbervault.Protocol.Tables.Units;

namespace Umbervault.Game.Units.View;

/// <summary>
/// The data of one buff object: its table rows, and from its template the anchor its effect plays at and the
/// effect. It turns the rows into the changes a target adds to its values.
/// </summary>
public class BuffModel : BaseComponet
{
    [NonSerialized] public BuffData? bufferData;

    /// <summary>Index of the target's buff anchor at which the effect plays.</summary>
    public int buffRoot;

    /// <summary>Played at each application; none for a buff without an effect.</summary>
    public SceneObject? effectPrefab;

    public void InitData(BuffData data) => bufferData = data;

    /// <summary>Whether a landing buff of this setting restarts this one: same id and group, and a higher priority.</summary>
    public bool IsCanCover(BuffSetting setting) =>
        bufferData?.setting is { } own && own.id == setting.id && own.group == setting.group && own.priority < setting.priority;

    public float GetAverageTriggerTime() => bufferData?.GetAverageTriggerTime() ?? 0;
    public Persistent GetPersistent() => bufferData?.GetPersistent() ?? 0;
    public long GetID() => bufferData?.GetID() ?? 0;
    public int GetLv() => bufferData?.GetLV() ?? 0;
    public int GetGroup() => bufferData?.GetGroup() ?? 0;
    public string GetBuffIcon() => bufferData?.GetBuffIcon() ?? "";

    /// <summary>A constant table value as it stands, a percentage of the initial value, or 0 for another type.</summary>
    public float GetValue(float initValue, float tableValue) => bufferData?.GetNumericalType() switch
    {
        NumericalType.Constant => tableValue,
        NumericalType.Percent => initValue * tableValue * 0.01f,
        _ => 0,
    };

    public int GetHp(int initHp) => bufferData?.GetHP() is int hp and not 0 ? (int)GetValue(initHp, hp) : 0;

    public int GetAttack(int initAttack) => bufferData?.GetAttack() is int attack and not 0 ? (int)GetValue(initAttack, attack) : 0;

    public float GetMoveSpeed(float initSpeed) => bufferData?.GetMoveSpeed() is float speed and not 0 ? GetValue(initSpeed, speed) : 0;

    public float GetAttackSpeed(float initAtkSpeed) =>
        bufferData?.GetAttackSpeed() is float speed and not 0 ? GetValue(initAtkSpeed, speed) : 0;

    /// <summary>The defence decrease enters negated, so a target adding it to its damage-taken rate takes more.</summary>
    public float GetDefDown(float initDef) => bufferData?.GetDefDown() is float down and not 0 ? GetValue(initDef, -down) : 0;
}
