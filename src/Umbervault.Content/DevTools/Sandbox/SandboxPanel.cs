using Umbervault.Content.Art.Shapes;
using Umbervault.Engine.Animation;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.DevTools.Sandbox;
using Turntable = Umbervault.Content.Art.Showcase.Turntable;

namespace Umbervault.Content.DevTools.Sandbox;

/// <summary>
/// The sandbox's interface: a readout in the top-left corner (frame rate, walkers, zone, turret) and, in the
/// bottom-right corner, a framed viewer where a camera inside the panel shows a turning figure that stands apart from
/// the dungeon. The viewer's window is left open in the frame, so the model shows whichever is drawn first.
/// </summary>
public static class SandboxPanel
{
    public const string RootName = "UI Root";
    public const string ViewerCaption = "The powder goblin";
    /// <summary>The art the viewer shows, one of the crowd's kinds.</summary>
    public const string ViewerKind = "Hy201_1";
    public const float UiCameraDepth = 10;
    const int Margin = 16;
    const int Edge = 3;
    const int ViewerWidth = 232, ViewerHeight = 220, CaptionHeight = 56;

    static readonly Color Slate = new(0.13f, 0.12f, 0.16f, 0.94f);
    static readonly Color Brass = new(0.72f, 0.56f, 0.3f);
    static readonly Color Parchment = new(0.93f, 0.87f, 0.77f);
    static readonly Color Backdrop = new(0.07f, 0.06f, 0.1f);

    /// <summary>Where the viewer's model stands: far below the dungeon, on a layer only the viewer's camera sees.</summary>
    static readonly Vector3 ShowcasePlace = new(0, -60, 0);

    /// <param name="figure">The template of the model the viewer shows.</param>
    public static UiRoot Build(CountingZone zone, Turret turret, SceneObject figure)
    {
        var root = UiRoot.Create(RootName, UiCameraDepth);
        Readout(root, zone, turret);
        Viewer(root, figure);
        return root;
    }

    static void Readout(UiRoot root, CountingZone zone, Turret turret)
    {
        const int width = 392, height = 120;
        var box = Rect(root.Transform, "Readout", Brass, width, height, Vector2.Zero);
        box.Pivot = UiPivot.TopLeft;
        box.LeftAnchor = new WidgetAnchor(root.Transform, 0, Margin);
        box.TopAnchor = new WidgetAnchor(root.Transform, 1, -Margin);
        var fill = Rect(box.Transform, "Fill", Slate, width - 2 * Edge, height - 2 * Edge, new Vector2(width / 2f, -height / 2f));
        fill.Depth = 1;
        var readout = root.SceneObject.AddComponent<SandboxReadout>();
        readout.FrameLine = Line(fill.Transform, "Frame Line", 0, 20);
        readout.WalkLine = Line(fill.Transform, "Walk Line", 1, 17);
        readout.ZoneLine = Line(fill.Transform, "Zone Line", 2, 17);
        readout.TurretLine = Line(fill.Transform, "Turret Line", 3, 17);
        readout.Zone = zone;
        readout.Turret = turret;
    }

    static Label Line(Transform parent, string name, int index, int size)
    {
        var label = Widget<Label>(parent, name, 352, 24, new Vector2(0, 39 - index * 26));
        label.FontSize = size;
        label.Color = Parchment;
        label.Alignment = TextAlignment.Left;
        label.MaxLineCount = 1;
        label.Depth = 2;
        return label;
    }

