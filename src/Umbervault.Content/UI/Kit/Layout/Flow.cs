using Umbervault.Engine.Maths;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Content.UI.Kit.Layout;

/// <summary>
/// Measures and places stacks and their children. A child's natural size is its widget's (a wrapping text asked at a
/// width gives its height there), a stack's is its children's plus gaps and padding. Only active children that are
/// not <see cref="Floating"/> take part.
/// </summary>
public static partial class Flow
{
    /// <summary>Lays out a stack that nothing above places: inside its anchors, or at the size it asks for.</summary>
    public static void Lay(Stack stack)
    {
        var t = stack.Transform;
        if (t.SceneObject.GetComponent<Widget>() is not { } widget) return;
        // Along an axis held by anchors at both ends the anchors set the size; elsewhere the children do.
        bool wide = widget.LeftAnchor is not null && widget.RightAnchor is not null;
        bool tall = widget.BottomAnchor is not null && widget.TopAnchor is not null;
        if (!wide || !tall)
        {
            float? width = wide ? widget.Width : Fixed(t) is { Width: > 0 } f ? f.Width : null;
            var size = Measure(t, width);
            widget.SetSize(wide ? widget.Width : GameMath.RoundToInt(size.X), tall ? widget.Height : GameMath.RoundToInt(size.Y));
        }
        if (widget.IsAnchored) widget.UpdateAnchors();
        PlaceChildren(stack, widget.LocalRect);
        Notify(t);
    }

    /// <summary>The size the object asks for; given a width, the size it takes at that width.</summary>
    public static Vector2 Measure(Transform t, float? width = null)
    {
        var flex = Fixed(t);
        if (flex is { Width: > 0 }) width = flex.Width;
        Vector2 size;
        if (t.SceneObject.GetComponent<Stack>() is { } stack) size = MeasureStack(stack, width);
        else if (t.SceneObject.GetComponent<Widget>() is { } w)
        {
            if (w is Label { Overflow: LabelOverflow.ResizeHeight } wrapping && width is { } wd)
                wrapping.Width = GameMath.RoundToInt(wd);
            size = w is Label line && IsLine(line) ? NaturalLine(line) : w.Size;
        }
        else size = Vector2.Zero;
        if (flex is { Width: > 0 }) size.X = flex.Width;
        if (flex is { Height: > 0 }) size.Y = flex.Height;
        return size;
    }

    /// <summary>Gives the object a rectangle of its parent's space, then lays out what it holds.</summary>
    public static void Arrange(Transform t, Rect rect)
    {
        var obj = t.SceneObject;
        var widget = obj.GetComponent<Widget>();
        int w = GameMath.RoundToInt(rect.Width), h = GameMath.RoundToInt(rect.Height);
        var pivot = widget?.PivotOffset ?? new Vector2(0.5f, 0.5f);
        var z = t.LocalPosition.Z;
        var at = new Vector3(MathF.Round(rect.X + pivot.X * w), MathF.Round(rect.Y + pivot.Y * h), z);
        if (t.LocalPosition != at) t.LocalPosition = at;
        if (widget is not null)
        {
            if (widget is Label line && IsLine(line)) Squeeze(line, w, h);
            else widget.SetSize(w, h);
            if (obj.GetComponent<Stack>() is { } stack) PlaceChildren(stack, widget.LocalRect);
        }
        Notify(t);
    }


    // A child's own alignment wins over the stack's stretching.
    static bool Fills(Stack s, Transform child) => Fixed(child) is { } f
        ? f.Align is null && (f.Fill || s.Cross == CrossAlign.Stretch)
        : s.Cross == CrossAlign.Stretch;

    static bool TakesPart(Transform child) =>
        child.SceneObject.ActiveSelf && child.SceneObject.GetComponent<Floating>() is null;

    static Flex? Fixed(Transform t) => t.SceneObject.GetComponent<Flex>();

    static void Notify(Transform t)
    {
        var components = t.SceneObject.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is IArranged arranged && components[i].Enabled) arranged.OnArranged();
    }
}
