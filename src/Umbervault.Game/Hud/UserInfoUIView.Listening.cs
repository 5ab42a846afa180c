/*
 * Connects the player's resource events to the bars and labels for the life of the view. OnStart
 * subscribes and OnDestroy removes the same handlers from the same ownedResource object, which
 * initResourceView may already have set. Replacing that field in between would leave the handlers
 * attached to the old object.
 */
using Umbervault.Game.Data.Player;
using Umbervault.Game.UI.Widgets;

namespace Umbervault.Game.Hud;

// The bars follow the player's owned resources: each value's change event moves its bar or label.
public partial class UserInfoUIView
{
    /// <summary>
    /// True once OnStart has subscribed, so destroying a view that never started, or started
    /// without resources, removes nothing.
    /// </summary>
    [NonSerialized] bool listening;

    protected override void OnStart()
    {
        // Keeps an object that is already set, so events come from the one the first fill read.
        ownedResource ??= UserData.instance.userOwnedResources;
        if (ownedResource is not { } owned) return;
        listening = true;
        if (owned.exp is { } exp) exp.valueChangeEvent += OnExp;
        if (owned.gold is { } gold) gold.valueChangeEventWithMaxValue += OnGold;
        if (owned.stones is { } stones) stones.valueChangeEventWithMaxValue += OnStones;
        if (owned.souls is { } souls) souls.valueChangeEventWithMaxValue += OnSouls;
        if (owned.jewels is { } jewels) jewels.valueChangeEvent += OnJewels;
        if (owned.slaves is { } slaves) slaves.valueChangeEventWithMaxValue += OnWorkers;
    }

    protected override void OnDestroy()
    {
        if (!listening || ownedResource is not { } owned) return;
        listening = false;
        if (owned.exp is { } exp) exp.valueChangeEvent -= OnExp;
        if (owned.gold is { } gold) gold.valueChangeEventWithMaxValue -= OnGold;
        if (owned.stones is { } stones) stones.valueChangeEventWithMaxValue -= OnStones;
        if (owned.souls is { } souls) souls.valueChangeEventWithMaxValue -= OnSouls;
        if (owned.jewels is { } jewels) jewels.valueChangeEvent -= OnJewels;
        if (owned.slaves is { } slaves) slaves.valueChangeEventWithMaxValue -= OnWorkers;
    }

    void OnExp(long exp) => basicUIView?.UpdateExp(exp);
    void OnGold(int value, int max) => goldView?.UpdateValue(value, max);
    void OnStones(int value, int max) => stoneView?.UpdateValue(value, max);
    void OnSouls(int value, int max) => soulView?.UpdateValue(value, max);
    /// <summary>
    /// Also called directly by initResourceView for the first fill, as is OnWorkers, so both paths
    /// format the amounts alike.
    /// </summary>
    void OnJewels(int value) => SetText(labelJewel, Amounts.Of(value));

    void OnWorkers(int value, int max)
    {
        SetText(labelWorker, Amounts.Of(value));
        SetText(labelWorkerMax, Amounts.Of(max));
    }
}
