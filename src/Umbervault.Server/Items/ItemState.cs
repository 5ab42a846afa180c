using Umbervault.Protocol.Messages.Items;
using Umbervault.Server.Save;

namespace Umbervault.Server.Items;

/// <summary>Where a player's items and boosts are kept, in the form their answers send them.</summary>
public static class ItemState
{
    public static readonly AccountStateKey<GetUserBackPackACK> Backpack = new("backpack");

    /// <summary>The player's boosts, running or run out; the answer leaves out those that have ended.</summary>
    public static readonly AccountStateKey<GetUserBuffACK> Buffs = new("buffs");
}
