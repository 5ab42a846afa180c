using Umbervault.Engine.Maths;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Widgets;

/// <summary>
/// Scrolls a clipping panel's content (the widgets under this object) by drag and wheel, both with momentum that
/// <see cref="CurrentMomentum"/> reports while it lasts. Moving the content moves this object and shifts the
/// panel's clip offset the other way. Content pulled past its ends springs back. Drags on items reach it through
/// <see cref="DragScrollView"/>. Momentum is reported for every move, even where it carries the content no further
/// (no coasting, a spring back from an end), because recycling lists fill their rows only while it is not 0.
/// All on unscaled time.
/// </summary>
public sealed class ScrollView : Component, IUiEventHandler
{
    const float WheelMomentum = 480f;
    // Fading: the momentum no longer moves the content (a spring took over) and only dies out, still reported.
    [NonSerialized] bool pressed, dragStarted, moving, fading;
    [NonSerialized] Vector3 lastPointer;
    [NonSerialized] float scroll;

    public ScrollMovement Movement { get; set; } = ScrollMovement.Vertical;
    public DragEffect DragEffect { get; set; } = DragEffect.MomentumAndSpring;
    public bool RestrictWithinPanel { get; set; } = true;
    public bool DisableDragIfFits { get; set; }
    public float MomentumAmount { get; set; } = 35f;
    public float DampenStrength { get; set; } = 9f;
    public float ScrollWheelFactor { get; set; } = 0.25f;

    /// <summary>Which corner of the content lines up with the view at rest (reset, and content shorter than the view).</summary>
    public UiPivot ContentPivot { get; set; } = UiPivot.TopLeft;

    /// <summary>The coasting speed in pixels per sixtieth of a second, in the parent's space; 0 at rest.</summary>
    public Vector3 CurrentMomentum { get; set; }

    public bool IsDragging => pressed && dragStarted;

    /// <summary>Set by a <see cref="CenterOnChild"/> below; it then decides where the content rests.</summary>
    public CenterOnChild? CenterOnChild { get; set; }

    public event Action? DragStarted;
    public event Action? DragFinished;
    public event Action? MomentumMove;
    public event Action? StoppedMoving;
    /// <summary>A spring started toward the given local position of this object.</summary>
    public event Action<Vector3>? SpringBegin;
    public event Action? SpringFinished;

    public Panel? Panel => GetComponent<Panel>();

    /// <summary>The content's box in this object's space.</summary>
    public Bounds Bounds => WidgetMath.CalculateRelativeWidgetBounds(Transform, Transform);

    public bool CanMoveHorizontally => Movement != ScrollMovement.Vertical;
    public bool CanMoveVertically => Movement != ScrollMovement.Horizontal;

    public bool ShouldMoveHorizontally => CanMoveHorizontally && Panel is { } p && Bounds.Size.X > p.FinalClipRegion.Z + 0.5f;
    public bool ShouldMoveVertically => CanMoveVertically && Panel is { } p && Bounds.Size.Y > p.FinalClipRegion.W + 0.5f;
    public bool ShouldMove => ShouldMoveHorizontally || ShouldMoveVertically;

    public void OnUiPress(bool down) => Press(down);
    public void OnUiDrag(Vector2 delta) => Drag();
    public void OnUiScroll(float delta) => Scroll(delta);

    public void Press(bool down)
    {
        if (!IsActiveAndEnabled) return;
        if (down)
        {
            if (DisableDragIfFits && !ShouldMove) return;
            pressed = true;
            dragStarted = false;
            CurrentMomentum = Vector3.Zero;
            scroll = 0;
            fading = false;
            DisableSpring();
            lastPointer = PointerOnPlane();
            // A drag across the list must not click the row it started on.
            UiInput.CurrentTouch.ClickNotification = ClickNotification.BasedOnDelta;
            return;
        }
        if (!pressed) return;
        pressed = false;
        if (RestrictWithinPanel && DragEffect == DragEffect.MomentumAndSpring && CenterOnChild is null) RestrictWithinBounds(false);
        if (!dragStarted) return;
        dragStarted = false;
        DragFinished?.Invoke();
    }

