using Umbervault.Engine.Maths;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Widgets;

/// <summary>
/// Base of everything drawn in the interface: a rectangle of whole pixels around a pivot, a depth that orders it
/// among the widgets of its panel, a colour whose alpha multiplies into the widgets below it, and optional anchors.
/// A widget shows while its component is enabled and its object active; the nearest <see cref="Panel"/> above it
/// draws it.
/// </summary>
public abstract class Widget : Component
{
    int width = 100, height = 100, depth;
    UiPivot pivot = UiPivot.Center;
    Color color = Color.White;
    Vector4 drawRegion = new(0, 0, 1, 1);
    [NonSerialized] Panel? panel;
    [NonSerialized] int panelStamp = -1, panelVersion = -1;
    [NonSerialized] internal int order;

    public virtual int Width
    {
        get { UpdateLayout(); return width; }
        set => SetSize(Math.Max(0, value), height);
    }

    public virtual int Height
    {
        get { UpdateLayout(); return height; }
        set => SetSize(width, Math.Max(0, value));
    }

    public Vector2 Size => new(Width, Height);

    /// <summary>The stored size, without bringing computed sizes up to date (for use inside layout).</summary>
    protected int RawWidth => width;
    protected int RawHeight => height;

    public UiPivot Pivot
    {
        get => pivot;
        set { if (pivot != value) { pivot = value; MarkChanged(); } }
    }

    public Vector2 PivotOffset => pivot.Offset();

    public int Depth
    {
        get => depth;
        set => depth = value;
    }

    public Color Color
    {
        get => color;
        set { if (color != value) { color = value; MarkChanged(); } }
    }

    public float Alpha
    {
        get => color.A;
        set => Color = color with { A = value };
    }

    /// <summary>The part of the rectangle drawn, as fractions (x0, y0, x1, y1); progress bars crop with it.</summary>
    public Vector4 DrawRegion
    {
        get => drawRegion;
        set { if (drawRegion != value) { drawRegion = value; MarkChanged(); } }
    }

    public WidgetAnchor? LeftAnchor { get; set; }
    public WidgetAnchor? RightAnchor { get; set; }
    public WidgetAnchor? BottomAnchor { get; set; }
    public WidgetAnchor? TopAnchor { get; set; }

    public bool IsAnchored => LeftAnchor is not null || RightAnchor is not null || BottomAnchor is not null || TopAnchor is not null;

    /// <summary>Moves the widget back inside its panel's region after every frame.</summary>
    public bool KeepInsidePanel { get; set; }

    /// <summary>Counts changes of size, pivot, colour or look, so dependants can tell when to refresh.</summary>
    public int ChangeCount { get; private set; }

    /// <summary>The rectangle in the widget's own pixels, around the pivot.</summary>
    public Rect LocalRect
    {
        get
        {
            var p = PivotOffset;
            int w = Width, h = Height;
            return new Rect(-p.X * w, -p.Y * h, w, h);
        }
    }

    /// <summary>The drawn part of <see cref="LocalRect"/> after the draw region.</summary>
    public Rect DrawingRect
    {
        get
        {
            var r = LocalRect;
            var d = drawRegion;
            return Rect.MinMax(r.X + r.Width * d.X, r.Y + r.Height * d.Y, r.X + r.Width * d.Z, r.Y + r.Height * d.W);
        }
    }

    /// <summary>Corners in the widget's own space: bottom-left, top-left, top-right, bottom-right.</summary>
    public Vector3[] LocalCorners
    {
        get
        {
            var r = LocalRect;
            return [new(r.X, r.Y, 0), new(r.X, r.YMax, 0), new(r.XMax, r.YMax, 0), new(r.XMax, r.Y, 0)];
        }
    }

    public Vector3[] WorldCorners
    {
        get
        {
            var corners = new Vector3[4];
            GetWorldCorners(corners);
            return corners;
        }
    }

    /// <summary>Writes the world corners (bottom-left, top-left, top-right, bottom-right) into four slots.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        var r = LocalRect;
        var m = Transform.LocalToWorld;
        corners[0] = Vector3.Transform(new Vector3(r.X, r.Y, 0), m);
        corners[1] = Vector3.Transform(new Vector3(r.X, r.YMax, 0), m);
        corners[2] = Vector3.Transform(new Vector3(r.XMax, r.YMax, 0), m);
        corners[3] = Vector3.Transform(new Vector3(r.XMax, r.Y, 0), m);
    }

    /// <summary>The panel that draws this widget: the nearest one on this object or above.</summary>
    public Panel? Panel
    {
        get
        {
            if (panelStamp != WidgetSystem.PanelStamp || panelVersion != Transform.Version)
            {
                panel = Panel.Find(Transform);
                panelStamp = WidgetSystem.PanelStamp;
                panelVersion = Transform.Version;
            }
            return panel;
        }
    }

    /// <summary>Own alpha times that of enabled widgets above it up to its panel, times the panel's.</summary>
    public float FinalAlpha
    {
        get
        {
            float a = color.A;
            var p = Panel;
            if (p is null || p.Transform != Transform)
                for (var t = Transform.Parent; t is not null; t = t.Parent)
                {
                    if (t.SceneObject.GetComponent<Widget>() is { Enabled: true } w) a *= w.color.A;
                    if (p is not null && t == p.Transform) break;
                }
            return a * (p?.FinalAlpha ?? 1f);
        }
    }

    public void SetSize(int newWidth, int newHeight)
    {
        if (newWidth == width && newHeight == height) return;
        width = newWidth;
        height = newHeight;
        MarkChanged();
    }

    /// <summary>Places the rectangle at (x, y, width, height) in the parent's space, keeping the pivot.</summary>
    public void SetRect(float x, float y, float w, float h)
    {
        var p = PivotOffset;
        SetSize(GameMath.RoundToInt(w), GameMath.RoundToInt(h));
        var z = Transform.LocalPosition.Z;
        Transform.LocalPosition = new Vector3(x + p.X * w, y + p.Y * h, z);
    }

    /// <summary>Stretches the widget over the target, inset by the given pixels on each side.</summary>
    public void SetAnchor(Transform target, int left = 0, int bottom = 0, int right = 0, int top = 0)
    {
        LeftAnchor = new WidgetAnchor(target, 0, left);
        BottomAnchor = new WidgetAnchor(target, 0, bottom);
        RightAnchor = new WidgetAnchor(target, 1, right);
        TopAnchor = new WidgetAnchor(target, 1, top);
        UpdateAnchors();
    }

    public void ClearAnchors() => LeftAnchor = RightAnchor = BottomAnchor = TopAnchor = null;

    /// <summary>Applies the anchors now (they are applied every frame anyway).</summary>
    public void UpdateAnchors() => AnchorSolver.Apply(this);

    /// <summary>Snaps the position to whole pixels; sprites and textures also take their natural size.</summary>
    public virtual void MakePixelPerfect()
    {
        var p = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(MathF.Round(p.X), MathF.Round(p.Y), p.Z);
    }

    protected void MarkChanged() => ChangeCount++;

    /// <summary>Brings computed sizes up to date (a label lays out its text).</summary>
    protected virtual void UpdateLayout() { }

    /// <summary>Writes the widget's quads and text into the draw list.</summary>
    protected internal abstract void Fill(UiGeometry geometry, Color tint);

    protected internal override void OnEnable() => WidgetSystem.Register(this);

    protected internal override void OnDisable() => WidgetSystem.Unregister(this);
}
