using Umbervault.Engine;
using Umbervault.Game.Core.Pools;

namespace Umbervault.Game.Dungeon.View;

// Between two builds the units, buildings and walls go back to the pools; the floor stays.
public partial class MapView
{
    public void Clear()
    {
        CleatActor();
        ClearBuilding();
        if (walls is not null)
            for (int i = walls.ChildCount - 1; i >= 0; i--) PreLoadManager.Instance.RecycleWall(walls.GetChild(i));
        allWalls.Clear();
    }

    /// <summary>Every building clears its effects and interface (last first), then all go back to the pools.</summary>
    public void ClearBuilding()
    {
        if (buildings is null) return;
        for (int i = buildings.ChildCount - 1; i >= 0; i--)
            if (buildings.GetChild(i).SceneObject.GetComponent<BuildingController>() is { } bc && EngineObject.IsAlive(bc)) bc.Clear();
        PreLoadManager.Instance.RecycleChildTrans(buildings);
    }

    public void CleatActor()
    {
        if (actors is not null) PreLoadManager.Instance.RecycleActor(actors);
    }
}
