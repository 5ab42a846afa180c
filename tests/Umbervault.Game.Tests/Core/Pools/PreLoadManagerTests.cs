/*
 * Checks which prefab paths the preloader lists for buildings, walls, troops and demons, how it
 * turns them into free clones over several frames, and how it hands used units and walls back. The
 * constructor fills the static tables that link an id and level to a prefab name; a test then sets
 * the player's own data and reads the path lists. Tests that touch the pool register a template
 * for each path first, then count clones in notUsingGo, which holds the free ones by template, and
 * in usingGo, which holds those handed out.
 */
using Umbervault.Engine.Animation;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Pools;
using Umbervault.Game.Core.Singletons;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Startup;
using Umbervault.Game.Units;
using Umbervault.Game.Units.View;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Dungeon;
using Umbervault.Protocol.Tables.Units;

namespace Umbervault.Game.Tests.Core.Pools;

public sealed class PreLoadManagerTests : CoreTest
{
    const string WallRoot = "Building/Decorate/D5/Unit/Co_5_default";
    const int PreloadSlice = LoadingView.SliceSize;

    /// <summary>
    /// Keyed by building id and level, so a building resolves only when both match a row. The part
    /// of the prefab name before the underscore becomes the folder: Go001_1 gives
    /// Building/Go001/Go001_1.
    /// </summary>
    readonly Dictionary<(long, int), string> buildingPrefabs = new()
    {
        [(210002, 1)] = "Go001_1",
        [(210003, 2)] = "St002_2",
        [(210101, 1)] = "Wa001_1",
    };

    /// <summary>
    /// Troop 140000 and demon 300001 have valid rows here, so when a test finds them missing from a
    /// list, the cause is the id limit or the status and not a failed lookup.
    /// </summary>
    public PreLoadManagerTests()
    {
        var tables = StaticTableData.instance;
        tables.SetBuildingLevelSettingList([.. buildingPrefabs.Select(b => new BuildingLevelSetting { id = b.Key.Item1, lv = b.Key.Item2, prefab = b.Value })]);
        tables.SetHybridSettingList([new HybridSetting { id = 110001 }, new HybridSetting { id = 140000 }]);
        tables.SetHybridLevelSettingList([new HybridLevelSetting { id = 110001, lv = 1, prefab = "Hy001_1" }, new HybridLevelSetting { id = 140000, lv = 1, prefab = "Hy000_1" }]);
        tables.SetDevilLevelSettingList([new DevilLevelSetting { id = 300001, lv = 2, prefab = "De001_2" }, new DevilLevelSetting { id = 300002, lv = 3, prefab = "De002_3" }]);
    }

    static BuildingStruct Building(long id, int level) => new() { BuildingID = id, LV = level };

    [Fact]
    public void Each_building_kind_gives_its_view_path_once_per_building_and_walls_none()
    {
        // Seven buildings go in and six paths come out: four of Go001_1, two of St002_2, and none
        // for the wall 210101. Paths are not merged, because each standing building needs a clone
        // of its own.
        BuildingStruct[] dungeon = [.. Enumerable.Repeat(0, 4).Select(_ => Building(210002, 1)), Building(210003, 2), Building(210101, 1), Building(210003, 2)];
        UserData.instance.buildingStructList = [.. dungeon];

        var paths = PreLoadManager.Instance.GetBuildLoadData();

        Assert.Equal([.. Enumerable.Repeat("Building/Go001/Go001_1", 4), .. Enumerable.Repeat("Building/St002/St002_2", 2)], paths);
        UserData.instance.buildingStructList = [];
        Assert.Empty(PreLoadManager.Instance.GetBuildLoadData());
    }

    [Fact]
    public void Wall_pieces_cycle_within_each_cube_in_the_meant_counts()
    {
        var paths = PreLoadManager.Instance.GetWallLoadData();

        // The total is 1001 pieces for Cube1, 520 for Cube2 and 560 for Cube3.
        Assert.Equal(2081, paths.Count);
        Assert.Equal([$"{WallRoot}/Cube1/Gr_1", $"{WallRoot}/Cube1/Gr_2", $"{WallRoot}/Cube1/Gr_3", $"{WallRoot}/Cube1/Gr_1"], paths.Take(4));
        var cubeOne = paths.Take(1001).GroupBy(p => p).ToDictionary(g => g.Key, g => g.Count());
        // Three pieces taken in turn over 1001 places give 333 full rounds and two left over, so
        // pieces 1 and 2 come up once more than piece 3.
        Assert.Equal([334, 334, 333], new[] { 1, 2, 3 }.Select(piece => cubeOne[$"{WallRoot}/Cube1/Gr_{piece}"]));
        Assert.Equal(520, paths.Count(p => p.Contains("/Cube2/")));
        Assert.Equal(560, paths.Count(p => p.Contains("/Cube3/")));
    }

