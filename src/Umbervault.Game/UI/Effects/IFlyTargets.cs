using Umbervault.Engine.Scene;

namespace Umbervault.Game.UI.Effects;

/// <summary>The home screen's counters that flying resource icons head for; the home screen layer answers it.</summary>
public interface IFlyTargets
{
    Transform? GetCoinTran();
    Transform? GetStoneTran();
    Transform? GetSoulTran();
    Transform? GetJewelTran();

    /// <summary>The item button, where flying items go.</summary>
    Transform? GetItemTran();
}
