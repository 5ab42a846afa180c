/*
 * Plays the dungeon plan editor from the home screen: filling the second slot, making it the home,
 * reverting changes and leaving by the back key. Each journey starts from the plan slots with a
 * raised throne, enters the editor, and waits for both the flow state and the loading page before
 * it touches anything. Buildings are compared through snapshots of their positions by building id,
 * while walls are checked cell by cell because the snapshots leave them out. The search helpers
 * pick cells from the current map, so no journey depends on fixed coordinates.
 */
using System.Runtime.CompilerServices;
using Umbervault.Engine.Rendering;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.States;
using Umbervault.Game.LayoutEdit;
using Umbervault.Game.LayoutEdit.Editor;
using Umbervault.Game.LayoutEdit.Palette;
using Umbervault.Game.Startup;

namespace Umbervault.Journeys.LayoutEdit;

/// <summary>A second plan made in the editor from the home, by emptying the map and dragging a building back from the tray.</summary>
public sealed class EditorJourneys
{
    static string Says(string key) => Game.Data.Localization.Get(key);

    /// <summary>
    /// The existence check comes first, so the page's instance is not asked for when there is no
    /// loading page.
    /// </summary>
    static bool Uncovered => !(LoadingPage.isLoadingPageExists && LoadingPage.Instance.isLoading);

    /// <summary>
    /// Brings the player to the plan slots with the throne raised to level 4. The home has to be
    /// reached first, because the user id is read from the loaded account, and the relaunch then
    /// loads the throne's new level. The caller's method name becomes the journey's name, so each
    /// test runs under its own.
    /// </summary>
    static Journey PlansOfABiggerThrone([CallerMemberName] string name = "")
    {
        var game = Journey.AtHome(name: name);
        Assert.True(game.Operator.RaiseThroneAsync(UserData.instance.userAccountInfo!.userID, 4).GetAwaiter().GetResult());
        game.Relaunch().UntilHomeUncovered().UntilHomeReady();
        return game.Tap(game.HomeButton("Plans"))
            .Until(() => PanelEditGridController.instance is { usingItemView: not null } && Uncovered && PanelEditSetController.instance?._camera is null, "the plan slots loaded")
            .Frames(10);
    }

    [Fact]
    public void An_empty_slot_opens_as_the_home_and_a_building_dragged_from_the_tray_stands_where_it_is_put() => Journey.Run(() =>
    {
        using var game = PlansOfABiggerThrone();
        var grid = PanelEditGridController.instance!;
        // Slots count from 0: the first holds the home in use, and this is the one after it.
        var second = grid.dungeonItemView[1];
        Assert.True(second.isOpen && second.isEmpty);
        game.Tap(second.SceneObject).Tap(PanelEditSetController.instance!.editSetViewNew!.EditBtn!.SceneObject)
            .Until(() => Journey.FlowState == (int)StateID.MapEditState && Uncovered, "the editor on the plan").Frames(20).Snap("editor");

        var editor = PanelEditMainController.instance!;
        var page = editor.editBuildingMainController!;
        Assert.True(page.isEditPanelClear, "a copy of the home places everything");
        // Counted before the map is emptied, as the number the tray must hold afterwards. Walls,
        // resource buildings and the throne are left out because the tray is not expected to
        // receive them.
        int movable = MainGameModel.GetCurrentMapModel()!.buildingArray.Count(b => b is not WallController and not ResourceController && !b.buildModel.IsDungeonHeard());
        game.Tap(page.mainView!.RemoveAllBuildingsBtn!.SceneObject).UntilDisplays(Says(Game.Text.PlanRemoveAllBuildingsAsk)).Settle().Snap("remove-all")
            .Tap(Says(Game.Text.Confirm)).Frames(10).Snap("tray");
        Assert.False(page.isEditPanelClear);
        var groups = page.buildingDict.Values.ToList();
        Assert.Equal(movable, groups.Sum(g => g.count));
        // A tray group may hold only one kind of building at one level. Level 0 counts as 1 here,
        // so levels 0 and 1 of the same building may share a group, while levels 1 and 2 may not.
        Assert.All(groups, g => Assert.Single(g.buildingStructList.Select(b => (b.BuildingID, Math.Max(1, b.LV))).Distinct()));

        int before = page.buildingDict.Values.Sum(g => g.count);
        // Pulling a building out lowers the tray's total by one before it is confirmed; Cancel
        // must bring the total back to where it was.
        game.PullFromTray(page, 0, Spot.Home).Snap("placing");
        Assert.Equal(before - 1, page.buildingDict.Values.Sum(g => g.count));
        game.Tap(Pair().buttonCancel!.SceneObject).UntilState(StateID.MapEditState, "the building sent back");
        Assert.Equal(before, page.buildingDict.Values.Sum(g => g.count));

        // Saved with buildings left out, after the question; the slot is then unfinished and cannot be the home.
        game.Tap(page.mainView!.FinishEditBtn!.SceneObject).UntilDisplays(Says(Game.Text.PlanBuildingsLeftOutAsk)).Tap(Says(Game.Text.Confirm))
            .Until(() => Journey.FlowState == (int)StateID.MapEditSetState && Uncovered && PanelEditMainController.instance is null, "back on the plans").Frames(10).Snap("saved");
        // The slot now lies between the two ends: no longer empty, as a plan was saved, but not
        // complete, as buildings are missing.
        Assert.False(second.isComplete);
        Assert.False(second.isEmpty);
        // Tapping the use button on the unfinished plan must change nothing, so the first slot has
        // to be still in use.
        game.Tap(PanelEditSetController.instance!.editSetViewNew!.UseDungeonBtn!.SceneObject).Frames(5);
        Assert.True(grid.dungeonItemView[0].isUsing);
    });

