using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;

namespace Umbervault.Game.Units.Fsm;

/// <summary>
/// A bomber blowing itself up: once its attack has played, a room it attacks takes one blow, every wall of the
/// 3 by 3 cells around the chosen cell goes, the map's ways are worked out again, and the bomber dies.
/// </summary>
[StateClass(StatePrefixes.Fighter)]
public class BomberAttackState : FighterFSMState
{
    public Transition toDie = new((int)Fighter.StateID.DeadState);
    public RoomController? room;
    public WallController? wall;
    public bool isStartAttack;

    public BomberAttackState(ActorController controller, int stateID) : base(controller, stateID) { }

    public override void OnEnter(FSMState<ActorController>? preState, object[]? message)
    {
        var target = Targets.GetCurrentTarget();
        wall = target as WallController;
        room = target as RoomController;
        isStartAttack = false;
        controller.PlayAni(HybridController.AttackAnimation);
    }

    public override void Update()
    {
        if (!isStartAttack)
        {
            isStartAttack = IsAni(HybridController.AttackAnimation);
            return;
        }
        if (!IsAni(FAIdleState.IdleAnimation)) return;
        var (row, col) = ExplosionCell();
        DestoryWall(row, col);
        ToDie();
    }

    (int Row, int Col) ExplosionCell()
    {
        if (wall is not null)
        {
            if (!wall.IsDestroyed && wall.SceneObject.ActiveSelf) return (wall.GetRow(), wall.GetCol());
            return Cell(controller.Transform.Position);
        }
        if (room is not null && !room.IsDestroyed)
        {
            if (controller.GetDamage() is { } damage) room.DoHurt(damage);
            return (room.GetRow(), room.GetCol());
        }
        return Cell(controller.Transform.Position + controller.Transform.Forward);
    }

    static (int Row, int Col) Cell(Vector3 position)
    {
        var address = AddressConversion.PositionToAddress(position, 0, 0);
        return (address.row, address.col);
    }

    /// <summary>Every wall on the 3 by 3 cells around (row, column) goes, then the map's ways are worked out again.</summary>
    public void DestoryWall(int row, int col)
    {
        if (MainGameModel.GetCurrentMapModel() is not { } map) return;
        foreach (var near in map.GetNearList(row, col, 1, 1).ToArray())
            if (near is WallController blown) controller.SetDestoryWall(blown.GetRow(), blown.GetCol());
        map.ChangeMap();
    }

    public void ToDie()
    {
        Go(toDie);
        AnyState.TellBattle(controller);
    }
}
