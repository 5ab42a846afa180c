using Umbervault.Game.Core.Events;

namespace Umbervault.Game.Shop;

/// <summary>
/// What the shop's views, its controller and the resource-bar controller tell each other: element 0 is an
/// <see cref="Action"/> or a page request (<see cref="ViewAction"/>), the payload follows. The two enumerations share
/// numbers, so a receiver dispatches on the element's type.
/// </summary>
public sealed partial class StoreEventArgs : SharedEventArgs<StoreEventArgs>
{
    /// <summary>A new shared object; whoever holds the previous one keeps its payload.</summary>
    public static StoreEventArgs CreateInst(object[]? model) => Renew(model);
}