    public void Drag()
    {
        if (!pressed || !IsActiveAndEnabled) return;
        var pointer = PointerOnPlane();
        if (!dragStarted)
        {
            dragStarted = true;
            // Starting from the drag's first point avoids a jump by the threshold distance.
            lastPointer = pointer;
            DragStarted?.Invoke();
            return;
        }
        var offset = Constrain(ToParentSpace(pointer - lastPointer));
        lastPointer = pointer;
        if (offset == Vector3.Zero) return;
        float dt = Time.UnscaledDeltaTime > 0 ? Time.UnscaledDeltaTime : Time.FrameSeconds;
        var perTick = offset / (dt * WidgetMath.MomentumTicksPerSecond);
        // Reported even without coasting: recycling lists fill their rows only while the momentum is not 0.
        CurrentMomentum = Vector3.Lerp(CurrentMomentum, perTick * (MomentumAmount / 35f), 0.5f);
        moving = true;
        if (RestrictWithinPanel && DragEffect == DragEffect.MomentumAndSpring && ConstraintOffset().Length() > 1f)
        {
            // Past an end the content follows the finger at half speed.
            MoveRelative(offset * 0.5f);
            CurrentMomentum *= 0.5f;
        }
        else MoveRelative(offset);
        if (RestrictWithinPanel && DragEffect != DragEffect.MomentumAndSpring) RestrictWithinBounds(true);
    }

    /// <summary>A wheel turn (notches of 0.1, positive away from the player) becomes momentum toward the start.</summary>
    public void Scroll(float delta)
    {
        if (!IsActiveAndEnabled || delta == 0 || !ShouldMove) return;
        // The wheel takes over from a spring, as a press does.
        DisableSpring();
        fading = false;
        scroll += delta * ScrollWheelFactor;
    }

    /// <summary>Moves the content by an offset in the parent's space.</summary>
    public void MoveRelative(Vector3 offset)
    {
        offset.Z = 0;
        if (offset == Vector3.Zero) return;
        Transform.LocalPosition += offset;
        if (Panel is { } panel) panel.ClipOffset -= new Vector2(offset.X, offset.Y);
    }

    /// <summary>Moves the content by an offset in world space.</summary>
    public void MoveAbsolute(Vector3 worldOffset) => MoveRelative(ToParentSpace(worldOffset));

    /// <summary>Brings content that strayed past its ends back: by a spring, or at once.</summary>
    public bool RestrictWithinBounds(bool instant) => RestrictWithinBounds(instant, true, true);

    public bool RestrictWithinBounds(bool instant, bool horizontal, bool vertical)
    {
        var offset = ConstraintOffset();
        if (!horizontal || !CanMoveHorizontally) offset.X = 0;
        if (!vertical || !CanMoveVertically) offset.Y = 0;
        if (offset.LengthSquared() <= 0.01f) return false;
        if (!instant && DragEffect == DragEffect.MomentumAndSpring)
        {
            var target = Transform.LocalPosition + offset;
            if (GetComponent<SpringPanel>() is { Enabled: true } running && (running.Target - target).LengthSquared() < 1f) return true;
            // The momentum is left to die out without moving the content, so lists fill up to the end.
            fading = true;
            SpringPanel.Begin(SceneObject, target, 13f);
        }
        // Momentum left over keeps pressing against the end and dies out there.
        else MoveRelative(offset);
        return true;
    }

    /// <summary>
    /// Scrolls to a fraction of the range: x 0 shows the content's left edge, 1 its right edge; y 0 its top, 1 its
    /// bottom. Content shorter than the view rests by <see cref="ContentPivot"/>.
    /// </summary>
    public void SetDragAmount(float x, float y)
    {
        if (Panel is not { } panel) return;
        var b = Bounds;
        var r = panel.FinalClipRegion;
        Vector2 viewMin = new(r.X - r.Z / 2, r.Y - r.W / 2), viewMax = new(r.X + r.Z / 2, r.Y + r.W / 2);
        var rest = RestOffset(b, viewMin, viewMax);
        float ox = b.Size.X > r.Z ? GameMath.Lerp(viewMin.X - b.Min.X, viewMax.X - b.Max.X, x) : rest.X;
        float oy = b.Size.Y > r.W ? GameMath.Lerp(viewMax.Y - b.Max.Y, viewMin.Y - b.Min.Y, y) : rest.Y;
        CurrentMomentum = Vector3.Zero;
        DisableSpring();
        MoveRelative(new Vector3(CanMoveHorizontally ? ox : 0, CanMoveVertically ? oy : 0, 0));
    }

    /// <summary>Back to the start: the content pivot's corner at the view's.</summary>
    public void ResetPosition()
    {
        var pv = ContentPivot.Offset();
        SetDragAmount(pv.X, 1f - pv.Y);
    }

    public void DisableSpring()
    {
        if (GetComponent<SpringPanel>() is { } spring) spring.Enabled = false;
    }

    /// <summary>Stops coasting and springing where the content is.</summary>
    public void StopMoving()
    {
        CurrentMomentum = Vector3.Zero;
        scroll = 0;
        fading = false;
        DisableSpring();
    }

