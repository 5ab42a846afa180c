/*
 * Checks the ready-made boxes of MessageShowService: shortage offers, instant finishes, with or
 * without an advert, and the boxes that lead to a restart. A test sets the jewels the player owns,
 * calls one service method and then works on whatever box the queue shows. The main concern is
 * which callbacks run, how often and in what order, for each way a box can be left. Prices,
 * colours and the fault mark are read from the box or its view.
 */
using Umbervault.Game.Data.Player;
using Umbervault.Game.Tests.UI.Support;
using Umbervault.Game.UI.MessageBox;
using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Game.Tests.UI.MessageBox;

public sealed class ReadyMadeBoxTests : UiTest
{
    protected override IReadOnlyDictionary<string, string> Texts => new Dictionary<string, string>
    {
        [Text.SoulShortage] = "{Soul} souls short; really {Soul}",
        [Text.JewelShortage] = "No jewels",
        [Text.FinishedBeforePaying] = "Too late",
    };

    void Jewels(int amount)
    {
        // A fresh player has no resource record yet, so one is made before the jewels are set.
        UserData.instance.userOwnedResources ??= new UserOwnedResourcesData();
        UserData.instance.userOwnedResources.SetJewels(new ResourcesValue(amount));
    }

    static MessageBoxBase Shown => Queue.currentMessageBox!;

    /// <summary>
    /// The price is 30, so these two amounts sit on either side of the limit: exactly enough jewels
    /// is not a shortage.
    /// </summary>
    [Theory]
    [InlineData(29, true)]
    [InlineData(30, false)]
    public void A_shortage_offer_shows_the_price_in_red_only_when_the_jewels_do_not_cover_it(int jewels, bool red)
    {
        Jewels(jewels);

        MessageShowService.NotEnoughResourceAndUseJewelToBuy(ResourceType.Soul, 1500, 30, null, null);

        var offer = (MessageBox_PatternC)Shown;
        // The shortfall carries the thousands marks the panels beside the box show.
        Assert.Equal("1,500 souls short; really 1,500", offer.Body());
        Assert.Equal(red, offer.PriceInRed());
        Assert.Equal("30", offer.ButtonText());
        // The ordinary price label is switched off while the price is red.
        Assert.Equal(!red, offer.view!.confirmButtonText!.Enabled);
        Assert.Equal(MessageShowService.JewelIcon, offer.view.resourceTypeIcon!.SpriteName);
    }

    public static TheoryData<string> PricedBoxes => ["instant finish", "instant finish or advert", "shortage offer", "shop purchase"];

    // The ready-made priced boxes and the shop write their price as a plain decimal number, four figures included.
    [Theory]
    [MemberData(nameof(PricedBoxes))]
    public void A_ready_made_priced_box_writes_a_large_price_as_a_plain_number(string kind)
    {
        Jewels(5000);
        switch (kind)
        {
            case "instant finish": MessageShowService.ShowInstantConfirm(1500, "Finish?", "Now", null, null, true, -1); break;
            case "instant finish or advert":
                MessageShowService.UseJewelOrAdToInstantCheck(1500, "Finish?", "Now", null, null, null, () => 1, () => 0, null, -1);
                break;
            case "shortage offer": MessageShowService.NotEnoughResourceAndUseJewelToBuy(ResourceType.Soul, 90_000, 1500, null, null); break;
            default: Game.Shop.StoreButtonViewBase.ShowConfirmBuyView("Buy?", 1500, ResourceType.Jewel, () => { }); break;
        }

        // The price carries no thousands mark, unlike the shortfall in a shortage text, which
        // would read 1,500.
        Assert.Equal("1500", Shown.ButtonText());
    }

    [Fact]
    public void A_resource_without_a_shortage_text_shows_nothing()
    {
        MessageShowService.NotEnoughResourceAndUseJewelToBuy(ResourceType.Jewel, 1, 1, null, null);

        // Read through the nullable QueuedBoxes.Queue, because without a box there may be no queue
        // either.
        Assert.Null(QueuedBoxes.Queue?.currentMessageBox);
        // The missing text is reported in the error log with the name of the resource.
        Assert.Contains("沒有對應的: Jewel", Errors);
    }

    [Fact]
    public void Too_few_jewels_for_an_instant_finish_leads_to_the_jewel_box_whose_closing_runs_the_shortage_action()
    {
        Jewels(3);
        var ran = new List<string>();

        MessageShowService.UseJewelToInstantCheck(10, "Finish?", "Now", () => ran.Add("short"), () => ran.Add("confirm"),
            () => ran.Add("cancel"), -1);
        var offer = Shown;
        // Unlike the shortage offer, this box does not warn in red although 3 jewels cannot pay
        // 10; the shortage comes out only on confirming.
        Assert.False(offer.PriceInRed());
        offer.PressConfirm();

        Assert.Equal("No jewels", Shown.Body());
        Shown.PressCancel();
        // Closing the jewel box runs the shortage action alone. Neither confirm nor cancel of the
        // first box may run, though that box was left through its confirm button.
        Assert.Equal(["short"], ran);
    }

