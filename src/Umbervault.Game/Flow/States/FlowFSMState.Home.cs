using Umbervault.Engine;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Dungeon;
using Umbervault.Game.UI.Sound;

namespace Umbervault.Game.Flow.States;

// Small operations of the home states: selection marks, digging a wall and the home music.
public abstract partial class FlowFSMState
{
    public static readonly string[] HomeMusic =
        ["Audios/Effect/bgm012", "Audios/Effect/bgm010", "Audios/Effect/bgm001", "Audios/Effect/bgm010"];

    /// <summary>Shows or hides the building's selection mark (with a jumping trap's target or a rolling trap's range).</summary>
    public static void ShowSelect(BuildingController? building, bool show)
    {
        if (!EngineObject.IsAlive(building)) return;
        if (building is TrapJumpController jump) jump.SetTargetShow();
        else if (building is TrapRollController roll) roll.SetShowRange();
        building!.buildView?.UpdateSelectView(show);
    }

    /// <summary>Starts digging the wall when it may be dug now; the wall's own machine does the rest.</summary>
    public void StartDelete(WallController? wall)
    {
        if (!EngineObject.IsAlive(wall) || !wall!.IsCanDelete()) return;
        wall.OnNotification(this, NormalEventArgs.CreateInst([NormalEventArgs.Action.BuildingDeleteing]));
    }

    /// <summary>Queues the home music's rotation.</summary>
    public static void PlayMainBackSound()
    {
        foreach (string track in HomeMusic) AudioPlay.Instance.PlayBGMByRound(track);
    }
}
