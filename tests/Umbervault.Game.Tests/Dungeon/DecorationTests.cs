/*
 * Checks how decoration records turn into objects in the dungeon: which prefab path a type
 * resolves to, what is placed or cleared, and how walls and lamps follow a change. The constructor
 * fills the shared settings table, answers pool loads with generated templates and ties a FakeMap
 * to the Map of the base class. A test then builds a DecorationModel from records, in most cases
 * hands it to a DecorationView, and reads the outcome from the model's lists and paths. Where old
 * objects must be gone, the test steps a frame first.
 */
using Umbervault.Engine;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Pools;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Dungeon;
using Umbervault.Protocol.Messages.Layout;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Dungeon;

namespace Umbervault.Game.Tests.Dungeon;

public class DecorationTests : WallTest
{
    /// <summary>
    /// Amethyst and Rough are both of type Wall, so that one can replace the other in the wall
    /// test.
    /// </summary>
    const long Ember = 256001, Amethyst = 255001, Rough = 255002, Torch = 254001, Air = 251001, Banner = 252001;

    /// <summary>
    /// Keyed by the full path, so a second load of the same path gets the same template back.
    /// </summary>
    readonly Dictionary<string, SceneObject> templates = [];
    readonly FakeMap mapView;

    /// <summary>
    /// The settings must be in the table before a test builds a model from records, because a
    /// record whose id has no row is dropped.
    /// </summary>
    public DecorationTests()
    {
        StaticTableData.instance.SetDecorationSettingList(
        [
            Deco(Ember, DecorationType.Floor), Deco(Amethyst, DecorationType.Wall), Deco(Rough, DecorationType.Wall),
            Deco(Torch, DecorationType.WallLamp), Deco(Air, DecorationType.Scene), Deco(Banner, DecorationType.DungeonThrone),
        ]);
        // An unknown path builds its template on the spot, so loading succeeds for whatever path
        // the model puts together, without asset files.
        PoolManager.Instance!.SetResourceLoadFun = path => templates.GetValueOrDefault(path) ?? Template(path);
        mapView = new SceneObject("Map").AddComponent<FakeMap>();
        mapView.map = Map;
        // CreateWallList builds through this helper, so rebuilt walls are set up just like those a
        // test places itself.
        mapView.makeWall = WallAt;
    }

    /// <summary>
    /// The prefab name comes from the id: 256001 gives "Dc256001_1", the object name the placement
    /// tests compare.
    /// </summary>
    static DecorationSetting Deco(long id, DecorationType type) => new() { id = id, type = type, prefab = "Dc" + id + "_1" };

    /// <summary>An empty template named after the path's last part; a lamp carries its four sides, hidden.</summary>
    SceneObject Template(string path)
    {
        // The scope lasts until the method returns, so the root and its children are made inside
        // it.
        using var _ = TemplateScope.Begin();
        // "Building/Decorate/D5/Co_5_default" gives "Co_5_default". A path without a slash is kept
        // whole, since LastIndexOf returns -1 and the cut starts at 0.
        var made = new SceneObject(path[(path.LastIndexOf('/') + 1)..]);
        if (path.Contains("/D4/", StringComparison.Ordinal))
            foreach (var side in (ReadOnlySpan<string>)["SideDown", "SideRight", "SideUp", "SideLeft"])
            {
                var child = new SceneObject(side);
                child.Transform.SetParent(made.Transform);
                // Starting hidden means that a side found active was switched on by the code under
                // test.
                child.SetActive(false);
            }
        // The bridge needs this child: the first test looks "stage" up and expects a
        // StaticCombineView on it.
        if (path.Contains("/D3/", StringComparison.Ordinal)) new SceneObject("stage").Transform.SetParent(made.Transform);
        return templates[path] = made;
    }

    /// <summary>
    /// Entries whose object has been destroyed are left out, and the order is that of tempList,
    /// which the assertions depend on.
    /// </summary>
    static List<string> Placed(DecorationModel model) => model.tempList.Where(d => EngineObject.IsAlive(d.gameObject)).Select(d => d.gameObject.Name).ToList();

