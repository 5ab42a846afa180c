using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Dungeon.Camera;

namespace Umbervault.Game.DevTools.CameraRig;

/// <summary>
/// The camera rig's workbench: it answers the touch input as the game flow's common finger handler does (drag pans,
/// the wheel and pinch zoom, a fling coasts) and gives the rig's other operations to the keyboard.
/// </summary>
public sealed partial class CameraBench : BaseComponet
{
    /// <summary>The share of a wheel or pinch value the flow zooms by.</summary>
    public const float WheelZoom = 0.3f;

    public CameraManager? rig;

    /// <summary>The building the drag layers lift.</summary>
    public Component? building;

    /// <summary>The lever that the stand-alone tap detector pulls.</summary>
    public TouchLever? lever;

    public FollowCamera? follow;
    public Patrol? walker;

    /// <summary>The first camera item of the cut, a template; its chain goes on by itself.</summary>
    public CameraItem? cut;
    public Transform? cutParent;

    /// <summary>The state name the cut's first item plays.</summary>
    public string cutState = "";

    [NonSerialized] public NormalEventArgs.Action lastTouch;
    [NonSerialized] public bool lifted;
    [NonSerialized] public int cutsEnded;

    protected override void OnStart()
    {
        TouchView.instance?.AddNotify(OnNotification);
        rig?.CheckViewMode();
        if (rig is not null) KeepRest(rig);
    }

    public override void OnNotification(object? sender, EventArgs e)
    {
        if (e is not NormalEventArgs { model: { } payload } || rig is null) return;
        var action = NormalEventArgs.GetAction(e);
        if (action != NormalEventArgs.Action.OnTouchDown) lastTouch = action;
        switch (action)
        {
            case NormalEventArgs.Action.OnDrag when payload.Length > 2 && payload[2] is Vector3 delta:
                rig.Move(delta);
                break;
            case NormalEventArgs.Action.OnWheel when payload.Length > 1 && payload[1] is float value:
                rig.UpdateZoomView(value * WheelZoom);
                break;
            case NormalEventArgs.Action.OnDragSpeed when payload.Length > 1 && payload[1] is Vector3 fling:
                rig.SetDragSpeed(fling);
                break;
        }
    }
}
