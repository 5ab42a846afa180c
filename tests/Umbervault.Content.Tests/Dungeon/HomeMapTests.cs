using Umbervault.Content.DevTools.HomeMap;
using Umbervault.Content.Dungeon;
using Umbervault.Content.Tests.Check;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Assets;
using Umbervault.Game.Core.Pools;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Dungeon.View;
using Umbervault.Game.Flow;
using Umbervault.Game.UI.Sound;
using ContentTemplates = Umbervault.Content.Core.Templates.Templates;

namespace Umbervault.Content.Tests.Dungeon;

/// <summary>The development scene's home dungeon built by the map view from the tables, the templates and the kit's art.</summary>
[Collection(nameof(CleanEngine))]
public sealed class HomeMapTests : CleanEngine
{
    static readonly ContentSet Content = ContentSet.Repository;

    public HomeMapTests()
    {
        ContentTemplates.Install();
        PoolManager.Instance!.SetResourceLoadFun = ContentTemplates.Get;
        TemplateAssets.Loader = ContentTemplates.Get;
        AudioPlay.ClipLoader = _ => null;
        var tables = StaticTableData.instance;
        tables.SetBuildingSettingList([.. Content.Rows<BuildingSetting>()]);
        tables.SetBuildingLevelSettingList([.. Content.Rows<BuildingLevelSetting>()]);
        tables.SetTrapSettingList([.. Content.Rows<TrapSetting>()]);
        tables.SetMineProduceSettingList([.. Content.Rows<MineProduceSetting>()]);
        tables.SetDecorationSettingList([.. Content.Rows<DecorationSetting>()]);
    }

    /// <summary>The home a player sees first thing: rock with its faces, corners and lamps round the heart and the eight mines.</summary>
    [Fact]
    public void The_home_map_builds_with_every_record_its_art_and_lamps_on_the_rock()
    {
        var records = HomeMapPlan.Records();
        var map = new MapModel(records, null);
        var root = new SceneObject("MainGameController");
        root.AddComponent<MainGameModel>().SetUserMapModel(map);
        root.AddComponent<MainGameView>().panel3D = new SceneObject("UI Root3D").Transform;
        var view = MapViewObject.Build(root.Transform);

        view.CreateFloor();
        view.Init(map);
        GameLoop.Tick();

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
}