    static void Viewer(UiRoot root, SceneObject figure)
    {
        int width = ViewerWidth + 2 * Edge, height = ViewerHeight + CaptionHeight + 3 * Edge;
        // An empty sprite draws nothing: a holder that anchors the frame's pieces to the corner.
        var holder = Widget<Sprite>(root.Transform, "Viewer", width, height, Vector2.Zero);
        holder.Pivot = UiPivot.BottomRight;
        holder.RightAnchor = new WidgetAnchor(root.Transform, 1, -Margin);
        holder.BottomAnchor = new WidgetAnchor(root.Transform, 0, Margin);
        float left = -width, top = height;
        // The brass frame in four bars and a rule above the caption, the window itself left open.
        Rect(holder.Transform, "Frame Top", Brass, width, Edge, new Vector2(left + width / 2f, top - Edge / 2f));
        Rect(holder.Transform, "Frame Bottom", Brass, width, Edge, new Vector2(left + width / 2f, Edge / 2f));
        Rect(holder.Transform, "Frame Left", Brass, Edge, height, new Vector2(left + Edge / 2f, height / 2f));
        Rect(holder.Transform, "Frame Right", Brass, Edge, height, new Vector2(-Edge / 2f, height / 2f));
        Rect(holder.Transform, "Frame Rule", Brass, width, Edge, new Vector2(left + width / 2f, CaptionHeight + Edge * 1.5f));
        var caption = Rect(holder.Transform, "Caption Box", Slate, ViewerWidth, CaptionHeight, new Vector2(left + width / 2f, Edge + CaptionHeight / 2f));
        var name = Widget<Label>(caption.Transform, "Caption", ViewerWidth - 24, 26, new Vector2(0, 10));
        name.Text = ViewerCaption;
        name.FontSize = 20;
        name.Bold = true;
        name.Color = Parchment;
        name.Depth = 1;
        var line = Widget<Label>(caption.Transform, "Caption Line", ViewerWidth - 24, 20, new Vector2(0, -14));
        line.Text = "Carries the bomb. Mostly.";
        line.FontSize = 15;
        line.Color = Parchment with { A = 0.75f };
        line.Depth = 1;

        var window = new SceneObject("Viewer Window") { Layer = root.SceneObject.Layer };
        window.Transform.SetParent(holder.Transform, worldPositionStays: false);
        window.Transform.LocalPosition = new Vector3(left + width / 2f, CaptionHeight + 2 * Edge + ViewerHeight / 2f, 0);
        var panel = window.AddComponent<Panel>();
        panel.Depth = 1;
        panel.Clipping = PanelClipping.Clip;
        panel.BaseClipRegion = new Vector4(0, 0, ViewerWidth, ViewerHeight);
        ViewerCamera(window.Transform, Showcase(figure));
    }

    static Transform Showcase(SceneObject figure)
    {
        var layer = Layers.NameToLayer("UI3D");
        var stand = ArtObjects.Node("Showcase", null, ShowcasePlace);
        ArtObjects.Solid("Dais", stand.Transform, b =>
        {
            b.Prism(new Vector3(0, -0.12f, 0), 0.66f, 0.08f, 12, Palette.Brass.Shade(0.7f), topScale: 0.97f);
            b.Prism(new Vector3(0, -0.05f, 0), 0.58f, 0.05f, 12, Palette.Flagstone.Shade(0.9f), topScale: 0.98f);
        }, seed: 41);
        var spin = ArtObjects.Node("Figure", stand.Transform);
        spin.AddComponent<Turntable>().DegreesPerSecond = 40;
        var model = SceneObject.Instantiate(figure, spin.Transform);
        model.GetComponent<Animator>()?.Play(Wanderer.WalkClip);
        ArtObjects.Glow(stand.Transform, new Vector3(-1.2f, 1.8f, -1.6f), Palette.TorchLight, 1.6f, 6, "Showcase Light");
        foreach (var part in stand.GetComponentsInChildren<Transform>(includeInactive: true)) part.SceneObject.Layer = layer;
        return spin.Transform;
    }

    static void ViewerCamera(Transform window, Transform model)
    {
        var rig = new SceneObject("Viewer Camera") { Layer = window.SceneObject.Layer };
        rig.Transform.SetParent(window, worldPositionStays: false);
        var camera = rig.AddComponent<Camera>();
        camera.CullingMask = 1 << Layers.NameToLayer("UI3D");
        camera.Depth = UiCameraDepth + 1;
        camera.FieldOfView = 30;
        camera.NearClip = 0.1f;
        camera.FarClip = 20;
        camera.Clear = CameraClear.SolidColor;
        camera.BackgroundColor = Backdrop;
        Camera.Sort();
        rig.AddComponent<PanelViewport>();
        var viewer = rig.AddComponent<ModelViewer>();
        viewer.Model = model;
        viewer.Offset = new Vector3(0, 0.9f, -3.4f);
        viewer.LookHeight = 0.5f;
    }

    static ColorRect Rect(Transform parent, string name, Color color, int width, int height, Vector2 at)
    {
        var rect = Widget<ColorRect>(parent, name, width, height, at);
        rect.Color = color;
        return rect;
    }

    static T Widget<T>(Transform parent, string name, int width, int height, Vector2 at) where T : Widget, new()
    {
        var obj = new SceneObject(name) { Layer = parent.SceneObject.Layer };
        obj.Transform.SetParent(parent, worldPositionStays: false);
        obj.Transform.LocalPosition = new Vector3(at, 0);
        var widget = obj.AddComponent<T>();
        widget.Width = width;
        widget.Height = height;
        return widget;
    }
}
