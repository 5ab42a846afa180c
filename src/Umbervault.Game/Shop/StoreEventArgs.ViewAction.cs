namespace Umbervault.Game.Shop;

public sealed partial class StoreEventArgs
{
    /// <summary>The shop's pages. A request may carry a bool after it: whether the page shows its return button.</summary>
    public enum ViewAction
    {
        BasicBuildView = 1,
        DefBuildView = 2,
        ResourcesView = 4,
        DecoView = 6,
        ShieldView = 7,
        WorkerView = 8,
        ItemView = 9,
        None = 10,
        ToSettingView = 11,
    }
}
