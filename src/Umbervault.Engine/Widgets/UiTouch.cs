using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Widgets;

/// <summary>The pointer as the interface sees it during the current event: what it pressed, drags and is over.</summary>
public sealed class UiTouch
{
    public Vector2 Position { get; internal set; }
    public Vector2 Delta { get; internal set; }

    /// <summary>The movement since the press.</summary>
    public Vector2 TotalDelta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }
    public SceneObject? Pressed { get; internal set; }

    /// <summary>The object under the pointer now.</summary>
    public SceneObject? Current { get; internal set; }

    /// <summary>The object being dragged, once a drag started.</summary>
    public SceneObject? Dragged { get; internal set; }

    public bool DragStarted { get; internal set; }
    public float PressTime { get; internal set; }
    public ClickNotification ClickNotification { get; set; } = ClickNotification.Always;

    internal bool TooltipShown { get; set; }
    internal SceneObject? LastClicked { get; set; }
    internal float LastClickTime { get; set; } = -10f;

    internal void Clear()
    {
        Delta = TotalDelta = Vector2.Zero;
        Pressed = Current = Dragged = null;
        DragStarted = TooltipShown = false;
        ClickNotification = ClickNotification.Always;
        LastClicked = null;
        LastClickTime = -10f;
    }
}
