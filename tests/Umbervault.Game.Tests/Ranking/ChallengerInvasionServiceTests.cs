/*
 * Checks ChallengerInvasionService against a small world from InvasionWorld: point recovery and
 * spending, stage records, reward folding, the point purchase and the quota behind random
 * challengers. The service is static and works on UserData.instance and StaticTableData.instance,
 * so that shared state has to be in place before a call. The constructor fills the tables, then a
 * test adds what it needs through Player, Records, Appear or Quota. Results are read back from the
 * user data, from return values or from the tips and boxes that the UI support code collects.
 */
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Ranking;
using Umbervault.Game.Tests.UI;
using Umbervault.Game.Tests.UI.Support;
using Umbervault.Protocol.Messages.Invasion;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Invasion;
using static Umbervault.Game.Tests.Ranking.InvasionWorld;

namespace Umbervault.Game.Tests.Ranking;

/// <summary>Action points, stage records, reward folding and the random challengers' quota.</summary>
public class ChallengerInvasionServiceTests : UiTest
{
    /// <summary>
    /// The tests compare tips and boxes by these words. The {AP} and {Jewel} marks stay in the raw
    /// text because filling them in is part of what the purchase question is tested for.
    /// </summary>
    protected override IReadOnlyDictionary<string, string> Texts => new Dictionary<string, string>
    {
        ["460018"] = "Too few points",
        ["50095"] = "Locked",
        ["buy-title"] = "More points?",
        ["buy-text"] = "{AP} points for {Jewel} jewels",
    };

    public ChallengerInvasionServiceTests() => Tables();

    static IResourcesValueWithMaxValue<int> Ap => UserData.instance.userOwnedResources!.ap!;
    /// <summary>
    /// Start of the interval now running: recovery moves it forward by whole intervals, so the
    /// remainder still counts toward the next point.
    /// </summary>
    static long Stamp => UserData.instance.userOwnedResources!.lastRecoveryActionPointTime;

    /// <summary>
    /// Where the player is below the maximum, the expected countdown is Interval minus the distance
    /// between the clock and the stamp as it stood before the call, in either direction. A stamp
    /// 250 old gives 100 - 250 = -150, although the stamp itself has by then moved to 50 ago. In
    /// the 18-point row nine whole intervals pass, two of them fill the points to 20, and the stamp
    /// still advances by all nine, leaving 50.
    /// </summary>
    [Theory]
    // Full: the stamp follows the clock and the countdown keeps its last value.
    [InlineData(20, 250, 20, 0, 0)]
    // Two and a half intervals: two points, half an interval already toward the third.
    [InlineData(5, 250, 7, 50, -150)]
    [InlineData(5, 50, 5, 50, 50)]
    // A stamp ahead of the clock by less than an interval changes nothing.
    [InlineData(5, -50, 5, -50, 50)]
    // Further ahead than an interval: the clock's error costs no points; the stamp keeps only the part of an interval.
    [InlineData(5, -250, 5, -50, -150)]
    // Recovery stops at the maximum, and points that items raised above it stay.
    [InlineData(18, 950, 20, 50, -850)]
    [InlineData(25, 950, 25, 0, 0)]
    public void Points_recover_by_whole_intervals_up_to_the_maximum(int ap, long stampAgo, int expected, long expectedAgo, long countdown)
    {
        Player(ap, 20, stampAgo);
        ChallengerInvasionService.CalculateAP();
        Assert.Equal(expected, Ap.value);
        Assert.Equal(Now - expectedAgo, Stamp);
        Assert.Equal(countdown, ChallengerInvasionService.GetAPRecoveryTime);
    }

    [Fact]
    public void A_spend_takes_exactly_what_there_is_and_a_short_one_is_refused_with_a_tip()
    {
        // The stamp is 30 old, less than an interval, so nothing recovers before the spend and the
        // countdown reads 100 - 30 = 70 after it. Spending from below the maximum leaves the
        // running interval alone.
        Player(6, 20, 30);
        Assert.True(ChallengerInvasionService.CheckAP(6));
        Assert.Equal(0, Ap.value);
        Assert.Equal(70, ChallengerInvasionService.GetAPRecoveryTime);
        Assert.False(ChallengerInvasionService.CheckAP(1));
        Assert.Equal(0, Ap.value);
        Assert.Equal(["Too few points"], ShownTips.Normal);
    }

