using Umbervault.Engine;
using Umbervault.Game.Battle;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Units.View;
using Umbervault.Protocol.Tables.Units;
using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Game.Dungeon;

// Blows, hit points and buffs: what a battle does to a building, and what its record keeps of it.
public partial class BuildingController
{
    static readonly object[] doHurtPayload = [NormalEventArgs.Action.DoHurt];

    /// <summary>
    /// Takes a blow: the damage against this kind is taken at the hurt rate, its effects play, a building that
    /// stands shows its hit and the resource it stores, and the building's states hear of it. A building without
    /// overhead interface cannot be hurt, and a blow of no damage changes nothing.
    /// </summary>
    public void DoHurt(Damage damage)
    {
        if (GetBuildingUIView() is null) return;
        int value = damage.GetRealDamage(this);
        if (value == 0) return;
        AddHp(-value);
        var effect = damage.GetHurtEffect();
        if (EngineObject.IsAlive(effect.hitEffect)) EffectManager.Instance.PlayEffectWithRecycle(effect.hitEffect, null, null, Transform, null);
        if (EngineObject.IsAlive(effect.hurtEffect)) EffectManager.Instance.PlayEffectWithRecycle(effect.hurtEffect!.SceneObject, null, null, Transform, null);
        if (!IsDie())
        {
            if (!(IsTrap() && buildView!.IsAniName(nameof(BuildAniName.Attack)))) buildView!.DoHit();
            MainGameView.instance?.effectUIView?.UpdateDropItemNoMove(StoredResource(), Transform.Position);
        }
        OnNotification(this, NormalEventArgs.GetInstance(doHurtPayload));
    }

    /// <summary>The resource a storage room loses when hit; None (no effect) for every other kind.</summary>
    ResourceType StoredResource() =>
        IsSoulRoom() ? ResourceType.Soul : IsStoneRoom() ? ResourceType.Stone : IsGoldRoom() ? ResourceType.Gold : ResourceType.None;

    /// <summary>A loss is taken at the hurt rate; a replayed building keeps its hit points until the record sets them.</summary>
    public void AddHp(int value)
    {
        if (value < 0) value = buildModel.GetHurt(value);
        if (!isReplay)
        {
            buildModel.AddHp(value);
            GetBuildingUIView()?.UpdateBloodView(buildModel.GetHpRate());
        }
        if (IsRecord()) actionRecord!.RecordSetHp(buildModel.hp, RecordTime);
    }

    /// <summary>A buff takes hold: listed, shown, its hit-point change taken; a freezing or flattening one interrupts.</summary>
    public void DoBuff(BuffController buff)
    {
        buildModel.AddBuffController(buff);
        GetBuildingUIView()?.UpdateAddBuffView(buff);
        if (buff.buffModel is { } model) AddHp(buildModel.DoBuff(model));
        if (buff.buffModel?.bufferData is { } data && data.GetAction() != InterruptAction.None)
            OnNotification(this, NormalEventArgs.GetInstance([NormalEventArgs.Action.DoAction, data]));
        if (IsRecord()) actionRecord!.RecordSetBuff(buff.GetId(), buff.GetLv(), true, RecordTime);
    }

    public void RemoveBuff(BuffController buff) => RemoveBuffOrEnded(buff);

    /// <summary>Takes the buff off, or without one an entry whose buff has ended, and recomputes the buffed values.</summary>
    void RemoveBuffOrEnded(BuffController? buff)
    {
        buildModel.RemoveBuff(buff);
        GetBuildingUIView()?.UpdateRemoveBuffView(buff);
        buildModel.InitBuffAndSpValue();
        if (buff is not null && IsRecord()) actionRecord!.RecordSetBuff(buff.GetId(), buff.GetLv(), false, RecordTime);
    }

    /// <summary>Replay: starts the recorded buff on the building, or takes an ended one off.</summary>
    public void SetBuff(long id, int level, bool added)
    {
        if (added) BuffService.CreateBuff(new BuffData(id, level), Transform)?.Init(this);
        else RemoveBuffOrEnded(null);
    }
}