    /// <summary>
    /// Null records make the model show its defaults. Handing the view another model must then
    /// empty this model's lists and destroy what it had placed, lamps included.
    /// </summary>
    [Fact]
    public void A_model_without_records_places_the_defaults_and_clears_them_again()
    {
        var model = new DecorationModel(null);
        var view = new DecorationView(mapView);
        view.InitDecoration(model);
        Assert.Equal(["Co_3_default", "Co_6_default", "Co_1_default"], Placed(model));
        var bridge = model.tempList[0].gameObject;
        Assert.NotNull(bridge.Transform.Find("stage")!.SceneObject.GetComponent<StaticCombineView>());
        // A bridge put back in the editor has its stage merged as well.
        view.ChangeBridgeDecoration(null);
        // The replaced bridge is checked for being gone only after a frame has passed.
        Frames(1);
        Assert.False(EngineObject.IsAlive(bridge));
        // The old reference points to a dead object, so the bridge is fetched again. Single also
        // proves that the change left one Bridge entry, not two.
        bridge = model.tempList.Single(d => d.type == DecorationType.Bridge).gameObject;
        Assert.NotNull(bridge.Transform.Find("stage")!.SceneObject.GetComponent<StaticCombineView>());

        // The wall has to work out its faces first, because a wall that shows none gets no lamp.
        WallAt(10, 10).StartCheck();
        view.ChangeWallFire();
        Map.wallFireModel.SetLightRange(10, 10);
        // This call comes after the lamp cell is marked. The single entry below shows that two
        // passes don't leave two lamps.
        view.ChangeWallFire();
        var lamp = Assert.Single(model.tempFireList);
        Assert.True(lamp.fireObject[(int)WallDir.Down]!.ActiveSelf);
        Assert.False(lamp.fireObject[(int)WallDir.Up]!.ActiveSelf);

        view.InitDecoration(new DecorationModel([]));
        Frames(1);
        Assert.Empty(model.tempList);
        Assert.Empty(model.tempFireList);
        Assert.False(EngineObject.IsAlive(bridge));
        Assert.False(EngineObject.IsAlive(lamp.gameObject));
    }

    /// <summary>
    /// Wall and corner paths run against their index, with index 0 ending in 3 and index 2 in 1.
    /// The top paths run with it: [2][3] gives Cube3/Gr_4 and [0][0] gives Cube1/Gr_1.
    /// </summary>
    [Fact]
    public void The_default_wall_paths_count_down_from_three()
    {
        var model = new DecorationModel(null);
        model.InitWallPath();
        Assert.Equal("Building/Decorate/D5/Unit/Co_5_default/Side/Wa003_3", model.wallPath[0]);
        Assert.EndsWith("Pi002_3", model.pointPath[0]);
        Assert.EndsWith("Pi002_1", model.pointPath[2]);
        Assert.EndsWith("Cube3/Gr_4", model.wallTopPath[2][3]);
        // A wall record changes the unit folder in the path, from Co_5_default to Dc255001_1.
        var amethyst = new DecorationModel([new Decoration { DecorationID = Amethyst }]);
        amethyst.InitWallPath();
        Assert.Equal("Building/Decorate/D5/Unit/Dc255001_1/Cube1/Gr_1", amethyst.wallTopPath[0][0]);
    }

    [Fact]
    public void A_record_without_a_row_is_skipped_with_a_warning_and_its_type_shows_its_default()
    {
        // 999 has no row in the table, so the model warns and keeps Ember alone. With no wall left
        // among its records, the Wall path falls back to the default.
        var model = new DecorationModel([new Decoration { DecorationID = 999 }, new Decoration { DecorationID = Ember }]);
        Assert.Contains(Warnings, w => w.Contains("999", StringComparison.Ordinal));
        Assert.Equal(Ember, Assert.Single(model.list!).id);
        Assert.Equal("Building/Decorate/D5/Co_5_default", model.GetPath(DecorationType.Wall));
        Assert.Equal("", model.GetPath(DecorationType.Scene));
    }

    [Fact]
    public void A_second_wall_decoration_replaces_the_first_and_rebuilds_only_the_standing_walls()
    {
        // The map must hold this same model, because CreateWallList refreshes the wall paths
        // through the map and the test reads them from here.
        var model = Map.decorationModel = new DecorationModel([new Decoration { DecorationID = Amethyst }]);
        var view = new DecorationView(mapView);
        view.InitDecoration(model);
        var walls = new[] { WallAt(10, 10), WallAt(10, 11), WallAt(10, 12) };
        mapView.walls.AddRange(walls);
        // The third wall is hidden and taken off the map but stays in the view's list, so the
        // rebuild has to leave it out by itself.
        walls[2].SceneObject.SetActive(false);
        Map.RemoveBuilding(10, 12);

        view.ChangeDecoration(Rough, true);
        Assert.Equal(Rough, Assert.Single(model.list!, s => s.type == DecorationType.Wall).id);
        Assert.Equal([(10, 10), (10, 11)], mapView.walls.Select(w => (w.GetRow(), w.GetCol())));
        // The standing walls are made anew, not redressed: none of the earlier controllers may
        // remain in the list.
        Assert.DoesNotContain(mapView.walls, walls.Contains);
        // Cell (10, 12) is empty now, so the wall at column 11 shows its right face.
        Assert.True(Art(mapView.walls[1]).Shows(WallDir.Right));
        Assert.Equal("Building/Decorate/D5/Unit/Dc255002_1/Side/Wa003_3", model.wallPath[0]);
        Assert.False(model.gbWall!.ActiveSelf);
    }

