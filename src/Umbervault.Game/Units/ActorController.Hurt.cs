using Umbervault.Game.Battle;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Units.View;
using Umbervault.Protocol.Tables.Units;

namespace Umbervault.Game.Units;

// Blows, hit points, buffs, target changes and walls blown up: the acts a record keeps.
public abstract partial class ActorController
{
    /// <summary>
    /// Takes a blow: its owner becomes the one to strike back at, the damage (raised against this kind) is taken at
    /// the hurt rate, the blow shows, and the unit's states hear of it.
    /// </summary>
    public void DoHurt(Damage damage)
    {
        int value = damage.GetRealDamage(this);
        if (actorModel is not null) actorModel.counterAttackTarget = damage.own;
        AddHp(-value);
        damage.GetHurtEffect().DoHurt(this);
        OnNotification(this, NormalEventArgs.GetInstance([NormalEventArgs.Action.DoHurt]));
    }

    /// <summary>A loss is taken at the hurt rate; a replayed unit keeps its hit points until the record sets them.</summary>
    public void AddHp(int value)
    {
        if (actorModel is not { } model) return;
        if (value < 0) value = model.GetHurt(value);
        if (!isReplay)
        {
            model.AddHp(value);
            actorView?.UpdateBloodView(model.GetHpRate());
        }
        if (IsRecord()) actionRecord!.RecordSetHp(model.hp, RecordTime);
    }

    /// <summary>
    /// One application of a buff: it is listed, shown and recorded once, however often it applies (else each tick
    /// would stack its changes and leave stale entries behind); its hit-point change lands each time, and a freezing
    /// or flattening buff interrupts the unit.
    /// </summary>
    public void DoBuff(BuffController buff)
    {
        if (actorModel is not { } model) return;
        if (!model.buffList.Contains(buff))
        {
            model.buffList.Add(buff);
            actorView?.UpdateAddBuffView(buff);
            if (IsRecord()) actionRecord!.RecordSetBuff(buff.GetId(), buff.GetLv(), true, RecordTime);
        }
        AddHp(model.DoBuff(buff.buffModel));
        if (buff.buffModel?.bufferData is { } data && data.GetAction() != InterruptAction.None)
            OnNotification(this, NormalEventArgs.GetInstance([NormalEventArgs.Action.DoAction, data]));
    }

    public void RemoveBuff(BuffController buff)
    {
        if (actorModel is not { } model) return;
        model.buffList.RemoveAll(b => ReferenceEquals(b, buff));
        actorView?.UpdateRemoveBuffView(buff);
        model.InitBuffAndSpValue();
        if (IsRecord()) actionRecord!.RecordSetBuff(buff.GetId(), buff.GetLv(), false, RecordTime);
    }

    /// <summary>Replay: starts the recorded buff on the unit, or ends the one in force with that id.</summary>
    public void SetBuff(long id, int level, bool added)
    {
        if (added) BuffService.CreateBuff(new BuffData(id, level), Transform)?.Init(this);
        else GetContainBuff(id)?.RemoveBuff();
    }

    /// <summary>A new target is recorded by its battle object number (-1 for none); the replay runner's is only set.</summary>
    public void SetCurrentTarget(IHurtObject? target, bool isReplayCommand)
    {
        if (targetModel is null) return;
        if (isReplayCommand)
        {
            targetModel.currentTarget = target;
            return;
        }
        if (ReferenceEquals(target, targetModel.currentTarget)) return;
        targetModel.currentTarget = target;
        if (IsRecord()) actionRecord!.RecordSetCurrentTarget(target?.GetObjectID() ?? -1, RecordTime);
    }

    /// <summary>
    /// Death takes what hit points are left. A unit that falls with some (a bomber whose blast took no wall) has the
    /// loss recorded, or its replay, which keeps hit points until the record sets them, would lie where it fell
    /// instead of leaving the fight as it did.
    /// </summary>
    public void LoseAllHp()
    {
        if (actorModel is not { } model) return;
        bool left = model.hp > 0;
        model.hp = 0;
        if (left && IsRecord()) actionRecord!.RecordSetHp(0, RecordTime);
    }

    /// <summary>The unit blows itself up at the wall of the cell: the wall goes, and so does the unit.</summary>
    public void SetDestoryWall(int row, int col)
    {
        if (!SceneLinks.DestroyWall(row, col)) return;
        SetHp(0);
        if (IsRecord()) actionRecord!.RecordDestoryWall(row, col, RecordTime);
    }
}
