using Umbervault.Game.Battle;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Core.Pools;
using Umbervault.Game.Dungeon.View;
using Umbervault.Game.Flow;
using Umbervault.Game.UI.Sound;

namespace Umbervault.Game.Dungeon.Fsm;

/// <summary>A dug wall: off the grid, rubble and a crack where it stood, its object and pieces back in the pools.</summary>
[StateClass(StatePrefixes.Building)]
public sealed class WallBrokenState(BuildingController controller, int state) : BuildingFSMState(controller, state)
{
    public const string BrokenSound = "Audios/Effect/atk015";

    public override void OnEnter(FSMState<BuildingController>? preState, object[]? message)
    {
        if (controller is not WallController wall) return;
        var map = MainGameModel.GetCurrentMapModel();
        wall.RemoveAndCheck();
        map?.ChangeMap();
        BuildingEffect.PlayBroken(wall.Transform);
        AudioPlay.Instance.PlayEffect(BrokenSound);
        PreLoadManager.Instance.RecycleWall(wall.Transform);
    }
}
