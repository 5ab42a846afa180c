/*
 * Checks the small display pieces of the ranking windows: profile texts, reward groups and their
 * bars, and the buttons of the row action window. The widgets are put together from bare scene
 * objects, with just the fields that the tested call reads or writes. Window and Template build
 * the action window's parts for the button test. The other tests make their own objects and call
 * ProfileTexts or a view directly.
 */
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Ranking.Profile;
using Umbervault.Game.Ranking.Windows;
using Umbervault.Game.UI.Widgets;
using Umbervault.Protocol.Tables.GuildWar;
using static Umbervault.Game.Ranking.Windows.InteractiveWindowView.ButtonContent;

namespace Umbervault.Game.Tests.Ranking;

/// <summary>The profile's rates, the crown reward groups and the row action window's buttons.</summary>
public class RankingPiecesTests : GameTest
{
    /// <summary>
    /// The rate is wins / (wins + losses): 1 of 20 is 5% and gets a leading zero, 2 of 3 is 66.67%
    /// and rounds to 66.7%. With no battles the division has no meaning, and the text is a plain
    /// 0.0% without the second digit.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "0.0%")]
    [InlineData(1, 1, "50.0%")]
    [InlineData(1, 19, "05.0%")]
    [InlineData(4, 0, "100.0%")]
    [InlineData(2, 1, "66.7%")]
    public void A_rate_has_two_whole_digits_and_one_decimal_and_no_battles_read_nought(int wins, int losses, string shown) =>
        Assert.Equal(shown, ProfileTexts.Rate(wins, losses));

    [Fact]
    public void The_deeds_show_plain_counts_and_both_challenger_lines_read_the_one_counter()
    {
        var ui = new SceneObject("Info").AddComponent<UIPlayerInfo>();
        Label Line(string name) => new SceneObject(name).AddComponent<Label>();
        (ui.goldLootedLabel, ui.braveKilledCountLabel, ui.intruderKilledCountLabel, ui.atkSuccessRateLabel) = (Line("Gold"), Line("Brave"), Line("Intruder"), Line("Rate"));
        // Three wins and no losses give 3 / 3 = 100.0%. The killed challengers fill two labels
        // from the one counter, and the gold stays without separators.
        ProfileTexts.SetUserGameProgress(ui, new Protocol.Messages.Player.UserGameProgress { goldPlunder = 1234567, killChallengers = 1500, attackWins = 3 });
        Assert.Equal(("1234567", "1500", "1500", "100.0%"), (ui.goldLootedLabel.Text, ui.braveKilledCountLabel.Text, ui.intruderKilledCountLabel.Text, ui.atkSuccessRateLabel.Text));
    }

    /// <summary>
    /// Unlike the gold and kill counts among the deeds, this number is grouped: 12345 becomes
    /// 12,345.
    /// </summary>
    [Fact]
    public void The_trophy_count_over_the_deeds_reads_with_thousands_marks()
    {
        var window = new SceneObject("Info");
        var ui = window.AddComponent<UIPlayerInfo>();
        ui.trophyQuantityLabel = new SceneObject("Trophies").AddComponent<Label>();
        window.AddComponent<PlayerInfoView>().SetTrophyQuantity(12345);
        Assert.Equal("12,345", ui.trophyQuantityLabel.Text);
    }

