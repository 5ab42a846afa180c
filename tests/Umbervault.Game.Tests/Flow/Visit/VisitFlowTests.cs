/*
 * Plays through a visit to another player's dungeon by sending the controller the touches, clicks
 * and back key a player would cause. Most tests set the visited player with Visit, place
 * buildings, enter VisitState and then act. Results are read from the current state, the selected
 * building, the recorded screen calls and the requests the server saw. The guild member list test
 * instead sends its events straight to the guild state.
 */
using Umbervault.Engine.Gestures;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Startup;
using Umbervault.Game.Tests.Flow.Fight;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Dungeon;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Tests.Flow.Visit;

/// <summary>Looking round another player's dungeon: selecting, the information panel and the guild button.</summary>
public sealed class VisitFlowTests : FightFlowTest
{
    /// <summary>
    /// Runs after the base constructors, so it replaces whatever mode they left.
    /// </summary>
    public VisitFlowTests() => MainGameModel.GlobalGameState = GameState.Visiting;

    /// <summary>
    /// Must be called before the visit state is entered; the guild id is the one fact about the
    /// visited player that the tests vary.
    /// </summary>
    void Visit(string guildId) =>
        MainGameModel.instance!.visitModel = new VisitModel(new VisitACK { userId = "visited", TargetUserGameData = new UserGameData { guildId = guildId } });

    /// <summary>
    /// Ends a touch on the given object, going through the controller as input does.
    /// </summary>
    void TouchUp(SceneObject? picked) =>
        Controller.OnNotification(null, NormalEventArgs.CreateInst([NormalEventArgs.Action.OnTouchUp, new Gesture { PickedObject = picked }]));

    /// <summary>
    /// Buttons travel by name, so the enum value is sent as text.
    /// </summary>
    void Press(ButtonType button) =>
        Controller.OnNotification(null, NormalEventArgs.CreateInst([NormalEventArgs.Action.BuildingFuncClick, button.ToString()]));

