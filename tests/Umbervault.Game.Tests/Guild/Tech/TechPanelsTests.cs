/*
 * Builds small scene objects for the guild technology and donation panels, feeds them data, and
 * reads back which markers, labels and tween ranges result. Upgrade and cool-down times are
 * written as offsets from the current server time, since the views compare an absolute end time
 * with that clock. The state tests give each marker a name, switch the view once, and take the
 * single marker still active as the state shown.
 */
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Guild.Tech;
using Umbervault.Game.UI.Widgets;

namespace Umbervault.Game.Tests.Guild.Tech;

public class TechPanelsTests : GameTest
{
    /// <summary>
    /// The name doubles as the expected state: the tests collect the names of the active objects
    /// and compare them with the theory's string.
    /// </summary>
    static SceneObject Shown(string name) => new(name);

    /// <summary>
    /// Level 0 reads unlock even with an hour of upgrade left, so the lock outranks the upgrade. An
    /// offset of 0 means the end time equals the server time, which already counts as finished:
    /// level 2 of 5 then reads donate, and level 5 of 5 reads max.
    /// </summary>
    [Theory]
    [InlineData(0, 3600, "unlock")]
    [InlineData(2, 3600, "upgrade")]
    [InlineData(2, 0, "donate")]
    [InlineData(5, 0, "max")]
    public void A_technology_shows_one_state_and_a_locked_one_stays_locked_while_upgrading(int level, long upgradeIn, string state)
    {
        var item = new SceneObject("Item").AddComponent<TechItemView>();
        (item.levelMaxText, item.donateText, item.upgradeText, item.unlockText) = (Shown("max"), Shown("donate"), Shown("upgrade"), Shown("unlock"));
        item.UpdateView(new GuildTechData { techId = 2, level = level, upgradeTime = UserData.instance.ServerTime + upgradeIn }, new GuildTechDataTable { maxLevel = 5 });
        var shown = new[] { item.levelMaxText, item.donateText, item.upgradeText, item.unlockText }.Where(o => o.ActiveSelf).Select(o => o.Name);
        Assert.Equal(state, Assert.Single(shown));
    }

    /// <summary>
    /// With a maximum the fill is value over maximum, held at 1: 500 of 1000 gives 0.5 and 5000 of
    /// 1000 gives 1. A maximum of 0 must not be divided by; the bar is then full for 500 owned and
    /// empty for 0.
    /// </summary>
    [Theory]
    [InlineData(500, 0, 1f)]
    [InlineData(0, 0, 0f)]
    [InlineData(500, 1000, 0.5f)]
    [InlineData(5000, 1000, 1f)]
    public void An_owned_bar_fills_by_the_share_of_the_maximum_and_full_without_one(int value, int max, float fill)
    {
        var bar = new SceneObject("Bar");
        bar.AddComponent<ProgressBar>();
        var slider = bar.AddComponent<TweenSlider>();
        var number = new SceneObject("Number");
        number.AddComponent<Label>();
        var count = number.AddComponent<TweenValue>();
        OwnedTweens.SetOwned(count, slider, value, max, isStart: true);
        Assert.Equal((0f, fill), (slider.from, slider.to));
        Assert.Equal((0, value), (count.from, count.to));
        // A later update starts where the earlier one was heading, not at zero. After 500 of 1000,
        // the slider sets off from 0.5 and the number from 500 towards 501.
        OwnedTweens.SetOwned(count, slider, value + 1, max, isStart: false);
        Assert.Equal(fill, slider.from);
        Assert.Equal(value, count.from);
    }

    /// <summary>
    /// Exactly 0 seconds left still goes through the time formatter; only a moment already past,
    /// such as -5, takes the fixed text.
    /// </summary>
    [Theory]
    [InlineData(-5, false)]
    [InlineData(0, true)]
    [InlineData(90, true)]
    public void The_donation_cool_down_reads_0s_once_past_and_the_time_left_until_then(long left, bool timed)
    {
        var view = new SceneObject("Donate").AddComponent<ResourceHelpView>();
        view.coolDownLabel = new SceneObject("CoolDown").AddComponent<Label>();
        view.UpdateView(new ResourceHelpData { coolDownTime = UserData.instance.ServerTime + left });
        Assert.Equal(timed ? CommonFunction.TimeToString(left) : "0s", view.coolDownLabel.Text);
    }

    /// <summary>
    /// Level 5 of 5 with an upgrade running reads upgrade and keeps the donate button, so the
    /// running upgrade is judged before the maximum. The button goes away for a locked technology
    /// and for one at the maximum with nothing running.
    /// </summary>
    [Theory]
    [InlineData(0, 3600, "unlock", false)]
    [InlineData(2, 3600, "upgrade", true)]
    [InlineData(5, 3600, "upgrade", true)]
    [InlineData(2, 0, "donate", true)]
    [InlineData(5, 0, "max", false)]
    public void The_detail_shows_an_upgrade_to_the_top_level_as_under_way_and_offers_donations_only_while_open(int level, long upgradeIn, string state, bool donations)
    {
        var detail = new SceneObject("Detail").AddComponent<TechDetailView>();
        (detail.itemStateMaxLabel, detail.itemStateDonateLabel, detail.itemStateUpgradeLabel, detail.itemStateUnlockLabel) = (Shown("max"), Shown("donate"), Shown("upgrade"), Shown("unlock"));
        detail.normalDonateButton = new SceneObject("Normal").AddComponent<Button>();
        detail.UpdateView(true, new GuildTechData { level = level, upgradeTime = UserData.instance.ServerTime + upgradeIn }, new GuildTechDataTable { maxLevel = 5 });
        var shown = new[] { detail.itemStateMaxLabel, detail.itemStateDonateLabel, detail.itemStateUpgradeLabel, detail.itemStateUnlockLabel }.Where(o => o.ActiveSelf).Select(o => o.Name);
        Assert.Equal(state, Assert.Single(shown));
        Assert.Equal(donations, detail.normalDonateButton.SceneObject.ActiveSelf);
        Assert.True(detail.SceneObject.ActiveSelf);
    }
}