    [Fact]
    public void A_finished_second_plan_made_the_home_is_the_home_after_closing_and_after_a_restart() => Journey.Run(() =>
    {
        using var game = PlansOfABiggerThrone();
        var second = PanelEditGridController.instance!.dungeonItemView[1];
        game.Tap(second.SceneObject).Tap(PanelEditSetController.instance!.editSetViewNew!.EditBtn!.SceneObject)
            .Until(() => Journey.FlowState == (int)StateID.MapEditState && Uncovered, "the editor on the plan").Frames(20);
        var page = PanelEditMainController.instance!.editBuildingMainController!;
        game.Tap(page.mainView!.RemoveAllBuildingsBtn!.SceneObject).UntilDisplays(Says(Game.Text.PlanRemoveAllBuildingsAsk)).Tap(Says(Game.Text.Confirm)).Frames(5);
        // Each round puts down one building and waits for the editor's idle state before the next
        // pull, until nothing is left in the tray.
        while (!page.isEditPanelClear)
            game.PullFromTray(page, 0, Spot.Elsewhere).Tap(Pair().buttonOk!.SceneObject).UntilState(StateID.MapEditState, "the building put down");
        // The positions every later check compares with: at home, after an upgrade and after a
        // restart. Keying by building id makes the order of the map data irrelevant.
        var moved = MainGameModel.GetCurrentMapModel()!.CreateCurrentMapData().Where(b => b.BuildingID != Game.Dungeon.BuildingUnitID.Wall)
            .ToDictionary(b => b.BuildingUID, b => (b.PositionY, b.PositionX));

        // Two new walls in open floor, where they cut no way off.
        if (!MainGameModel.instance!.editWall) game.Tap(page.mainView!.SwitchWallToggle!.SceneObject).Frames(10);
        Assert.True(MainGameModel.instance.editWall, "wall editing is on");
        var (wallRow, wallCol) = OpenFloor();
        // The button is fed as held down, so the finger stays pressed for 45 frames on the first
        // cell, moves one column on, and lets go only at Release. That one stroke has to leave a
        // wall on both cells.
        game.MoveTo(Journey.Cell(wallRow, wallCol));
        Engine.Input.GameInput.FeedButton(0, true);
        game.Frames(45).MoveTo(Journey.Cell(wallRow, wallCol + 1)).Frames(5).Release().Frames(10);
        // Asks for the current map on each call, so the same check serves in the editor, at home
        // and after the restart, when the map model may be another one.
        bool Walled() => MainGameModel.GetCurrentMapModel()!.GetBuildingController(wallRow, wallCol) is WallController
            && MainGameModel.GetCurrentMapModel()!.GetBuildingController(wallRow, wallCol + 1) is WallController;
        Assert.True(Walled(), $"walls drawn at {wallRow},{wallCol}");

        // Unlike a save with buildings left out, this one is expected to raise no question, so the
        // wait goes straight to the plan slots.
        game.Tap(page.mainView!.FinishEditBtn!.SceneObject)
            .Until(() => Journey.FlowState == (int)StateID.MapEditSetState && Uncovered && PanelEditMainController.instance is null, "back on the plans").Frames(10);
        Assert.True(second.isComplete);
        game.Tap(PanelEditSetController.instance!.editSetViewNew!.UseDungeonBtn!.SceneObject).Frames(5);
        Assert.True(second.isUsing);
        game.Tap(PanelEditSetController.instance!.editSetViewNew!.CloseBtn!.SceneObject).UntilHomeReady().Snap("new-home");
        Assert.Equal(moved, Placed());
        Assert.True(Walled(), "the plan's walls stand at home");

        // Upgrading a moved building keeps it where the plan put it.
        var raised = MainGameModel.GetCurrentMapModel()!.buildingArray
            .First(b => b is not WallController && !b.IsResource() && moved.ContainsKey((int)b.GetBuildingUID()) && b.buildModel.IsCanUpLevel() && b.buildModel.IsBuildResEnough());
        // The building chosen above must be one the plan placed, able to go up a level and
        // affordable; if none fits, First throws and the journey ends there.
        game.TapAt(Journey.OpenSpotOf(raised)).UntilState(StateID.EditoringSelectBuildState, "the selection");
        game.Tap(Journey.BarButton(Game.Dungeon.ButtonType.Button_Upgrade)).UntilState(StateID.EditoringUpgradeState, "the upgrade panel").Frames(20);
        // The idle state returns separately from the answer to the upgrade, so the status is read
        // only once the building no longer counts as sent.
        game.Tap(Game.Dungeon.MainGameView.instance!.editorView!.levelUpUIView!.buttonUpgrade!.SceneObject)
            .UntilState(StateID.EditoringState, "the idle home").Until(() => !raised.isSend, "the upgrade's answer").Frames(20);
        Assert.Equal(Protocol.Messages.Player.BuildingStatus.Upgrade, raised.GetBuildingStatus());
        Assert.Equal(moved, Placed());

        // A fresh launch has to load the plan again, which shows that it was stored and did not
        // merely stay in memory.
        game.Relaunch().UntilHomeUncovered().UntilHomeReady();
        Assert.Equal(moved, Placed());
        Assert.True(Walled(), "the plan's walls stand after a restart");
    });

