using Umbervault.Game.Data.Unlock;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.LayoutEdit.Flow;

// The editor's whole-map steps: taking a building from the palette, clearing buildings or walls, and reverting.
public sealed partial class MapEditMainState
{
    /// <summary>The palette's building shows and follows the finger (state 40); whatever was under way ends first.</summary>
    void EditBuildingToGame(BuildingStruct structData)
    {
        var list = MainGameModel.GetMapEditModel()?.allBuildingList ?? [];
        if (list.Find(bc => bc is { IsDestroyed: false } && bc.GetBuildingUID() == structData.BuildingUID) is not { } building) return;
        // The current state's exit runs before the new building is taken, so it cannot send this one back.
        controller.fsm?.PerformTransition(toEditor);
        building.SceneObject.SetActive(true);
        if (MainGameModel.instance is { } model) model.selectBuildingObject = building;
        controller.fsm?.PerformTransition((int)Game.Flow.States.StateID.MapEditAddBuildState, []);
    }

    /// <summary>Every building but the throne, the mines and the walls leaves the map; the palette already holds them.</summary>
    void RemoveAllBuildings()
    {
        controller.fsm?.PerformTransition(toEditor);
        if (MainGameModel.GetCurrentMapModel() is not { } map) return;
        foreach (var bc in Cells(map))
        {
            if (bc is WallController or ResourceController || bc.buildModel.IsDungeonHeard()) continue;
            map.SetBuildArray(bc, true);
            bc.SceneObject.SetActive(false);
        }
        map.ChangeMap();
    }

    /// <summary>Every wall the player may dig goes; deeper rock stays and re-checks its shape.</summary>
    void RemoveAllWalls()
    {
        if (MainGameModel.GetCurrentMapModel() is not { } map) return;
        int limit = AchievementModel.Instance.GetDemolishWallLVUnlockState();
        var stayed = new List<WallController>();
        foreach (var bc in Cells(map))
        {
            if (bc is not WallController wall) continue;
            if (wall.buildModel.GetLv() > limit)
            {
                stayed.Add(wall);
                continue;
            }
            map.RemoveBuilding(wall.GetRow(), wall.GetCol());
            wall.SceneObject.SetActive(false);
        }
        foreach (var wall in stayed) wall.StartCheck();
        map.ChangeMap();
    }

    /// <summary>The distinct buildings of the grid, row by row, each at its first cell.</summary>
    static List<BuildingController> Cells(MapModel map)
    {
        var seen = new HashSet<BuildingController>(ReferenceEqualityComparer.Instance);
        var list = new List<BuildingController>();
        for (int r = 0; r < MapModel.MapSize; r++)
            for (int c = 0; c < MapModel.MapSize; c++)
                if (map.GetBuildingController(r, c) is { } bc && seen.Add(bc)) list.Add(bc);
        return list;
    }

    void RecoverMap(PanelEditDungeonData mapData)
    {
        controller.fsm?.PerformTransition(toEditor);
        controller.RecoverMap(mapData);
        RecordAllBuilding();
    }

    /// <summary>Every building of the plan's map apart from the walls, placed or waiting in the palette.</summary>
    public static void RecordAllBuilding()
    {
        if (MainGameModel.GetMapEditModel() is not { } edit) return;
        edit.allBuildingList.Clear();
        if (MainGameModel.GetCurrentMapModel() is { } map) edit.allBuildingList.AddRange(map.buildingArray.Where(bc => bc is not WallController));
    }
}
