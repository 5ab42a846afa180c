using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Units;
using Umbervault.Game.Units.View;

namespace Umbervault.Game.Battle;

/// <summary>
/// The recorder of a unit's or a building's acts in a recorded battle, and their player in its replay, where each
/// act goes back through the battle contract of the object it sits on.
/// </summary>
public class ActionRecord : Record
{
    /// <summary>The owner's battle object number, taken when the recorder is added.</summary>
    [NonSerialized] public int target;

    /// <summary>The enumeration whose values number the owner's animations (a building sets its own).</summary>
    [NonSerialized] public Type aniNames = typeof(ActorAniName);

    IHurtObject? Owner => GetComponent<IHurtObject>();

    protected override void OnCreate() => target = Owner?.GetObjectID() ?? 0;

    /// <summary>An animation outside the owner's enumeration has no number, so it is not kept.</summary>
    public void RecordPlayAni(string name, float time)
    {
        if (Enum.TryParse(aniNames, name, false, out var value)) Add(Command.PlayAni, time).intValue = Convert.ToInt32(value);
    }

    public void RecordPlayTranAni(string name, float time) => Add(Command.PlayTranAni, time).stringValue = name;

    public void RecordSetHp(int hp, float time) => Add(Command.SetHp, time).intValue = hp;

    public void RecordSetBuff(long id, int level, bool added, float time)
    {
        var action = Add(Command.SetBuff, time);
        action.longValue = id;
        action.intValue = level;
        action.boolValue = added;
    }

    public void RecordSetArtShow(bool shown, float time) => Add(Command.SetArtShow, time).boolValue = shown;

    /// <param name="id">The new target's battle object number, -1 for none.</param>
    public void RecordSetCurrentTarget(long id, float time) => Add(Command.SetCurrentTarget, time).longValue = id;

    public void RecordSetUseSkill(int index, float time) => Add(Command.SetUseSkillData, time).intValue = index;

    public void RecordDestoryWall(int row, int col, float time)
    {
        var action = Add(Command.WallDestory, time);
        action.intValue = row;
        action.intValue2 = col;
    }

    /// <summary>A trap's beam to the target of that battle object number; only a trap records it.</summary>
    public void RecordTrapEffect(long targetId, float time)
    {
        if (Owner is TrapController) Add(Command.TrapEffect, time).longValue = targetId;
    }

    RecordAction Add(Command cmd, float time)
    {
        var action = new RecordAction { cmd = cmd, target = target, time = time };
        (listAction ??= []).Add(action);
        return action;
    }

    protected override void RunCommand(RecordAction action)
    {
        if (Owner is not { } owner) return;
        switch (action.cmd)
        {
            case Command.PlayAni when Enum.GetName(aniNames, action.intValue) is { } name:
                owner.PlayAni(name);
                break;
            case Command.PlayTranAni:
                owner.PlayAniTran(action.stringValue);
                break;
            case Command.SetHp:
                owner.SetHp(action.intValue);
                break;
            case Command.SetBuff:
                owner.SetBuff(action.longValue, action.intValue, action.boolValue);
                break;
            case Command.SetArtShow:
                owner.SetArtShow(action.boolValue);
                break;
            case Command.SetCurrentTarget:
                if (action.longValue == -1) owner.SetCurrentTarget(null, true);
                else if (MainGameModel.allHurtObject.TryGetValue(action.longValue, out var hurt)) owner.SetCurrentTarget(hurt, true);
                break;
            case Command.SetUseSkillData when owner is DevilController devil:
                devil.GetDevilModel()?.SetUseSkillByIndex(action.intValue);
                break;
            case Command.WallDestory:
                owner.SetDestoryWall(action.intValue, action.intValue2);
                break;
            case Command.TrapEffect:
                RpcTrapPlayEffect(action);
                break;
        }
    }

    /// <summary>Replays a trap's beam to the battle object of the recorded number; an unknown number is skipped.</summary>
    public void RpcTrapPlayEffect(RecordAction action)
    {
        if (Owner is TrapController trap && MainGameModel.allHurtObject.TryGetValue(action.longValue, out var target)) trap.PlayConnectEffect(target);
    }
}
