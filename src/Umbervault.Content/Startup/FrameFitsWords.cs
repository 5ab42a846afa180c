using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Content.Startup;

/// <summary>
/// A start-up box's frame takes the height its message needs, and never less than <see cref="Least"/>: a two-line
/// message leaves no wide empty band over the button, and a long one still fits whole.
/// </summary>
public sealed class FrameFitsWords : Component
{
    public Widget? Frame { get; set; }
    public Label? Words { get; set; }

    /// <summary>The least height of the frame.</summary>
    public int Least { get; set; }

    /// <summary>What the frame holds besides the message: the title's band, the gap, the buttons and the padding.</summary>
    public int Around { get; set; }

    protected override void OnLateUpdate()
    {
        if (Frame is not { } frame || Words is not { } words) return;
        int need = Math.Max(Least, (int)MathF.Ceiling(words.Block.Height) + Around);
        if (frame.Height != need) frame.SetSize(frame.Width, need);
    }
}
