/*
 * Checks the advert button on the priced box with a second way to pay. The box asks two functions
 * for the adverts left and the time to wait, and a frame update turns their answers into grey,
 * countdown and count. Tests change the fields behind those functions, step a frame and then read
 * or press the button.
 */
using Umbervault.Game.UI.MessageBox;

namespace Umbervault.Game.Tests.UI.MessageBox;

public sealed class PricedBoxTests : UiTest
{
    protected override IReadOnlyDictionary<string, string> Texts => new Dictionary<string, string>
    {
        [Text.UnitMinute] = "m",
        [Text.UnitSecond] = "s",
    };

    /// <summary>
    /// Offer's functions read these fields at each call, so a change reaches a box that is already
    /// open.
    /// </summary>
    int adsLeft;
    long wait;
    readonly List<string> ran = [];

    MessageBox_PatternC2 Offer() => Queue.CreateMessageBox(new MessageBox_PatternC2.MessageContent
    {
        Title = "Finish?",
        ConfirmBtnString = "10",
        ConfirmAd_OnClick = () => ran.Add("ad"),
        getRemainCountFunction = () => adsLeft,
        getRemainTimeFunction = () => wait,
    }, true)!;

    /// <summary>
    /// Grey does not always mean blocked: with no adverts left and no wait the button is grey and
    /// hides its count, yet a press runs the action and closes the box. With a wait of 90,000 the
    /// press does nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true, false, false, true)]
    [InlineData(3, 90_000, true, true, true, false)]
    [InlineData(2, 0, false, false, true, true)]
    public void The_ad_button_follows_the_ads_left_and_the_wait(int left, long waitMs, bool grey, bool countdown, bool count, bool pressable)
    {
        (adsLeft, wait) = (left, waitMs);
        var offer = Offer();
        // The button is refreshed by the frame update, so its look is settled only after a frame.
        Frames(1);
        var view = offer.view!;

        Assert.All(view.confirmAdGrayViews, g => Assert.Equal(grey, g.GetSprite()!.Grey));
        Assert.Equal(!countdown, view.confirmAdConfirmLabel!.SceneObject.ActiveSelf);
        Assert.Equal(countdown, view.confirmAdTimeLabel!.SceneObject.ActiveSelf);
        Assert.Equal(count, view.confirmAdCountParent!.ActiveSelf);
        if (count) Assert.Equal(left.ToString(System.Globalization.CultureInfo.InvariantCulture), view.confirmAdCountLabel!.Text);

        view.confirmAdButton!.OnUiClick();
        Assert.Equal(pressable ? ["ad"] : [], ran);
        Assert.Equal(!pressable, Queue.currentMessageBox == offer);
    }

    [Fact]
    public void The_ad_button_turns_ready_the_frame_after_the_wait_runs_out_and_freezes_while_the_box_waits()
    {
        (adsLeft, wait) = (1, 65_000);
        var offer = Offer();
        Frames(1);
        // The wait is in milliseconds: 65,000 is 65 seconds, shown as 1m5s.
        Assert.Equal("1m5s", offer.view!.confirmAdTimeLabel!.Text);

        wait = 0;
        Frames(1);
        Assert.False(offer.view.confirmAdTimeLabel.SceneObject.ActiveSelf);
        Assert.False(offer.view.confirmAdGrayViews[0].GetSprite()!.Grey);

        offer.Release();
        var waiting = Offer();
        Queue.CreateMessageBox(new MessageBox_PatternC2.MessageContent(), true);
        // The first offer was released, so the second one is shown at once and the box made after
        // it has to wait.
        Assert.Same(waiting, Queue.currentMessageBox);
    }

    [Fact]
    public void Without_ad_questions_the_ad_button_is_never_refreshed_and_does_nothing()
    {
        var offer = Queue.CreateMessageBox(new MessageBox_PatternC2.MessageContent { ConfirmAd_OnClick = () => ran.Add("ad") }, true)!;
        Frames(2);

        offer.ConfirmAd();

        // With neither function set, a press is ignored although an advert action exists, and the
        // box stays open.
        Assert.Empty(ran);
        Assert.Same(offer, Queue.currentMessageBox);
    }
}
