/*
 * Drives the selection state by touches and button presses, then reads the machine's current
 * state, the model's selection, the bar's button list and the requests sent. The constructor puts
 * a recording connection under the transport and adds a rotatable trap to the static tables.
 * Select starts the states, puts a building in the model and enters the selection state. Tips and
 * requests are read only after Frames has run, while state changes are checked directly after the
 * touch or press.
 */
using Umbervault.Engine.Gestures;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow.Editing;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Tests.UI.Support;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Dungeon;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Dungeon;

namespace Umbervault.Game.Tests.Flow.Editing;

/// <summary>A selected building: its bar's buttons, the drag that starts a move and the touches that move or drop the selection.</summary>
public class SelectionTests : EditingTest
{
    /// <summary>
    /// This id joins the building row and the level row added in the constructor to the trap that
    /// the bar test makes; the three must agree.
    /// </summary>
    const long Rotatable = 220007;
    readonly RecordingConnection server;

    public SelectionTests()
    {
        // The connection goes into the shared NetworkManager, and xUnit builds the class anew for
        // each test, so a test begins with an empty request list.
        server = RecordingConnection.Install();
        var tables = StaticTableData.instance;
        tables.GetBuildingSettingList()!.Add(Kind(Rotatable, 1, 1, BuildingType.Trap, AIPreferenceType.Turret));
        tables.buildingLevelSettingList!.Add(Level(Rotatable, 1, 300, "Tr007_1"));
        // With three levels unlocked, a level 1 gold room can still go up and a level 3 one
        // cannot; the two upgrade rows of the theory below rest on that.
        UnlockLevels((GoldRoom, 3));
    }

    /// <summary>
    /// Adds the edit view whose calls the tests read through ViewOf, and returns the same
    /// controller so that a creation call can be wrapped in place.
    /// </summary>
    T Editable<T>(T bc) where T : BuildingController
    {
        bc.SceneObject.AddComponent<FakeEditView>();
        return bc;
    }

    /// <summary>
    /// Brings a building to the point where the bar is open. A property the state judges on entry,
    /// such as isSend or the building's status, must be set before this call.
    /// </summary>
    void Select(BuildingController bc)
    {
        Start([StateID.EditoringState, StateID.EditoringSelectBuildState],
            StateID.EditoringOtherPanelState, StateID.EditoringMoveBuildState, StateID.EditoringUpgradeState, StateID.EditoringSpeedUpState);
        Enter(StateID.EditoringState);
        // The model holds the selection before the state is entered, because the entry itself
        // decides between showing the bar and going back to idle.
        Model.selectBuildingObject = bc;
        Enter(StateID.EditoringSelectBuildState);
        // Drops the entries of the set-up, so that Calls[^1] in a test comes from the touch or
        // button under test.
        Calls.Clear();
    }

    EditoringSelectBuildState Selected => State<EditoringSelectBuildState>();

    /// <summary>
    /// The event carries the button as its enum name, for example "Button_Rotation", not as a
    /// number.
    /// </summary>
    void Press(ButtonType button) => Notify(NormalEventArgs.Action.BuildingFuncClick, button.ToString());

    [Fact]
    public void Nothing_selected_or_a_building_awaiting_an_answer_goes_straight_back_to_the_idle_home()
    {
        var room = Editable(Room(GoldRoom, 10, 10));
        // Set before Select, since the building is turned away while the state is being entered;
        // the checks after it need no frame.
        room.isSend = true;
        Select(room);
        Assert.Equal((int)StateID.EditoringState, Current);
        Assert.Null(Selected.buildController);
    }

    [Fact]
    public void The_bar_shows_information_then_the_work_buttons_or_the_upgrade_then_a_trap_s_turn()
    {
        // A building already under upgrade gets Instant and SpeedUP in the place of Upgrade; the
        // idle trap further down gets Upgrade.
        var working = Editable(Room(GoldRoom, 10, 10, status: BuildingStatus.Upgrade));
        Select(working);
        Assert.Equal([ButtonType.Button_Information, ButtonType.Button_Instant, ButtonType.Button_SpeedUP], Selected.buttonTypeList);
        Assert.Contains("Select True", ViewOf(working).calls);

        // The trap is selected by touching it while the room is still selected, so the state must
        // rebuild its buttons and send "Select False" to the room's view without leaving for idle.
        var trap = Editable(Make<TrapModel, TrapController>(Rotatable, 4, 4, view: WithView));
        Touch(NormalEventArgs.Action.OnTouchUp, trap.SceneObject);
        Assert.Same(trap, Model.selectBuildingObject);
        Assert.Equal([ButtonType.Button_Information, ButtonType.Button_Upgrade, ButtonType.Button_Rotation], Selected.buttonTypeList);
        Assert.Contains("Select False", ViewOf(working).calls);

        Press(ButtonType.Button_Rotation);
        Frames(3);
        // Index throws unless exactly one rotation request was sent, so this also rules out a
        // repeat. The last argument compares to one decimal place: 90.04 would pass.
        Assert.Equal(90, server.Body<DungeonSetBuildingRotationREQ>(server.Index(CMD_ID.DungeonSetBuildingRotation)).Rotation, 1);
        Assert.Equal((int)StateID.EditoringSelectBuildState, Current);
    }