    // The left cell of two free cells in the middle of open floor (free all round), nearest the middle of the screen.
    static (int Row, int Col) OpenFloor()
    {
        var map = MainGameModel.GetCurrentMapModel()!;
        var middle = new System.Numerics.Vector2(Screen.Width / 2f, Screen.Height / 2f);
        // A cell off the map counts as not free, and the bounds are tested before the map is
        // asked.
        bool Free(int r, int c) => MapModel.IsInSide(r, c) && map.GetBuildingController(r, c) is null;
        var open = new List<(int Row, int Col)>();
        // For a left cell at row 10, column 20, the test covers rows 9 to 11 and columns 19 to 22:
        // the pair at columns 20 and 21 with a full ring of free cells round it.
        for (int r = 0; r < 39; r++)
            for (int c = 0; c < 39; c++)
                if (Enumerable.Range(r - 1, 3).All(rr => Enumerable.Range(c - 1, 4).All(cc => Free(rr, cc)))) open.Add((r, c));
        if (open.Count == 0) throw new JourneyFailedException("No open floor for two walls");
        return open.OrderBy(c => System.Numerics.Vector2.Distance(Journey.Cell(c.Row, c.Col), middle)).First();
    }

    [Fact]
    public void A_moved_building_and_walls_drawn_in_the_editor_go_away_again_on_a_revert() => Journey.Run(() =>
    {
        using var game = PlansOfABiggerThrone();
        var second = PanelEditGridController.instance!.dungeonItemView[1];
        game.Tap(second.SceneObject).Tap(PanelEditSetController.instance!.editSetViewNew!.EditBtn!.SceneObject)
            .Until(() => Journey.FlowState == (int)StateID.MapEditState && Uncovered, "the editor on the plan").Frames(20);
        // Taken before the first change, as the state that the revert has to restore.
        var saved = Placed();
        var map = MainGameModel.GetCurrentMapModel()!;
        var building = map.buildingArray.First(b => b is not WallController and not ResourceController && !b.buildModel.IsDungeonHeard());
        int row = building.GetRow(), col = building.GetCol();

        game.TapAt(Journey.OpenSpotOf(building)).UntilState(StateID.MapEditSelectBuildState, "the building selected");
        Assert.True(PanelEditMainController.instance!.editBuildingMainController!.mainView!.RemoveBuildingButton!.SceneObject.ActiveSelf);
        var (toRow, toCol) = TrayFinger.FreeCorner(row, col, building.GetWidth(), building.GetHeight(), building);
        // The building keeps its offset from the floor first touched and snaps by cutting its cells toward zero, so a
        // drag by whole cells over the floor ends on the edge of the wanted cell: the finger goes half a cell on.
        var from = Journey.OpenSpotOf(building);
        var grabbed = AddressConversion.GetRayToLayer(AddressConversion.groundLayerMask, new Vector3(from, 0))?.Point
            ?? throw new JourneyFailedException("No floor under the building's spot");
        // Both corners are converted as 1 by 1 cells, so the building's own size drops out and
        // only the distance between the two cells remains.
        var by = AddressConversion.AddressToPosition(toRow, toCol, 1, 1) - AddressConversion.AddressToPosition(row, col, 1, 1);
        // With the half cell added, a move of 3 cells aims at 3.5 and is cut to 3; a bare 3 that
        // came out as 2.99 would be cut to 2.
        game.Drag(from, Journey.ScreenOf(grabbed + by + new Vector3(0.5f, 0, 0.5f)), 12).UntilState(StateID.MapEditState, "the building put down");
        Assert.Equal((toRow, toCol), (building.GetRow(), building.GetCol()));

        // The wall switch turns wall editing off and on again; then a wall is drawn where the building stood and a
        // rock at the edge of the floor is dug.
        var view = PanelEditMainController.instance!.editBuildingMainController!.mainView!;
        bool editing = MainGameModel.instance!.editWall;
        game.Tap(view.SwitchWallToggle!.SceneObject).Frames(10);
        Assert.NotEqual(editing, MainGameModel.instance.editWall);
        // The first tap flips whichever setting was found. If that turned editing off, a second
        // tap turns it on again, as the drawing below needs it on.
        if (!MainGameModel.instance.editWall) game.Frames(60).Tap(view.SwitchWallToggle.SceneObject).Frames(10);
        Assert.True(MainGameModel.instance.editWall, "wall editing is on");
        // The building has just left this cell, so a wall can stand here; the stroke is the same
        // held press and one-column move as for new walls elsewhere.
        game.MoveTo(Journey.Cell(row, col));
        Engine.Input.GameInput.FeedButton(0, true);
        game.Frames(45).MoveTo(Journey.Cell(row, col + 1)).Frames(5).Release().Frames(10);
        Assert.IsType<WallController>(MainGameModel.GetCurrentMapModel()!.GetBuildingController(row, col));
        var (rockRow, rockCol) = EdgeRock(row, col);
        var rock = MainGameModel.GetCurrentMapModel()!.GetBuildingController(rockRow, rockCol)!;
        // Aims just below the top of the rock's collider, at the rock's own position, so that the
        // tap meets the rock and not the floor.
        game.TapAt(Journey.ScreenOf(rock.Transform.Position with { Y = rock.GetComponent<Engine.Physics.BoxCollider>()!.Bounds.Max.Y - 0.05f }))
            .Until(() => MainGameModel.GetCurrentMapModel()!.GetBuildingController(rockRow, rockCol) is not WallController, "the rock to be dug").Frames(10).Snap("changed");

        var page = PanelEditMainController.instance!.editBuildingMainController!;
        game.Tap(page.mainView!.RecoverMapBtn!.SceneObject).UntilDisplays(Says(Game.Text.PlanRevertAsk)).Tap(Says(Game.Text.Confirm))
            .Until(() => Uncovered, "the saved plan back").Frames(10).Snap("reverted");
        // The snapshot covers the moved building only. The walls need the two checks after it: the
        // drawn one must be gone and the dug rock must stand again.
        Assert.Equal(saved, Placed());
        Assert.IsNotType<WallController>(MainGameModel.GetCurrentMapModel()!.GetBuildingController(row, col));
        Assert.IsType<WallController>(MainGameModel.GetCurrentMapModel()!.GetBuildingController(rockRow, rockCol));
    });