    [Fact]
    public void Troops_from_id_140000_and_demons_not_set_to_attack_are_left_out()
    {
        UserData.instance.userDevilData =
        [
            new UserDevil { devilId = 300001, level = 2, status = DevilStatus.NORMAL },
            new UserDevil { devilId = 300002, level = 3, status = DevilStatus.ATTACK },
        ];

        Assert.Equal(["Role/Hy001/Hy001_1"], PreLoadManager.Instance.GetHybridLoadData());
        Assert.Equal(["Role/De002/De002_3"], PreLoadManager.Instance.GetDemonLoadData());
        // A player with no demon list at all gives an empty result, not an exception.
        UserData.instance.userDevilData = null;
        Assert.Empty(PreLoadManager.Instance.GetDemonLoadData());
    }

    [Fact]
    public void The_first_load_fills_the_pool_fifty_a_frame_and_later_loads_finish_at_once()
    {
        var pool = Pool;
        var troop = Template("Role/Hy001/Hy001_1");
        // Only the Cube1 pieces get templates. Paths for Cube2 and Cube3 find none and so add no
        // clones to the counts below.
        var pieces = Enumerable.Range(1, 3).Select(p => Template($"{WallRoot}/Cube1/Gr_{p}")).ToArray();
        int finished = 0;

        PreLoadManager.Instance.LoadInit(() => finished++);
        // LoadInit works through its first slice before it returns, so these counts hold before
        // any frame has run. The troop is already among them, which means it comes ahead of the
        // walls: 1 troop and 49 wall pieces make up the first fifty.
        Assert.Single(pool.notUsingGo[troop]);
        Assert.Equal(PreloadSlice, pool.notUsingGo.Values.Sum(free => free.Count));
        Assert.Equal(0, finished);
        Frames(1);
        Assert.Equal(2 * PreloadSlice, pool.notUsingGo.Values.Sum(free => free.Count));

        // The wall list alone has 2081 paths, or 42 slices of fifty. The call itself and the fifty
        // frames run so far leave room for 51.
        Frames(49);
        Assert.Equal(1, finished);
        // From nine tenths on a slice takes the bar to 99 %; closing the view fills it.
        Assert.Equal(0.99f, LoadingView.Instance.progress, 3);
        Assert.Equal([334, 334, 333], pieces.Select(p => pool.notUsingGo[p].Count));

        PreLoadManager.Instance.LoadInit(() => finished++);
        Assert.Equal(2, finished);
        // One troop and 1001 wall pieces, the same as after the first load: the second call ran
        // its callback at once and added no clones.
        Assert.Equal(1 + 1001, pool.notUsingGo.Values.Sum(free => free.Count));
    }

    [Fact]
    public void Units_go_back_to_the_pool_with_their_models_except_a_challengers()
    {
        var model = Template("Role/Hy001/Hy001_1", t => t.AddComponent<Animator>());
        var hybridUnit = Template("prefab/Hybrid", t => t.AddComponent<HybridController>().actorView = t.AddComponent<ActorView>());
        var braveUnit = Template("prefab/Brave", t => t.AddComponent<BraveController>().actorView = t.AddComponent<ActorView>());
        var actors = new SceneObject("actors").Transform;
        // Builds a unit as battle leaves it: a pooled body with a separately pooled model as its
        // child, linked through the view's aniPlay. Body and model are two pool records, so each
        // has to be given back by itself.
        SceneObject Unit(SceneObject template)
        {
            var unit = Pool.Create(template, true)!;
            var art = Pool.Create(model, true)!;
            art.Transform.SetParent(unit.Transform);
            unit.GetComponent<ActorView>()!.aniPlay = new AnimatorPlay(art.GetComponent<Animator>());
            unit.Transform.SetParent(actors);
            return unit;
        }
        var hybrid = Unit(hybridUnit);
        var brave = Unit(braveUnit);
        var bystander = new SceneObject("no controller");
        bystander.Transform.SetParent(actors);

        PreLoadManager.Instance.RecycleActor(actors);

        // An object without a unit controller is left where it stands.
        Assert.Equal([bystander.Transform], actors.Children);
        // Both units used the same model template, so a single free clone means that only the
        // hybrid's model came back. It hangs under the persistent root, no longer under its unit.
        Assert.Single(Pool.notUsingGo[model]);
        Assert.Same(DontDestroyRoot.instance.Transform, Pool.notUsingGo[model][0].CloneObject.Transform.Parent);
        Assert.Same(hybrid, Pool.notUsingGo[hybridUnit][0].CloneObject);
        Assert.Same(brave, Pool.notUsingGo[braveUnit][0].CloneObject);
        // The brave goes into the pool with its model still attached as its child.
        Assert.Single(brave.Transform.Children);
    }

    [Fact]
    public void A_wall_goes_back_with_its_pieces()
    {
        var piece = Template("piece");
        var wallTemplate = Template("wall");
        var wall = Pool.Create(wallTemplate, true)!;
        for (int i = 0; i < 2; i++) Pool.Create(piece, true)!.Transform.SetParent(wall.Transform);

        PreLoadManager.Instance.RecycleWall(wall.Transform);
        // A missing wall is accepted and changes nothing, as the counts below show.
        PreLoadManager.Instance.RecycleWall(null);

        Assert.Equal(2, Pool.notUsingGo[piece].Count);
        Assert.Single(Pool.notUsingGo[wallTemplate]);
        // Nothing is still recorded as handed out, neither the wall nor its two pieces.
        Assert.Empty(Pool.usingGo);
    }
}
