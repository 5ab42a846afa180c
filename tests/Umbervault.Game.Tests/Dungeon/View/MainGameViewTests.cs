/*
 * Tries the main game view on plain layer templates: which layers a game state puts under the
 * panel, what clearing removes, which model news is passed on, where the building arrows stand,
 * when a cell takes a wall, and how the shop opens and reports. The constructor stands a template
 * for the home screen and each layer path, so InitUI has something to make. GlobalGameState has to
 * be set before InitUI, since it decides the layers. What the view raises is read from Raised,
 * which the base class fills.
 */
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Game.Battle;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Dungeon.View;
using Umbervault.Game.Flow;
using Umbervault.Game.Hud;
using Umbervault.Game.Shop;

namespace Umbervault.Game.Tests.Dungeon.View;

public class MainGameViewTests : MainViewTest
{
    /// <summary>
    /// Stand names a template after the text behind the last slash of its path, and LayerNames
    /// reads that name back, so these must match the ends of the paths.
    /// </summary>
    const string Home = "EditorScenes_2", Fight = "FightScenes_2", Brave = "FightBrave", Replay = "ReplayUI", Visit = "Visit",
        Teach = "TeachUI";

    public MainGameViewTests()
    {
        StandHome();
        foreach (var path in (string[])[MainGameView.FightLayerPath, MainGameView.BraveLayerPath, MainGameView.ReplayLayerPath,
                     MainGameView.VisitLayerPath, MainGameView.TeachLayerPath])
            Stand(path);
    }

    [Theory]
    [InlineData(GameState.Editoring, new[] { Home })]
    [InlineData(GameState.MapCreate, new[] { Home })]
    [InlineData(GameState.Fighting, new[] { Fight })]
    [InlineData(GameState.Rervenge, new[] { Fight })]
    [InlineData(GameState.GuildFight, new[] { Fight })]
    [InlineData(GameState.ChallengerInvasionFighting, new[] { Brave })]
    [InlineData(GameState.RePlaying, new[] { Replay })]
    [InlineData(GameState.Visiting, new[] { Visit })]
    [InlineData(GameState.MapEdit, new string[0])]
    [InlineData(GameState.GuildArena, new string[0])]
    [InlineData(GameState.TeachFinalState, new string[0])]
    [InlineData(GameState.TeachBattleAtkShow, new[] { Fight, Teach })]
    [InlineData(GameState.TeachStoryShow, new[] { Teach })]
    [InlineData(GameState.TeachBuilding, new[] { Home, Teach })]
    [InlineData(GameState.TeachUpgrade, new[] { Home, Teach })]
    [InlineData(GameState.TeachBraveInvasion, new[] { Brave, Teach })]
    public void Each_game_state_gets_its_own_screen_layers(GameState state, string[] layers)
    {
        MainGameModel.GlobalGameState = state;
        View.InitUI();
        // The order counts too: TeachUpgrade must put the home screen before the teach layer among
        // the panel's children.
        Assert.Equal(layers, LayerNames());
        Assert.Equal(layers.Contains(Home), View.editorView is not null);
    }

