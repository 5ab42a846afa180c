namespace Umbervault.Game.Shop.Backpack;

/// <summary>A click of the backpack window, for its controller: close, the item chosen, or use.</summary>
public sealed partial class BackpackEventArgs : EventArgs
{
    public Events selectEvent;

    /// <summary>Empty for <see cref="Events.Close"/> and <see cref="Events.UseItem"/>; the clicked item icon for <see cref="Events.SelectItem"/>.</summary>
    public object[] model = [];

    public static BackpackEventArgs CreateEvent(Events selectEvent, params object[] model) => new() { selectEvent = selectEvent, model = model };
}
