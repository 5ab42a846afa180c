/*
 * Opens the battle development scenes, works them by taps and the back key, and checks what the
 * screen then shows. The scouting theory runs its two scenes at each gallery size and measures
 * screen rectangles with two small geometry helpers. The battle theory goes from a picked card
 * through the give-up box to the result, while the replay test follows the time scale. Each test
 * body runs inside Journey.Run with a game of its own, and lets 30 frames pass before it looks up
 * a view.
 */
using Umbervault.Engine.Maths;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.Data;
using Umbervault.Game.Hud.Battle;
using Umbervault.Journeys.Gallery;

namespace Umbervault.Journeys.Battle;

/// <summary>The battle screens on their development scenes, played with the pointer and the back key.</summary>
public sealed class BattleScreenJourneys
{
    /// <summary>
    /// Also picks the branch in the scouting test: under this scene the rematch button and the fee
    /// must be hidden, under the other they are measured.
    /// </summary>
    const string Revenge = "hud-fight-revenge";

    /// <summary>The raid's scouting and a revenge's, at every shape of window.</summary>
    public static TheoryData<string, int, int> Scoutings()
    {
        var data = new TheoryData<string, int, int>();
        foreach (var scene in new[] { "hud-fight", Revenge })
            foreach (var size in GalleryScreens.Sizes) data.Add(scene, (int)size[0], (int)size[1]);
        return data;
    }

    [Theory]
    [MemberData(nameof(Scoutings))]
    public void Scouting_keeps_the_retreat_and_the_search_fee_whole_on_the_screen_and_the_fee_under_its_button(string scene, int width, int height) => Journey.Run(() =>
    {
        using var game = Journey.InScene(scene, width, height);
        game.Frames(30).Snap(scene);
        var detect = game.Part<DetectUIView>();
        var screen = Rect.MinMax(0, 0, Engine.Rendering.Screen.Width, Engine.Rendering.Screen.Height);
        var retreat = UiTools.ScreenRect(detect.buttonRetreat!.SceneObject);
        Assert.True(Inside(screen, retreat), $"the retreat at {retreat} in a screen of {screen}");
        // The label's parent is taken, so that the checks cover the element holding the price and
        // not just its text.
        var fee = detect.searchOpponentCostLabel!.SceneObject.Transform.Parent!.SceneObject;
        if (scene == Revenge)
        {
            // No search again, so no fee for one.
            Assert.False(detect.buttonRematch!.SceneObject.ActiveInHierarchy);
            Assert.False(fee.ActiveInHierarchy, "a revenge shows a search fee");
        }
        else
        {
            var next = UiTools.ScreenRect(detect.buttonRematch!.SceneObject);
            var price = UiTools.ScreenRect(fee);
            Assert.True(Inside(screen, price), $"the fee at {price} in a screen of {screen}");
            // The fee's sides may pass the button's by one unit: a button from 100 to 300 accepts
            // a fee from 99 to 301, provided the two don't overlap.
            Assert.True(price.X >= next.X - 1 && price.XMax <= next.XMax + 1 && !Overlap(price, next), $"the fee at {price} is not under its button at {next}");
        }
        // The mine the troops go down at stands in the open, clear of the cards, the loot and the buttons.
        var dungeon = SceneObject.Find("Dungeon")!.Transform;
        var mine = dungeon.Find($"Room {MineId}")?.SceneObject ?? throw new JourneyFailedException("The sample dungeon shows no mine");
        Looks.ScreenCheck.AssertNone([.. Looks.DungeonCheck.InTheOpenOfTheFightScreen(mine, scene)]);
        game.Tap(detect.buttonRetreat.SceneObject);
    }, scene, width, height);

    /// <summary>The mine the development scenes' dungeon shows.</summary>
    const long MineId = 230001;

    /// <summary>
    /// Allows one unit of slack on each side, so a right edge at 1281 still counts as inside a
    /// width of 1280.
    /// </summary>
    static bool Inside(Rect outer, Rect r) => r.X >= outer.X - 1 && r.Y >= outer.Y - 1 && r.XMax <= outer.XMax + 1 && r.YMax <= outer.YMax + 1;

    /// <summary>
    /// Strict comparisons let rectangles share an edge: one ending at 50 and one starting at 50
    /// don't overlap.
    /// </summary>
    static bool Overlap(Rect a, Rect b) => a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax;

    [Theory]
    [MemberData(nameof(GalleryScreens.Sizes), MemberType = typeof(GalleryScreens))]
    public void In_battle_the_back_key_asks_before_giving_up_and_the_result_counts_its_score_before_the_way_home(int width, int height) => Journey.Run(() =>
    {
        using var game = Journey.InScene("hud-fight-battle", width, height);
        game.Frames(30).Snap("battle");
        // Mid-battle the view shows the fight: the troops put down at work, clear of the bars, buttons and cards.
        var fighters = SceneObject.FindObjectsOfType<Content.Art.Showcase.ShowcaseActor>();
        // Without this an empty scene would pass, since the loop below would have nothing to
        // complain about.
        Assert.NotEmpty(fighters);
        var framing = new List<string>();
        // Complaints are gathered over all the fighters first, so one failure lists them together.
        foreach (var fighter in fighters) Looks.FightCheck.Shown(framing, "battle", fighter.Transform);
        Assert.True(framing.Count == 0, string.Join("\n", framing));
        var hud = game.Part<FightUIView>();
        var archers = hud.detectAndBattleView!.tempButtonList[2];

        game.Tap(archers.button!.SceneObject);
        Assert.True(archers.gbSelect!.ActiveSelf);

        // The box shows its words, not its keys.
        string question = Localization.Get(Text.GiveUpQuestion);
        // Cancel has to leave the battle running, because the next back key must bring the same
        // question up again.
        game.Back().UntilDisplays(question).Snap("give-up box").Tap(Localization.Get(Text.Cancel));
        game.Settle().Back().UntilDisplays(question).Tap(Localization.Get(Text.Confirm));
        game.UntilDisplays(Text.ResultReturnHome).Snap("result");
        // Read only once the way home is displayed, so the score count must have finished by then.
        Assert.True(hud.GetScorePlayIsFinish());
    }, width, height);

    [Fact]
    public void A_replay_speeds_up_pauses_and_resumes_at_the_speed_it_had() => Journey.Run(() =>
    {
        using var game = Journey.InScene("hud-replay");
        game.Frames(30);
        var view = game.Part<ReplayingUIView>();

        game.Tap(view.buttonSpeed!.SceneObject);
        Assert.Equal(("2x", 2f), (view.labelSpeed!.Text, Time.TimeScale));
        game.Tap(Text.ReplayPause);
        Assert.Equal(0f, Time.TimeScale);
        // The pause left the time scale at 0; this tap must resume at 2, neither falling back to 1
        // nor stepping to another speed.
        game.Tap(view.buttonSpeed.SceneObject).Snap("replaying");

        Assert.Equal(("2x", 2f), (view.labelSpeed.Text, Time.TimeScale));
    });
}
