using Umbervault.Engine.Input;
using Umbervault.Engine.Maths;
using Umbervault.Engine.Rendering;

namespace Umbervault.Engine.Widgets;

/// <summary>
/// Immediate-mode labels and buttons for development tools: called each frame from an update, drawn over
/// everything that frame, gone the next unless called again. Rectangles are screen pixels, origin bottom-left.
/// </summary>
public static class ImmediateUi
{
    static readonly List<ImmediateItem> items = [];

    public static Color ButtonColor { get; set; } = new(0.16f, 0.15f, 0.2f, 0.92f);
    public static Color TextColor { get; set; } = new(0.94f, 0.89f, 0.78f);

    internal static IReadOnlyList<ImmediateItem> Items => items;

    public static void Label(Rect rect, string text, float fontSize = 16f) =>
        items.Add(new ImmediateItem(rect, text, fontSize, TextColor, null));

    /// <summary>Draws a button and tells whether it was clicked this frame (pressed and released inside it).</summary>
    public static bool Button(Rect rect, string text, float fontSize = 16f)
    {
        bool inside = rect.Contains(GameInput.MousePosition);
        var fill = inside ? ButtonColor with { R = ButtonColor.R * 1.3f, G = ButtonColor.G * 1.3f, B = ButtonColor.B * 1.3f } : ButtonColor;
        if (inside && GameInput.GetMouseButton(0))
        {
            var darker = ButtonColor * 0.8f;
            fill = darker with { A = ButtonColor.A };
        }
        items.Add(new ImmediateItem(rect, text, fontSize, TextColor, fill));
        return inside && GameInput.GetMouseButtonUp(0) && rect.Contains(GameInput.PressPosition);
    }

    internal static void BeginFrame() => items.Clear();
}