    /// <summary>
    /// While points are full the stamp has no meaning, so the spend must restart it at the clock.
    /// Were the stamp of 5000 ago kept, 5000 / 100 = 50 intervals would count at once and refund
    /// the 6 points just spent.
    /// </summary>
    [Fact]
    public void A_full_player_who_spends_starts_the_countdown_from_now()
    {
        Player(20, 20, 5000);
        Assert.True(ChallengerInvasionService.CheckAP(6));
        Assert.Equal(Now, Stamp);
        Assert.Equal(Interval, ChallengerInvasionService.GetAPRecoveryTime);
    }

    [Fact]
    public void Records_open_stages_and_keep_their_best_stars()
    {
        Player();
        // One record, for stage 1-1, is enough to open chapter 1; chapter 2 has none and stays
        // shut.
        Records((1, 1, 2));
        Assert.True(ChallengerInvasionService.IsChallengerInvasionChapterUnLock(1));
        Assert.False(ChallengerInvasionService.IsChallengerInvasionChapterUnLock(2));
        Assert.False(ChallengerInvasionService.CheckChallengerInvasionChapterEnter(1, 2, 1));
        // The plain checks refuse silently. The variant ending in ShowMsg is the one that also
        // raises the tip.
        Assert.Empty(ShownTips.Normal);
        Assert.False(ChallengerInvasionService.IsChallengerInvasionLevelUnLockShowMsg(1, 2));
        Assert.Equal(["Locked"], ShownTips.Normal);

        // A result of one star is below the recorded two and must not lower it; the three stars
        // that follow do replace it.
        ChallengerInvasionService.ChallengerInvasionLevelBattleResult(1, 1, 1);
        Assert.Equal(2, ChallengerInvasionService.GetChallengerInvasionEvaluation(1, 1));
        ChallengerInvasionService.ChallengerInvasionLevelBattleResult(1, 1, 3);
        Assert.Equal(3, ChallengerInvasionService.GetChallengerInvasionEvaluation(1, 1));
        // Stage 1-2 had no record. A result of zero stars creates one, which opens the stage
        // without marking it cleared.
        ChallengerInvasionService.ChallengerInvasionLevelBattleResult(1, 2, 0);
        Assert.True(ChallengerInvasionService.IsChallengerInvasionLevelUnLock(1, 2));
        Assert.False(ChallengerInvasionService.IsChallengerInvasionLevelCleared(1, 2));
    }

    /// <summary>
    /// Amounts are multiplied by the item's value and summed per item type: gold is 3 x 100 + 2 x
    /// 1000 = 2300, syrup 1 x 10 = 10. The entry keeps the id and sprite of the first pack of its
    /// type, so BigGoldBox disappears into GoldBox. The Unknown pack has no item row and is left
    /// out.
    /// </summary>
    [Fact]
    public void Packs_fold_into_one_entry_per_kind_under_the_first_packs_item()
    {
        ChallengerInvasionService.GetResourceValueData(
            [new Pack { itemId = GoldBox, amount = 3 }, new Pack { itemId = Unknown, amount = 9 }, new Pack { itemId = Syrup, amount = 1 }, new Pack { itemId = BigGoldBox, amount = 2 }],
            out var folded);
        Assert.Equal([(GoldBox, 2300, "Item_12001"), (Syrup, 10, "Item_17001")], folded.Values.Select(e => (e.itemID, e.amount, e.spriteName)));
    }

