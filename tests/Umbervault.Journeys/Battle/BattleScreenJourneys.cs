using Umbervault.Engine.Runtime;
using Umbervault.Game;
using Umbervault.Game.Data;
using Umbervault.Game.Hud.Battle;
using Umbervault.Journeys.Gallery;

namespace Umbervault.Journeys.Battle;

/// <summary>The battle screens on their development scenes, played with the pointer and the back key.</summary>
public sealed class BattleScreenJourneys
{
    [Theory]
    [MemberData(nameof(GalleryScreens.Sizes), MemberType = typeof(GalleryScreens))]
    public void In_battle_the_back_key_asks_before_giving_up_and_the_result_counts_its_score_before_the_way_home(int width, int height) => Journey.Run(() =>
    {
        using var game = Journey.InScene("hud-fight-battle", width, height);
        game.Frames(30).Snap("battle");
        var hud = game.Part<FightUIView>();
        var archers = hud.detectAndBattleView!.tempButtonList[2];

        game.Tap(archers.button!.SceneObject);
        Assert.True(archers.gbSelect!.ActiveSelf);

        // The box shows its words, not its keys.
        string question = Localization.Get(Text.GiveUpQuestion);
        game.Back().UntilDisplays(question).Snap("give-up box").Tap(Localization.Get(Text.Cancel));
        game.Settle().Back().UntilDisplays(question).Tap(Localization.Get(Text.Confirm));
        game.UntilDisplays(Text.ResultReturnHome).Snap("result");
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
        game.Tap(view.buttonSpeed.SceneObject).Snap("replaying");

        Assert.Equal(("2x", 2f), (view.labelSpeed.Text, Time.TimeScale));
    });
}
