using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Content.UI.Shared;

/// <summary>Building steps of the interface over the dungeon: a template on the 3D interface layer, bars that fill.</summary>
internal static class Overhead
{
    /// <summary>The 3D interface layer the scene camera draws.</summary>
    public static readonly int Layer = Layers.NameToLayer("UI3D");

    public static SceneObject Build(Func<SceneObject> build)
    {
        SceneObject root;
        using (TemplateScope.Begin()) root = build();
        UiTools.SetLayer(root, Layer);
        return root;
    }

    /// <summary>A template of the 2D interface, built where no hook runs.</summary>
    public static SceneObject Build2D(Func<SceneObject> build)
    {
        using (TemplateScope.Begin()) return build();
    }

    /// <summary>A bar filling from the left inside a track, in a colour.</summary>
    public static Sprite Fill(SceneObject track, int width, int height, Color color)
    {
        var fill = Kit.Make.Sprite(Kit.Make.Child(track, "Fill"), Kit.Theme.KitSprites.BarFill, width, height);
        fill.Type = SpriteType.Filled;
        fill.FillDirection = FillDirection.Horizontal;
        fill.Color = color;
        fill.Depth = track.GetComponent<Widget>()!.Depth + 1;
        return fill;
    }
}
