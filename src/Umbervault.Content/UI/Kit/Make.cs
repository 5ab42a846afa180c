using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Content.UI.Kit;

/// <summary>The small steps every piece is built from: objects on the interface layer, sprites, labels, anchors.</summary>
internal static class Make
{
    public static SceneObject Object(string name) => new(name) { Layer = Layers.UI };

    public static SceneObject Child(SceneObject parent, string name)
    {
        var obj = Object(name);
        obj.Transform.SetParent(parent.Transform, worldPositionStays: false);
        return obj;
    }

    public static void Adopt(SceneObject parent, SceneObject child) => child.Transform.SetParent(parent.Transform, worldPositionStays: false);

    public static Sprite Sprite(SceneObject obj, string sprite, int width, int height, bool sliced = false)
    {
        var s = obj.AddComponent<Sprite>();
        s.SpriteName = sprite;
        s.Type = sliced ? SpriteType.Sliced : SpriteType.Simple;
        s.SetSize(width, height);
        return s;
    }

    public static Box Box(SceneObject obj, int width = 0, int height = 0)
    {
        var box = obj.AddComponent<Box>();
        box.SetSize(width, height);
        return box;
    }

    /// <summary>A label that takes the size of its one line of text.</summary>
    public static Label Words(SceneObject obj, Caption text, int size, Color color, bool bold = false)
    {
        var label = obj.AddComponent<Label>();
        label.FontSize = size;
        label.Bold = bold;
        label.Color = color;
        label.Overflow = LabelOverflow.ResizeFreely;
        text.ShowIn(label);
        return label;
    }

    /// <summary>A label that wraps at its width and grows downward.</summary>
    public static Label Wrapping(SceneObject obj, Caption text, int size, Color color, int width, TextAlignment alignment)
    {
        var label = obj.AddComponent<Label>();
        label.FontSize = size;
        label.Color = color;
        label.Overflow = LabelOverflow.ResizeHeight;
        label.Alignment = alignment;
        label.SetSize(width, size);
        text.ShowIn(label);
        return label;
    }

    /// <summary>A soft dark shadow under light text on dark slate, so it reads on any background.</summary>
    public static Label Shadowed(this Label label, float distance = 1.5f)
    {
        label.Effect = LabelEffect.Shadow;
        label.EffectColor = KitColors.Shadow;
        label.EffectDistance = new Vector2(0, distance);
        return label;
    }

    /// <summary>Stretches the widget over the target's rectangle, kept the given pixels inside each edge.</summary>
    public static void Inside(Widget widget, SceneObject target, Insets inset) =>
        widget.SetAnchor(target.Transform, inset.Left, inset.Bottom, -inset.Right, -inset.Top);

    /// <summary>Pins the widget's centre to a point of the target (fractions across and up, plus pixels), keeping its size.</summary>
    public static void Pin(Widget widget, SceneObject target, Vector2 at, Vector2 offset)
    {
        widget.LeftAnchor = new WidgetAnchor(target.Transform, at.X, (int)MathF.Round(offset.X - widget.Width / 2f));
        widget.BottomAnchor = new WidgetAnchor(target.Transform, at.Y, (int)MathF.Round(offset.Y - widget.Height / 2f));
    }

    /// <summary>Hover and press light the face; a press sinks it a little.</summary>
    public static Button Pressable(SceneObject obj, SceneObject? face = null, float hoverScale = 1f)
    {
        obj.AddComponent<WidgetCollider>();
        var button = obj.AddComponent<Button>();
        button.TweenTarget = face;
        var widget = (face ?? obj).GetComponent<Widget>();
        if (widget is not null) widget.Color = KitColors.Rest;
        button.HoverColor = KitColors.Lit;
        button.PressedColor = KitColors.Pressed;
        button.HoverScale = hoverScale;
        button.PressedScale = 0.95f;
        button.Duration = 0.08f;
        return button;
    }

    public static Flex Flex(SceneObject obj) => obj.GetComponent<Flex>() ?? obj.AddComponent<Flex>();

    public static Stack Stack(SceneObject obj, StackAxis axis, int gap = Spacing.Gap)
    {
        var stack = obj.AddComponent<Stack>();
        stack.Axis = axis;
        stack.Gap = gap;
        return stack;
    }
}
