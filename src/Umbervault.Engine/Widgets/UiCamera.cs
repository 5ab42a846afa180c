using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Widgets;

/// <summary>
/// Marks a camera whose widgets take pointer events. Hits are looked for on the layers of both its culling mask
/// and <see cref="EventMask"/>; cameras of higher depth are asked first, as they draw on top.
/// </summary>
public sealed class UiCamera : Component
{
    public int EventMask { get; set; } = Layers.Everything;

    public Camera? Camera => GetComponent<Camera>();

    public bool TakesEventsOn(int layer) =>
        Camera is { } c && c.IsActiveAndEnabled && c.SeesLayer(layer) && (EventMask & (1 << layer)) != 0;

    public static IReadOnlyList<UiCamera> All => WidgetSystem.EventCameras;

    /// <summary>The event camera that sees the layer, else any enabled camera that does (lowest depth first).</summary>
    public static Camera? FindCameraForLayer(int layer)
    {
        foreach (var ui in WidgetSystem.EventCameras)
            if (ui.Camera is { } c && c.IsActiveAndEnabled && c.SeesLayer(layer)) return c;
        foreach (var c in Camera.AllCameras)
            if (c.SeesLayer(layer)) return c;
        return null;
    }

    protected internal override void OnEnable() => WidgetSystem.Register(this);

    protected internal override void OnDisable() => WidgetSystem.Unregister(this);
}