    public static TheoryData<string> OtherWays => ["cancel button", "background", "back key", "caller"];

    [Theory]
    [MemberData(nameof(OtherWays))]
    public void The_cancel_action_of_an_instant_finish_runs_once_for_every_way_out_but_confirm(string way)
    {
        Jewels(50);
        int cancels = 0;
        MessageShowService.ShowInstantConfirm(10, "Finish?", "Now", null, () => cancels++, true, -1);
        var box = (MessageBox_PatternC)Shown;

        switch (way)
        {
            case "cancel button": box.view!.cancelButton!.OnUiClick(); break;
            case "background": TapBackground(); break;
            case "back key": PressBack(); break;
            // Releasing the box from code, with no input from the player, counts as not confirming
            // too.
            default: box.Release(); break;
        }

        // A cancel button both cancels and closes the box, so an action tied to each of the two
        // would be counted twice here.
        Assert.Equal(1, cancels);
        Assert.Null(Queue.currentMessageBox);
    }

    /// <summary>
    /// A finish of -1 stands for work with no end to check, so nothing is said; 0 has already
    /// passed and brings the message.
    /// </summary>
    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    public void Confirming_after_the_work_finished_by_itself_says_so_after_the_confirm_action(long finish, bool told)
    {
        Jewels(50);
        var ran = new List<string>();
        int cancels = 0;
        // The callback notes how many tips exist when it runs. "confirm:0" therefore proves that
        // the message comes after the confirm action and not before it.
        MessageShowService.ShowInstantConfirm(10, "Finish?", "Now", () => ran.Add("confirm:" + ShownTips.Normal.Count), () => cancels++, true, finish);

        Shown.PressConfirm();

        Assert.Equal(["confirm:0"], ran);
        Assert.Equal(told ? ["Too late"] : [], ShownTips.Normal);
        Assert.Equal(0, cancels);
    }

    [Fact]
    public void An_advert_accepted_on_the_priced_box_also_counts_as_not_paying()
    {
        Jewels(50);
        var ran = new List<string>();
        MessageShowService.UseJewelOrAdToInstantCheck(10, "Finish?", "Now", null, () => ran.Add("jewels"), () => ran.Add("ad"),
            () => 1, () => 0, () => ran.Add("cancel"), -1);

        ((MessageBox_PatternC2)Shown).ConfirmAd();

        // The cancel action follows the advert action, since the jewels were not spent; the jewel
        // action does not run.
        Assert.Equal(["ad", "cancel"], ran);
    }

    [Fact]
    public void The_restart_boxes_wait_their_turn_and_ignore_the_background()
    {
        MessageShowService.NoBuildBarrack();
        // The barrack box is on show first, so this one becomes the single waiting box.
        MessageShowService.ShowDisconnection();

        var restart = Assert.Single(Queue.usedMessageBoxes);
        Assert.Equal(Text.Disconnected, restart.Body());
        // This tap closes the barrack box and so brings the restart box on show. The next tap
        // lands on the restart box itself and must leave it there.
        TapBackground();
        Assert.Same(restart, Queue.currentMessageBox);
        TapBackground();
        Assert.Same(restart, Queue.currentMessageBox);
    }

    public static TheoryData<string, bool> RestartBoxes => new()
    {
        { "disconnection", true },
        { "refused request", true },
        { "idle too long", false },
    };

    // The fault mark tells a fatal box by what it is; the title text is shared with boxes that are no fault.
    [Theory]
    [MemberData(nameof(RestartBoxes))]
    public void Only_the_restart_boxes_that_tell_of_a_fault_carry_the_fault_mark_and_a_reused_box_loses_it(string box, bool failure)
    {
        Action show = box switch
        {
            "disconnection" => MessageShowService.ShowDisconnection,
            "refused request" => () => MessageShowService.ShowFatalErrorMessage(new MessageBox_PatternA.MessageContent { Title = "T" }),
            _ => MessageShowService.ShowApplicationIdleForTooLong,
        };
        show();
        var view = ((MessageBox_PatternA)Shown).view!;
        // The idle box restarts the game as well but reports no fault, so its mark must stay off.
        Assert.Equal(failure, view.ReportsFailure);

        Queue.ReleaseCurrentUsedMessageBoxes();
        Queue.CreateMessageBox(new MessageBox_PatternA.MessageContent { Title = "Plain" }, true);
        // The same view object comes back from the pool, so the next line proves that the mark is
        // cleared on reuse and not merely absent from a new view.
        Assert.Same(view, ((MessageBox_PatternA)Shown).view);
        Assert.False(view.ReportsFailure);
    }
}
