using Umbervault.Engine.Gestures;
using Umbervault.Engine.Input;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Widgets;

/// <summary>
/// The widget toolkit's place in the frame: pointer events after the components' updates, anchors and
/// keep-inside-panel after the late updates, immediate-mode items cleared as a frame begins. It also keeps the
/// registries of live widgets, panels, roots, event cameras, colliders and toggles, cleared on an engine reset.
/// </summary>
internal static class WidgetSystem
{
    internal static readonly List<Widget> Widgets = [];
    internal static readonly List<Panel> Panels = [];
    internal static readonly List<UiRoot> Roots = [];
    internal static readonly List<UiCamera> EventCameras = [];
    internal static readonly List<WidgetCollider> Colliders = [];
    internal static readonly List<Label> LocalizedLabels = [];
    internal static readonly List<Toggle> Toggles = [];
    static readonly List<Widget> placed = [];
    static readonly Comparison<Widget> byHierarchyDepth = (a, b) => HierarchyDepth(a.Transform).CompareTo(HierarchyDepth(b.Transform));
    static int nextOrder;

    static WidgetSystem()
    {
        _ = GameInput.MousePosition;
        // The gesture layer clears its hooks on a reset; installing it first lets ours be set again after that.
        GestureInput.Install();
        GestureInput.IsPointerOverUI = UiInput.IsPointerOverUi;
        GameLoop.EarlyUpdate += ImmediateUi.BeginFrame;
        GameLoop.Update += UiInput.Process;
        GameLoop.LateUpdate += LateUpdate;
        EngineRuntime.Resetting += Reset;
    }

    /// <summary>Bumps whenever a panel comes or goes, so widgets look for theirs again.</summary>
    internal static int PanelStamp { get; private set; }

    internal static void Install() { }

    internal static int NextOrder() => ++nextOrder;

    internal static void Register(Widget w)
    {
        w.order = NextOrder();
        Widgets.Add(w);
    }

    internal static void Unregister(Widget w) => Widgets.Remove(w);

    internal static void Register(Panel p)
    {
        p.order = NextOrder();
        Panels.Add(p);
        PanelStamp++;
    }

    internal static void Unregister(Panel p)
    {
        Panels.Remove(p);
        PanelStamp++;
    }

    internal static void Register(UiRoot r) => Roots.Add(r);
    internal static void Unregister(UiRoot r) => Roots.Remove(r);
    internal static void Register(UiCamera c) => EventCameras.Add(c);
    internal static void Unregister(UiCamera c) => EventCameras.Remove(c);
    internal static void Register(WidgetCollider c) => Colliders.Add(c);
    internal static void Unregister(WidgetCollider c) => Colliders.Remove(c);

    /// <summary>The camera that draws an interface object: its screen root's camera, else one that sees its layer.</summary>
    internal static Camera? CameraFor(Transform t, int layer)
    {
        for (var p = t; p is not null; p = p.Parent)
        {
            if (p.SceneObject.GetComponent<UiRoot>() is not { } root) continue;
            if (!root.WorldSpace && root.Camera is { } cam && cam.IsActiveAndEnabled && cam.SeesLayer(layer)) return cam;
            break;
        }
        return UiCamera.FindCameraForLayer(layer);
    }

    static void LateUpdate()
    {
        placed.Clear();
        foreach (var w in Widgets)
            if (w.IsAnchored || w.KeepInsidePanel) placed.Add(w);
        if (placed.Count == 0) return;
        // Parents first, so a widget anchored to its parent sees the parent's new rectangle.
        placed.Sort(byHierarchyDepth);
        foreach (var w in placed)
        {
            if (w.IsDestroyed) continue;
            if (w.IsAnchored) w.UpdateAnchors();
            if (w.KeepInsidePanel && w.Panel is { } panel) panel.ConstrainTargetToBounds(w.Transform, immediate: true);
        }
        placed.Clear();
    }

    static int HierarchyDepth(Transform t)
    {
        int depth = 0;
        for (var p = t.Parent; p is not null; p = p.Parent) depth++;
        return depth;
    }

    static void Reset()
    {
        Widgets.Clear();
        Panels.Clear();
        Roots.Clear();
        EventCameras.Clear();
        Colliders.Clear();
        LocalizedLabels.Clear();
        Toggles.Clear();
        placed.Clear();
        PanelStamp++;
        UiInput.Reset();
        UiText.Reset();
        ImmediateUi.BeginFrame();
        GestureInput.IsPointerOverUI = UiInput.IsPointerOverUi;
    }
}
