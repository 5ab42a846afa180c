/*
 * Plays two plan-editing scenarios on an account prepared through the operator: turning a trap and
 * following its rotation home, and trying to finish plans in which a mine is cut off. OpenPlans
 * prepares the account, relaunches and stops at the plan slots; EditSelected and UntilBackOnPlans
 * then move between slots and editor by waiting on the flow state. Each scenario takes its view
 * from the editor's current instance after entering, because that instance is gone once the plans
 * are back. OnlyRig checks the swap of camera rigs on both sides of the editor.
 */
using System.Runtime.CompilerServices;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Dungeon.Camera;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.States;
using Umbervault.Game.LayoutEdit;
using Umbervault.Game.LayoutEdit.Editor;
using Umbervault.Game.LayoutEdit.Flow;
using Umbervault.Game.Startup;

namespace Umbervault.Journeys.LayoutEdit;

/// <summary>A rolling trap turned in the editor, and the plan in use refused while a mine lies cut off from the throne.</summary>
public sealed class RefusalAndTurnJourneys
{
    const long RollingTrap = 220022;

    static string Says(string key) => Game.Data.Localization.Get(key);

    static bool Uncovered => !(LoadingPage.isLoadingPageExists && LoadingPage.Instance.isLoading);

    /// <summary>
    /// The compiler fills in name with the calling test's method name, even when the call sits
    /// inside its lambda, and it is handed on to AtHome. Each operator call is waited for, so setUp
    /// runs on an account whose throne is already raised, and the relaunch comes after both
    /// changes. The caller owns the returned journey and disposes of it.
    /// </summary>
    static Journey OpenPlans(Func<Journey, string, bool> setUp, [CallerMemberName] string name = "")
    {
        var game = Journey.AtHome(name: name);
        var me = UserData.instance.userAccountInfo!.userID;
        Assert.True(game.Operator.RaiseThroneAsync(me, 4).GetAwaiter().GetResult());
        Assert.True(setUp(game, me));
        game.Relaunch().UntilHomeUncovered().UntilHomeReady();
        return game.Tap(game.HomeButton("Plans"))
            .Until(() => PanelEditGridController.instance is { usingItemView: not null } && Uncovered && PanelEditSetController.instance?._camera is null, "the plan slots loaded")
            .Frames(10);
    }

    static Journey EditSelected(Journey game) => game.Tap(PanelEditSetController.instance!.editSetViewNew!.EditBtn!.SceneObject)
        .Until(() => Journey.FlowState == (int)StateID.MapEditState && Uncovered, "the editor on the plan").Frames(20);

    static Journey UntilBackOnPlans(Journey game) =>
        game.Until(() => Journey.FlowState == (int)StateID.MapEditSetState && Uncovered && PanelEditMainController.instance is null, "back on the plans").Frames(10);

    [Fact]
    public void A_rolling_trap_turned_in_the_home_plan_keeps_its_turn_at_home_and_after_a_restart() => Journey.Run(() =>
    {
        using var game = OpenPlans((g, me) => g.Operator.GiveBuildingAsync(me, RollingTrap).GetAwaiter().GetResult());
        EditSelected(game);
        OnlyRig(MapEditMainState.EditRigName, MapEditMainState.HomeRigName);
        // Single demands exactly one rolling trap on the map, so a starting home that already had
        // one would fail here.
        var trap = MainGameModel.GetCurrentMapModel()!.buildingArray.OfType<TrapRollController>().Single();
        var view = PanelEditMainController.instance!.editBuildingMainController!.mainView!;
        game.TapAt(Journey.OpenSpotOf(trap)).UntilState(StateID.MapEditSelectBuildState, "the trap selected").Frames(2).Snap("trap-selected");
        Assert.True(view.RotationBtn!.SceneObject.ActiveSelf);
        // Its Turn and Remove stand beside it, wherever in the plan it lies, clear of the editor's own panels.
        var tools = view.RotationBtn.Transform.Parent!.SceneObject;
        SceneObject[] panels = [.. new[] { "Tray", "Tools", "Switches" }.Select(n => view.Transform.Find(n)!.SceneObject)];
        Assert.Empty(Looks.DungeonCheck.ToolsBeside("trap-selected", trap.Transform, tools, panels));
        // The trap itself is small: its tools stand close to where it stands, not beside its roll path across the rooms.
        Assert.InRange(Looks.DungeonCheck.ToolsFrom(trap.Transform, tools), 0, 48);
        // The identifier is kept because the trap is looked up by it in the user's building
        // records after the editor has closed.
        long uid = trap.GetBuildingUID();
        float before = trap.GetBuildingSturct().Rotation;
        // A quarter turn wraps at a full circle: 0 becomes 90, while 270 becomes 360 and so 0. The
        // value read back is reduced the same way before comparing.
        float turned = (before + 90) % 360;
        game.Tap(view.RotationBtn!.SceneObject).Frames(5).Snap("trap-turned");
        Assert.Empty(Looks.DungeonCheck.ToolsBeside("trap-turned", trap.Transform, tools, panels));
        Assert.Equal(turned, trap.GetBuildingSturct().Rotation % 360);

        UntilBackOnPlans(game.Tap(view.FinishEditBtn!.SceneObject));
        OnlyRig(MapEditMainState.HomeRigName, MapEditMainState.EditRigName);
        game.Tap(PanelEditSetController.instance!.editSetViewNew!.CloseBtn!.SceneObject).UntilHomeReady();
        OnlyRig(MapEditMainState.HomeRigName, MapEditMainState.EditRigName);
        // This reads the user's records before the restart, and the same check after the relaunch
        // shows that the turn was kept beyond the running session.
        Assert.Equal(turned, HomeTurn(uid));
        game.Relaunch().UntilHomeUncovered().UntilHomeReady();
        Assert.Equal(turned, HomeTurn(uid));
    });

