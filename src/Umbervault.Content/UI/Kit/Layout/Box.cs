using Umbervault.Engine.Rendering;
using Umbervault.Engine.Widgets;

namespace Umbervault.Content.UI.Kit.Layout;

/// <summary>A rectangle that draws nothing: the size of a row, a column or a spacer, and a touch area's extent.</summary>
public sealed class Box : Widget
{
    protected override void Fill(UiGeometry geometry, Color tint) { }
}
