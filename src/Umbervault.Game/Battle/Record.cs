using Umbervault.Engine.Diagnostics;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Flow;

namespace Umbervault.Game.Battle;

/// <summary>
/// A recorder of a battle object: while a battle is recorded it adds the object's state changes to the current
/// record, stamped with its battle object number; in a replay it holds the object's actions and runs each one once
/// its time has come.
/// </summary>
public class Record : BaseComponet
{
    /// <summary>The recorded commands; each names the values it carries in the record's layout.</summary>
    public enum Command
    {
        Move = 0,
        PlayAni = 1,
        PlayTranAni = 2,
        SetHitTarget = 3,
        SetHp = 4,
        SetBuff = 5,
        SetArtShow = 6,
        SetCurrentTarget = 7,
        SetUseSkillData = 8,
        SetHurtAni = 1000,
        PutSolider = 2000,
        Result = 2001,
        WallDestory = 3000,
        TrapPlayEffect = 4000,
    }

    /// <summary>The battle object number the actions carry; 0 for the battle flow.</summary>
    [NonSerialized] public int target;

    /// <summary>The object's actions in a replay; none while recording.</summary>
    [NonSerialized] public List<ActionModel>? listAction;

    /// <summary>Stamps the action as this object's command at the time and adds it to the current record.</summary>
    public void RecordCommand(ActionModel action, Command command, float time)
    {
        action.command = (int)command;
        action.target = target;
        action.time = time;
        MainGameModel.recordModel?.AddAction(action);
    }

    public static float GetCurrentTime() => MainGameModel.recordModel?.GetCurrentTime() ?? 0;

    /// <summary>
    /// Runs, in order, every action from <paramref name="index"/> on whose time has come, scanning on past those not
    /// yet due, and answers the position after the last one run (<paramref name="index"/> when none ran). An action
    /// whose values do not fit its command is skipped.
    /// </summary>
    public int UpdateAction(int index)
    {
        if (listAction is null) return index;
        float now = GetCurrentTime();
        int next = index;
        for (int i = Math.Max(index, 0); i < listAction.Count; i++)
        {
            var action = listAction[i];
            if (action.time > now) continue;
            action.stringIndex = action.longIndex = action.floatIndex = action.boolIndex = 0;
            try
            {
                RunCommand(action);
            }
            catch (ReplayFormatException e)
            {
                Log.Warning($"Replay action {action.command} of {action.target} skipped: {e.Message}");
            }
            next = i + 1;
        }
        return next;
    }

    public virtual void RunCommand(ActionModel action) { }
}
