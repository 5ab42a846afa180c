using Umbervault.Game.Flow;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Tests.Flow;
using Umbervault.Game.Tutorial.Chapters;

namespace Umbervault.Game.Tests.Tutorial;

/// <summary>The story chapter's script: the film only the first time, and the trap's moment waiting for the trap.</summary>
public sealed class TeachStoryTests : FlowTest
{
    readonly TeachStoryState story;

    public TeachStoryTests()
    {
        MainGameModel.GlobalGameState = GameState.TeachStoryShow;
        story = new TeachStoryState(StartController(), (int)StateID.TeachStoryState);
    }

    [Theory]
    [InlineData(true, 57)]
    [InlineData(false, 55)]
    public void The_film_adds_its_fade_and_its_own_step(bool withFilm, int steps)
    {
        story.AddSteps(withFilm);
        Assert.Equal(steps, story.listData.Count);
    }

    [Fact]
    public void The_trap_step_waits_while_no_trap_strikes()
    {
        story.AddSteps(false);
        var trapStep = story.listData[10];
        for (int i = 0; i < 100; i++) Assert.False(trapStep.IsOver(null));
    }

    /// <summary>A skip hands the player to the home while a wave is still coming out; it must come out no further.</summary>
    [Fact]
    public void A_wave_still_coming_out_stops_once_the_story_is_left_and_leaves_the_game_state_alone()
    {
        story.AddSteps(false);
        MainGameModel.battleModel = new Umbervault.Game.Battle.BattleModel();
        var wave = story.listData[8];
        wave.initCallBack!(new Engine.Scene.SceneObject("TeachUI").AddComponent<Game.Tutorial.TeachUIView>(), wave);
        MainGameModel.GlobalGameState = GameState.Editoring;
        for (int i = 0; i < 200; i++) Frames(1);
        Assert.Equal(GameState.Editoring, MainGameModel.GlobalGameState);
        Assert.Empty(story.braveListFirst);
    }
}
