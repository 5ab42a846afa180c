/*
 * Supplies the sample player's data and copies the resources to the home bars. DemoDirector calls
 * Fill once at its start, and Add for each gain; both end in Show, so the counters follow the
 * data. The data itself lives in the shared UserData instance, not here.
 */
using Umbervault.Engine.Runtime;
using Umbervault.Game.Data.Player;
using Umbervault.Protocol.Messages.Player;
using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Content.UI.Shared.Demo;

/// <summary>The sample player of the development scene: resources with their stores, speed-up items, busy rooms.</summary>
internal static class DemoPlayer
{
    /// <summary>
    /// A pattern only: Fill copies each pack, because using a speed-up lowers the amount in the
    /// backpack and would otherwise change this list.
    /// </summary>
    public static readonly Pack[] SpeedUps =
    [
        new() { itemId = 13004, amount = 1 }, new() { itemId = 13002, amount = 6 },
        new() { itemId = 13003, amount = 3 }, new() { itemId = 13001, amount = 12 },
    ];

    public static void Fill(DemoDirector director)
    {
        var user = UserData.instance;
        // Set before the rest, as the demon's finish time and siteEnd below are reckoned from
        // ServerTime.
        user.SetServerTimeStamp(Time.Now.ToUnixTimeSeconds());
        user.userOwnedResources = new UserOwnedResourcesData
        {
            gold = new ResourcesValueWithMaxValue(12500, 20000, false),
            stones = new ResourcesValueWithMaxValue(4380, 15000, false),
            souls = new ResourcesValueWithMaxValue(960, 1000, false),
            jewels = new ResourcesValue(25),
        };
        user.SetUserBackPackData([.. SpeedUps.Select(p => new Pack { itemId = p.itemId, amount = p.amount })]);
        // Troops queue in the barracks and a demon revives in the hatchery, so their bubbles show work.
        var hybrids = new UserHybridData();
        hybrids.userRespawningHybridList.Add(new UserRespawningHybrid { hybridId = 160101 });
        user.SetUserHybridData(hybrids);
        user.SetUserDevilData([new UserDevil { devilId = 120001, level = 1, status = DevilStatus.DEAD, finishTime = user.ServerTime + 3600 }]);
        // Multiplied before dividing, since 2 / 3 alone is 0 in whole numbers. With the default
        // total of 900 this leaves 600 seconds, so the timer opens one third done.
        director.siteEnd = user.ServerTime + director.siteTotal * 2 / 3;
        Show(director);
    }

    public static void Add(DemoDirector director, ResourceType type, int amount)
    {
        var owned = UserData.instance.userOwnedResources;
        // A type with no case here, or a resource the player data lacks, changes nothing; the
        // counters are refreshed all the same.
        switch (type)
        {
            case ResourceType.Gold when owned?.gold is { } gold: gold.value += amount; break;
            case ResourceType.Stone when owned?.stones is { } stones: stones.value += amount; break;
            case ResourceType.Soul when owned?.souls is { } souls: souls.value += amount; break;
            case ResourceType.Jewel when owned?.jewels is { } jewels: jewels.value += amount; break;
        }
        Show(director);
    }

    /// <summary>
    /// Does nothing until the director has a home and the player has resources, and skips single
    /// bars that are missing. Jewels have no maximum, so only their value is written; the workers'
    /// bar is left as built.
    /// </summary>
    public static void Show(DemoDirector director)
    {
        var owned = UserData.instance.userOwnedResources;
        if (director.home is not { } home || owned is null) return;
        if (home.gold is { } g && owned.gold is { } gold) (g.Value, g.Capacity) = (gold.value, gold.maxValue);
        if (home.stones is { } s && owned.stones is { } stones) (s.Value, s.Capacity) = (stones.value, stones.maxValue);
        if (home.souls is { } o && owned.souls is { } souls) (o.Value, o.Capacity) = (souls.value, souls.maxValue);
        if (home.jewels is { } j && owned.jewels is { } jewels) j.Value = jewels.value;
    }
}
