using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Content.Tutorial;

/// <summary>Lifts a kit piece over the overlay's frames: every widget in it is drawn that much later.</summary>
public static class TeachLayers
{
    public static void Raise(SceneObject piece, int by)
    {
        foreach (var widget in piece.GetComponentsInChildren<Widget>(true)) widget.Depth += by;
    }
}
