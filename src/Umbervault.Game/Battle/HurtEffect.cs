using Umbervault.Engine;
using Umbervault.Engine.Scene;
using Umbervault.Game.Units;
using Umbervault.Game.Units.View;

namespace Umbervault.Game.Battle;

/// <summary>
/// How a blow shows on its victim: an effect where it lands, a one-shot hurt effect, a whole-body move and, on a
/// unit, a white flash of its art.
/// </summary>
public class HurtEffect
{
    public SceneObject? hitEffect;
    public SceneObject? hurtEffect;
    public ActorAniTranName aniName;

    public const float FlashSeconds = 0.06f;

    /// <summary>Plays both effects at the victim's first buff anchor, under the victim, its whole-body move and the flash.</summary>
    public void DoHurt(IHurtObject unit)
    {
        if (unit.GetTransform() is not { } at) return;
        var pos = unit.GetBuffRoot(0);
        if (EngineObject.IsAlive(hitEffect)) EffectManager.Instance.PlayEffectWithRecycle(hitEffect, null, pos, at, null);
        if (EngineObject.IsAlive(hurtEffect)) EffectManager.Instance.PlayEffectWithRecycle(hurtEffect, null, pos, at, null);
        if (aniName != ActorAniTranName.None) unit.PlayAniTran(aniName.ToString());
        if (unit is ActorController { actorView: { } view } && view.SceneObject.ActiveInHierarchy) view.StartRoutine(view.Light(FlashSeconds, 1));
    }
}