    [Fact]
    public void A_touched_building_is_selected_another_replaces_it_in_one_step_and_a_wall_clears_the_selection()
    {
        Visit("");
        var hall = Room(Hall, 10, 10);
        var vault = Room(GoldRoom, 20, 20);
        var wall = Make<Game.Dungeon.WallModel, Game.Dungeon.WallController>(Wall, 5, 5);
        Enter(StateID.VisitState);

        TouchUp(hall.SceneObject);
        Assert.Equal((int)StateID.VisitSelectBuildState, Current);
        Assert.Contains("UpdateVisitRoomShowBtn Button_Information", Screens.Calls);
        // A second touch on the selected hall comes before the vault, so the replacement is tested
        // from a selection that was touched twice.
        TouchUp(hall.SceneObject);
        TouchUp(vault.SceneObject);
        // The vault is selected by one touch, with no need to clear the hall first.
        Assert.Same(vault, MainGameModel.instance!.selectBuildingObject);
        TouchUp(wall.SceneObject);

        Assert.Equal((int)StateID.VisitState, Current);
        Assert.Null(MainGameModel.instance.selectBuildingObject);
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("g1", true)]
    public void The_guild_halls_guild_button_opens_the_visited_guild_only_when_there_is_one(string guildId, bool opens)
    {
        Visit(guildId);
        var guildHall = Room(Hall, 10, 10);
        // The room is made as a plain hall and becomes a guild hall through its building id.
        guildHall.buildModel.buildingState!.BuildingID = Game.Dungeon.BuildingUnitID.GuildRoom;
        Enter(StateID.VisitState);
        TouchUp(guildHall.SceneObject);

        Press(ButtonType.Button_Bu011);
        Frames(2);

        // With guild g1 the guild state opens and its data is requested; with an empty id the
        // building stays selected and nothing is requested.
        Assert.Equal(opens ? (int)StateID.VisitGuildState : (int)StateID.VisitSelectBuildState, Current);
        Assert.Equal(opens, Server.Types.Contains(CMD_ID.GetGuildData));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_information_panel_opens_from_the_bar_and_its_close_or_the_back_key_returns_to_looking_round(bool backKey)
    {
        Visit("");
        var hall = Room(Hall, 10, 10);
        Enter(StateID.VisitState);
        TouchUp(hall.SceneObject);

        Press(ButtonType.Button_Information);
        Assert.Equal((int)StateID.VisitInfoState, Current);
        // ShowQuitMsg is the back key's entry point, so an open panel must take the key before it
        // can mean leaving.
        if (backKey) Game.Core.Input.BackButtonManager.Instance!.ShowQuitMsg();
        else Controller.OnNotification(null, NormalEventArgs.CreateInst([NormalEventArgs.Action.CloseClick]));

        // Still visiting: the key closed the panel rather than leaving the dungeon.
        Assert.Equal((int)StateID.VisitState, Current);
        Assert.Equal(GameState.Visiting, MainGameModel.GlobalGameState);
        // The exact list proves one opening and one closing, in that order.
        Assert.Equal(["ShowVisitBuildingInfo", "CloseVisitBuildingInfo"], Screens.Calls.Where(c => c.Contains("BuildingInfo")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_visited_guild_s_member_list_opens_one_rank_rights_table_and_its_back_or_the_back_key_closes_only_that(bool backKey)
    {
        Visit("g1");
        var guild = (Game.Flow.Visit.VisitGuildState)Controller.fsm!.GetState((int)StateID.VisitGuildState)!;
        // Any object will do as the open member list; the test checks that it is still set at the
        // end.
        guild.currentMemberView = new object();
        void Raise(Game.Guild.Controller.GuildEventArgs.Action action) =>
            guild.OnNotification(null, Game.Guild.Controller.GuildEventArgs.CreateInstance([action]));

        Raise(Game.Guild.Controller.GuildEventArgs.Action.AuthorityClick);
        // The second click must not open another table, so one OpenGuildAuthority call is
        // expected.
        Raise(Game.Guild.Controller.GuildEventArgs.Action.AuthorityClick);
        Assert.Single(Screens.Calls, c => c == "OpenGuildAuthority");
        if (backKey) Game.Core.Input.BackButtonManager.Instance!.ShowQuitMsg();
        else Raise(Game.Guild.Controller.GuildEventArgs.Action.AuthorityBackClick);

        Assert.Null(guild.currentAuthorityView);
        Assert.NotNull(guild.currentMemberView);
        // One window is closed, the rights table; a second call would mean that the member list
        // went with it.
        Assert.Single(Screens.Calls, c => c == "CloseGuildWindow");
    }

    [Theory]
    [InlineData("back key")]
    [InlineData("battle click")]
    [InlineData("home button")]
    public void Going_home_by_the_back_key_the_battle_click_or_the_visit_screen_s_home_button_covers_the_screen_first(string way)
    {
        Visit("");
        Enter(StateID.VisitState);

        // Three triggers, one expected course: the back key, a battle click through the
        // controller, and the home button on a visit screen made for this test.
        if (way == "back key") Game.Core.Input.BackButtonManager.Instance!.ShowQuitMsg();
        else if (way == "battle click") Controller.OnNotification(null, NormalEventArgs.CreateInst([NormalEventArgs.Action.BattleClick]));
        else new SceneObject("Visit screen").AddComponent<Game.Hud.VisitUIView>().OnGoHome();

        // The scene is rebuilt only once the curtain covers it, and the way home lifts the curtain again.
        Assert.True(LoadingPage.Instance.fadeIning);
        // The mode is still Visiting while the cover fades in; a change here would mean that the
        // player sees the scene being rebuilt.
        Assert.Equal(GameState.Visiting, MainGameModel.GlobalGameState);
        // Three frames are enough for the cover to close, the mode to change and the cover to
        // lift.
        Frames(3);
        Assert.Equal(GameState.Editoring, MainGameModel.GlobalGameState);
        Assert.False(LoadingPage.Instance.isLoading);
    }
}
