/*
 * Checks that saving the home plan does not disturb a running upgrade. The journey raises the
 * throne, starts an upgrade, then opens the plan editor and finishes without moving anything.
 * Agreement compares client and save after the upgrade starts and again after the plan is saved,
 * so a failure tells which of the two steps caused the drift.
 */
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.States;
using Umbervault.Game.LayoutEdit;
using Umbervault.Game.LayoutEdit.Editor;
using Umbervault.Game.Startup;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Journeys.Soundness;

/// <summary>Ways through the game that once left the client's dungeon apart from the save.</summary>
public sealed class DriftJourneys
{
    /// <summary>
    /// True when no loading page exists or the existing one is idle; existence is tested first, so
    /// Instance is read only when there is a page.
    /// </summary>
    static bool Uncovered => !(LoadingPage.isLoadingPageExists && LoadingPage.Instance.isLoading);

    static Journey OpenPlans(Journey game) => game.Tap(game.HomeButton("Plans"))
        .Until(() => PanelEditGridController.instance is { usingItemView: not null } && Uncovered && PanelEditSetController.instance?._camera is null, "the plan slots loaded")
        .Frames(10);

    static Journey ClosePlans(Journey game) => game.Tap(PanelEditSetController.instance!.editSetViewNew!.CloseBtn!.SceneObject).UntilHomeReady();

    [Fact]
    public void The_home_plan_saved_while_a_building_upgrades_leaves_it_upgrading_in_the_client_and_the_save() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        Assert.True(game.Operator.RaiseThroneAsync(UserData.instance.userAccountInfo!.userID, 4).GetAwaiter().GetResult());
        // The throne was raised on the server, so the game starts again to load the new level.
        game.Relaunch().UntilHomeUncovered().UntilHomeReady();
        ClosePlans(OpenPlans(game));

        // Picks a building that can be upgraded and paid for now; First throws if none qualifies.
        var raised = MainGameModel.GetCurrentMapModel()!.buildingArray
            .First(b => b is not WallController && !b.IsResource() && b.buildModel.IsCanUpLevel() && b.buildModel.IsBuildResEnough());
        game.TapAt(Journey.OpenSpotOf(raised)).UntilState(StateID.EditoringSelectBuildState, "the selection");
        game.Tap(Journey.BarButton(ButtonType.Button_Upgrade)).UntilState(StateID.EditoringUpgradeState, "the upgrade panel").Frames(20);
        // The idle home can return before the server has answered, so isSend must clear before
        // client and save are compared.
        game.Tap(MainGameView.instance!.editorView!.levelUpUIView!.buttonUpgrade!.SceneObject)
            .UntilState(StateID.EditoringState, "the idle home").Until(() => !raised.isSend, "the upgrade's answer").Frames(20);
        Assert.Equal(BuildingStatus.Upgrade, raised.GetBuildingStatus());
        Agreement.Check(game, "after the upgrade started");

        OpenPlans(game).Tap(PanelEditSetController.instance!.editSetViewNew!.EditBtn!.SceneObject)
            .Until(() => Journey.FlowState == (int)StateID.MapEditState && Uncovered, "the editor on the plan").Frames(20);
        game.Tap(PanelEditMainController.instance!.editBuildingMainController!.mainView!.FinishEditBtn!.SceneObject)
            .Until(() => Journey.FlowState == (int)StateID.MapEditSetState && Uncovered && PanelEditMainController.instance is null, "back on the plans").Frames(10);
        ClosePlans(game);
        Agreement.Check(game, "after the home plan was saved");
    });
}