    /// <summary>
    /// The price comes from the shop product whose value is the syrup's id: 30.7 is cut to 30, not
    /// rounded to 31. The callback then moves the player from 10 to 20 points and from 40 to 30
    /// fewer jewels, which is 10.
    /// </summary>
    [Fact]
    public void The_purchase_price_is_the_syrups_product_in_whole_jewels()
    {
        Player(jewels: 40);
        Assert.Equal(30, ChallengerInvasionService.spendJewel);
        ChallengerInvasionService.BuyActionCallback(new Protocol.Messages.Command());
        Assert.Equal((20, 10), (Ap.value, UserData.instance.userOwnedResources!.jewels!.value));
    }

    /// <summary>The purchase question, which no screen of the game asks today, names the points and their price.</summary>
    [Fact]
    public void The_purchase_question_names_the_points_and_their_price()
    {
        QueuedBoxes.UseTemplates();
        Player(jewels: 40);
        ChallengerInvasionService.ShowBuyAPMsg("buy-title", "buy-text");
        var box = Assert.Single(QueuedBoxes.All);
        Assert.Equal(("More points?", "10 points for 30 jewels"), (box.Title(), box.Body()));
    }

    static void Appear(params ChallengerAppearSetting[] rows) =>
        StaticTableData.instance.SetChallengerAppearSettingList([.. rows]);

    /// <summary>
    /// The end time is relative to the fixed clock, so endIn of 0 gives a quota that has just run
    /// out.
    /// </summary>
    static void Quota(int gold, long endIn = 3600) =>
        UserData.instance.invasionQuota = new InvationQuota { goldQuota = gold, endTime = Now + endIn };

    /// <summary>
    /// With 250 gold the row costing 1000 can't be paid. Row 1 is drawn twice, 250 - 100 - 100 =
    /// 50, and then no row is affordable, so the draw ends at two although five were asked for.
    /// </summary>
    [Fact]
    public void The_draw_pays_from_the_quota_and_drops_rows_it_can_no_longer_pay()
    {
        Player();
        Appear(new ChallengerAppearSetting { id = 1, demonThroneLV = 0, gold = 100 }, new ChallengerAppearSetting { id = 2, demonThroneLV = 0, gold = 1000 });
        Quota(250);
        var drawn = ChallengerInvasionService.GetRandomAppearChallengers(5)!;
        Assert.Equal([1L, 1L], drawn.Select(c => c.setting.id));
        Assert.Equal(50, UserData.instance.GetInvasionQuota().goldQuota);

        // The two ways of getting nobody differ: a running quota that is too small gives an empty
        // list, an expired one gives null.
        Quota(10);
        Assert.Empty(ChallengerInvasionService.GetRandomAppearChallengers(3)!);
        Quota(1000, endIn: 0);
        Assert.Null(ChallengerInvasionService.GetRandomAppearChallengers(3));
    }

    [Fact]
    public void A_second_quota_request_while_one_is_out_sends_nothing()
    {
        Player();
        ChallengerInvasionService.GetRandomInvasion(null);
        Assert.True(UserData.instance.isGettingRandomInvasion);
        // Counted after the first request, so the comparison below shows whether the second one
        // added anything.
        int waiting = Game.Net.NetworkManager.instance.QueuedRequests;

        ChallengerInvasionService.GetRandomInvasion(null);

        Assert.Equal(waiting, Game.Net.NetworkManager.instance.QueuedRequests);

        // The answer ends the request: its quota is kept, and the next ask goes out again.
        var quota = new InvationQuota { goldQuota = 70, endTime = Now + 600 };
        // The answer goes straight to the handler and takes nothing off the queue, which is why
        // the next request is expected at waiting + 1.
        ChallengerInvasionService.GetRandomInvasionACK(new Umbervault.Protocol.Messages.Command
        {
            Type = Umbervault.Protocol.Messages.CMD_ID.GetRandomInvasion,
            Data = Game.Core.Serialization.Serializer.SerializeToBytes(new GetRandomInvasionACK { invationQuota = quota }),
        });
        Assert.False(UserData.instance.isGettingRandomInvasion);
        Assert.Equal(70, UserData.instance.GetInvasionQuota().goldQuota);
        ChallengerInvasionService.GetRandomInvasion(null);
        Assert.Equal(waiting + 1, Game.Net.NetworkManager.instance.QueuedRequests);
    }
}
