namespace Umbervault.Game.Data.Player;

/// <summary>
/// An open window's hold on the player's gold, souls and jewels: it hears every change until it is disposed, and
/// lets go of the very amounts it took hold of, so disposing twice, or after the group changed, is harmless.
/// </summary>
public sealed class ResourceWatch : IDisposable
{
    IResourcesValueWithMaxValue<int>? gold, souls;
    IResourcesValue<int>? jewels;
    readonly Action<int, int>? onGold, onSouls;
    readonly Action<int>? onJewels;

    ResourceWatch(UserOwnedResourcesData? owned, Action<int, int>? onGold, Action<int, int>? onSouls, Action<int>? onJewels)
    {
        (this.onGold, this.onSouls, this.onJewels) = (onGold, onSouls, onJewels);
        if (onGold is not null && owned?.gold is { } g) (gold = g).valueChangeEventWithMaxValue += onGold;
        if (onSouls is not null && owned?.souls is { } s) (souls = s).valueChangeEventWithMaxValue += onSouls;
        if (onJewels is not null && owned?.jewels is { } j) (jewels = j).valueChangeEvent += onJewels;
    }

    /// <summary>Shows each amount now and after every change.</summary>
    public static ResourceWatch Show(UserOwnedResourcesData? owned, Action<int, int>? gold = null, Action<int, int>? souls = null, Action<int>? jewels = null)
    {
        var watch = new ResourceWatch(owned, gold, souls, jewels);
        if (watch.gold is { } g) gold!(g.value, g.maxValue);
        if (watch.souls is { } s) souls!(s.value, s.maxValue);
        if (watch.jewels is { } j) jewels!(j.value);
        return watch;
    }

    /// <summary>Hears the changes only, for a window that shows its own starting numbers.</summary>
    public static ResourceWatch Changes(UserOwnedResourcesData? owned, Action<int, int>? gold = null, Action<int, int>? souls = null, Action<int>? jewels = null) =>
        new(owned, gold, souls, jewels);

    public void Dispose()
    {
        if (gold is not null) gold.valueChangeEventWithMaxValue -= onGold;
        if (souls is not null) souls.valueChangeEventWithMaxValue -= onSouls;
        if (jewels is not null) jewels.valueChangeEvent -= onJewels;
        (gold, souls, jewels) = (null, null, null);
    }
}
