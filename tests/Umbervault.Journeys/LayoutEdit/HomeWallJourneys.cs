/*
 * Taps one rock away at home and draws another with a held drag, then checks both cells after the
 * plans have been opened and closed, and again after a relaunch. The steps share one journey and
 * depend on their order, since the later checks look for the two edits made first. Rock asks for
 * the current map at each call, so it also answers for the map loaded by the relaunch.
 */
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.LayoutEdit;
using Umbervault.Game.Startup;

namespace Umbervault.Journeys.LayoutEdit;

/// <summary>Rock dug and drawn at home stays as it is through a visit to the plans and a restart.</summary>
public sealed class HomeWallJourneys
{
    static bool Uncovered => !(LoadingPage.isLoadingPageExists && LoadingPage.Instance.isLoading);

    [Fact]
    public void A_wall_built_and_a_wall_dug_at_home_remain_after_the_plans_are_opened_and_closed() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        // A new keeper digs from the start.
        Assert.True(MainGameModel.instance!.editWall);
        var map = MainGameModel.GetCurrentMapModel()!;
        bool Rock(int r, int c) => MainGameModel.GetCurrentMapModel()!.GetBuildingController(r, c) is WallController;

        var rock = map.GetBuildingController(14, 16)!;
        game.TapAt(Journey.ScreenOf(rock.Transform.Position with { Y = rock.GetComponent<Engine.Physics.BoxCollider>()!.Bounds.Max.Y - 0.05f }))
            .Until(() => !Rock(14, 16), "the rock at 14,16 to go");
        game.MoveTo(Journey.Cell(16, 20));
        Engine.Input.GameInput.FeedButton(0, true);
        // The button stays down for 45 frames on cell 16,20 before moving, so this is a hold that
        // becomes a drag; the wall is checked in the cell where it ends.
        game.Frames(45).MoveTo(Journey.Cell(16, 21)).Frames(5).Release().Frames(10);
        Assert.True(Rock(16, 21));

        game.Tap(game.HomeButton("Plans"))
            .Until(() => PanelEditGridController.instance is { usingItemView: not null } && Uncovered && PanelEditSetController.instance?._camera is null, "the plan slots loaded")
            .Frames(10).Tap(PanelEditSetController.instance!.editSetViewNew!.CloseBtn!.SceneObject).UntilHomeReady();
        Assert.False(Rock(14, 16));
        Assert.True(Rock(16, 21));

        game.Relaunch().UntilHomeUncovered().UntilHomeReady();
        Assert.False(Rock(14, 16));
        Assert.True(Rock(16, 21));
    });
}
