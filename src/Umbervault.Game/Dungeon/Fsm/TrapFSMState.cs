namespace Umbervault.Game.Dungeon.Fsm;

/// <summary>The base of the trap states: the trap, its model and its view, and every notification handed to the trap's handling.</summary>
public abstract class TrapFSMState(BuildingController controller, int state) : BuildingFSMState(controller, state)
{
    protected TrapController Trap => (TrapController)controller;

    protected TrapModel? TrapModel => Trap.GetTrapModel();

    protected ITrapView? TrapView => Trap.GetTrapView();

    protected bool HaveAtkInRange() => TrapModel?.HaveAtkInRange() == true;

    public override void OnNotification(object? sender, EventArgs e) => TrapCommand(Trap, sender, e);
}
