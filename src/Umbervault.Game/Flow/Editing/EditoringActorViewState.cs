using Umbervault.Engine.Runtime;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Units;

namespace Umbervault.Game.Flow.Editing;

/// <summary>The camera follows one unit of the home dungeon until the player touches the screen, after a second at least.</summary>
[StateClass(StatePrefixes.Flow)]
public sealed class EditoringActorViewState(MainGameController controller, int state) : FlowFSMState(controller, state)
{
    public const float TouchDelay = 1.0f;

    public readonly Transition toEdit = new((int)StateID.EditoringState);

    /// <summary>Seconds since entry.</summary>
    public float waitTime;

    /// <summary>More than a second has passed, so a touch ends the view.</summary>
    public bool canTouch;

    public override void OnEnter(FSMState<MainGameController>? preState, object[]? message)
    {
        if (preState != this) this.preState = preState;
        waitTime = 0;
        canTouch = false;
        SetActorView(message is [ActorController unit, ..] ? unit : null);
    }

    public override void Update()
    {
        waitTime += Time.DeltaTime;
        if (waitTime > TouchDelay) canTouch = true;
    }

    public override void OnNotification(object? sender, EventArgs e)
    {
        if (!canTouch || NormalEventArgs.GetAction(e) != NormalEventArgs.Action.OnTouchUp) return;
        // The window state needs the window it opened with, which a return without message lacks.
        var back = preState ?? controller.fsm?.preState;
        if (back is null || back == this || back.stateID is (int)StateID.EditoringOtherPanelState or (int)StateID.EditoringMoveBuildState)
            controller.fsm?.PerformTransition(toEdit);
        else controller.fsm?.PerformTransition(back.stateID, null);
    }

    public override void OnExit() => SetActorView(null);
}
