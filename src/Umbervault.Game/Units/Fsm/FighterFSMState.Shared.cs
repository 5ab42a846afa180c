using Umbervault.Engine.Navigation;
using Umbervault.Engine.Runtime;
using Umbervault.Game.Battle;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Units.Ai;
using Umbervault.Game.Units.View;

namespace Umbervault.Game.Units.Fsm;

// What every fighter state reaches of its unit, and the operations they share: the wall check before an attack,
// the patrol walk, the common handling of notifications and the demon hero's skill command.
public abstract partial class FighterFSMState
{
    protected ActorModel? Model => controller.actorModel;
    protected ActorView? View => controller.actorView;
    protected TargetModel Targets => controller.targetModel!;
    protected ActorMove? Mover => controller.actorView?.actorMove;

    /// <summary>Whether this state is still the current one; a transition made inside a call ends the caller's work.</summary>
    protected bool IsCurrent => ReferenceEquals(controller.fsm?.currentState, this);

    protected static float GameTime => Time.GameSeconds;

    protected void Go(Transition transition) => controller.fsm?.PerformTransition(transition);

    protected void Go(Transition transition, object[]? message)
    {
        transition.SetMessage(message);
        Go(transition);
    }

    protected bool IsAni(string name) => View?.IsAniName(name) == true;

    /// <summary>True while the unit's model is not dead.</summary>
    public bool IsDoAction() => Model is { } model && !model.IsDie();

    /// <summary>
    /// The wall check before an attack: a clear line attacks, a wall before a unit walks into range. A wall before a
    /// building leaves the unit where it is; the answer is then false, and callers that would stand for ever drop
    /// that target (<see cref="DropBlockedTarget"/>).
    /// </summary>
    public bool CheckRayToAttack(Transition toAtk, Transition toRunToRange)
    {
        if (!controller.CheckRayHasWall(null))
        {
            Go(toAtk);
            return true;
        }
        if (Targets.GetCurrentTarget() is { } target && !target.IsBuilding())
        {
            Go(toRunToRange);
            return true;
        }
        return false;
    }

    /// <summary>Forgets a building the unit cannot hit across a wall, so that it looks elsewhere.</summary>
    protected void DropBlockedTarget() => controller.SetCurrentTarget(null, false);

    /// <summary>A walk to a random point of a random patrol room (never the list's last entry); nothing when the pick is no room.</summary>
    public void ChangePatrolmanTarget(Action<NavPath> callback)
    {
        var list = MainGameModel.GetCurrentMapModel()?.GetCanPatrolBuilding();
        if (list is not { Count: > 0 }) return;
        int index = list.Count == 1 ? 0 : GameRandom.Range(0, list.Count - 1);
        if (list[index] is RoomController room) controller.SearchPath(room.GetRandomWalkPoint(), callback);
    }

    /// <summary>
    /// Interruptions reach every unit while it lives; the demon hero also takes the player's building and skill
    /// commands.
    /// </summary>
    public void FACommand(object? sender, EventArgs e)
    {
        var action = NormalEventArgs.GetAction(e);
        if (controller is DevilController)
        {
            switch (action)
            {
                case NormalEventArgs.Action.FightBuildingClick:
                    var building = e is NormalEventArgs { model: [_, BuildingController bc, ..] } ? bc : null;
                    controller.fsm?.PerformTransition((int)Fighter.StateID.DevilFASearchState, [building!]);
                    return;
                case NormalEventArgs.Action.FightSkillClick:
                    UserSkill();
                    return;
            }
        }
        if (action == NormalEventArgs.Action.DoAction && IsDoAction())
            controller.fsm?.PerformTransition((int)Fighter.StateID.DoActionState, ((NormalEventArgs)e).model);
    }

    /// <summary>The battle restarts the demon's skill clock and the demon casts, while it can act.</summary>
    public void UserSkill()
    {
        if (!controller.IsCanAction()) return;
        MainGameModel.GetBattleModel()?.ResetSkillCD();
        controller.fsm?.PerformTransition((int)Fighter.StateID.DevilFASkillState, []);
    }
}
