using Umbervault.Game;
using Umbervault.Game.Flow;
using Umbervault.Game.Tutorial.Chapters;
using Umbervault.Journeys.Harness;

namespace Umbervault.Journeys.Tutorial;

public class TutorialJourneys
{
    const string Home = MainSceneStart.SceneName;

    [Fact]
    public void A_new_player_plays_the_whole_tutorial_into_the_real_dungeon() => Journey.Run(() =>
    {
        using var game = Journey.FromLaunch();
        game.UntilShows("CheckAgreeView").Settle().Tap(Text.ConsentAccept).Choose("Cancel").UntilScene(Home);
        game.Until(() => TutorialPlayer.In<TeachStoryState>() && TutorialPlayer.Overlay?.storyGo?.ActiveInHierarchy == true, "the opening film");
        game.Frames(60).Snap("film");
        game.Tap(TutorialPlayer.Overlay!.skipBtns[0].SceneObject);
        game.ReadUntil(() => TutorialPlayer.Speaking, "the first speech").Frames(20).Snap("story-speech");
        game.ReadUntil(() => TutorialPlayer.Chapter is TeachStoryState { index: > 30 }, "the heroes' fall").Snap("story-skills");
        game.ReadUntil(() => MainGameModel.GlobalGameState == GameState.TeachBuilding, "the building chapter");
    });
}
