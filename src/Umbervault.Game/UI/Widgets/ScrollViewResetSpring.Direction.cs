/*
 * Names the axis along which the list is measured and sprung back.
 */
namespace Umbervault.Game.UI.Widgets;

public sealed partial class ScrollViewResetSpring
{
    public enum Direction
    {
        Vertical = 0,
        Horizontal = 1,
    }
}