    [Fact]
    public void Switching_the_floor_off_brings_the_default_back_and_the_scene_effect_off_leaves_none()
    {
        var model = new DecorationModel([new Decoration { DecorationID = Ember }, new Decoration { DecorationID = Air }]);
        var view = new DecorationView(mapView);
        view.InitDecoration(model);
        Assert.Equal(["Co_3_default", "Dc256001_1", "Dc251001_1"], Placed(model));

        // The default floor is appended when Ember goes, so it ends up behind Co_3_default at
        // index 1, the entry whose parent is checked below.
        view.ChangeDecoration(Ember, false);
        view.ChangeDecoration(Air, false);
        Frames(1);
        Assert.Equal(["Co_3_default", "Co_6_default"], Placed(model));
        Assert.Same(mapView.Transform, model.tempList[1].gameObject.Transform.Parent);
        Assert.Null(model.GetDecorationSetting(DecorationType.Floor));

        view.ChangeDecoration(Air, true);
        // An id without a row changes nothing, as the list of placed names shows.
        view.ChangeDecoration(12345, true);
        Assert.Equal(["Co_3_default", "Co_6_default", "Dc251001_1"], Placed(model));
    }

    [Fact]
    public void A_wall_showing_no_face_gets_no_lamp_on_its_lamp_place()
    {
        var model = new DecorationModel([new Decoration { DecorationID = Torch }]);
        var view = new DecorationView(mapView);
        view.InitDecoration(model);
        var lit = WallAt(5, 5);
        // StartCheck is not called on this wall, so it shows no face and the mark on its cell
        // yields no lamp.
        var hidden = WallAt(20, 20);
        lit.StartCheck();
        Map.wallFireModel.SetLightRange(5, 5);
        Map.wallFireModel.SetLightRange(20, 20);
        view.ChangeWallFire();
        var lamp = Assert.Single(model.tempFireList);
        Assert.Same(lit.Transform, lamp.gameObject.Transform.Parent);
        Assert.Equal("Dc254001_1", model.gbWallFire!.Name);
        Assert.False(hidden.IsWallShow());
    }

    [Fact]
    public void A_throne_decoration_hangs_at_the_art_point_unless_it_replaces_the_art()
    {
        var model = new DecorationModel([]);
        var throne = new SceneObject("Throne").AddComponent<Anchor>();
        var point = new SceneObject("Point").Transform;
        point.SetParent(throne.Transform);
        throne.point = point;
        var dressing = model.CreateHeartDecoration(StaticTableData.instance.GetDecorationSetting(Banner), throne)!;
        Assert.Same(point, dressing.Transform.Parent);
        // A setting of its own, so that turning on isReplace doesn't alter the shared row in the
        // table.
        var replacing = Deco(Banner, DecorationType.DungeonThrone);
        replacing.isReplace = true;
        Assert.Same(throne.Transform, model.CreateHeartDecoration(replacing, throne)!.Transform.Parent);
        // Two dressings were created but one entry remains: the second took the place of the
        // first.
        Assert.Single(model.tempList);
        Assert.Null(model.CreateHeartDecoration(null, throne));
    }

    sealed class Anchor : Component, IDecorationAnchor
    {
        public Transform? point;
        public Transform? GetDecorationTransform() => point;
    }

    /// <summary>A map view that makes its walls through the test's helper.</summary>
    sealed class FakeMap : Component, IDecorationMap
    {
        public MapModel? map;
        public List<WallController> walls = [];
        public Func<int, int, int, BuildingStatus, bool, WallController> makeWall = null!;

        public MapModel? GetMapModel() => map;
        public IReadOnlyList<WallController> GetAllWalls() => walls;

        /// <summary>
        /// Refreshes the paths before any wall is made, then swaps in a new list. The earlier walls
        /// are not destroyed here, and a caller holding the old list keeps seeing them.
        /// </summary>
        public void CreateWallList(List<BuildingStruct> records)
        {
            map!.decorationModel.InitWallPath();
            // A record stores the row in PositionY and the column in PositionX, so Y goes first.
            walls = records.ConvertAll(r => makeWall(r.PositionY, r.PositionX, r.LV, r.Status, false));
        }
    }
}
