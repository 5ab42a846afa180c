using Umbervault.Desktop.Text;
using Umbervault.Engine.Maths;
using Umbervault.Engine.Rendering;

namespace Umbervault.Desktop.Ui;

/// <summary>The interface for one frame, back to front: flat fills, sprites by name, text in boxes and clip regions.</summary>
public sealed class OverlayDrawList
{
    readonly List<OverlayCommand> commands = [];

    public IReadOnlyList<OverlayCommand> Commands => commands;

    public void Clear() => commands.Clear();

    public void Fill(Rect rect, Color color) => commands.Add(new OverlayCommand(OverlayCommandKind.Fill, rect, color));

    /// <summary>A sprite; "" and "None" draw nothing. <paramref name="fill"/> shows only that share from the left.</summary>
    public void Sprite(string name, Rect rect, Color tint, bool grey = false, bool flipX = false, float fill = 1)
    {
        if (name.Length == 0 || name == "None" || tint.A <= 0) return;
        commands.Add(new OverlayCommand(OverlayCommandKind.Sprite, rect, tint, name, grey, flipX, Math.Clamp(fill, 0, 1)));
    }

    /// <summary>
    /// A framed sprite stretched by its middle: its corners and edges (the art's nine-slice borders) keep their shape,
    /// drawn <paramref name="scale"/> screen pixels to one of the art's.
    /// </summary>
    public void Sliced(string name, Rect rect, Color tint, float scale)
    {
        if (name.Length == 0 || tint.A <= 0 || scale <= 0) return;
        commands.Add(new OverlayCommand(OverlayCommandKind.Sprite, rect, tint, name, Sliced: scale));
    }

    /// <summary>
    /// Text inside <paramref name="box"/>, centred vertically; it wraps and shrinks as asked rather than overflow.
    /// With <paramref name="markup"/>, colour, underline, bold and strike-through tags are read (see <see cref="Text.TextMarkup"/>).
    /// </summary>
    public void Text(string text, Rect box, float size, Color color, TextAlign align = TextAlign.Left,
        bool bold = false, bool wrap = true, bool shrink = true, bool markup = true)
    {
        if (text.Length == 0 || color.A <= 0) return;
        commands.Add(new OverlayCommand(OverlayCommandKind.Text, box, color, text, Size: size, Bold: bold, Align: align, Wrap: wrap, Shrink: shrink, Markup: markup));
    }

    /// <summary>Everything until the matching <see cref="PopClip"/> is cut to <paramref name="rect"/> (and to any clip outside it).</summary>
    public void PushClip(Rect rect) => commands.Add(new OverlayCommand(OverlayCommandKind.PushClip, rect, Color.White));

    public void PopClip() => commands.Add(new OverlayCommand(OverlayCommandKind.PopClip, default, Color.White));
}
