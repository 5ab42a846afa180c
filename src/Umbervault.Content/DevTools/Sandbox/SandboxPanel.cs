using Umbervault.Content.Art.Shapes;
using Umbervault.Content.Core.Templates;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Animation;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.DevTools.Sandbox;
using static Umbervault.Content.UI.Kit.Ui;
using Turntable = Umbervault.Content.Art.Showcase.Turntable;

namespace Umbervault.Content.DevTools.Sandbox;

/// <summary>
/// The sandbox's interface, in the interface kit's windows: a readout in the top-left corner (frame rate, walkers,
/// path cache, zone, turret) and, in the bottom-right corner, a specimen viewer whose open window a camera inside the panel
/// draws into, showing a turning figure that stands apart from the dungeon. The window is left open in the frame,
/// so the model shows whichever is drawn first.
/// </summary>
public static class SandboxPanel
{
    public const string ReadoutPath = "DevTools/Sandbox/Window_Readout";
    public const string SpecimenPath = "DevTools/Sandbox/Window_Specimen";
    public const string ViewerCaption = "The powder goblin";
    /// <summary>The art the viewer shows, one of the crowd's kinds.</summary>
    public const string ViewerKind = "Hy201_1";
    public const float UiCameraDepth = 10;
    const int ViewerWidth = 216, ViewerHeight = 176;

    static readonly Color Backdrop = new(0.07f, 0.06f, 0.1f);

    /// <summary>Where the viewer's model stands: far below the dungeon, on a layer only the viewer's camera sees.</summary>
    static readonly Vector3 ShowcasePlace = new(0, -60, 0);

    /// <param name="figure">The template of the model the viewer shows.</param>
    public static UiRoot Build(CountingZone zone, Turret turret, SceneObject figure)
    {
        var root = UiRoot.Create("UI Root", UiCameraDepth);
        var readout = Show(root, ReadoutPath);
        Pin(readout, root, right: false, top: true);
        var view = readout.GetComponent<SandboxReadout>()!;
        view.Zone = zone;
        view.Turret = turret;
        var specimen = Show(root, SpecimenPath);
        Pin(specimen, root, right: true, top: false);
        specimen.GetComponent<SpecimenView>()!.Show(Showcase(figure));
        return root;
    }

    [Template(ReadoutPath)]
    static SceneObject Readout() => Window<SandboxReadout>(Words("Sandbox"), view =>
        Column(
            Line(out view.frameLine),
            Line(out view.walkLine),
            Line(out view.cacheLine),
            Line(out view.zoneLine),
            Line(out view.turretLine)).Arrange(MainAlign.Start, CrossAlign.Start).Gap(Spacing.Unit / 2),
        width: 456, height: 224, modal: false, closeButton: false);

    [Template(SpecimenPath)]
    static SceneObject Specimen() => Window<SpecimenView>(Words("Specimen"), view =>
        Column(
            ModelWindow().Bind(out view.viewer),
            Title(Words(ViewerCaption), KitFonts.Heading),
            Note(Words("Carries the bomb. Mostly."))),
        width: ViewerWidth + 2 * Spacing.Padding, height: 344, modal: false, closeButton: false);

    static SceneObject Line(out Label? label) => Note(Words("…"), KitFonts.Body).Bind(out label);

    /// <summary>
    /// Holds a window's frame to a corner of the screen by anchors, keeping its centre pivot so the title plate and
    /// the easing stay where the window kit puts them; a top corner leaves room for the plate over the edge.
    /// </summary>
    static void Pin(SceneObject window, UiRoot root, bool right, bool top)
    {
        var frame = window.Transform.Find("Frame")!.SceneObject.GetComponent<Widget>()!;
        var screen = root.Transform;
        if (right) frame.RightAnchor = new WidgetAnchor(screen, 1, -Spacing.Wide);
        else frame.LeftAnchor = new WidgetAnchor(screen, 0, Spacing.Wide);
        if (top) frame.TopAnchor = new WidgetAnchor(screen, 1, -5 * Spacing.Unit);
        else frame.BottomAnchor = new WidgetAnchor(screen, 0, Spacing.Wide);
        frame.UpdateAnchors();
    }

    /// <summary>
    /// An open window in the frame for a 3D view: a box the layout places, a clipping panel of its size, and under
    /// it the camera that draws into it.
    /// </summary>
    static SceneObject ModelWindow()
    {
        using var _ = TemplateScope.Begin();
        var window = new SceneObject("Viewer Window") { Layer = Layers.UI };
        var box = window.AddComponent<Box>();
        box.SetSize(ViewerWidth, ViewerHeight);
        var panel = window.AddComponent<Panel>();
        panel.Depth = 1;
        panel.Clipping = PanelClipping.Clip;
        panel.BaseClipRegion = new Vector4(0, 0, ViewerWidth, ViewerHeight);
        var rig = new SceneObject("Viewer Camera") { Layer = Layers.UI };
        rig.Transform.SetParent(window.Transform, worldPositionStays: false);
        var camera = rig.AddComponent<Camera>();
        camera.CullingMask = 1 << Layers.NameToLayer("UI3D");
        camera.Depth = UiCameraDepth + 1;
        camera.FieldOfView = 30;
        camera.NearClip = 0.1f;
        camera.FarClip = 20;
        camera.Clear = CameraClear.SolidColor;
        camera.BackgroundColor = Backdrop;
        rig.AddComponent<PanelViewport>();
        var viewer = rig.AddComponent<ModelViewer>();
        viewer.Offset = new Vector3(0, 0.7f, -2.6f);
        viewer.LookHeight = 0.45f;
        return window;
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

    static SceneObject Show(UiRoot root, string path)
    {
        var template = Templates.Get(path) ?? throw new InvalidOperationException($"The sandbox has no template {path}");
        var shown = UiTools.AddChild(root.SceneObject, template);
        shown.Name = template.Name;
        return shown;
    }
}
