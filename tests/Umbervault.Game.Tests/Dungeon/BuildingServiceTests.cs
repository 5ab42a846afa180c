using Umbervault.Engine.Scene;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Dungeon;

namespace Umbervault.Game.Tests.Dungeon;

public class BuildingServiceTests : DungeonTest
{
    [Fact]
    public void A_kind_and_level_is_read_once_and_a_level_without_a_row_every_time()
    {
        int before = BuildingService.listBd.Count;
        Assert.Same(BuildingService.GetBuildingData(GoldRoom, 2), BuildingService.GetBuildingData(GoldRoom, 2));
        Assert.NotSame(BuildingService.GetBuildingData(GoldRoom, 2), BuildingService.GetBuildingData(GoldRoom, 3));
        Assert.Equal(before + 2, BuildingService.listBd.Count);

        var missing = BuildingService.GetBuildingData(GoldRoom, 7);
        Assert.NotSame(missing, BuildingService.GetBuildingData(GoldRoom, 7));
        Assert.Same(missing, BuildingService.GetBuildingData(GoldRoom, 0));
        Assert.Equal(before + 4, BuildingService.listBd.Count);
    }

    [Fact]
    public void Template_paths_and_names_come_from_the_base_name()
    {
        Assert.Equal("Bu002", BuildingService.GetBuildingPrefabName(Record(GoldRoom, 0, 0, lv: 0)));
        Assert.Equal("Prefab/Building/Bu002/Bu002", BuildingService.GetBuildingPath(Record(GoldRoom, 0, 0, lv: 3)));
        Assert.Equal("Building/Bu002/Bu002_3", BuildingService.GetViewPrefabPath("Bu002_3"));
        Assert.Equal("Rock", BuildingService.GetPrefabNameWithoutLV("Rock"));
        Assert.Equal("Bu002_4", BuildingService.CreateBuildingName("Bu002", 4));
        Assert.Equal(Wall, BuildingService.GetWallSetting()!.id);
    }

    [Fact]
    public void Every_player_may_dig_level_one_rock()
    {
        StaticTableData.instance.SetUnLockSettingList([]);
        Assert.Equal(1, BuildingService.GetDelWallLv());
        Assert.True(BuildingService.IsCanDelWall(1));
        Assert.False(BuildingService.IsCanDelWall(2));
    }

    [Fact]
    public void The_outline_goes_on_the_art_child_obj_when_there_is_one()
    {
        var art = new SceneObject("Art");
        Assert.Same(art.Transform, BuildingService.GetHighLightTrans(art));
        var obj = new SceneObject("obj");
        obj.Transform.SetParent(art.Transform);
        Assert.Same(obj.Transform, BuildingService.GetHighLightTrans(art));
    }
}
