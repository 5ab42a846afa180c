/*
 * Checks the numbers and bars at the top of the screen as they run towards new values. Tests feed
 * them in two ways: by calling the update methods, or by writing to the owned resources in
 * UserData, which the bars follow once UpdateUserInfoView has been called. The values are
 * animated, so a test reads a tween's from and to at once but its value after enough frames. The
 * base class gives the player 150 experience, 500 of 1000 gold and 300 jewels, and most expected
 * numbers follow from these.
 */
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Hud;
using Umbervault.Protocol.Tables.Guild;

namespace Umbervault.Game.Tests.Hud;

/// <summary>The experience bar counting through levels, the stores' bars and the player's marks.</summary>
public sealed class PlayerBarTests : HudTest
{
    // Levels start at 0, 100, 300, 600, 1000 and 1500 experience.
    UserBasicUIView Bar(out EditorUIView hud)
    {
        // The screen is handed out as well because the bar is first filled through it, with
        // UpdateUserInfoView.
        hud = MakeHud();
        return hud.userInfoView!.basicUIView!;
    }

    /// <summary>
    /// Writes the resource and calls nothing on the bar, so it has an effect on screen only after
    /// UpdateUserInfoView has tied the bar to the player.
    /// </summary>
    static void Exp(long value) => UserData.instance.userOwnedResources!.exp!.value = value;

    [Fact]
    public void The_first_fill_counts_the_level_up_from_zero_and_the_bar_from_empty()
    {
        var bar = Bar(out var hud);

        hud.UpdateUserInfoView(UserData.instance);
        Assert.Equal(0, bar.tweenLevel!.from);
        Assert.Equal(2, bar.tweenLevel.to);
        Assert.Equal(0f, bar.tweenExpSlider!.from);
        Frames(60);

        Assert.Equal(2, bar.tweenLevel.value);
        // 150 experience lies in level 2, which runs from 100 to 300, so the fill is (150 - 100) /
        // 200 = 0.25 and the number beside it 25.
        Assert.Equal(0.25f, bar.tweenExpSlider.value, 3);
        Assert.Equal(25, bar.tweenExp!.value);
    }

    [Fact]
    public void A_gain_within_the_level_runs_the_bar_on_and_keeps_the_number()
    {
        var bar = Bar(out var hud);
        hud.UpdateUserInfoView(UserData.instance);
        Frames(60);

        Exp(250);
        // The bar starts from where it stands, not from empty; 250 is still level 2, so it ends at
        // (250 - 100) / 200 = 0.75.
        Assert.Equal(0.25f, bar.tweenExpSlider!.from, 3);
        Frames(60);

        Assert.Equal(2, bar.tweenLevel!.value);
        Assert.Equal(0.75f, bar.tweenExpSlider.value, 3);
    }

    [Fact]
    public void Two_levels_fill_the_bar_twice_and_burst_once_at_the_last_step()
    {
        var bar = Bar(out var hud);
        hud.UpdateUserInfoView(UserData.instance);
        Frames(60);
        var levels = new List<int>();

        // 700 lies in level 4, from 600 to 1000, so the last fill is 100 / 400 = 0.25 after
        // passing through level 3.
        Exp(700);
        for (int i = 0; i < 240; i++)
        {
            Frames(1);
            // Notes each new target level as it appears, frame by frame. A count that jumped
            // straight to 4 would leave 3 out of the list.
            if (levels.Count == 0 || levels[^1] != bar.tweenLevel!.to) levels.Add(bar.tweenLevel!.to);
        }

        Assert.Equal([2, 3, 4], levels);
        Assert.Equal("4", bar.labelLevelUp!.Text);
        Assert.Equal(4, bar.tweenLevel!.value);
        Assert.Equal(0.25f, bar.tweenExpSlider!.value, 3);
    }

    [Fact]
    public void A_lower_level_from_the_server_shows_at_once_and_stops_the_count()
    {
        var bar = Bar(out var hud);
        hud.UpdateUserInfoView(UserData.instance);
        Frames(60);
        Exp(1100);
        // 1100 means level 5, and five frames leave that count under way when the lower value
        // comes in.
        Frames(5);

        bar.UpdateExp(450);
        // 450 is level 3, from 300 to 600, so the fill is 150 / 300 = 0.5. The long wait gives any
        // step left over from the old count time to show itself.
        Frames(200);

        Assert.Equal(3, bar.tweenLevel!.value);
        Assert.Equal(3, bar.tweenLevel.to);
        Assert.Equal(0.5f, bar.tweenExpSlider!.value, 3);
    }

    [Fact]
    public void A_falling_fraction_runs_back_in_the_time_its_distance_takes()
    {
        var bar = Bar(out _);
        bar.UpdateExp(280);
        Frames(60);

        bar.UpdateExp(120);

        // Both values are in level 2: 280 fills 0.9 and 120 fills 0.1. The distance of 0.8 takes
        // 1.6, which makes 2 for a full bar.
        Assert.Equal(1.6f, bar.tweenExpSlider!.Duration, 3);
        Frames(60);
        Assert.Equal(0.1f, bar.tweenExpSlider.value, 3);
    }

