using Umbervault.Engine;
using Umbervault.Engine.Scene;
using Umbervault.Game.Units;
using Umbervault.Game.Units.View;

namespace Umbervault.Game.Battle;

/// <summary>
/// How a blow shows on its victim: an effect and a one-shot hurt effect played on it, a body move, and for a unit a
/// knock up or back, or the throw of the body when the blow kills it. Projectiles and one-shot effects carry one
/// set in their templates; a melee blow fills one in.
/// </summary>
public class HurtEffect
{
    /// <summary>How long a hit unit's art flashes warm.</summary>
    public const float FlashSeconds = 0.06f;

    public SceneObject? hitEffect;
    public EffectOnce? hurtEffect;
    public ActorAniTranName aniName;
    public HitMove? hitMove;
    public HitMove? deadMove;
    public Vector3 explosionCenter;

    public void Clear()
    {
        hitEffect = null;
        hurtEffect = null;
        aniName = ActorAniTranName.None;
    }

    /// <summary>
    /// Plays the reaction on a unit: both effects under it, its body move, then the throw of a body this blow killed
    /// (its fall volume turns solid, so it lands on its feet) or, on a survivor, the knock move, half as far for the demon hero.
    /// </summary>
    public void DoHurt(ActorController unit)
    {
        if (unit.IsDestroyed) return;
        if (EngineObject.IsAlive(hitEffect))
            EffectManager.Instance.PlayEffectWithRecycle(hitEffect, null, null, unit.Transform, null, 1f, null);
        if (EngineObject.IsAlive(hurtEffect))
            EffectManager.Instance.PlayEffectWithRecycle(hurtEffect!.SceneObject, null, null, unit.Transform, null, 1f, null);
        if (aniName != ActorAniTranName.None) unit.PlayAniTran(aniName.ToString());
        if (unit.IsDie() && deadMove is not null)
        {
            unit.GetComponentInChildren<HurtTrigger>(true)?.MakeSolidForFall();
            deadMove.DoExplosion(unit.SceneObject, explosionCenter);
        }
        else hitMove?.DoHitMove(unit.SceneObject, unit is DevilController ? 2 : 1, null);
        if (unit.actorView is { } view && view.SceneObject.ActiveInHierarchy) view.StartRoutine(view.Light(FlashSeconds, 1));
    }
}
