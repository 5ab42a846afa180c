/*
 * Checks the rewarded-advert service by turning its four events into strings and comparing the
 * resulting list. The constructor subscribes before each test; a test then initialises, loads and
 * shows through PhoneServices.Ads, answers the advert's sheet through PhoneSheets, and ticks
 * before it reads the list.
 */
using Umbervault.Engine.Phone;
using Umbervault.Engine.Phone.Ads;
using Umbervault.Engine.Phone.Device;
using Umbervault.Engine.Phone.Sheets;
using Umbervault.Engine.Tests.Support;

namespace Umbervault.Engine.Tests.Phone;

public sealed class AdvertTests : EngineFixture
{
    readonly List<string> events = [];

    public AdvertTests()
    {
        var ads = PhoneServices.Ads;
        ads.Loaded += () => events.Add("loaded");
        ads.FailedToLoad += m => events.Add("failed: " + m);
        ads.Rewarded += r => events.Add("rewarded " + r.Type);
        ads.Closed += () => events.Add("closed");
    }

    [Theory]
    [InlineData(0, new[] { "loaded", "rewarded reward", "closed" })]
    [InlineData(1, new[] { "loaded", "closed" })]
    public void A_loaded_advert_plays_on_a_sheet_and_rewards_only_when_watched_to_the_end(int choice, string[] expected)
    {
        var ads = PhoneServices.Ads;
        ads.Initialize("app-1");
        ads.Load(new AdRequest(["TESTDEVICE"]), "unit-jewels");
        TickUntil(() => ads.IsLoaded);
        ads.Show();
        // Showing uses up the loaded advert, so another Show would need a new Load first.
        Assert.False(ads.IsLoaded);
        // Choice 0 gives the reward before the close, while choice 1 gives the close alone.
        PhoneSheets.Answer(choice);
        Tick();

        Assert.Equal(expected, events);
        Assert.Equal(["TESTDEVICE"], Assert.Single(((StandInRewardedAds)ads).Loads).Request.TestDevices);
    }

    [Fact]
    public void Loads_fail_without_set_up_without_network_or_for_an_unknown_unit()
    {
        var ads = (StandInRewardedAds)PhoneServices.Ads;
        // Each load meets one obstacle: no Initialize yet, a unit the service rejects, then no
        // network.
        ads.Load(AdRequest.Plain, "unit");
        ads.Initialize("app-1");
        ads.Load(AdRequest.Plain, "unexpected_platform");
        ((StandInDevice)PhoneServices.Device).Reachability = NetworkReachability.NotReachable;
        ads.Load(AdRequest.Plain, "unit");
        Tick();
        // No load succeeded, so this raises no sheet and leaves the warning checked below.
        ads.Show();

        Assert.Equal(["failed: The advert service was not initialised", "failed: Invalid ad unit", "failed: Network error"], events);
        Assert.False(PhoneSheets.IsShowing);
        Assert.Contains(Warnings, w => w.Contains("before one had loaded", StringComparison.Ordinal));
    }
}
