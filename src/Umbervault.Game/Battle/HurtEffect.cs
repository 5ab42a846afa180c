using Umbervault.Engine;
using Umbervault.Engine.Scene;
using Umbervault.Game.Units;
using Umbervault.Game.Units.View;

namespace Umbervault.Game.Battle;

/// <summary>How a blow shows on its victim: an effect where it lands, a one-shot hurt effect and a whole-body move.</summary>
public class HurtEffect
{
    public SceneObject? hitEffect;
    public SceneObject? hurtEffect;
    public ActorAniTranName aniName;

    /// <summary>Plays both effects at the victim's first buff anchor, under the victim, and its whole-body move.</summary>
    public void DoHurt(IHurtObject unit)
    {
        if (unit.GetTransform() is not { } at) return;
        var pos = unit.GetBuffRoot(0);
        if (EngineObject.IsAlive(hitEffect)) EffectManager.Instance.PlayEffectWithRecycle(hitEffect, null, pos, at, null);
        if (EngineObject.IsAlive(hurtEffect)) EffectManager.Instance.PlayEffectWithRecycle(hurtEffect, null, pos, at, null);
        if (aniName != ActorAniTranName.None) unit.PlayAniTran(aniName.ToString());
    }
}
