using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Animation;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Content.Startup;

/// <summary>
/// The pieces the start-up screens share, so that splash, login and loading view line up and pass into each other
/// without a jump: the title picture filling any screen shape, the wordmark above the vault, the bottom band.
/// </summary>
internal static class StartupLook
{
    /// <summary>Wide and tall enough to cover the screen from 4:3 to 21:9 at the design height.</summary>
    public const int BackdropWidth = 1600;
    public const int BackdropHeight = 900;

    public const int LogoWidth = 620;
    public const int LogoHeight = 159;
    public static readonly Vector3 LogoPlace = new(0, 188, 0);

    public static readonly Color Night = Color.FromHex("0b0810");

    /// <summary>The title picture, centred, under everything else of its panel.</summary>
    public static SceneObject Backdrop(SceneObject parent)
    {
        var obj = Make.Child(parent, "Backdrop");
        Make.Sprite(obj, StartupSprites.Title, BackdropWidth, BackdropHeight).Depth = -20;
        return obj;
    }

    /// <summary>The wordmark where every start-up screen has it.</summary>
    public static Sprite Wordmark(SceneObject parent, int depth = 2)
    {
        var obj = Make.Child(parent, "Wordmark");
        obj.Transform.LocalPosition = LogoPlace;
        var sprite = Make.Sprite(obj, StartupSprites.Logo, LogoWidth, LogoHeight);
        sprite.Depth = depth;
        return sprite;
    }

    /// <summary>Darkens the foot of the screen so the words there read over the picture.</summary>
    public static void FootShade(SceneObject parent, int height, int depth)
    {
        var obj = Make.Child(parent, "FootShade");
        Make.Sprite(obj, StartupSprites.Shade, 2400, height).Depth = depth;
        obj.PinTo(UiPivot.Bottom, 0);
    }

    /// <summary>A label of the given size and colour that takes the size of its text.</summary>
    public static Label Text(SceneObject parent, string name, Caption text, int size, Color color, Vector3 at, bool bold = false, int depth = 4)
    {
        var obj = Make.Child(parent, name);
        obj.Transform.LocalPosition = at;
        var label = Make.Words(obj, text, size, color, bold).Shadowed(2);
        label.Depth = depth;
        return label;
    }

    /// <summary>Darkness over everything, taking the touches that would reach what is under it.</summary>
    public static ColorRect Cover(SceneObject parent, Color color, int depth)
    {
        var obj = Make.Child(parent, "Cover");
        var rect = obj.AddComponent<ColorRect>();
        rect.Color = color;
        rect.SetSize(8000, 8000);
        rect.Depth = depth;
        obj.AddComponent<WidgetCollider>();
        return rect;
    }

    /// <summary>Turns the object once a second for ever, on its own clip.</summary>
    public static void Spin(SceneObject obj, float secondsPerTurn = 1.2f)
    {
        var clip = new AnimationClip("Spin") { Loop = true }
            .Curve("", TransformProperty.Rotation, new Keyframe(0, Vector3.Zero), new Keyframe(secondsPerTurn, new Vector3(0, 0, -360)));
        var player = obj.AddComponent<ClipPlayer>();
        player.AddClip(clip);
        player.DefaultClip = clip.Name;
    }

    /// <summary>Breathes the object's scale between two sizes for ever.</summary>
    public static void Breathe(SceneObject obj, float from, float to, float seconds)
    {
        var clip = new AnimationClip("Breathe") { Loop = true }
            .Curve("", TransformProperty.Scale, new Keyframe(0, new Vector3(from, from, 1)),
                new Keyframe(seconds / 2, new Vector3(to, to, 1)), new Keyframe(seconds, new Vector3(from, from, 1)));
        var player = obj.AddComponent<ClipPlayer>();
        player.AddClip(clip);
        player.DefaultClip = clip.Name;
    }

    public static Color Muted => KitColors.ParchmentMuted;
}
