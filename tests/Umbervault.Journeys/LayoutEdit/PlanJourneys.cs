/*
 * Opens the plan screen from home, checks what its slots show, then closes it and compares the
 * home with how it stood before. The count of enabled buildings links the two halves: it is taken
 * before the plans open and again once the home is ready.
 */
using Umbervault.Game.Dungeon;
using Umbervault.Game.LayoutEdit;
using Umbervault.Game.Startup;

namespace Umbervault.Journeys.LayoutEdit;

/// <summary>The plan screen opened from home against the local server, and the way back.</summary>
public sealed class PlanJourneys
{
    static int Standing() => SceneObject.FindObjectsOfType<BuildingController>().Count(b => b.IsActiveAndEnabled);

    static bool Uncovered => !(LoadingPage.isLoadingPageExists && LoadingPage.Instance.isLoading);

    [Fact]
    public void The_plans_open_from_home_with_the_home_in_use_and_its_picture_kept_and_close_back_to_the_same_home() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        int before = Standing();
        // A slot in use shows that the plans have loaded. The camera test alone would not, because
        // it also passes while there is no controller.
        game.Tap(game.HomeButton("Plans"))
            .Until(() => PanelEditGridController.instance is { usingItemView: not null } && Uncovered && PanelEditSetController.instance?._camera is null, "the plan slots loaded")
            .Frames(10).Snap("plans");

        var grid = PanelEditGridController.instance!;
        Assert.True(grid.dungeonItemView[0].isUsing);
        Assert.False(grid.dungeonItemView[0].isEmpty);
        Assert.True(grid.guildItemView.All(slot => !slot.isOpen), "the guild-war slots wait for a bigger throne");
        // Picture number 1 of the dungeon type is paired here with the slot at index 0.
        Assert.True(File.Exists(PanelEditModel.instance!.PicturePath(1, Protocol.Messages.Layout.LayoutType.DUNGEON)), "the home's picture is stored");

        game.Tap(PanelEditSetController.instance!.editSetViewNew!.CloseBtn!.SceneObject).UntilHomeReady();
        Assert.Null(PanelEditSetController.instance);
        Assert.Equal(before, Standing());
    });
}
