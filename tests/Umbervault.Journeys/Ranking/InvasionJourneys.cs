using Umbervault.Engine.Scene;
using Umbervault.Game;
using Umbervault.Game.Army.BattleSelect;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Ranking.Invasion;
using Umbervault.Journeys.Harness;

namespace Umbervault.Journeys.Ranking;

/// <summary>The challenger invasion from the home screen: the window, its locks and its card, then a defence.</summary>
public sealed class InvasionJourneys
{
    static ChallengerInvasionUIController? Window => SceneObject.FindObjectOfType<ChallengerInvasionUIController>();

    [Fact]
    public void The_raid_button_offers_the_invasion_window_on_the_last_chapter_and_a_defence_brings_the_challengers() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        // The raid button offers a raid on a rival or the challengers' invasion.
        game.Tap(game.HomeButton(Text.HudBattle))
            .Until(() => SceneObject.FindObjectOfType<BattleSelectController>()?.GetBraveButton() is not null, "the choice of battle").Frames(10);
        game.Tap(SceneObject.FindObjectOfType<BattleSelectController>()!.GetBraveButton()!.SceneObject)
            .Until(() => Window?.challengerInvasionUIView?.challengerInvasionLevelButton.Count > 0, "the invasion window with its stages")
            .Frames(20).Snap("window");
        var view = Window!.challengerInvasionUIView!;
        Assert.True(view.challengerInvasionChapterButton[0].toggle!.Value);

        // A chapter not yet reached is refused with a word.
        game.Tap(view.challengerInvasionChapterButton[1].SceneObject).UntilDisplays(Game.Data.Localization.Get(Text.InvasionStageLocked)).Snap("locked");
        Assert.True(view.challengerInvasionChapterButton[0].toggle!.Value);

        var first = view.challengerInvasionLevelButton[0];
        game.Tap(first.infoButton!.SceneObject)
            .Until(() => Window!.challengerInvasionLevelInfoUIView!.challengerAppears.Count > 0, "the challengers of the first stage").Frames(10).Snap("card");
        int points = UserData.instance.userOwnedResources!.ap!.value;
        game.Tap(Window!.challengerInvasionLevelInfoUIView!.defensiveButton!.SceneObject)
            .UntilState(StateID.BraveInvasionState, "the invasion battle");
        Assert.Equal(points - first.challengerInvasionLevelSetting!.ap, UserData.instance.userOwnedResources!.ap!.value);
        game.Until(() => MainGameModel.GetBattleModel()?.putAttackList.Count > 0, "the first challenger at the door").Frames(30).Snap("battle");
    });
}
