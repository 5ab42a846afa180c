/*
 * Numbers the backpack window's states; transitions pass them cast to int.
 */
namespace Umbervault.Game.Shop.Backpack;

public abstract partial class BackpackStateBase
{
    public enum StateID
    {
        InitBackpackState = 0,
        CloseBackpackState = 1,
        EmptyState = 2,
        NormalItemState = 3,
    }
}
