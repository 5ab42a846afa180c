using Umbervault.Game.Core.Fsm;

namespace Umbervault.Game.Dungeon.Fsm;

/// <summary>A building in a replay: its recorded actions run as their times come; a trap that died quietly vanishes.</summary>
[StateClass(StatePrefixes.Building)]
public sealed class ReplayState(BuildingController controller, int state) : BuildingFSMState(controller, state)
{
    public override void Update()
    {
        if (controller.actionRecord is { } record) controller.replayIndex = record.UpdateAction(controller.replayIndex);
        if (controller is not TrapController trap || !trap.SceneObject.ActiveSelf || trap.buildView?.IsAniName(nameof(BuildAniName.Dead1)) != true) return;
        trap.GetBuildingUIView()?.UpdateBloodShowView(false);
        trap.SetColliderEnabled(false);
        trap.SceneObject.SetActive(false);
    }
}