    /// <summary>
    /// Places are grouped by equal reward, not by neighbourhood: places 1 and 5 both pay 500 and
    /// form the first group, ahead of 2 and 3 with 300. Place 4 has no row and appears in no group.
    /// </summary>
    [Fact]
    public void Places_with_equal_rewards_share_one_group_the_richest_first_even_when_not_consecutive()
    {
        GuildCrownRankingRewardSetting Row(long place, int jewels) => new() { ranking = place, jewels = jewels };
        var groups = RewardView.Groups([Row(1, 500), Row(2, 300), Row(3, 300), Row(5, 500), Row(6, 100), Row(7, 50), Row(8, 50)]);
        Assert.Equal([[1L, 5L], [2L, 3L], [6L], [7L, 8L]], groups.Select(g => g.Select(r => r.ranking).ToArray()));

        var bar = new SceneObject("Bar");
        var ui = bar.AddComponent<UIRewardBar>();
        ui.rankLabel = new SceneObject("Label").AddComponent<Label>();
        var view = bar.AddComponent<RewardBarView>();
        // The label joins the first and last place given, so the group of 1 and 5 reads 1~5
        // although the places between belong elsewhere.
        view.SetRankLabel(1, 5);
        Assert.Equal("1~5", ui.rankLabel.Text);
    }

    [Fact]
    public void Reward_bars_draw_above_what_the_list_already_holds_and_past_the_fourth_group_take_the_fourth_template()
    {
        var root = new SceneObject("Rewards");
        var ui = root.AddComponent<UIReward>();
        ui.barGrid = new SceneObject("Grid").AddComponent<Grid>();
        ui.barGrid.Transform.SetParent(root.Transform, false);
        var note = new SceneObject("Note").AddComponent<Label>();
        // Something already in the grid at depth 7; the labels of the new bars must end up above
        // it to stay visible.
        note.Depth = 7;
        note.Transform.SetParent(ui.barGrid.Transform, false);
        // Four templates, hidden and kept outside the grid, so that a search below the grid finds
        // the copies and not the templates themselves.
        ui.barTemplate = [.. Enumerable.Range(0, 4).Select(i =>
        {
            var bar = new SceneObject("Bar" + i).AddComponent<UIRewardBar>();
            bar.rankLabel = new SceneObject("Label").AddComponent<Label>();
            bar.rankLabel.Transform.SetParent(bar.Transform, false);
            bar.SceneObject.SetActive(false);
            return bar;
        })];
        var view = root.AddComponent<RewardView>();
        view.uI = ui;
        GuildCrownRankingRewardSetting Row(long place, int jewels) => new() { ranking = place, jewels = jewels };
        // Five different rewards make five groups, one more than there are templates. The fifth
        // has to reuse the last one, Bar3, instead of reading past the end of the array.
        view.SetRewards([Row(1, 500), Row(2, 400), Row(3, 300), Row(4, 200), Row(5, 100)]);

        var bars = ui.barGrid.SceneObject.GetComponentsInChildren<UIRewardBar>();
        // The first four letters identify the template; the rest of a copy's name is cut off.
        Assert.Equal(["Bar0", "Bar1", "Bar2", "Bar3", "Bar3"], bars.Select(bar => bar.SceneObject.Name[..4]));
        Assert.All(bars, bar => Assert.True(bar.rankLabel!.Depth > note.Depth));
    }

    /// <summary>
    /// Builds an action window with an empty grid and a background 140 high. The view is added
    /// last, when the fields of the UI component beside it are filled.
    /// </summary>
    static (InteractiveWindowView View, Sprite Background, Grid Grid) Window()
    {
        var root = new SceneObject("Window");
        var ui = root.AddComponent<UIInteractiveWindow>();
        var grid = new SceneObject("Grid").AddComponent<Grid>();
        grid.Transform.SetParent(root.Transform, false);
        // A fraction on purpose relevant to the height test: the background grows by 56, the whole
        // part of 56.6.
        grid.CellHeight = 56.6f;
        ui.buttonGrid = grid;
        ui.bgSprite = new SceneObject("Bg").AddComponent<Sprite>();
        ui.bgSprite.SetSize(180, 140);
        ui.yellowButtonTemplate = Template("Yellow");
        ui.greenButtonTemplate = Template("Green");
        ui.blueButtonTemplate = Template("Blue");
        return (root.AddComponent<InteractiveWindowView>(), ui.bgSprite, grid);
    }