    [Theory]
    [InlineData(GameState.Editoring, true)]
    [InlineData(GameState.MapCreate, true)]
    [InlineData(GameState.TeachBuilding, false)]
    [InlineData(GameState.TeachUpgrade, false)]
    public void The_advert_button_shows_on_the_home_screen_outside_the_tutorial(GameState state, bool shown)
    {
        MainGameModel.GlobalGameState = state;
        View.InitUI();
        var button = View.editorView!.watchAdButton!.SceneObject;
        // ActiveInHierarchy is also false when only a parent is off, so hiding the column that
        // holds both button and caption satisfies both checks.
        Assert.Equal(shown, button.ActiveInHierarchy);
        // The caption goes with the button rather than staying over the dungeon on its own.
        Assert.Equal(shown, button.Transform.Parent!.Find("Caption")!.SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void Clearing_destroys_every_layer_and_forgets_the_home_screen_while_the_floor_and_the_view_stay()
    {
        MainGameModel.GlobalGameState = GameState.TeachBuilding;
        View.InitUI();
        View.ClearUI();
        Assert.Empty(LayerNames());
        Assert.Null(View.editorView);
        Assert.Null(View.GetLayer(MainGameView.TeachLayerPath));
        Assert.NotNull(MainGameView.instance);
    }

    [Fact]
    public void Only_the_invasion_screen_hears_the_models_other_news_and_a_player_refresh_never_reaches_it()
    {
        // Takes the place of the constructor's plain template at this path, so it has to run
        // before InitUI makes the layer.
        Stand(MainGameView.BraveLayerPath, layer => layer.AddComponent<Listener>());
        MainGameModel.GlobalGameState = GameState.ChallengerInvasionFighting;
        View.InitUI();
        // Holding the list itself lets the test read it after ClearUI has destroyed the layer.
        var heard = View.GetLayer(MainGameView.BraveLayerPath)!.GetComponent<Listener>()!.heard;
        View.OnNotification(this, MvEventArgs.GetInstance([MvEventArgs.Action.ChangeCost, 3]));
        View.OnNotification(this, MvEventArgs.GetInstance([MvEventArgs.Action.UpdateUserInfo, "not a player"]));
        Assert.Equal([[MvEventArgs.Action.ChangeCost, 3]], heard);

        View.ClearUI();
        View.OnNotification(this, MvEventArgs.GetInstance([MvEventArgs.Action.ChangeCost, 4]));
        // Still one entry, so the second ChangeCost reached no listener once the layer was
        // cleared.
        Assert.Single(heard);
    }

    /// <summary>
    /// From 1 by 1 to 3 by 2 each extra cell adds 161: the side distance grows by 322 for two more
    /// in width, forward and back by 161 for one more in depth.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 450, 420, 550)]
    [InlineData(3, 2, 611, 742, 711)]
    public void The_arrows_stand_clear_of_the_footprint(int width, int depth, float forward, float side, float back)
    {
        var arrows = ArrowsUnderView();
        var building = new SceneObject("Building");
        View.ShowArrowObject(true, building.Transform, width, depth);
        Assert.Same(building.Transform, arrows.Transform.Parent);
        Assert.True(arrows.SceneObject.ActiveSelf);
        Assert.Equal(new Vector3(0, 1, 0), arrows.Transform.LocalPosition);
        // The array order is fixed as +Z, +X, -Z, -X. The back distance is given as a positive
        // number and negated here.
        Assert.Equal([new(0, 0, forward), new(side, 0, 0), new(0, 0, -back), new(-side, 0, 0)],
            arrows.m_ArrowArray.Select(a => a!.Transform.LocalPosition));

        View.ShowArrowObject(false, null, width, depth);
        // Hiding moves the arrows back under the view, so they no longer hang on the building they
        // were attached to.
        Assert.Same(View.Transform, arrows.Transform.Parent);
        Assert.False(arrows.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// Gives the view an ArrowView with four arrow objects; m_ArrowArray must already have at least
    /// four slots when it is filled.
    /// </summary>
    ArrowView ArrowsUnderView()
    {
        var arrows = new SceneObject("Arrows").AddComponent<ArrowView>();
        arrows.Transform.SetParent(View.Transform);
        for (int i = 0; i < 4; i++)
        {
            arrows.m_ArrowArray[i] = new SceneObject("Arrow" + i);
            arrows.m_ArrowArray[i]!.Transform.SetParent(arrows.Transform);
        }
        View.arrowView = arrows;
        return arrows;
    }

    [Fact]
    public void A_cell_takes_a_wall_only_while_its_floor_tile_is_lit()
    {
        var tile = new SceneObject("Floor").AddComponent<MeshRenderer>();
        View.floorArrayObject[4][7] = new FloorView(tile.SceneObject, 4, 7, tile);
        Assert.True(View.IsCanBuildWall(4, 7));
        tile.Enabled = false;
        Assert.False(View.IsCanBuildWall(4, 7));
        // Cell 4, 8 was given no floor tile here, while -1 and MapSize lie just past either end of
        // the map. These must give false, not an index error.
        Assert.False(View.IsCanBuildWall(4, 8));
        Assert.False(View.IsCanBuildWall(-1, 7));
        Assert.False(View.IsCanBuildWall(4, MapModel.MapSize));
    }

    [Fact]
    public void A_building_chosen_in_the_shop_reaches_the_flow_with_its_data_and_the_shops_close_as_a_close()
    {
        View.GetBuildingEvent([210002L, 1]);
        View.GetBuildingEvent(["not an id"]);
        View.CloseStoreEvent();
        // Three calls but two events, because a payload without a numeric id raises nothing.
        Assert.Equal(2, Raised.Count);
        Assert.Equal(NormalEventArgs.Action.BuildButtonClick, Raised[0].Model[0]);
        Assert.Equal(210002L, ((Game.Dungeon.BuildingData)Raised[0].Model[1]).GetID());
        Assert.Equal([NormalEventArgs.Action.CloseClick], Raised[1].Model);
        Assert.All(Raised, r => Assert.Same(View, r.Sender));
    }

    [Fact]
    public void The_shop_opens_on_its_categories_or_straight_on_a_page_and_is_the_views_shop()
    {
        var shop = View.CreateStoreUI(StoreEventArgs.ViewAction.None)!;
        Assert.Same(View.panel, shop.Transform.Parent);
        Assert.Same(shop.GetComponent<StoreUIView>(), View.fromView);
        Assert.False(shop.GetComponent<StoreMainController>()!.IsOpenSpecifyStoreView);

        // ClearUI takes the open shop with it and drops fromView, so the second shop is opened
        // with none before it.
        View.ClearUI();
        Assert.True(shop.IsDestroyed);
        Assert.Null(View.fromView);
        var page = View.CreateStoreUI(StoreEventArgs.ViewAction.DefBuildView)!;
        Assert.True(page.GetComponent<StoreMainController>()!.IsOpenSpecifyStoreView);
    }

    sealed class Listener : BaseComponet
    {
        [NonSerialized] public List<object[]> heard = [];

        /// <summary>
        /// Copies the values into a new array, so the record holds even if the event object is
        /// changed later.
        /// </summary>
        public override void OnNotification(object? sender, EventArgs e) => heard.Add([.. ((MvEventArgs)e).model!]);
    }
}