    [Fact]
    public void The_home_plan_with_a_mine_cut_off_is_refused_and_another_plan_is_saved_unfinished_after_asking() => Journey.Run(() =>
    {
        using var game = OpenPlans((g, me) => g.Operator.UnlockMinesAsync(me).GetAwaiter().GetResult());
        var grid = PanelEditGridController.instance!;
        EditSelected(game);
        var view = PanelEditMainController.instance!.editBuildingMainController!.mainView!;
        game.Tap(view.FinishEditBtn!.SceneObject).UntilDisplays(Says(Game.Text.PlanMineCutOff)).Snap("refused");
        // With no Confirm on show, the box offers no way to accept the cut-off mine, unlike the
        // question asked for the other plan below.
        Assert.False(Journey.Displays(Says(Game.Text.Confirm)));
        game.Tap(Says(Game.Text.Ok)).Until(() => !Journey.Displays(Says(Game.Text.PlanMineCutOff)), "the box closed").Frames(5);
        Assert.Equal((int)StateID.MapEditState, Journey.FlowState);
        Assert.NotNull(PanelEditMainController.instance);

        game.Back().UntilDisplays(Says(Game.Text.PlanLeaveAsk)).Tap(Says(Game.Text.Confirm));
        UntilBackOnPlans(game);
        // Index 1 is a slot other than the home plan's, which sits at index 0 and must still be
        // the one in use at the end.
        var second = grid.dungeonItemView[1];
        game.Tap(second.SceneObject);
        EditSelected(game);
        // The editor was closed and entered again, so the view held from the first visit must be
        // replaced before its button is tapped.
        view = PanelEditMainController.instance!.editBuildingMainController!.mainView!;
        game.Tap(view.FinishEditBtn!.SceneObject).UntilDisplays(Says(Game.Text.PlanMineCutOffAsk)).Tap(Says(Game.Text.Confirm));
        UntilBackOnPlans(game).Snap("saved-unfinished");
        Assert.False(second.isEmpty);
        Assert.False(second.isComplete);
        // The unfinished plan is still selected, so this asks for it to be used; the tap must
        // leave slot 0 in use.
        game.Tap(PanelEditSetController.instance!.editSetViewNew!.UseDungeonBtn!.SceneObject).Frames(5);
        Assert.True(grid.dungeonItemView[0].isUsing);
        Assert.False(second.isUsing);
    });

    /// <summary>The editor's rig and the home's replace each other; one camera manager, carrying the main camera, stays.</summary>
    static void OnlyRig(string shown, string gone)
    {
        // The rig that left must be gone, and the single camera manager must hang directly under
        // the shown rig, so a leftover second manager fails as well.
        Assert.Null(SceneObject.Find(gone));
        var rig = Assert.Single(SceneObject.FindObjectsOfType<CameraManager>());
        Assert.Same(SceneObject.Find(shown), rig.Transform.Parent?.SceneObject);
        Assert.Same(rig.SceneCamera, Camera.Main);
    }

    /// <summary>
    /// Single throws when the building is missing or recorded twice, so a lost trap cannot pass as
    /// an unturned one.
    /// </summary>
    static float HomeTurn(long uid) => UserData.instance.GetUserBuildingStructList().Single(b => b.BuildingUID == uid).Rotation % 360;
}
