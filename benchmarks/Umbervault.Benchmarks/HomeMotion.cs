using System.Numerics;
using Umbervault.Game.DevTools.HomeMap;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Dungeon.Camera;
using Umbervault.Game.Flow;

namespace Umbervault.Benchmarks;

/// <summary>
/// What the player does to the home dungeon while frames must keep coming, done to the home map scene a frame at a
/// time: dragging the view about, and wall editing with the free cells lit while rock is dug out beside the road.
/// </summary>
public static class HomeMotion
{
    /// <summary>A finger drawing slow circles: the view pans a little every frame.</summary>
    public static void Pan(int frame)
    {
        if (CameraManager.instance is not { } rig) return;
        float angle = frame * 0.05f;
        rig.Move(new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * 0.15f);
    }

    /// <summary>Wall editing: the free cells lit once, and a wall beside the road dug every tenth frame, its neighbours redrawn.</summary>
    public static void DigWalls(int frame)
    {
        if (frame == 0) HomeMapBench.LightWallCells(true);
        if (frame % 10 != 5 || MainGameModel.GetCurrentMapModel() is not { } map) return;
        foreach (var building in map.buildingArray)
            if (building is WallController wall && wall.IsCanDeleteNoCheckState() && wall.GetStateId() == (int)Game.Dungeon.Fsm.Building.StateID.WallNormalState)
            {
                wall.SetBroken();
                return;
            }
    }
}
