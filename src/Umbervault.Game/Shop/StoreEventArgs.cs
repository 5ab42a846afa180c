namespace Umbervault.Game.Shop;

/// <summary>The shop's event arguments, as far as the common services name its pages.</summary>
public sealed class StoreEventArgs
{
    /// <summary>Pages the shop window can open on.</summary>
    public enum ViewAction
    {
        ShieldView = 7,
        WorkerView = 8,
    }
}
