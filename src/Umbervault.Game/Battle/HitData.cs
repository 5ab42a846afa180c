using Umbervault.Engine.Physics;
using Umbervault.Game.Units;
using Umbervault.Game.Units.View;

namespace Umbervault.Game.Battle;

/// <summary>
/// What one attack carries to wherever it lands: the attacker and its side's tag, one target or a list of them,
/// the shared blow, the buffs it spreads and, for a beam, where it ends. Every projectile, shooter and effect that
/// the attack spawns holds the same one, and whatever they touch is hit through <see cref="DoHit"/>.
/// </summary>
public class HitData
{
    public IHurtObject? own;
    public string ownTag = "";
    public List<IHurtObject> mutilTarget;
    public Damage? damage;
    public List<BuffData>? buffDataList;

    /// <summary>The end point of a beam, set by a trap's beam to the hurt unit's body.</summary>
    public Vector3? hitPos;

    public bool isMutil;

    /// <summary>One target (or none).</summary>
    public HitData(IHurtObject? own, IHurtObject? target, Damage? damage, List<BuffData>? buffDataList)
    {
        SetOwn(own);
        mutilTarget = target is null ? [] : [target];
        this.damage = damage;
        this.buffDataList = buffDataList;
    }

    /// <summary>A list of targets, shared with the caller and not copied.</summary>
    public HitData(IHurtObject? own, Damage? damage, List<BuffData>? buffDataList, List<IHurtObject> targets)
    {
        SetOwn(own);
        mutilTarget = targets;
        this.damage = damage;
        this.buffDataList = buffDataList;
        isMutil = true;
    }

    void SetOwn(IHurtObject? attacker)
    {
        own = attacker;
        ownTag = attacker?.GetGameObject()?.Tag ?? "";
    }

    /// <summary>The main target: the first of the list, none when it is empty.</summary>
    public IHurtObject? GetTarget() => mutilTarget is { Count: > 0 } ? mutilTarget[0] : null;

    /// <summary>Where the main target stands now; no value without one or once it is gone.</summary>
    public Vector3? GetTargetPos() => GetTarget()?.GetTransform()?.Position;

    /// <summary>
    /// Lands the attack on what the collider belongs to: the buffs first, as each buff's own rule allows (an ally
    /// may be buffed by a hit that cannot hurt it), then the blow with the given reaction when the attacker may
    /// attack it. Nothing remembers who was hit, so every contact hits again.
    /// </summary>
    public void DoHit(Collider? collider, HurtEffect? hurtEffect)
    {
        if (BattleService.GetHurtObject(collider) is not { } hurt) return;
        if (buffDataList is not null)
            foreach (var buff in buffDataList) BuffService.CreateBuff(own, hurt, buff);
        if (own is null || own.GetGameObject() is null || damage is null || !own.IsCanAtk(hurt)) return;
        damage.SetHurtEffect(hurtEffect);
        hurt.DoHurt(damage);
    }

    /// <summary>Adds up to <paramref name="count"/> of the targets to the list, drawn by the unit service's random pick.</summary>
    public void GetRandObject(List<IHurtObject> list, int count, ActorService.SearchCondition condition) =>
        ActorService.Rand(mutilTarget, count, list, condition);

    /// <summary>The list itself for the list form, else everything the attacker may attack now.</summary>
    public List<IHurtObject> GetAllAttackList() => isMutil ? mutilTarget : own?.GetAllAttackList() ?? [];
}
