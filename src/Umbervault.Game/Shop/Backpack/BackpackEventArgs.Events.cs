/*
 * Tells the window's controller and states which click a notification carries.
 */
namespace Umbervault.Game.Shop.Backpack;

public sealed partial class BackpackEventArgs
{
    public enum Events
    {
        Close = 0,
        SelectItem = 1,
        UseItem = 2,
    }
}
