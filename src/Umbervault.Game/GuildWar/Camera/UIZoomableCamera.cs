using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Input;
using Umbervault.Engine.Maths;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Game.GuildWar.Camera;

/// <summary>
/// The camera over a large interface picture (the war map): one finger pans with momentum, two fingers pan and
/// pinch, the wheel zooms about the pointer. The view never leaves the picture's widgets; a zoom never passes the
/// hard limits and springs back inside the soft ones after release.
/// </summary>
public sealed partial class UIZoomableCamera : Component
{
    public static readonly Vector2 VECTOR2_ZERO = Vector2.Zero;

    public Transform? rootForBounds;
    public Vector2 scale = Vector2.One;
    public bool smoothDragStart = true;
    public float momentumAmount = 35f;
    public float minSize = 0.6f, maxSize = 1.2f;
    public float minSizeLimit = 0.4f, maxSizeBound = 1.5f;
    public float bounceSpeed = 0.5f;
    public float scrollWheelZoomFactor = 0.125f;

    [NonSerialized] public bool isPressed, checkZoomBoundary, isZooming, dragStarted, isinital;
    [NonSerialized] public TouchZoomData touchZoomData = new();
    [NonSerialized] public List<ScreenTouch> inScreenTouchs = new(2);
    [NonSerialized] public Umbervault.Engine.Rendering.Camera? zoomCamera;
    [NonSerialized] public Transform? thisTransform;
    [NonSerialized] public UiRoot? uiRoot;
    [NonSerialized] public Bounds bounds;
    [NonSerialized] Vector2 momentum;

    public Vector2 currentMomentum { get => momentum; set => momentum = value; }

    protected override void OnStart() => Initial();

    /// <summary>The one-time set-up; without a bounds root the camera turns itself off for good.</summary>
    public void Initial()
    {
        if (isinital) return;
        isinital = true;
        zoomCamera = GetComponent<Umbervault.Engine.Rendering.Camera>();
        thisTransform = Transform;
        uiRoot = GetComponentInParent<UiRoot>();
        if (rootForBounds is not null) return;
        Log.Error(SceneObject.Path + " needs the 'Root For Bounds' parameter to be set");
        Enabled = false;
    }

    public void Press(bool pressed) => Press(pressed, ScreenTouch.Pointer);

    /// <summary>A finger down or up; the gesture state changes when the first goes down or the last comes up.</summary>
    public void Press(bool pressed, ScreenTouch touch)
    {
        bool wasPressed = inScreenTouchs.Count > 0;
        if (pressed) { if (!inScreenTouchs.Contains(touch)) inScreenTouchs.Add(touch); }
        else inScreenTouchs.Remove(touch);
        bool nowPressed = inScreenTouchs.Count > 0;
        if (wasPressed == nowPressed) return;
        isPressed = nowPressed;
        if (!isPressed) return;
        dragStarted = false;
        if (rootForBounds is null) return;
        UpdateBounds();
        momentum = VECTOR2_ZERO;
    }

    public void Drag(Vector2 delta)
    {
        if (inScreenTouchs.Count > 1)
        {
            delta = touchZoomData.touchdragMovement;
            touchZoomData.touchdragMovement = VECTOR2_ZERO;
        }
        if (smoothDragStart && !dragStarted)
        {
            dragStarted = true;
            return;
        }
        UiInput.CurrentTouch.ClickNotification = ClickNotification.BasedOnDelta;
        if (thisTransform is null) return;
        var offset = new Vector2(-delta.X * scale.X, -delta.Y * scale.Y) * WorldPerPixel();
        thisTransform.Position += new Vector3(offset, 0);
        momentum = Vector2.Lerp(momentum, momentum + offset * (0.01f * momentumAmount), 0.67f);
        if (ConstrainToBounds()) momentum = VECTOR2_ZERO;
    }

    /// <summary>World units a screen pixel covers at the current zoom.</summary>
    float WorldPerPixel() => zoomCamera is { } camera ? 2f * camera.OrthographicSize / Math.Max(1f, camera.PixelRect.Height) : 1f / Math.Max(1, uiRoot?.PixelScale ?? 1f);

    protected override void OnUpdate()
    {
        Zoom();
        Move();
    }

    void Move()
    {
        float dt = Time.UnscaledDeltaTime;
        if (!isPressed && momentum.Length() > 0.01f && thisTransform is not null)
        {
            var step = WidgetMath.SpringDampen(ref momentum, 9f, dt);
            thisTransform.Position += new Vector3(step, 0);
            UpdateBounds();
            ConstrainToBounds();
            return;
        }
        WidgetMath.SpringDampen(ref momentum, 9f, dt);
    }

    public void Scroll(float amount) => DoZoom(GameInput.MousePosition, GetCameraSize() * (1f - scrollWheelZoomFactor * amount));
}
