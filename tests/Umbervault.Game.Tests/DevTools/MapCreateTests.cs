/*
 * Checks the map creation tool: which buttons a selected building offers, and what entering the
 * tool does to the map, the game state and the table address. The button cases call
 * MapSelectBuildState.ButtonsOf on buildings put together by hand. The entry cases only add a
 * MapCreateController to the scene and then read the static state it has touched.
 */
using Umbervault.Engine.Scene;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.DevTools.MapCreate;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Tests.DevTools;

public class MapCreateTests : GameTest
{
    /// <summary>
    /// The map and the game state are static and would carry over into the next test. The fresh
    /// entry in particular depends on finding no map kept.
    /// </summary>
    public override void Dispose()
    {
        MainGameModel.currentMap = null;
        MainGameModel.GlobalGameState = GameState.Editoring;
        base.Dispose();
    }

    /// <summary>
    /// The mine flag picks model and controller as a pair. The model gets its kind, level and
    /// status before the controller is added.
    /// </summary>
    static BuildingController Building(long kind, int level, BuildingStatus status, bool mine)
    {
        var obj = new SceneObject("Building " + kind);
        BuildingModel model = mine ? obj.AddComponent<ResourceModel>() : obj.AddComponent<RoomModel>();
        model.SetInitBuildingState(new BuildingStruct { BuildingID = kind, LV = level, Status = status });
        return mine ? obj.AddComponent<ResourceController>() : obj.AddComponent<RoomController>();
    }

    /// <summary>
    /// The level cap is 20, so a hall at 19 still offers the upgrade and at 20 does not. Rotation
    /// depends on the kind: 220007 and 220022 have it, 220001 does not. The unlock button appears
    /// for the disabled mine only. The order of the buttons is compared as well.
    /// </summary>
    [Theory]
    [InlineData(210001L, 19, BuildingStatus.Default, false, new[] { ButtonType.Button_Information, ButtonType.Button_Cancel, ButtonType.Button_Upgrade })]
    [InlineData(210001L, 20, BuildingStatus.Default, false, new[] { ButtonType.Button_Information, ButtonType.Button_Cancel })]
    [InlineData(220007L, 1, BuildingStatus.Default, false, new[] { ButtonType.Button_Information, ButtonType.Button_Cancel, ButtonType.Button_Upgrade, ButtonType.Button_Rotation })]
    [InlineData(220022L, 20, BuildingStatus.Default, false, new[] { ButtonType.Button_Information, ButtonType.Button_Cancel, ButtonType.Button_Rotation })]
    [InlineData(220001L, 20, BuildingStatus.Default, false, new[] { ButtonType.Button_Information, ButtonType.Button_Cancel })]
    [InlineData(210004L, 1, BuildingStatus.Disable, true, new[] { ButtonType.Button_Information, ButtonType.Button_Cancel, ButtonType.Button_Upgrade, ButtonType.Button_Unlock })]
    [InlineData(210004L, 1, BuildingStatus.Default, true, new[] { ButtonType.Button_Information, ButtonType.Button_Cancel, ButtonType.Button_Upgrade })]
    public void A_selected_building_offers_the_buttons_its_kind_level_and_lock_allow(long kind, int level, BuildingStatus status, bool mine, ButtonType[] buttons) =>
        Assert.Equal(buttons, MapSelectBuildState.ButtonsOf(Building(kind, level, status, mine), 20));

    [Fact]
    public void Entering_with_a_map_already_kept_leaves_it_and_the_game_state_but_still_points_at_the_development_tables()
    {
        var kept = new List<BuildingStruct> { new() { BuildingID = 210101 } };
        MainGameModel.currentMap = kept;
        // A state other than map creation, so that an unwanted switch would show.
        MainGameModel.GlobalGameState = GameState.Editoring;
        // A foreign address, so that the check below can only pass if entering has replaced it.
        LoadTable.staticTableURL = "elsewhere/";

        new SceneObject("MapCreate").AddComponent<MapCreateController>();

        Assert.Same(kept, MainGameModel.currentMap);
        Assert.Equal(GameState.Editoring, MainGameModel.GlobalGameState);
        Assert.EndsWith(MapCreateController.DevelopmentTablePath, LoadTable.staticTableURL);
        // With a map already kept, entering must not log that the tables were loaded.
        Assert.DoesNotContain(Logged, l => l.Text == "table ok");
    }

    [Fact]
    public void Entering_afresh_starts_an_empty_map_in_map_creation()
    {
        new SceneObject("MapCreate").AddComponent<MapCreateController>();
        Assert.Empty(MainGameModel.currentMap!);
        Assert.Equal(GameState.MapCreate, MainGameModel.GlobalGameState);
        Assert.NotNull(MapCreateController.instance);
    }
}
