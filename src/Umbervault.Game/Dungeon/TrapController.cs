namespace Umbervault.Game.Dungeon;

/// <summary>
/// The controller of a trap. This part holds what the map asks of it: defenders never patrol to a trap, and a trap
/// inside a room never blocks.
/// </summary>
public partial class TrapController : BuildingController
{
    public TrapModel? GetTrapModel() => buildModel as TrapModel;

    public override bool IsPatrol() => false;

    public override bool IsBlock() => base.IsBlock() && GetTrapModel() is not { isRoomType: true };
}
