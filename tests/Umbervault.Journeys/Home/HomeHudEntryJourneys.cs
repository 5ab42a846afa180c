/*
 * Checks the home screen's entry animations by recording them while they run, since the end state
 * alone would not show that anything moved. Each test runs its body through Journey.Run,
 * relaunches the game and then passes Until a condition that also samples the counters and bars on
 * its way to an answer. The extremes and lists gathered there are asserted afterwards, next to the
 * final values held in UserData. Sampling has to begin before the animation does, so the order of
 * the waits matters.
 */
using Umbervault.Engine.Widgets;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Hud;
using Umbervault.Game.Startup.Login;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Journeys.Home;

/// <summary>The home screen as it comes in: its groups slide in, the stores count up, and a level gained steps the player bar.</summary>
public sealed class HomeHudEntryJourneys
{
    /// <summary>
    /// Looked up anew on each read, so it follows the view across a relaunch; null while the view
    /// is missing or inactive.
    /// </summary>
    static EditorUIView? Hud => MainGameView.instance?.editorView is { IsActiveAndEnabled: true } hud ? hud : null;

    /// <summary>
    /// Read it only once Hud is known to be non-null, as the waits below ensure.
    /// </summary>
    static UserInfoUIView Bars => Hud!.userInfoView!;

    /// <summary>How far the top group stands from its place, in interface units.</summary>
    static float TopAway() => Hud!.Transform.Find("Slides/Top") is { } top ? top.LocalPosition.Length() : 0;

    [Fact]
    public void Entering_home_slides_the_screen_in_counts_the_stores_up_from_zero_and_fills_the_player_bar() => Journey.Run(() =>
    {
        // The second login of the day goes straight to the dungeon, with no announcement in front.
        using var game = Journey.AtHome();
        // Stops at the first sight of the screen; waiting for the home to be uncovered here would
        // let the slide pass unsampled.
        game.Relaunch().Until(() => Hud is not null, "the home screen");
        float farthest = 0;
        var gold = new List<int>();
        // Sampled every frame from the screen's first frame until the flow takes touches.
        game.Until(() =>
        {
            farthest = MathF.Max(farthest, TopAway());
            if (Journey.FlowState == (int)StateID.EditoringState) gold.Add(Bars.goldView!.tweemValue!.value);
            // More than three samples guarantee that gold[0] exists and that the rising check
            // below has pairs to compare.
            return game.HomeUncovered && Journey.FlowState == (int)StateID.EditoringState && gold.Count > 3;
        }, "the home screen to slide in");
        game.Snap("sliding-in");
        Assert.True(farthest > 100, $"the top group started {farthest} from its place");

        var owned = UserData.instance.userOwnedResources!;
        // Only the gold and the slide are waited for; the 30 extra frames give the stones and
        // souls time to finish before they are compared.
        game.Until(() => Bars.goldView!.tweemValue!.value == owned.gold!.value && TopAway() < 0.5f, "the gold to count up").Frames(30);
        game.Snap("home");
        Assert.True(gold[0] < owned.gold!.value / 2, $"the gold started counting at {gold[0]} of {owned.gold.value}");
        // Pairs each sample with the next: 0, 40, 40, 90 gives (0,40), (40,40), (40,90), so a
        // pause passes and a drop fails.
        Assert.True(gold.Zip(gold.Skip(1)).All(p => p.Second >= p.First), "the gold only counts up");
        Assert.Equal(owned.stones!.value, Bars.stoneView!.tweemValue!.value);
        Assert.Equal(owned.souls!.value, Bars.soulView!.tweemValue!.value);

        var player = Bars.basicUIView!;
        Assert.Equal(UserData.instance.GetUserName(), player.labelPlayer!.Text);
        Assert.Equal(UserData.instance.GetLevel(), player.tweenLevel!.value);
        Assert.All((Label?[])[Bars.labelTrophy, Bars.labelWorker, Bars.labelJewel, Bars.labelTime],
            label => Assert.False(string.IsNullOrWhiteSpace(label!.Text), $"{label.SceneObject.Name} is empty"));
        Assert.Equal(owned.jewels!.value.ToString(System.Globalization.CultureInfo.InvariantCulture), Bars.labelJewel!.Text);
    });

    [Fact]
    public void A_level_gained_fills_the_bar_steps_the_level_with_its_burst_and_runs_the_bar_to_the_new_share() => Journey.Run(() =>
    {
        // A keeper a few points short of the second level: the throne's upgrade brings it over.
        using var game = Journey.AtHome();
        var tables = Game.Data.Tables.StaticTableData.instance;
        long exp = UserData.instance.userOwnedResources!.exp!.value;
        long second = tables.GetUserEXP(2);
        // Leaves the total 10 short of level two: with a threshold of 100 and 30 owned, 60 are
        // granted, making 90.
        game.Operator.GrantAsync(AccountService.GetSavedUserID(), Resource.ResourceType.Experience, (int)(second - 10 - exp)).GetAwaiter().GetResult();
        game.Relaunch().UntilHomeUncovered().UntilHomeReady();
        var player = Bars.basicUIView!;
        game.Until(() => player.tweenExpSlider!.value > 0.5f && !player.tweenExpSlider.Enabled, "the bar to stand nearly full");
        Assert.Equal(1, player.tweenLevel!.value);

        var throne = Journey.Buildings(BuildingUnitID.DungeonHeard).Single();
        game.Select(throne);
        game.Tap(Journey.BarButton(ButtonType.Button_Upgrade)).UntilState(StateID.EditoringUpgradeState, "the upgrade panel").Frames(20);
        game.Tap(MainGameView.instance!.editorView!.levelUpUIView!.buttonUpgrade!.SceneObject)
            .UntilState(StateID.EditoringState, "the idle home").Until(() => !throne.isSend, "the upgrade's answer");
        // The upgrade must have been answered before the clock jumps; the extra second carries it
        // past the finishing time.
        game.Skip(TimeSpan.FromSeconds(throne.buildModel.buildingData!.GetUpgradeTime() + 1)).Until(throne.IsCreated, "the finished ball");

        // The tap that finishes it brings the throne's experience: the bar runs full, the level steps, the bar starts again.
        bool burst = false;
        // Each starts at the opposite extreme, so a phase that was never sampled fails its
        // assertion below.
        float highest = 0, lowest = 1;
        game.TapAt(Journey.OpenSpotOf(throne));
        game.Until(() =>
        {
            float bar = player.tweenExpSlider!.value;
            if (player.tweenLevel!.value < 2) highest = MathF.Max(highest, bar);
            else lowest = MathF.Min(lowest, bar);
            // Latched, because the burst may be over by the time the bar comes to rest.
            burst |= player.aniLevelUp!.GetCurrentStateInfo(0).IsName(UserBasicUIView.LevelUpState);
            return player.tweenLevel.value == 2 && burst && !player.tweenExpSlider.Enabled;
        }, "the level to step with its burst");
        game.Snap("level-up");
        tables.CalculateUserLevelAndExpPercent(UserData.instance.userOwnedResources.exp.value, out int level, out float share);
        Assert.Equal(2, level);
        Assert.True(highest > 0.95f, $"the bar ran only to {highest} before the level stepped");
        Assert.True(lowest < 0.5f, $"after the step the bar ran again from {lowest}");
        Assert.Equal(share, player.tweenExpSlider!.value, 2);
    });
}
