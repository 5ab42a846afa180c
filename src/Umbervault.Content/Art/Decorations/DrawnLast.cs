using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;

namespace Umbervault.Content.Art.Decorations;

/// <summary>
/// Keeps the floor under the whole map out of the first frames it is shown. The renderer draws its batches in the
/// order it first meets them, so the floor then comes after the rock and rooms standing on it, and the floor that
/// they hide is never shaded: on a software renderer that is a quarter of the frame.
/// </summary>
public sealed class DrawnLast : Component
{
    const int FramesHeldBack = 2;

    [NonSerialized] int held;
    [NonSerialized] List<Renderer>? renderers;

    protected override void OnEnable()
    {
        renderers = SceneObject.GetComponentsInChildren<Renderer>();
        foreach (var r in renderers) r.Enabled = false;
        held = FramesHeldBack;
    }

    protected override void OnLateUpdate()
    {
        if (held <= 0 || --held > 0) return;
        foreach (var r in renderers ?? []) r.Enabled = true;
    }
}
