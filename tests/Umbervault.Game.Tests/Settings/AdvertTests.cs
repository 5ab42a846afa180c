using Umbervault.Engine.Phone;
using Umbervault.Engine.Phone.Ads;
using Umbervault.Engine.Phone.Sheets;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Settings;
using Umbervault.Game.Settings.Advertisement;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.General;

namespace Umbervault.Game.Tests.Settings;

public sealed class AdvertTests : GameTest
{
    /// <summary>
    /// Server time in seconds. The daily record holds milliseconds, so Daily multiplies by 1000,
    /// and the expected waits are in milliseconds too.
    /// </summary>
    const long Now = 1_700_000_000;

    public AdvertTests()
    {
        StaticTableData.instance.SetConstantSettingList(
        [
            new ConstantSetting { key = "AdMainCDTime", value = "600" },
            new ConstantSetting { key = "AdMainCount", value = "5" },
            new ConstantSetting { key = "AdHybridCount", value = "3" },
        ]);
        UserData.instance.SetServerTimeStamp(Now);
    }

    static StandInRewardedAds Ads => PhoneServices.StandIn<StandInRewardedAds>();

    static void Daily(int main, long lastMainAgoSeconds, int hybrid = 0, long resetInSeconds = 3600) =>
        UserData.instance.SetUserAdDailyData(new UserAdDailyData
        {
            dailyWatchMainAdTimes = main,
            lastTimesWatchMainAdTime = (Now - lastMainAgoSeconds) * 1000,
            dailyFinishRespawingHybridByWatchAdTimes = hybrid,
            resetTime = (Now + resetInSeconds) * 1000,
        });

    /// <summary>
    /// With a 600 s cool-down, 100 s since the last advert leaves 500,000 ms for both kinds. A kind
    /// whose count is used up waits for the reset instead: 3600 s, or 3,600,000 ms. In the second
    /// row only the main kind is used up, so the hybrid wait is 0.
    /// </summary>
    [Theory]
    [InlineData(2, 100, 0, 3, 500_000, 3, 500_000)]
    [InlineData(5, 100_000, 0, 0, 3_600_000, 3, 0)]
    [InlineData(1, 0, 3, 4, 600_000, 0, 3_600_000)]
    public void Counts_and_waits_follow_the_daily_record_and_share_the_free_jewel_cool_down(
        int main, long ago, int hybrid, int mainLeft, long mainWait, int hybridLeft, long hybridWait)
    {
        Daily(main, ago, hybrid);
        Assert.Equal((mainLeft, mainWait), (Service.GetMainADRemainCount(), Service.GetMainADRemainTime()));
        Assert.Equal((hybridLeft, hybridWait), (Service.GetHybridADRemainCount(), Service.GetHybridADRemainTime()));
    }

    /// <summary>
    /// The load failure is armed before the request, and a negative sheetChoice leaves the sheet
    /// unanswered. Choice 0 watches to the end and choice 1 closes early.
    /// </summary>
    List<bool> Watch(Service.AdType kind, int sheetChoice = -1, string? failLoad = null)
    {
        ADManager.Instance.Initialize("ws://127.0.0.1:7000/");
        Ads.FailNextLoad = failLoad;
        var outcomes = new List<bool>();
        Service.WatchAdvertisemant(kind, outcomes.Add);
        Frames(2);
        if (sheetChoice >= 0) PhoneSheets.Answer(sheetChoice);
        Frames(2);
        return outcomes;
    }

    [Fact]
    public void An_advert_watched_to_its_end_reports_true_once_and_one_closed_early_reports_nothing()
    {
        Assert.Equal([true], Watch(Service.AdType.FreeJewel, sheetChoice: 0));
        Assert.Empty(Watch(Service.AdType.Cooldown, sheetChoice: 1));
        Assert.Equal([PhoneServiceSettings.AndroidFreeJewelAdUnit, PhoneServiceSettings.AndroidCooldownAdUnit], Ads.Loads.Select(l => l.AdUnitId));
    }

    [Fact]
    public void A_failed_load_reports_false_once_and_an_unknown_kind_calls_nothing_back()
    {
        Assert.Equal([false], Watch(Service.AdType.FreeJewel, failLoad: "no fill"));
        Assert.Empty(Watch((Service.AdType)7));
    }

    /// <summary>
    /// The id is 32 upper-case characters, although Md5Sum itself returns lower case. Initializing
    /// again with the production address must empty the list on the same manager.
    /// </summary>
    [Fact]
    public void Outside_production_every_request_names_this_device_as_a_test_device()
    {
        var manager = ADManager.Instance;
        manager.Initialize("ws://127.0.0.1:7000/");
        string id = Assert.Single(manager.CreateAdRequest().TestDevices);
        Assert.Equal(32, id.Length);
        Assert.Equal(id.ToUpperInvariant(), id);
        manager.Initialize(PhoneServiceSettings.ProductionServerAddress);
        Assert.Empty(manager.CreateAdRequest().TestDevices);
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", ADManager.Md5Sum("abc"));
    }
}