    internal void RaiseSpringBegin(Vector3 target) => SpringBegin?.Invoke(target);

    internal void RaiseSpringFinished() => SpringFinished?.Invoke();

    protected internal override void OnLateUpdate()
    {
        float dt = Time.UnscaledDeltaTime;
        if (pressed)
        {
            // Holding still before letting go leaves little to coast on.
            var held = CurrentMomentum;
            WidgetMath.SpringDampen(ref held, DampenStrength, dt);
            CurrentMomentum = held;
            return;
        }
        if (scroll != 0) ApplyWheel();
        if (CurrentMomentum.LengthSquared() > 1e-4f)
        {
            moving = true;
            var momentum = CurrentMomentum;
            var offset = WidgetMath.SpringDampen(ref momentum, DampenStrength, dt);
            CurrentMomentum = momentum;
            // Without coasting, or while a spring brings the content back, the momentum only dies out.
            if (DragEffect == DragEffect.None || fading) return;
            MoveRelative(Constrain(offset));
            if (RestrictWithinPanel && Panel is { HasClipping: true } && CenterOnChild is null) RestrictWithinBounds(false);
            MomentumMove?.Invoke();
            return;
        }
        CurrentMomentum = Vector3.Zero;
        fading = false;
        if (!moving || GetComponent<SpringPanel>() is { Enabled: true }) return;
        moving = false;
        StoppedMoving?.Invoke();
    }

    // The wheel's turn becomes momentum; without coasting the content jumps the distance that momentum would carry it.
    void ApplyWheel()
    {
        var push = Movement == ScrollMovement.Horizontal ? new Vector3(scroll * WheelMomentum, 0, 0) : new Vector3(0, -scroll * WheelMomentum, 0);
        scroll = 0;
        CurrentMomentum += push;
        if (DragEffect != DragEffect.None) return;
        MoveRelative(Constrain(push * (WidgetMath.MomentumTicksPerSecond / MathF.Max(1f, DampenStrength))));
        if (RestrictWithinPanel) RestrictWithinBounds(true);
    }

    Vector3 Constrain(Vector3 offset)
    {
        if (!CanMoveHorizontally) offset.X = 0;
        if (!CanMoveVertically) offset.Y = 0;
        offset.Z = 0;
        return offset;
    }

    // How far the content must move to be back inside the view (or at rest, when it is shorter than the view).
    Vector3 ConstraintOffset()
    {
        if (Panel is not { HasClipping: true } panel) return Vector3.Zero;
        var b = Bounds;
        var r = panel.FinalClipRegion;
        Vector2 viewMin = new(r.X - r.Z / 2, r.Y - r.W / 2), viewMax = new(r.X + r.Z / 2, r.Y + r.W / 2);
        var rest = RestOffset(b, viewMin, viewMax);
        var cover = WidgetMath.ConstrainRect(new(b.Min.X, b.Min.Y), new(b.Max.X, b.Max.Y), viewMin, viewMax);
        return new Vector3(b.Size.X > r.Z ? cover.X : rest.X, b.Size.Y > r.W ? cover.Y : rest.Y, 0);
    }

    Vector2 RestOffset(Bounds b, Vector2 viewMin, Vector2 viewMax)
    {
        var pv = ContentPivot.Offset();
        var contentAnchor = new Vector2(GameMath.LerpUnclamped(b.Min.X, b.Max.X, pv.X), GameMath.LerpUnclamped(b.Min.Y, b.Max.Y, pv.Y));
        var viewAnchor = new Vector2(GameMath.LerpUnclamped(viewMin.X, viewMax.X, pv.X), GameMath.LerpUnclamped(viewMin.Y, viewMax.Y, pv.Y));
        return viewAnchor - contentAnchor;
    }

    Vector3 ToParentSpace(Vector3 worldOffset) =>
        Transform.Parent is { } parent ? Vector3.TransformNormal(worldOffset, parent.WorldToLocal) : worldOffset;

    Vector3 PointerOnPlane()
    {
        var cam = Panel?.DrawCamera ?? UiInput.CurrentCamera;
        if (cam is null) return Transform.Position;
        var ray = cam.ScreenPointToRay(UiInput.CurrentTouch.Position);
        var normal = Transform.Forward;
        float denominator = Vector3.Dot(ray.Direction, normal);
        if (MathF.Abs(denominator) < 1e-6f) return Transform.Position;
        float t = Vector3.Dot(Transform.Position - ray.Origin, normal) / denominator;
        return ray.GetPoint(t);
    }
}