    // A rock beside open floor, near the middle of the screen, which a tap digs away.
    static (int Row, int Col) EdgeRock(int drawnRow, int drawnCol)
    {
        var map = MainGameModel.GetCurrentMapModel()!;
        var middle = new System.Numerics.Vector2(Screen.Width / 2f, Screen.Height / 2f);
        bool Floor(int r, int c) => MapModel.IsInSide(r, c) && map.GetBuildingController(r, c) is null;
        var rocks = new List<(int Row, int Col)>();
        // Rocks and drawn walls share one type, so the two cells just drawn are skipped by
        // position: after drawing at row 10, column 20, cells 20 and 21 of that row are out, but
        // column 22 is not. One of the four straight neighbours must be floor; a diagonal one does
        // not count.
        for (int r = 0; r < 39; r++)
            for (int c = 0; c < 39; c++)
                if (map.GetBuildingController(r, c) is WallController && (r != drawnRow || (c != drawnCol && c != drawnCol + 1))
                    && (Floor(r + 1, c) || Floor(r - 1, c) || Floor(r, c + 1) || Floor(r, c - 1)))
                    rocks.Add((r, c));
        if (rocks.Count == 0) throw new JourneyFailedException("No rock beside the floor");
        return rocks.OrderBy(c => System.Numerics.Vector2.Distance(Journey.Cell(c.Row, c.Col), middle)).First();
    }