    [Fact]
    public void A_rank_without_a_row_draws_nothing_and_a_flag_without_a_row_hides()
    {
        var bar = Bar(out _);
        StaticTableData.instance.SetGuildFlagSettingList([new GuildFlagSetting { id = 3, pictureName = "Flag_03" }]);

        bar.UpdateRankIconByRank(1);
        Assert.Equal("Rank_01", bar.rankIconSprite!.SpriteName);
        // Rank 9 has no row in the table the base class sets, so the icon must drop the Rank_01 it
        // had instead of keeping it.
        bar.UpdateRankIconByRank(9);
        Assert.Equal("None", bar.rankIconSprite.SpriteName);

        bar.UpdateGuildIcon(3);
        Assert.True(bar.guildIconSprite!.SceneObject.ActiveSelf);
        bar.UpdateGuildIcon(4);
        Assert.False(bar.guildIconSprite.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_visit_puts_the_visited_player_on_the_player_bar_and_leaves_the_stores_with_the_players_own()
    {
        var hud = MakeHud();
        var bars = hud.userInfoView!;
        // The player's own data goes in first, so the 300 jewels are on the bar before the visit,
        // whose player has 9, is shown.
        hud.UpdateUserInfoView(UserData.instance);
        StaticTableData.instance.SetGuildFlagSettingList([new GuildFlagSetting { id = 3, pictureName = "Flag_03" }]);
        var visit = new Game.Flow.VisitModel(new Protocol.Messages.Dungeon.VisitACK
        {
            guildName = "Rotfang",
            guildPortraitId = 3,
            TargetUserGameData = new Protocol.Messages.Player.UserGameData { userName = "Mordra", rank = 1, userGameAssets = new() { ownedJewels = 9 } },
        });

        bars.UpdateUserInfoView(visit);

        Assert.Equal("Mordra", bars.basicUIView!.labelPlayer!.Text);
        Assert.Equal("Rotfang", bars.basicUIView.labelGroup!.Text);
        Assert.Equal("Rank_01", bars.basicUIView.rankIconSprite!.SpriteName);
        Assert.Equal("Flag_03", bars.basicUIView.guildIconSprite!.SpriteName);
        Assert.Equal("300", bars.labelJewel!.Text);
    }

    /// <summary>
    /// The fill going from 0.5 to 0.8 hops. The same fill does not, and neither does a drop to
    /// zero, although that moves the fill as well.
    /// </summary>
    [Theory]
    [InlineData(500, 1000, 800, 1000, true)]
    [InlineData(500, 1000, 500, 1000, false)]
    [InlineData(500, 1000, 0, 1000, false)]
    public void A_store_hops_only_when_its_fill_moves_to_something(int shown, int max, int value, int newMax, bool hops)
    {
        var gold = MakeHud().userInfoView!.goldView!;
        gold.InitValue(shown, max);

        gold.UpdateValue(value, newMax);

        // The state is read with no frame in between, so the hop has to start inside UpdateValue.
        Assert.Equal(hops, gold.ani!.GetCurrentStateInfo(0).IsName(ResourceValueView.GetState));
    }

    [Fact]
    public void A_store_without_a_maximum_shows_an_empty_fill()
    {
        var gold = MakeHud().userInfoView!.goldView!;

        // With a maximum of 0 there is no fraction to work out: the fill stays at 0 while the
        // number still counts to 300.
        gold.UpdateValue(300, 0);
        Frames(40);

        Assert.Equal(0f, gold.tweenSlider!.value);
        Assert.Equal(300, gold.tweemValue!.value);
    }

    [Fact]
    public void The_bars_follow_the_owned_resources_and_the_shield_runs_out_to_none()
    {
        var hud = MakeHud();
        var bars = hud.userInfoView!;
        hud.UpdateUserInfoView(UserData.instance);
        // The base class sets the server time to Now, so 90 seconds ahead reads as 1M30S, and the
        // later end time of Now - 5 is already past and reads as none.
        UserData.instance.SetAutoProtectFinishedTime(Now + 90);
        Frames(1);
        Assert.Equal("1M30S", bars.labelTime!.Text);

        UserData.instance.userOwnedResources!.gold!.value = 900;
        UserData.instance.userOwnedResources.jewels!.value = 12;
        UserData.instance.SetAutoProtectFinishedTime(Now - 5);
        Frames(40);

        Assert.Equal(900, bars.goldView!.tweemValue!.value);
        Assert.Equal("900", bars.goldView.tweemValue.mLabel!.Text);
        Assert.Equal("12", bars.labelJewel!.Text);
        Assert.Equal("None", bars.labelTime.Text);
    }

    [Fact]
    public void Coming_in_counts_the_stores_up_from_zero()
    {
        var hud = MakeHud();
        hud.UpdateUserInfoView(UserData.instance);
        Frames(40);

        hud.PlayIntoView();
        Frames(2);

        // The gold stood at 500 before, so a value strictly between 0 and 500 after two frames
        // shows that the count began again and is part of the way up.
        Assert.InRange(hud.userInfoView!.goldView!.tweemValue!.value, 1, 499);
        Frames(40);
        Assert.Equal(500, hud.userInfoView.goldView.tweemValue.value);
    }
}