    [Fact]
    public void A_touch_on_nothing_or_on_rock_drops_the_selection_and_touching_the_selected_building_again_does_nothing()
    {
        var room = Editable(Room(GoldRoom, 10, 10));
        var wall = WallAt(3, 3);
        Select(room);
        Touch(NormalEventArgs.Action.OnTouchUp, room.SceneObject);
        Assert.Equal((int)StateID.EditoringSelectBuildState, Current);

        Touch(NormalEventArgs.Action.OnTouchUp, wall.SceneObject);
        Assert.Equal((int)StateID.EditoringState, Current);
        Assert.Null(Model.selectBuildingObject);

        // The touch on rock cleared the selection and left the state, so both are set up again
        // before the touch on nothing.
        Model.selectBuildingObject = room;
        Enter(StateID.EditoringSelectBuildState);
        Touch(NormalEventArgs.Action.OnTouchUp, null);
        Assert.Equal((int)StateID.EditoringState, Current);
        Assert.Null(Model.selectBuildingObject);
    }

    /// <summary>
    /// Upgrade leads on at level 1 and stays at level 3, the highest unlocked. SpeedUP on a room
    /// with no work running stays too and shows a tip.
    /// </summary>
    [Theory]
    [InlineData(ButtonType.Button_Upgrade, 1, (int)StateID.EditoringUpgradeState)]
    [InlineData(ButtonType.Button_Upgrade, 3, (int)StateID.EditoringSelectBuildState)]
    [InlineData(ButtonType.Button_SpeedUP, 1, (int)StateID.EditoringSelectBuildState)]
    [InlineData(ButtonType.Button_Bu008, 1, (int)StateID.EditoringOtherPanelState)]
    public void The_bar_buttons_lead_on_or_say_why_not(ButtonType button, int lv, int state)
    {
        Select(Editable(Room(GoldRoom, 10, 10, lv)));
        Press(button);
        Assert.Equal(state, Current);
        if (button == ButtonType.Button_SpeedUP)
        {
            Frames(1);
            Assert.Single(ShownTips.Normal);
        }
        // The entry names the state left and, in brackets, the parameters handed over; here the
        // panel is told to open "Barrack".
        if (button == ButtonType.Button_Bu008) Assert.Equal("EditoringOtherPanelState.OnEnter(EditoringSelectBuildState,[Barrack])", Calls[^1]);
    }

    [Fact]
    public void A_drag_that_starts_on_the_selected_building_moves_it_but_a_mine_stays_put()
    {
        var room = Editable(Room(GoldRoom, 10, 10));
        var mine = Editable(OpenMine(2, 2));
        Select(room);
        var ground = new Vector3(1, 0, 2);
        // The room is the selected building, so a drag starting on the mine is not a drag of the
        // selection and changes nothing.
        Touch(NormalEventArgs.Action.OnDragStart, mine.SceneObject, ground);
        Assert.Equal((int)StateID.EditoringSelectBuildState, Current);
        Touch(NormalEventArgs.Action.OnDragStart, room.SceneObject, ground);
        // The move state is handed the building, written with its cell 10 10, and the ground point
        // where the drag began.
        Assert.Equal("EditoringMoveBuildState.OnEnter(EditoringSelectBuildState,[10 10 <1, 0, 2>])", Calls[^1]);

        // The room's drag has moved the machine to the move state, so the selection state is
        // entered again with the mine. This time the mine is the selected building and still does
        // not move.
        Model.selectBuildingObject = mine;
        Enter(StateID.EditoringSelectBuildState);
        Touch(NormalEventArgs.Action.OnDragStart, mine.SceneObject, ground);
        Assert.Equal((int)StateID.EditoringSelectBuildState, Current);
    }

    [Fact]
    public void A_locked_mine_offers_its_unlock_and_one_no_road_reaches_says_so()
    {
        // Disable is the locked status: it adds Unlock after the usual pair of buttons. Upgrade is
        // listed as well, yet pressing it leaves the state unchanged.
        var mine = Editable(OpenMine(2, 2, BuildingStatus.Disable));
        Select(mine);
        Assert.Equal([ButtonType.Button_Information, ButtonType.Button_Upgrade, ButtonType.Button_Unlock], Selected.buttonTypeList);
        Press(ButtonType.Button_Upgrade);
        Assert.Equal((int)StateID.EditoringSelectBuildState, Current);
        Press(ButtonType.Button_Unlock);
        Frames(1);
        Assert.Single(ShownTips.Normal);
        // No road is laid to the mine here, so the refusal happens before sending: one tip appears
        // and the connection sees no unlock request.
        Assert.DoesNotContain(CMD_ID.DungeonUnlockMine, server.Types);
    }
}
