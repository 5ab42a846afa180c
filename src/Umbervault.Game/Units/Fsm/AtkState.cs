using Umbervault.Engine.Navigation;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Dungeon;

namespace Umbervault.Game.Units.Fsm;

/// <summary>
/// The attack step the attack states share: an attack starts on entry and again whenever the unit stands from
/// walking, the wait follows once the attack animation is back at "Idle". Melee units first take a place beside a
/// room they attack.
/// </summary>
[StateClass(StatePrefixes.Fighter)]
public class AtkState : FighterFSMState
{
    public Transition toWait = new((int)Fighter.StateID.WaitCDState);
    public Transition toAttack = new((int)Fighter.StateID.AtkState);
    public Transition toIdle = new((int)Fighter.StateID.FAIdleState);

    /// <summary>To the walk to a place beside a room; the families that surround rooms set it.</summary>
    public Transition? toSurround;

    public string idle = "Idle";
    public string walk = "Walk";

    /// <summary>The target of the last attack start.</summary>
    public IHurtObject? target;

    public AtkState(ActorController controller, int stateID) : base(controller, stateID) { }

    public override void OnEnter(FSMState<ActorController>? preState, object[]? message) => DoAttack();

    public override void Update()
    {
        if (IsAni(idle)) ToWait();
        else if (IsAni(walk))
        {
            if (target is null) ToIdle();
            else if (target.IsDie()) ToWait();
            else DoAttack();
        }
    }

    public virtual void ToWait() => Go(toWait);

    /// <summary>Starts the attack; the families decide how, as a rule through the unit's own attack.</summary>
    public virtual void ToAttack() => controller.Attack(target);

    public virtual void ToIdle() => Go(toIdle);

    /// <summary>
    /// Attacks the current target unless a wall stands between; without one, back to looking. A unit behind a wall
    /// may still come round it, a building never does: that one is dropped and the unit looks again.
    /// </summary>
    public virtual void DoAttack()
    {
        target = Targets.GetCurrentTarget();
        if (target is null)
        {
            ToIdle();
            return;
        }
        if (!controller.CheckRayHasWall(null)) ToAttack();
        else if (target.IsBuilding())
        {
            DropBlockedTarget();
            target = null;
            ToIdle();
        }
    }

    /// <summary>
    /// A melee unit that holds no place takes the free place beside the room nearest to it and walks there; the
    /// answer is whether it did, in which case no attack starts yet.
    /// </summary>
    public bool CheckSurround(RoomController? room)
    {
        if (room is null || !controller.IsNearFight() || controller.cr is not null) return false;
        if (room.buildModel.roleModel.GetRoadPosition(controller.Transform.Position) is not { } place) return false;
        place.actor = controller;
        controller.cr = place;
        controller.SearchPath(place.pos, SearchEnd);
        return true;
    }

    /// <summary>A route to the place walks it; a failed one waits.</summary>
    public void SearchEnd(NavPath path)
    {
        if (path.Error || toSurround is null) ToWait();
        else Go(toSurround, [path]);
    }
}
