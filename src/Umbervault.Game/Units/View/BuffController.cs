using Umbervault.Engine;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Game.Battle;
using Umbervault.Game.Core.Components;
using Umbervault.Protocol.Tables.Units;

namespace Umbervault.Game.Units.View;

/// <summary>
/// A buff in force on a unit or a building: it applies its model's changes to its target once or at fixed
/// intervals, plays its effect at each application and ends itself when its time is over. The health bar shows its icon.
/// </summary>
public class BuffController : BaseComponet
{
    /// <summary>Seconds since the last application.</summary>
    [NonSerialized] public float tempTime;

    /// <summary>Seconds between applications of a timed buff.</summary>
    [NonSerialized] public float triggerTime;

    /// <summary>Applications still to come.</summary>
    [NonSerialized] public int triggerCount;

    [field: NonSerialized] public BuffModel? buffModel { get; set; }
    [NonSerialized] public IHurtObject? hurtObject;
    [field: NonSerialized] public SceneObject? tempEffect { get; set; }

    protected override void OnCreate() => buffModel = GetComponent<BuffModel>();

    /// <summary>
    /// Starts (or restarts) the buff on its target: a timed buff applies at once and then every interval, a one-time
    /// buff applies and is taken off at once (its object stays), a battle-long buff applies nothing.
    /// </summary>
    public void Init(IHurtObject target)
    {
        buffModel ??= GetComponent<BuffModel>();
        tempTime = 0;
        hurtObject = target;
        switch (buffModel?.GetPersistent())
        {
            case Persistent.Timeliness:
                triggerTime = buffModel.GetAverageTriggerTime();
                triggerCount = buffModel.bufferData?.GetTriggerTime() ?? 0;
                DoBuff();
                break;
            case Persistent.OnceTime:
                DoBuff();
                target.RemoveBuff(this);
                break;
        }
    }

    /// <summary>One application.</summary>
    public void DoBuff()
    {
        if (hurtObject is not { } target) return;
        CreateEffect(target.GetBuffRoot(buffModel?.buffRoot ?? 0));
        target.DoBuff(this);
        triggerCount--;
    }

    /// <summary>
    /// A one-time buff's effect plays once and returns by itself; any other's is kept until the buff ends, and a later
    /// application or a restart places that same one again rather than lighting another beside it, which only the
    /// last would have handed back.
    /// </summary>
    public void CreateEffect(Vector3 pos)
    {
        if (buffModel?.effectPrefab is not { } effect || !EngineObject.IsAlive(effect)) return;
        var parent = hurtObject?.GetTransform();
        if (buffModel.GetPersistent() == Persistent.OnceTime)
            EffectManager.Instance.PlayEffectWithRecycle(effect, null, pos, parent, null, 1f);
        else if (EngineObject.IsAlive(tempEffect) && tempEffect!.ActiveSelf && tempEffect.Transform.Parent == parent)
            EffectManager.Instance.PlayEffect(tempEffect, pos, parent);
        else EffectManager.Instance.PlayEffect(effect, pos, parent, PlayEffect);
    }

    public void PlayEffect(SceneObject instance) => tempEffect = instance;

    protected override void OnUpdate()
    {
        if (buffModel?.GetPersistent() != Persistent.Timeliness) return;
        tempTime += Time.DeltaTime;
        if (tempTime < triggerTime) return;
        if (triggerCount < 1) RemoveBuff();
        else DoBuff();
        tempTime = 0;
    }

    /// <summary>Takes the buff off its target, hands its effect back to the pool and destroys the buff object.</summary>
    public void RemoveBuff()
    {
        hurtObject?.RemoveBuff(this);
        if (EngineObject.IsAlive(tempEffect)) EffectManager.Instance.Recycle(tempEffect);
        tempEffect = null;
        SceneObject.DestroyImmediate(SceneObject);
    }

    public bool IsCanCover(BuffSetting setting) => buffModel?.IsCanCover(setting) ?? false;

    public long GetId() => buffModel?.GetID() ?? 0;

    public int GetLv() => buffModel?.GetLv() ?? 0;

    public int Group() => buffModel?.GetGroup() ?? 0;

    /// <summary>The icon's sprite; empty when the buff shows no icon.</summary>
    public string GetIconName() => buffModel?.GetBuffIcon() ?? "";

    /// <summary>A flattening buff makes its victim wobble.</summary>
    public ActorAniTranName GetAniTranName() =>
        buffModel?.bufferData?.GetAction() == InterruptAction.Flat ? ActorAniTranName.ScalePingpong : ActorAniTranName.None;
}
