/*
 * Tests the static BuildingService: its cache of building data, the names and paths it derives for
 * templates, the rock level a player may dig, and the objects it creates for placing a building.
 * The cache is shared by the whole process, so counts are compared with a starting value. For
 * placement, the pool's load function is replaced by a dictionary of templates, and small view
 * classes write down which calls they receive and in what order.
 */
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Pools;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Dungeon.Controller;
using Umbervault.Game.Flow;

using StateID = Umbervault.Game.Dungeon.Fsm.Building.StateID;

namespace Umbervault.Game.Tests.Dungeon;

public class BuildingServiceTests : DungeonTest
{
    [Fact]
    public void A_kind_and_level_is_read_once_and_a_level_without_a_row_every_time()
    {
        // The list is static and may already hold entries from other tests, so only its growth is
        // checked.
        int before = BuildingService.listBd.Count;
        Assert.Same(BuildingService.GetBuildingData(GoldRoom, 2), BuildingService.GetBuildingData(GoldRoom, 2));
        Assert.NotSame(BuildingService.GetBuildingData(GoldRoom, 2), BuildingService.GetBuildingData(GoldRoom, 3));
        // Four requests for two levels add two entries.
        Assert.Equal(before + 2, BuildingService.listBd.Count);

        // Data for a missing level reports level 0, so a search for level 7 never matches it and
        // each request adds another entry. A request for level 0 does match, and returns the first
        // of them. That makes two more entries, four in all.
        var missing = BuildingService.GetBuildingData(GoldRoom, 7);
        Assert.NotSame(missing, BuildingService.GetBuildingData(GoldRoom, 7));
        Assert.Same(missing, BuildingService.GetBuildingData(GoldRoom, 0));
        Assert.Equal(before + 4, BuildingService.listBd.Count);
    }

    [Fact]
    public void Template_paths_and_names_come_from_the_base_name()
    {
        // Level 0 has no row, so the name comes from level one's Bu002_1 with the level cut off.
        Assert.Equal("Bu002", BuildingService.GetBuildingPrefabName(Record(GoldRoom, 0, 0, lv: 0)));
        Assert.Equal("Prefab/Building/Bu002/Bu002", BuildingService.GetBuildingPath(Record(GoldRoom, 0, 0, lv: 3)));
        // The folder uses the base name while the file keeps its level, unlike the building path
        // above, which drops the level from both.
        Assert.Equal("Building/Bu002/Bu002_3", BuildingService.GetViewPrefabPath("Bu002_3"));
        Assert.Equal("Rock", BuildingService.GetPrefabNameWithoutLV("Rock"));
        Assert.Equal("Bu002_4", BuildingService.CreateBuildingName("Bu002", 4));
        Assert.Equal(Wall, BuildingService.GetWallSetting()!.id);
    }

    [Fact]
    public void Every_player_may_dig_level_one_rock()
    {
        // With no unlock rows at all the answer is still 1, so level 1 is a floor that doesn't
        // depend on progress.
        StaticTableData.instance.SetUnLockSettingList([]);
        Assert.Equal(1, BuildingService.GetDelWallLv());
        Assert.True(BuildingService.IsCanDelWall(1));
        Assert.False(BuildingService.IsCanDelWall(2));
    }

    [Fact]
    public void The_outline_goes_on_the_art_child_obj_when_there_is_one()
    {
        var art = new SceneObject("Art");
        // Without a child named obj the art object itself is returned, so callers get a transform
        // either way.
        Assert.Same(art.Transform, BuildingService.GetHighLightTrans(art));
        var obj = new SceneObject("obj");
        obj.Transform.SetParent(art.Transform);
        Assert.Same(obj.Transform, BuildingService.GetHighLightTrans(art));
    }

    [Fact]
    public void A_placement_object_carries_the_kind_and_its_art_and_starts_moving_and_rock_makes_its_rock()
    {
        var templates = new Dictionary<string, SceneObject>
        {
            ["Prefab/Building/Bu002/Bu002"] = Template<BuildingModel, BuildingController, PreviewArt>("Bu002"),
            ["Prefab/Building/Wa001/Wa001"] = Template<WallModel, WallController, RockArt>("Wa001"),
        };
        // Paths missing from the dictionary load as null. The hall has no template here, which is
        // why its creation returns null at the end.
        PoolManager.Instance!.SetResourceLoadFun = path => templates.GetValueOrDefault(path);

        var room = BuildingService.GetBuildingData(GoldRoom, 1);
        var preview = BuildingService.CreateAddBuildObject(room, true)!;
        // The controller enters its first state on a frame, so the state can't be checked before
        // one has run.
        Frames(1);
        var controller = preview.GetComponent<BuildingController>()!;
        Assert.True(controller.isAdd);
        Assert.Same(room, controller.buildModel.buildingData);
        // The order matters: the view is initialised with the model before it is told that it is a
        // placement object.
        Assert.Equal(["Init " + GoldRoom, "AddInit"], preview.GetComponent<PreviewArt>()!.calls);
        Assert.Equal((int)StateID.AddMoveState, controller.GetStateId());

        // Rock goes through InitWallArt instead of Init, and the false argument leaves isAdd off.
        var rock = BuildingService.CreateAddBuildObject(BuildingService.GetBuildingData(Wall, 1), false)!;
        Assert.False(rock.GetComponent<BuildingController>()!.isAdd);
        Assert.Equal(["InitWallArt " + Wall, "AddInit"], rock.GetComponent<RockArt>()!.calls);
        Assert.Null(BuildingService.CreateAddBuildObject(BuildingService.GetBuildingData(Hall, 1), true));
    }

    /// <summary>
    /// Builds a template while the template scope is open; the using declaration closes it when the
    /// method returns. The model and art are added before the controller.
    /// </summary>
    static SceneObject Template<TModel, TController, TArt>(string name)
        where TModel : BuildingModel, new() where TController : BuildingController, new() where TArt : PreviewArt, new()
    {
        using var _ = TemplateScope.Begin();
        var template = new SceneObject(name);
        template.AddComponent<TModel>();
        template.AddComponent<TArt>();
        template.AddComponent<TController>();
        return template;
    }

    /// <summary>A building view as far as a placement object asks of it, writing down what it was asked.</summary>
    class PreviewArt : BaseComponet, IPreviewView
    {
        public List<string> calls = [];

        public void Init(BuildingModel bm, DecorationModel? dm)
        {
            // The call is written down only if the decoration model is the current map's, so
            // passing a wrong one shows up as a missing entry in the list.
            if (dm == MainGameModel.GetCurrentMapModel()?.decorationModel) calls.Add("Init " + bm.GetBuildingID());
        }

        public void AddInit() => calls.Add("AddInit");
    }

    /// <summary>
    /// Inherits the recording Init, so rock sent down the ordinary path would leave an "Init" entry
    /// and fail the comparison.
    /// </summary>
    sealed class RockArt : PreviewArt, IWallArtView
    {
        public void InitWallArt(BuildingModel bm, DecorationModel? dm)
        {
            if (bm is WallModel && dm == MainGameModel.GetCurrentMapModel()?.decorationModel) calls.Add("InitWallArt " + bm.GetBuildingID());
        }
    }
}
