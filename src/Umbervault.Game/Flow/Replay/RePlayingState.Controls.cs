using Umbervault.Engine;
using Umbervault.Engine.Runtime;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Flow.States;

namespace Umbervault.Game.Flow.Replay;

// The replay screen's controls: leaving, the speed, the result, the automatic camera and following a unit.
public sealed partial class RePlayingState
{
    public override void OnNotification(object? sender, EventArgs e)
    {
        if (e is not NormalEventArgs normal) return;
        var action = normal.GetAction();
        object? argument = normal.model is { Length: > 1 } model ? model[1] : null;
        if (action == NormalEventArgs.Action.OnTouchUp && isActorView)
        {
            StopFollowing();
            return;
        }
        CommonFunc(e);
        CommonFinger(e);
        switch (action)
        {
            case NormalEventArgs.Action.FightRetreatConfirm:
                Time.TimeScale = 1;
                // Going home builds the home map anew, so nothing the player changed since is undone on screen.
                if (isGuild) ResourceService.ReturnToEditGuildWar();
                else ResourceService.ReturnToEdit();
                break;
            case NormalEventArgs.Action.ReplaySpeedUp:
                if (argument is float speed) Time.TimeScale = speed;
                break;
            case NormalEventArgs.Action.ReplayResult:
                StopFollowing();
                controller.fsm?.PerformTransition((int)StateID.ReplayResultState, [isGuild]);
                break;
            case NormalEventArgs.Action.ReplayToggleCameraView:
                if (argument is bool on)
                {
                    autoCamera = on;
                    UpdateReplayCamera(on);
                    UpdateViewSwitch();
                }
                break;
            case NormalEventArgs.Action.ReplayActorView:
                if (GetRandomActor() is { } unit)
                {
                    SetActorView(unit);
                    isActorView = true;
                    UpdateViewSwitch();
                }
                break;
        }
    }

    /// <summary>
    /// One step of the automatic camera, taken when it is switched and then every frame while it is on: on, it
    /// follows a unit on the field drawn at random when it follows none that shows, and another each ten seconds
    /// of frame time; off, it follows nothing. With no unit on the field it has nothing to follow.
    /// </summary>
    public void UpdateReplayCamera(bool on)
    {
        var view = controller.view;
        if (!on)
        {
            view?.SetFollowCamera(null);
            lastToChangeFollowCameraTargetTime = 0;
            return;
        }
        var target = view?.followCamera?.target;
        if (!EngineObject.IsAlive(target) || !target!.ActiveInHierarchy) FollowRandomUnit();
        lastToChangeFollowCameraTargetTime += Time.DeltaTime;
        if (lastToChangeFollowCameraTargetTime < timeToChangeFollowCameraTarget) return;
        lastToChangeFollowCameraTargetTime -= timeToChangeFollowCameraTarget;
        FollowRandomUnit();
    }

    void FollowRandomUnit()
    {
        actorList.RemoveAll(unit => !EngineObject.IsAlive(unit));
        // The replay's units are made in advance and stay hidden until the recording puts them down, and the dead
        // leave the field: the draw is among those on it, and with none there the camera follows nothing.
        var onField = actorList.FindAll(unit => unit.SceneObject.ActiveInHierarchy && !unit.IsDie());
        controller.view?.SetFollowCamera(onField.Count == 0 ? null : onField[random.Next(onField.Count)].SceneObject);
    }

    /// <summary>
    /// The view-angle switch turns the overhead camera, which the follow camera covers while it leads (the automatic
    /// camera or a followed unit): the switch is locked, and reads so, until the overhead view shows again.
    /// </summary>
    void UpdateViewSwitch() =>
        replayView?.switchView?.EnableViewModeChange(!EngineObject.IsAlive(controller.view?.followCamera?.target));

    void StopFollowing()
    {
        if (isActorView) SetActorView(null);
        isActorView = false;
    }
}
