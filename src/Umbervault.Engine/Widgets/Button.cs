using Umbervault.Engine.Physics;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Widgets;

/// <summary>
/// A clickable object. A click runs the handlers of <see cref="OnClick"/> in the order they were added. Hover and
/// press tint (and optionally scale or re-sprite) the target widget. Disabling the component or the object's
/// collider stops clicks; the disabled look alone (<see cref="ShowDisabled"/>) and a grey sprite do not.
/// </summary>
public class Button : Component, IUiEventHandler
{
    [NonSerialized] Color currentColor, fromColor;
    [NonSerialized] float currentScale = 1f, fromScale = 1f, changedAt;
    [NonSerialized] ButtonState shownState;
    [NonSerialized] bool captured, hovered, pressed;
    Color defaultColor = Color.White;
    Vector3 defaultScale = Vector3.One;
    bool showDisabled;

    /// <summary>The object whose widget and scale show the state; the button's own object when unset.</summary>
    public SceneObject? TweenTarget { get; set; }

    public UiActionList OnClick { get; } = new();

    /// <summary>Colours per state; null derives them from the widget's own colour.</summary>
    public Color? HoverColor { get; set; }
    public Color? PressedColor { get; set; }
    public Color? DisabledColor { get; set; }

    public string? NormalSprite { get; set; }
    public string? HoverSprite { get; set; }
    public string? PressedSprite { get; set; }
    public string? DisabledSprite { get; set; }

    public float HoverScale { get; set; } = 1f;
    public float PressedScale { get; set; } = 1f;

    /// <summary>Seconds a state change takes to show.</summary>
    public float Duration { get; set; } = 0.12f;

    /// <summary>The button being clicked, while its handlers run.</summary>
    public static Button? Current { get; private set; }

    /// <summary>Clicks reach the handlers: the component is enabled and the collider (if any) too.</summary>
    public bool IsEnabled =>
        Enabled && (GetComponent<WidgetCollider>() is not { } c || c.Enabled) && (GetComponent<BoxCollider>() is not { } box || box.Enabled);

    /// <summary>Shows the disabled look without blocking clicks (the handler makes its own checks).</summary>
    public bool ShowDisabled
    {
        get => showDisabled;
        set { showDisabled = value; ApplyInstantly(); }
    }

    public ButtonState State => showDisabled || !IsEnabled ? ButtonState.Disabled
        : pressed ? ButtonState.Pressed : hovered ? ButtonState.Hover : ButtonState.Normal;

    /// <summary>The widget's colour when nothing happens; set it to re-tint a button after its start.</summary>
    public Color DefaultColor
    {
        get { Capture(); return defaultColor; }
        set { Capture(); defaultColor = value; ApplyInstantly(); }
    }

    public virtual void OnUiHover(bool over)
    {
        hovered = over;
        if (!over) pressed = false;
    }

    public virtual void OnUiPress(bool down) => pressed = down && IsEnabled;

    public virtual void OnUiClick()
    {
        if (!IsEnabled) return;
        var previous = Current;
        Current = this;
        try { OnClick.Invoke(); }
        finally { Current = previous; }
    }

    Widget? TargetWidget => (TweenTarget ?? SceneObject).GetComponent<Widget>();

    Color StateColor(ButtonState state) => state switch
    {
        ButtonState.Hover => HoverColor ?? Scaled(defaultColor, 1.15f),
        ButtonState.Pressed => PressedColor ?? Scaled(defaultColor, 0.8f),
        ButtonState.Disabled => DisabledColor ?? Scaled(defaultColor.Greyscale, 0.75f),
        _ => defaultColor,
    };

    static Color Scaled(Color c, float k) =>
        new(MathF.Min(1, c.R * k), MathF.Min(1, c.G * k), MathF.Min(1, c.B * k), c.A);

    float StateScale(ButtonState state) => state switch
    {
        ButtonState.Hover => HoverScale,
        ButtonState.Pressed => PressedScale,
        _ => 1f,
    };

    string? StateSprite(ButtonState state) => state switch
    {
        ButtonState.Hover => HoverSprite ?? NormalSprite,
        ButtonState.Pressed => PressedSprite ?? HoverSprite ?? NormalSprite,
        ButtonState.Disabled => DisabledSprite ?? NormalSprite,
        _ => NormalSprite,
    };

    void Capture()
    {
        if (captured) return;
        captured = true;
        var target = TweenTarget ?? SceneObject;
        defaultColor = TargetWidget?.Color ?? Color.White;
        defaultScale = target.Transform.LocalScale;
        if (NormalSprite is null && TargetWidget is Sprite s) NormalSprite = s.SpriteName;
        currentColor = fromColor = defaultColor;
        currentScale = fromScale = 1f;
    }

    void Apply(bool instantly)
    {
        var state = State;
        if (state != shownState)
        {
            shownState = state;
            fromColor = currentColor;
            fromScale = currentScale;
            changedAt = Time.UnscaledSeconds;
        }
        float step = instantly || Duration <= 0 ? 1f : Math.Min(1f, (Time.UnscaledSeconds - changedAt) / Duration);
        currentColor = Color.Lerp(fromColor, StateColor(state), step);
        currentScale = fromScale + (StateScale(state) - fromScale) * step;
        var target = TweenTarget ?? SceneObject;
        if (TargetWidget is { } w)
        {
            w.Color = currentColor;
            if (w is Sprite sprite && StateSprite(state) is { } name) sprite.SpriteName = name;
        }
        if (HoverScale != 1f || PressedScale != 1f) target.Transform.LocalScale = defaultScale * currentScale;
    }

    void ApplyInstantly()
    {
        if (!captured || IsDestroyed) return;
        Apply(instantly: true);
    }

    // A button switched off while its object was hidden (before it first showed, or between two showings) gets no
    // enable, no disable and no update, so it would keep its normal look while it takes no clicks: it takes its
    // disabled look when its object shows.
    protected internal override void OnShowDisabled()
    {
        Capture();
        hovered = pressed = false;
        ApplyInstantly();
    }

    protected internal override void OnEnable()
    {
        Capture();
        hovered = pressed = false;
        ApplyInstantly();
    }

    protected internal override void OnUpdate()
    {
        if (captured) Apply(instantly: false);
    }

    protected internal override void OnDisable()
    {
        if (!captured || IsDestroyed) return;
        hovered = pressed = false;
        // A disabled button shows its disabled look at once.
        Apply(instantly: true);
    }
}
