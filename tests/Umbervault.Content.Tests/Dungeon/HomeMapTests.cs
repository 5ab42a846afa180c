using Umbervault.Content.Battle;
using Umbervault.Content.DevTools.HomeMap;
using Umbervault.Content.Dungeon;
using Umbervault.Content.Tests.Check;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Game.Battle.Projectiles;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Dungeon.View;
using Umbervault.Game.Flow;

namespace Umbervault.Content.Tests.Dungeon;

/// <summary>The development scene's home dungeon built by the map view from the tables, the templates and the kit's art.</summary>
[Collection(nameof(CleanEngine))]
public sealed class HomeMapTests : BuildingContentTest
{
    static MapView BuildHome(MapModel map)
    {
        var root = new SceneObject("MainGameController");
        root.AddComponent<MainGameModel>().SetUserMapModel(map);
        root.AddComponent<MainGameView>().panel3D = new SceneObject("UI Root3D").Transform;
        var view = MapViewObject.Build(root.Transform);
        view.CreateFloor();
        view.Init(map);
        GameLoop.Tick();
        return view;
    }

    /// <summary>The home a player sees first thing: rock with its faces, corners and lamps round the heart and the eight mines.</summary>
    [Fact]
    public void The_home_map_builds_with_every_record_its_art_and_lamps_on_the_rock()
    {
        var records = HomeMapPlan.Records();
        var map = new MapModel(records, null);
        var view = BuildHome(map);

        Assert.Empty(Errors);
        Assert.NotNull(map.dungeonHeard);
        Assert.Equal(8, map.listResource.Count(m => m is not null));
        Assert.Equal(records.Count(r => r.BuildingID == BuildingUnitID.Wall), view.GetAllWalls().Count);
        foreach (var bc in map.buildingArray)
            Assert.Equal(bc.buildModel.buildingData!.GetPrefabName(), bc.GetComponent<BuildingView>()!.gbArt!.Name);
        var faced = view.GetAllWalls().Where(w => w.IsWallShow()).ToList();
        Assert.NotEmpty(faced);
        Assert.All(faced, w => Assert.NotEqual(WallDir.None, w.GetComponent<WallView>()!.GetRandomActiveWallDir()));
        Assert.NotEmpty(map.decorationModel.tempFireList);
        Assert.Contains(view.GetAllWalls(), w => w.GetComponent<WallView>()!.rightUpPoint!.IsActive());
    }

    /// <summary>The layout editor's switches act on the live map at once: the rock's look, the floor and the throne.</summary>
    [Fact]
    public void Wall_floor_and_throne_decorations_switch_on_the_map_at_once_and_back()
    {
        // A map's own decoration records, none yet: the switches keep their choice in its list.
        var map = new MapModel(HomeMapPlan.Records(), []);
        var view = BuildHome(map);
        var decorations = view.decView;
        string Throne() => map.dungeonHeard!.GetComponent<BuildingView>()!.gbArt!.Name;
        string TopPath(WallController wall) => wall.GetComponent<WallView>()!.gbWall[wall.buildModel.GetLv() - 1]!.paths[wall.buildModel.GetSkin()]!;
        string throne = Throne();

        decorations.ChangeDecoration(255001, true);
        decorations.ChangeDecoration(256001, true);
        decorations.ChangeDecoration(252002, true);
        GameLoop.Tick();

        Assert.All(view.GetAllWalls().Where(w => w.SceneObject.ActiveSelf), w => Assert.Contains("/Dc255001_1/", TopPath(w)));
        Assert.Contains(map.decorationModel.tempList, d => d.type == DecorationType.Floor && d.gameObject.Name.StartsWith("Dc256001_1", StringComparison.Ordinal));
        Assert.StartsWith("Dc252002_1", Throne());

        decorations.ChangeDecoration(255001, false);
        decorations.ChangeDecoration(252002, false);
        GameLoop.Tick();

        Assert.All(view.GetAllWalls().Where(w => w.SceneObject.ActiveSelf), w => Assert.Contains("/Co_5_default/", TopPath(w)));
        Assert.Equal(throne, Throne());
        Assert.Empty(Errors);
    }

    /// <summary>
    /// A trap that strikes from afar draws its streak from its top to what it hit, at every level of its art; one
    /// that strikes by touch draws none.
    /// </summary>
    [Theory]
    [InlineData(BuildingUnitID.Cannon, 3, TrapLinks.CannonShot)]
    [InlineData(BuildingUnitID.Cannon, 1, TrapLinks.CannonShot)]
    [InlineData(DungeonKinds.Ballista, 2, TrapLinks.BallistaBolt)]
    [InlineData(DungeonKinds.SpikePit, 2, null)]
    public void A_trap_that_strikes_from_afar_draws_its_streak_to_what_it_hit(long kind, int level, string? streak)
    {
        var map = new MapModel(HomeMapPlan.Records(), null);
        BuildHome(map);
        var trap = map.buildingArray.OfType<TrapController>().First(t => t.GetBuildingID() == kind && t.buildModel.GetLv() == level);
        var target = map.dungeonHeard!;

        trap.PlayConnectEffect(target);
        // The streak is made in this frame and draws from its first physics step, in the next.
        GameLoop.Tick();
        GameLoop.Tick();

        var drawn = SceneObject.FindObjectsOfType<FlyItemLineRender>().Where(l => l.lineRender is { Enabled: true }).ToList();
        Assert.Empty(Errors);
        if (streak is null)
        {
            Assert.Empty(drawn);
            return;
        }
        var line = Assert.Single(drawn);
        Assert.Equal(streak, line.SceneObject.Name);
        Assert.Equal(trap.GetTrapView()!.GetConnectStart()!.Position, line.lineRender!.GetPosition(0));
        Assert.Equal(target.Transform.Position, line.lineRender.GetPosition(1));
    }
}
