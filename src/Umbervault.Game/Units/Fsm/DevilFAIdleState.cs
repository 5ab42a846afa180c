using Umbervault.Engine.Navigation;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Flow;
using Umbervault.Game.Units.Ai;

namespace Umbervault.Game.Units.Fsm;

/// <summary>
/// The attacking demon hero with nothing to do: it takes on what is in reach (the tapped building first), walks to
/// the building the player tapped, or searches a target building by itself.
/// </summary>
[StateClass(StatePrefixes.Fighter)]
public class DevilFAIdleState : FighterFSMState
{
    public Transition toRun = new((int)Fighter.StateID.DevilFARunState);
    public Transition toAttack = new((int)Fighter.StateID.DevilFAAtkState);
    public Transition toRunToRange = new((int)Fighter.StateID.DevilFARunToRangeState);
    public Transition toWait = new((int)Fighter.StateID.DevilFAWaitCDState);

    public DevilFAIdleState(ActorController controller, int stateID) : base(controller, stateID) { }

    public override void OnEnter(FSMState<ActorController>? preState, object[]? message)
    {
        controller.PlayAni(FAIdleState.IdleAnimation);
        if (Targets.FindDevilAttackTarget() is { } target)
        {
            controller.SetCurrentTarget(target, false);
            if (CheckRayToAttack(toAttack, toRunToRange)) return;
            DropBlockedTarget();
        }
        if (Targets.GetTouchBuilding() is { } touched) controller.SearchPath(touched.Transform.Position, TouchPathDone);
        else SearchBuilding();
    }

    void SearchBuilding() =>
        controller.findTarget?.NewSearchBuildingTarget(MainGameModel.GetCurrentMapModel()?.buildingArray ?? [], SearchEnd);

    /// <summary>The way to the tapped building; without one the demon searches by itself.</summary>
    void TouchPathDone(NavPath path)
    {
        if (path.Error || Targets.GetTouchBuilding() is not { } touched)
        {
            SearchBuilding();
            return;
        }
        Targets.targetRoom = Touched(touched, path);
        Run();
    }

    /// <summary>A target building the player chose, with the way to it.</summary>
    public static SearchData Touched(Dungeon.BuildingController building, NavPath path)
    {
        var room = new SearchData { isTouch = true, path = path };
        room.SetRoom(building);
        return room;
    }

    void SearchEnd(FindTarget? found)
    {
        if (found?.GetFindTarget(false) is not { } result)
        {
            Go(toWait);
            return;
        }
        Targets.targetRoom = result;
        Run();
    }

    void Run() => Go(toRun, [Targets.targetRoom!.path!]);

    public override void OnExit() => controller.StopSearch();

    public override void OnNotification(object? sender, EventArgs e) => FACommand(sender, e);
}