    [Fact]
    public void The_back_key_asks_before_leaving_the_editor_and_again_takes_the_question_away() => Journey.Run(() =>
    {
        using var game = PlansOfABiggerThrone();
        // No slot is tapped first, so the editor opens on the plan already selected.
        game.Tap(PanelEditSetController.instance!.editSetViewNew!.EditBtn!.SceneObject)
            .Until(() => Journey.FlowState == (int)StateID.MapEditState && Uncovered, "the editor on the home plan").Frames(20);
        string ask = Says(Game.Text.PlanLeaveAsk);
        // The second press must only dismiss the question, which is why the editor is checked to
        // be still there before the question is raised again and confirmed.
        game.Back().UntilDisplays(ask).Back().Until(() => !Journey.Displays(ask), "the question gone");
        Assert.NotNull(PanelEditMainController.instance);
        game.Back().UntilDisplays(ask).Tap(Says(Game.Text.Confirm))
            .Until(() => Journey.FlowState == (int)StateID.MapEditSetState && Uncovered && PanelEditMainController.instance is null, "back on the plans");
        Assert.True(PanelEditGridController.instance!.dungeonItemView[0].isUsing);
    });

    /// <summary>
    /// Maps each building's id to its position on the current map. Walls are left out, so two equal
    /// results say nothing about them.
    /// </summary>
    static Dictionary<int, (int PositionY, int PositionX)> Placed() => MainGameModel.GetCurrentMapModel()!.CreateCurrentMapData()
        .Where(b => b.BuildingID != Game.Dungeon.BuildingUnitID.Wall).ToDictionary(b => b.BuildingUID, b => (b.PositionY, b.PositionX));

    /// <summary>
    /// Looked up at each call, as the OK and Cancel pair belongs to the building being placed at
    /// that moment; with none on show it fails with a clear message.
    /// </summary>
    static CheckButton Pair() => SceneObject.FindObjectOfType<CheckButton>() ?? throw new JourneyFailedException("No OK and Cancel pair shows");
}
