namespace Umbervault.Game.Shop;

public sealed partial class StoreEventArgs
{
    /// <summary>Presses, purchases and the resource bars' orders.</summary>
    public enum Action
    {
        ReturnMainClick = 0,
        /// <summary>Payload: [building id (long), level (int)].</summary>
        BuildButtonClick = 1,
        /// <summary>Payload: resource type, jewels before, resource amount before.</summary>
        ResourceButtonClick = 3,
        /// <summary>Payload: the decoration entry, the paying currency's amount before.</summary>
        DecoButtonClick = 4,
        /// <summary>Payload: the shield entry, the paying currency's amount before.</summary>
        ShieldButtonClick = 6,
        /// <summary>Payload: the worker entry.</summary>
        WorkerClick = 8,
        /// <summary>Payload: the item entry, the paying currency's amount before.</summary>
        ItemClick = 9,
        CloseButtonclick = 10,
        JewelNotEnough = 11,
        GuildNotEnough = 12,
        ResourceBarA = 13,
        ResourceBarB = 14,
        ResourceBarC = 15,
        ResourceBarD = 16,
        ResourceBarHide = 17,
        /// <summary>Payload: jewels start value.</summary>
        ResourceBarAUpdate = 18,
        /// <summary>Payload: resource type, jewels start value, resource start value.</summary>
        ResourceBarBUpdate = 19,
        /// <summary>Payload: currency type, start value.</summary>
        ResourceBarCUpdate = 20,
        /// <summary>Payload: resource type, start value, resource start value.</summary>
        ResourceBarDUpdate = 21,
        /// <summary>Payload: start value.</summary>
        ResourceBarAllUpdate = 22,
        /// <summary>A building chosen in the tutorial's or the map creator's shop; payload as <see cref="BuildButtonClick"/>.</summary>
        inTeachingBuilding = 23,
    }
}
