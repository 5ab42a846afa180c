using Umbervault.Game.Data.Player;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Tests.Flow;
using Umbervault.Game.Tutorial;
using Umbervault.Game.Tutorial.Chapters;
using Umbervault.Game.Tutorial.Steps;

namespace Umbervault.Game.Tests.Tutorial;

/// <summary>
/// Where an interrupted chapter picks up from a code that marks a block inside it: the opening steps, then every
/// step from that block's marker on, and the marker codes themselves are never sent.
/// </summary>
public sealed class TeachResumeTests : FlowTest
{
    [Theory]
    [InlineData(2, 48, "2")]
    [InlineData(3, 33, "3")]
    [InlineData(4, 22, "4")]
    [InlineData(5, 22, "4")]
    [InlineData(6, 16, "6")]
    [InlineData(7, 8, "7")]
    [InlineData(8, 2, null)]
    public void The_building_chapter_resumes_at_the_block_its_code_marks(int progress, int steps, string? firstCode)
    {
        var chapter = new TeachBuildingState(StartController(), (int)StateID.TeachBuildingState);
        chapter.AddSteps(progress);
        Assert.Equal(steps, chapter.listData.Count);
        Assert.Equal(firstCode, FirstCode(chapter));
    }

    [Theory]
    [InlineData(9, 32, "9")]
    [InlineData(10, 30, "10")]
    [InlineData(11, 18, "11")]
    [InlineData(12, 7, "12")]
    [InlineData(13, 6, "13")]
    [InlineData(14, 2, null)]
    public void The_upgrade_chapter_resumes_at_the_block_its_code_marks(int progress, int steps, string? firstCode)
    {
        MainGameModel.GlobalGameState = GameState.TeachUpgrade;
        var chapter = new TeachUpgradeState(StartController(), (int)StateID.TeachUpgradeState);
        chapter.AddSteps(progress);
        Assert.Equal(steps, chapter.listData.Count);
        Assert.Equal(firstCode, FirstCode(chapter));
    }

    /// <summary>
    /// The chapter's own resource steps, run in their order, leave the stores as the script's sums give them: the
    /// heart's upgrade takes gold to 1,050, the instant finish a jewel to 52 with the level-2 maxima, the cannon gold
    /// to 50.
    /// </summary>
    [Fact]
    public void A_full_run_of_the_upgrade_chapter_leaves_50_gold_and_52_jewels()
    {
        MainGameModel.GlobalGameState = GameState.TeachUpgrade;
        UserData.instance.userOwnedResources = new UserOwnedResourcesData();
        var chapter = new TeachUpgradeState(StartController(), (int)StateID.TeachUpgradeState);
        chapter.AddSteps(9);
        var owned = UserData.instance.userOwnedResources;
        var seen = new List<(int Gold, int GoldMax, int Stones, int StonesMax, int Souls, int SoulsMax, int Jewels)>();
        foreach (var step in chapter.listData.Where(s => s is TeachInitStep or TeachChangeResourcesStep))
        {
            step.initCallBack!(null!, step);
            seen.Add((owned.gold!.value, owned.gold.maxValue, owned.stones!.value, owned.stones.maxValue, owned.souls!.value, owned.souls.maxValue, owned.jewels!.value));
        }
        Assert.Equal(
        [
            (4250, 7000, 4050, 7000, 100, 1000, 53),
            (1050, 7000, 4050, 7000, 100, 1000, 53),
            (1050, 7050, 4050, 7050, 100, 1050, 52),
            (50, 7050, 4050, 7050, 100, 1050, 52),
        ], seen);
    }

    static string? FirstCode(TeachFlowState chapter) =>
        chapter.listData.OfType<TeachUpdateTutorialProgressStep>().FirstOrDefault()?.progress;
}