    /// <summary>
    /// A hidden button with a caption label below it, since the view copies the template and writes
    /// the caption into the copy.
    /// </summary>
    static Button Template(string name)
    {
        var button = new SceneObject(name).AddComponent<Button>();
        new SceneObject("Caption").AddComponent<Label>().Transform.SetParent(button.Transform, false);
        button.SceneObject.SetActive(false);
        return button;
    }

    [Fact]
    public void Two_buttons_keep_the_background_a_third_grows_it_by_a_whole_cell_and_a_strange_colour_is_yellow()
    {
        var (view, bg, grid) = Window();
        int pressed = 0;
        var mail = new InteractiveWindowView.ButtonContent("Mail", ButtonColor.Yellow);
        var visit = new InteractiveWindowView.ButtonContent("Visit", ButtonColor.Green);
        // Seven is none of the named colours, so the view has to fall back to the yellow template.
        var odd = new InteractiveWindowView.ButtonContent("Odd", (ButtonColor)7);
        view.SetButtons([mail, visit]);
        Assert.Equal(140, bg.Height);
        // Fewer buttons must not shrink the background below its starting height.
        view.SetButtons([odd]);
        Assert.Equal(140, bg.Height);

        // A fresh window, so that neither the buttons nor the height left by the calls above
        // affect the count. Three buttons need one cell more than the background holds: 140 + 56 =
        // 196.
        var (three, bg3, grid3) = Window();
        three.SetButtons([mail, visit, odd]);
        Assert.Equal(196, bg3.Height);
        Assert.Equal(["Yellow(Clone)", "Green(Clone)", "Yellow(Clone)"], Names(grid3));
        // The action is read when the button is tapped, so one set afterwards counts.
        mail.SetAction(() => pressed++);
        // Mail was given first and is the grid's first child. Its action was set after the buttons
        // were built, so a count of 1 shows that the button looks it up on the tap.
        grid3.Transform.GetChild(0).SceneObject.GetComponent<Button>()!.OnClick.Invoke();
        Assert.Equal(1, pressed);
        Assert.Equal("Mail", grid3.Transform.GetChild(0).SceneObject.GetComponentInChildren<Label>()!.Text);
    }

    /// <summary>
    /// Names in child order, which is the order in which the buttons were added.
    /// </summary>
    static List<string> Names(Grid grid) => [.. Enumerable.Range(0, grid.Transform.ChildCount).Select(i => grid.Transform.GetChild(i).SceneObject.Name)];

    /// <summary>
    /// One fraction drives three widgets. For 0.62 the number counts to 1, the bar runs to 0.62 and
    /// the label reads 62%. A fraction of exactly 0.5 sends the number to 0, not 1, and 0.376 is
    /// rounded to 38% in the label.
    /// </summary>
    [Theory]
    [InlineData(0f, 0, "0%")]
    [InlineData(0.376f, 0, "38%")]
    [InlineData(0.5f, 0, "50%")]
    [InlineData(0.62f, 1, "62%")]
    [InlineData(1f, 1, "100%")]
    public void The_experience_number_counts_to_the_nearest_whole_of_the_fraction_and_the_bar_to_the_fraction(float fraction, int nearest, string words)
    {
        var holder = new SceneObject("Info");
        var ui = holder.AddComponent<UIPlayerInfo>();
        ui.expTweenValue = new SceneObject("Number").AddComponent<TweenValue>();
        ui.expTweenSlider = new SceneObject("Bar").AddComponent<TweenSlider>();
        ui.expPercentLabel = new SceneObject("Percent").AddComponent<Label>();

        ProfileTexts.SetExpPercent(ui, fraction);

        // The number and bar are checked by their targets, so the test needs no frames for the
        // tweens to play.
        Assert.Equal(nearest, ui.expTweenValue.to);
        Assert.Equal(fraction, ui.expTweenSlider.to);
        Assert.Equal(words, ui.expPercentLabel.Text);
    }
}
