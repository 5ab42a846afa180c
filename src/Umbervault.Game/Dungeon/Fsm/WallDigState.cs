using Umbervault.Game.Core.Fsm;

namespace Umbervault.Game.Dungeon.Fsm;

/// <summary>
/// A wall being dug. The player's dig records its end time and sends the request, answered by nobody; a wall
/// stored as being dug (entered with a message) sends nothing. Either breaks on its first frame.
/// </summary>
[StateClass(StatePrefixes.Building)]
public sealed class WallDigState(BuildingController controller, int state) : BuildingFSMState(controller, state)
{
    public readonly Transition toBroken = new((int)Building.StateID.WallBrokenState) { message = [] };

    public override void OnEnter(FSMState<BuildingController>? preState, object[]? message)
    {
        // A wall taken again from the pool was switched off by its standing state; it must tick once to break.
        controller.Enabled = true;
        if (message is { Length: > 0 } || controller is not WallController wall) return;
        if (Model.buildingState is { } record) record.EndTime = wall.GetWallEndTime();
        ActionLinks.SendDeleteWall(Model);
    }

    public override void Update() => Go(toBroken);
}
