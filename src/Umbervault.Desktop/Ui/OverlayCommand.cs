using Umbervault.Desktop.Text;
using Umbervault.Engine.Maths;
using Umbervault.Engine.Rendering;

namespace Umbervault.Desktop.Ui;

/// <summary>
/// One entry of the interface's draw list. Rectangles are screen pixels with the origin at the bottom-left, as the
/// engine measures the screen. A sprite with <c>Sliced</c> above 0 is drawn in nine pieces, its art's borders that
/// many pixels to one of the art's.
/// </summary>
public readonly record struct OverlayCommand(
    OverlayCommandKind Kind,
    Rect Rect,
    Color Color,
    string Content = "",
    bool Grey = false,
    bool FlipX = false,
    float Fill = 1,
    float Size = 0,
    bool Bold = false,
    TextAlign Align = TextAlign.Left,
    bool Wrap = false,
    bool Shrink = false,
    bool Markup = true,
    float Sliced = 0);
