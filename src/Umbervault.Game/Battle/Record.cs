using Umbervault.Game.Core.Components;
using Umbervault.Game.Flow;

namespace Umbervault.Game.Battle;

/// <summary>The replay side of a battle object's record: the recorded acts, run in order as their time comes.</summary>
public abstract class Record : BaseComponet
{
    /// <summary>The kinds of recorded act.</summary>
    public enum Command
    {
        None = 0,
        PlayAni = 1,
        PlayTranAni = 2,
        SetHp = 4,
        SetBuff = 5,
        SetArtShow = 6,
        SetCurrentTarget = 7,
        SetUseSkillData = 8,
        WallDestory = 3000,
        TrapEffect = 4000,
    }

    /// <summary>The acts to replay, or those recorded so far; none before the first.</summary>
    [NonSerialized] public List<RecordAction>? listAction;

    /// <summary>
    /// Runs every act from <paramref name="index"/> on whose time has come, in order, and answers the index after
    /// the last one run (the same index when none ran or there is no list).
    /// </summary>
    public int UpdateAction(int index)
    {
        if (listAction is null) return index;
        float now = MainGameModel.recordModel?.GetCurrentTime() ?? 0;
        while (index < listAction.Count && listAction[index].time <= now)
        {
            RunCommand(listAction[index]);
            index++;
        }
        return index;
    }

    protected abstract void RunCommand(RecordAction action);
}
