using Umbervault.Engine.Physics;
using Umbervault.Game.Units;
using Umbervault.Game.Units.View;

namespace Umbervault.Game.Battle;

/// <summary>
/// What an attack carries to wherever it lands: the attacker and its tag, one target or a list of them, the blow
/// and the buffs it spreads. Whatever touches a battle object with it lands the buffs and, where the attacker may
/// attack, the blow.
/// </summary>
public class HitData
{
    public IHurtObject own;
    public string ownTag;
    public List<IHurtObject> mutilTarget;
    public Damage damage;
    public List<BuffData>? buffDataList;

    /// <summary>Where a beam ends, when one does.</summary>
    public Vector3? hitPos;

    public bool isMutil;

    public HitData(IHurtObject own, IHurtObject? target, Damage damage, List<BuffData>? buffDataList)
    {
        this.own = own;
        ownTag = own.GetGameObject()?.Tag ?? "";
        mutilTarget = target is null ? [] : [target];
        this.damage = damage;
        this.buffDataList = buffDataList;
    }

    /// <summary>A hit on several: the list is the caller's own, so later changes to it reach the hit.</summary>
    public HitData(IHurtObject own, Damage damage, List<BuffData>? buffDataList, List<IHurtObject> targets)
    {
        this.own = own;
        ownTag = own.GetGameObject()?.Tag ?? "";
        mutilTarget = targets;
        this.damage = damage;
        this.buffDataList = buffDataList;
        isMutil = true;
    }

    public IHurtObject? GetTarget() => mutilTarget is { Count: > 0 } list ? list[0] : null;

    public Vector3? GetTargetPos() => GetTarget()?.GetTransform()?.Position;

    /// <summary>Lands the attack on the battle object behind the collider: its buffs first, then the blow where the attacker may attack.</summary>
    public void DoHit(Collider? collider, HurtEffect? hurtEffect)
    {
        if (BattleService.GetHurtObject(collider) is not { } hurt) return;
        foreach (var data in buffDataList ?? []) BuffService.CreateBuff(own, hurt, data);
        if (!own.IsCanAtk(hurt)) return;
        if (hurtEffect is not null) damage.hurtEffect = hurtEffect;
        hurt.DoHurt(damage);
    }

    public void GetRandObject(List<IHurtObject> list, int count, ActorService.SearchCondition condition) =>
        ActorService.Rand(mutilTarget, count, list, condition);

    public List<IHurtObject> GetAllAttackList() => isMutil ? mutilTarget : own.GetAllAttackList();
}
