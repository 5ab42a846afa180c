using Umbervault.Engine;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Game.Battle;
using Umbervault.Game.Flow;
using Umbervault.Game.Units;
using Umbervault.Game.Units.View;

namespace Umbervault.Game.Dungeon;

// The trap's blows: whom it may hit, the damage and buff it hands out, its beam, and the target it faces.
public partial class TrapController
{
    /// <summary>
    /// Hits one unit: an immune unit takes nothing; any other takes the trap's damage with the hit effect and its
    /// buff's body move, and the beam plays to it.
    /// </summary>
    public virtual void HitAttack(IHurtObject target)
    {
        var damage = GetDamage()!;
        var hitEffect = GetHitEffect();
        if (IsNoHurt(target)) return;
        var buff = CreateBuff(target);
        damage.hurtEffect.hitEffect = hitEffect;
        damage.hurtEffect.aniName = buff?.GetAniTranName() ?? ActorAniTranName.None;
        target.DoHurt(damage);
        PlayConnectEffect(target);
    }

    /// <summary>Hits as many of the attackers in reach as one firing may, in list order.</summary>
    public void HitAttackInRange()
    {
        if (GetTrapModel() is not { } model) return;
        // A blow can kill, and a death can refill the shared in-range list.
        var inRange = model.GetInRangeCanAtkTarget().ToArray();
        int count = Math.Min(inRange.Length, model.GetMaxAtkCount());
        for (int i = 0; i < count; i++) HitAttack(inRange[i]);
    }

    public void SetAtkTarget(IHurtObject? unit)
    {
        GetTrapModel()?.SetCurrentTarget(unit);
        GetTrapModel()?.AddAttackList(unit);
    }

    /// <summary>The trap's buff on the unit, none when it has none.</summary>
    public BuffController? CreateBuff(IHurtObject unit) =>
        GetTrapModel()?.buffDataList is { Count: > 0 } buffs ? BuffService.CreateBuff(this, unit, buffs[0]) : null;

    public override SceneObject? GetHitEffect() => GetTrapView()?.GetEffectView()?.GetHitEffect(0);

    public override IHurtObject? GetAtkTarget() => GetTrapModel()?.GetCurrentTarget();

    public override IHurtObject? GetPreTarget() => GetTrapModel()?.atkTarget.GetPreTargetByRandom();

    public override Damage? GetDamage() => new(this, GetTrapModel()?.GetAtk() ?? 1, GetTrapModel()?.listAddition);

    public override bool IsCanAtkType(MoveType moveType) => GetTrapModel()?.IsCanAtkType(moveType) == true;

    /// <summary>A living unit of the other side whose way of moving the trap can reach.</summary>
    public override bool IsCanAtk(IHurtObject? target) =>
        target is not null && !target.IsDie() && target.GetGameObject() is { } other && other.Tag != SceneObject.Tag
        && IsCanAtkType(target.GetMoveType());

    /// <summary>The unit's first immunity names this trap's kind.</summary>
    public bool IsNoHurt(IHurtObject target) =>
        target is ActorController { actorModel: { } model }
        && Array.Find(model.spData, s => s.specType == SpecialType.Immune) is { } immune
        && immune.ImmuneList.Contains(GetBuildingID());

    /// <summary>
    /// The beam to the unit: recorded while recording, then played by the beam's name of the art's level through
    /// the trap's effect view, from the view's beam start (the trap itself without one) to the unit's body.
    /// Missing beams only skip the picture.
    /// </summary>
    public void PlayConnectEffect(IHurtObject target)
    {
        if (IsRecord()) actionRecord!.RecordTrapEffect(target.GetObjectID(), RecordNow);
        if (GetTrapView() is not { } view || view.GetEffectView() is not { } effects) return;
        if (view.GetConnectFlyItem(view.GetArtLevel() - 1) is not { } beam) return;
        var hd = new HitData(this, target, GetDamage(), null);
        if (target is ActorController { actorView.art: { } body }) hd.hitPos = body.Transform.Position;
        if (view.GetConnectStart() is { } start) effects.PlayByPosition(beam.Name, start.Position, hd, null, 1);
        else effects.Play(beam.Name, hd, null, 1);
    }

    /// <summary>
    /// Replay setter and strike step: a replayed target is stored and recorded as none; otherwise a change of
    /// target is stored and recorded with its number.
    /// </summary>
    public override void SetCurrentTarget(IHurtObject? target, bool isReplayCommand)
    {
        if (GetTrapModel() is not { } model) return;
        long id = -1;
        if (!isReplayCommand)
        {
            if (ReferenceEquals(target, model.atkTarget.currentTarget)) return;
            id = target?.GetObjectID() ?? -1;
        }
        model.SetCurrentTarget(target);
        if (IsRecord()) actionRecord!.RecordSetCurrentTarget(id, RecordNow);
    }

    static float RecordNow => MainGameModel.recordModel?.GetCurrentTime() ?? 0;
}
