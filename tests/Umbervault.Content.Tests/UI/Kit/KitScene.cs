using Umbervault.Content.Tests.Check;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Content.Tests.UI.Kit;

/// <summary>A screen root at the design size, where kit templates are cloned and laid out by running frames.</summary>
public abstract class KitScene : CleanEngine
{
    protected KitScene()
    {
        Screen.SetSize(Screen.DesignWidth, Screen.DesignHeight);
        Root = UiRoot.Create("UI Root", 10);
        GameLoop.Tick();
    }

    protected UiRoot Root { get; }

    protected SceneObject Show(SceneObject template)
    {
        var shown = UiTools.AddChild(Root.SceneObject, template);
        // Long enough for a window to finish easing in.
        for (int i = 0; i < 10; i++) GameLoop.Tick();
        return shown;
    }

    /// <summary>The rectangle of a shown part in the root's design pixels.</summary>
    protected static Engine.Maths.Rect RectOf(SceneObject part)
    {
        var w = part.GetComponent<Widget>()!;
        var corners = w.WorldCorners;
        var root = part.GetComponentInParent<UiRoot>()!.Transform;
        var a = root.InverseTransformPoint(corners[0]);
        var b = root.InverseTransformPoint(corners[2]);
        return Engine.Maths.Rect.MinMax(MathF.Round(a.X), MathF.Round(a.Y), MathF.Round(b.X), MathF.Round(b.Y));
    }
}
