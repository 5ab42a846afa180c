using Umbervault.Game;
using Umbervault.Game.Flow;
using Umbervault.Game.Tutorial;
using Umbervault.Game.Tutorial.Chapters;
using Umbervault.Game.UI.MessageBox;
using Umbervault.Journeys.Looks;

namespace Umbervault.Journeys.Tutorial;

/// <summary>Leaving the tutorial: quitting in the middle of a chapter, and skipping the whole of it.</summary>
public sealed class TutorialRestartJourneys
{
    const string Home = MainSceneStart.SceneName;

    static MessageBox_PatternBView? Question =>
        SceneObject.FindObjectOfType<MessageBox_PatternBView>() is { IsActiveAndEnabled: true } box ? box : null;

    /// <summary>A player who quits part-way through a chapter finds that chapter again from its first step.</summary>
    [Theory]
    [InlineData("0", 12)]
    [InlineData("2", 14)]
    [InlineData("8", 20)]
    [InlineData("9", 10)]
    [InlineData("14", 9)]
    public void A_player_who_quits_within_a_chapter_starts_that_chapter_again_from_its_beginning(string progress, int within) => Journey.Run(() =>
    {
        using var game = progress == TeachProgressStep.TeachStoryVideo ? NewPlayer($"Quit-{progress}") : TutorialPlayer.AtChapter(progress, $"Quit-{progress}");
        game.Until(() => TutorialPlayer.Chapter is not null, "a chapter");
        var chapter = TutorialPlayer.Chapter!.GetType();
        if (TutorialPlayer.Overlay?.storyGo?.ActiveInHierarchy == true) game.Tap(TutorialPlayer.Overlay.skipBtns[0].SceneObject);
        game.PlayUntil(() => TutorialPlayer.Chapter?.index >= within, $"step {within} of the chapter").Frames(10).Snap("quitting");
        // Only the hurt, the buffed and the put down have bars over them, each as full as its unit's health.
        var faults = new List<string>();
        DungeonCheck.BarsTellTheirUnitsHealth(faults, "quitting");
        TutorialPlayer.HoldsTheClawOffTheWords();

        game.Relaunch().UntilScene(Home).Until(() => TutorialPlayer.Chapter is not null, "the chapter again");
        Assert.Equal(chapter, TutorialPlayer.Chapter!.GetType());
        Assert.InRange(TutorialPlayer.Chapter.index, 0, within / 2);
        // The chapter's own report is what was stored, never a step within it.
        Assert.Equal(progress == TeachProgressStep.TeachStoryVideo ? TeachProgressStep.TeachStory : progress, UserData.instance.GetTutorialProgress());
        // A story seen once does not show its film again.
        Assert.NotEqual(true, TutorialPlayer.Overlay?.storyGo?.ActiveInHierarchy);
        game.PlayUntil(() => TutorialPlayer.Chapter?.index >= within, $"step {within} once more").Frames(10).Snap("again");
        DungeonCheck.BarsTellTheirUnitsHealth(faults, "again");
        // The falling heroes' empty bars stay sized to them, seen through the story's own camera where it flies.
        DungeonCheck.BarsFitTheirOwners(faults, "again", SceneObject.FindObjectsOfType<Engine.Rendering.Camera>()
            .FirstOrDefault(c => c.IsActiveAndEnabled && c.SceneObject.Name == "Story Camera"));
        // Their bars go with their falls, rather than hanging on as dark pills over the bodies.
        var fallen = DungeonCheck.FallenBars();
        game.Frames((int)MathF.Ceiling(DungeonCheck.FallenBarSeconds / Engine.Runtime.Time.FrameSeconds)).Snap("fallen");
        DungeonCheck.BarsGoneWithTheFallen(faults, "fallen", fallen);
        ScreenCheck.AssertNone(faults);
    }, progress, within);

    [Fact]
    public void A_player_who_skips_the_tutorial_is_home_without_the_epilogue_also_at_the_next_start() => Journey.Run(() =>
    {
        using var game = NewPlayer();
        game.Until(() => TutorialPlayer.Overlay?.storyGo?.ActiveInHierarchy == true, "the opening film").Frames(30);
        // During the film the skip button ends only the film.
        game.Tap(TutorialPlayer.Overlay!.skipBtns[0].SceneObject);
        game.PlayUntil(() => TutorialPlayer.Speaking, "the first speech");
        Assert.True(TutorialPlayer.In<TeachStoryState>());
        Assert.Null(Question);

        // Afterwards it asks; a player who thinks better of it plays on.
        TapSkip(game).Snap("skip-question");
        game.Tap(Question!.cancelButton!.SceneObject).Until(() => Question is not { IsActiveAndEnabled: true }, "the question to close");
        int at = TutorialPlayer.Chapter!.index;
        game.PlayUntil(() => TutorialPlayer.Chapter is TeachStoryState chapter && chapter.index > at + 2, "the story to go on");

        TapSkip(game);
        game.Tap(Question!.confirmButton!.SceneObject)
            .Until(() => game.HomeReady, "the real dungeon").Frames(90).Snap("home");
        Assert.Null(TutorialPlayer.Overlay);
        Assert.Equal(GameState.Editoring, MainGameModel.GlobalGameState);
        TutorialPlayer.HoldsTheTutorialsEnd();

        game.Relaunch().UntilScene(Home).UntilHomeUncovered().Frames(90).Snap("next-start");
        Assert.Equal(GameState.Editoring, MainGameModel.GlobalGameState);
        Assert.Null(TutorialPlayer.Overlay);
        Assert.Equal(UserData.TutorialFinishedCode, UserData.instance.GetTutorialProgress());
    });

    static Journey NewPlayer([System.Runtime.CompilerServices.CallerMemberName] string name = "")
    {
        var game = Journey.FromLaunch(name: name);
        game.UntilShows("CheckAgreeView").Settle().Tap(Text.ConsentAccept).Choose("Cancel").UntilScene(Home);
        return game;
    }

    static Journey TapSkip(Journey game)
    {
        var skip = TutorialPlayer.Overlay!.skipBtns.First(button => button.SceneObject.ActiveInHierarchy);
        return game.Tap(skip.SceneObject).Until(() => Question is { IsActiveAndEnabled: true }, "the question whether to skip").Settle().Frames(20);
    }
}
