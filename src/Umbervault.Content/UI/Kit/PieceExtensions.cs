using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Engine;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Content.UI.Kit;

/// <summary>
/// What a template says about a piece besides what it is: which view field holds it, how it sits in its stack,
/// what its button does. Each returns the piece, so a template stays one expression.
/// </summary>
public static class PieceExtensions
{
    /// <summary>
    /// Hands the piece's part of type <typeparamref name="T"/> to a view field: the object itself, its own component,
    /// or the first one below it. Cloning the window points the field at the clone's part.
    /// </summary>
    public static SceneObject Bind<T>(this SceneObject piece, out T part) where T : class?
    {
        part = piece as T ?? PartOf<T>(piece) ?? throw new InvalidOperationException($"{piece.Name} has no {typeof(T).Name} to bind");
        return piece;
    }

    static T? PartOf<T>(SceneObject piece) where T : class?
    {
        foreach (var component in piece.GetComponentsInChildren<Component>(includeInactive: true))
            if (component is T part) return part;
        return null;
    }

    /// <summary>Takes this share of the room its stack has left; given a step, only whole steps of it.</summary>
    public static SceneObject Grow(this SceneObject piece, float share = 1f, int step = 0)
    {
        var flex = Make.Flex(piece);
        (flex.Grow, flex.Step) = (share, step);
        return piece;
    }

    /// <summary>Stretches across its stack (a row's height, a column's width).</summary>
    public static SceneObject Fill(this SceneObject piece)
    {
        Make.Flex(piece).Fill = true;
        return piece;
    }

    /// <summary>Keeps its natural size across its stack, placed as given.</summary>
    public static SceneObject Align(this SceneObject piece, CrossAlign align)
    {
        var flex = Make.Flex(piece);
        flex.Fill = align == CrossAlign.Stretch;
        flex.Align = align == CrossAlign.Stretch ? null : align;
        return piece;
    }

    /// <summary>A fixed size in design pixels (0 keeps the natural one).</summary>
    public static SceneObject Size(this SceneObject piece, int width = 0, int height = 0)
    {
        var flex = Make.Flex(piece);
        flex.Width = width;
        flex.Height = height;
        if (piece.GetComponent<Widget>() is { } w) w.SetSize(width > 0 ? width : w.Width, height > 0 ? height : w.Height);
        return piece;
    }

    public static SceneObject Named(this SceneObject piece, string name)
    {
        piece.Name = name;
        return piece;
    }

    /// <summary>Starts hidden; the view shows it when it has something to say.</summary>
    public static SceneObject Hidden(this SceneObject piece)
    {
        piece.SetActive(false);
        return piece;
    }

    /// <summary>Space between the children of a row or column.</summary>
    public static SceneObject Gap(this SceneObject stack, int pixels)
    {
        StackOf(stack).Gap = pixels;
        return stack;
    }

    /// <summary>Space inside a row or column's edges.</summary>
    public static SceneObject Padded(this SceneObject stack, Insets padding)
    {
        StackOf(stack).Padding = padding;
        return stack;
    }

    /// <summary>Where the children of a row or column gather along it, and across it.</summary>
    public static SceneObject Arrange(this SceneObject stack, MainAlign main, CrossAlign? cross = null)
    {
        var s = StackOf(stack);
        s.Main = main;
        if (cross is { } c) s.Cross = c;
        return stack;
    }

    /// <summary>
    /// Runs a method when the piece's button is pressed. Pass a method of the view or another component of the
    /// template, so the window's copies call their own; a lambda would call the template's.
    /// </summary>
    public static SceneObject OnClick(this SceneObject piece, Action handler)
    {
        if (handler.Target is not null and not EngineObject)
            throw new ArgumentException("A template's click must call a component's method, not a lambda", nameof(handler));
        var button = piece.GetComponent<Button>() ?? throw new InvalidOperationException($"{piece.Name} is not a button");
        button.OnClick.Add(handler);
        return piece;
    }

    /// <summary>Holds the piece at a corner or edge of the screen (a HUD's bars), the margin in, at any window shape.</summary>
    public static SceneObject PinTo(this SceneObject piece, UiPivot corner, int margin = 16)
    {
        var pin = piece.GetComponent<ScreenPin>() ?? piece.AddComponent<ScreenPin>();
        pin.Corner = corner;
        pin.Margin = margin;
        return piece;
    }

    /// <summary>Puts a piece over a corner or edge of this one (a badge on a button), outside the layout.</summary>
    public static SceneObject With(this SceneObject piece, SceneObject overlay, UiPivot at = UiPivot.TopRight, int inset = 6)
    {
        Make.Adopt(piece, overlay);
        overlay.AddComponent<Floating>();
        if (overlay.GetComponent<Widget>() is { } w)
        {
            var p = at.Offset();
            Make.Pin(w, piece, p, new Vector2((0.5f - p.X) * 2 * inset, (0.5f - p.Y) * 2 * inset));
            UiTools.AdjustDepth(overlay, 10);
        }
        return piece;
    }

    static Stack StackOf(SceneObject piece) =>
        piece.GetComponent<Stack>() ?? throw new InvalidOperationException($"{piece.Name} is not a row or column");
}
