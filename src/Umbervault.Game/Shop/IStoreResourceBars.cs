using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Game.Shop;

/// <summary>The shop's four resource bars over its pages: one shown at a time, and their numbers moved after a purchase.</summary>
public interface IStoreResourceBars
{
    void Hide();

    /// <summary>Bars A to D for <see cref="StoreEventArgs.Action.ResourceBarA"/> to D; all hidden for anything else.</summary>
    void SelectResourceViewShow(StoreEventArgs.Action action);

    /// <summary>Counts the shown bar's numbers from the amounts before a purchase to those owned now.</summary>
    void UpdateResValue(StoreEventArgs.Action action, ResourceType resourceType, int resourceFrom, int from);
}
