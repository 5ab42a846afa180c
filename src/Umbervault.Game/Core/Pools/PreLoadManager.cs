using System.Text;
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Startup;
using Umbervault.Game.Units;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Dungeon;

namespace Umbervault.Game.Core.Pools;

/// <summary>
/// Fills the template pool, once per run of the application, with the clones the player's dungeon will need (troops,
/// wall pieces, buildings, the guard demon) behind the login's loading view, and takes units, buildings and walls
/// back to the pool when a map is cleared. A game restart does not preload again.
/// </summary>
public sealed class PreLoadManager
{
    /// <summary>Troop ids from here on are challengers and special units, which are not preloaded.</summary>
    public const long FirstUnpreloadedHybridId = 140000;

    /// <summary>Wall pieces per cube; the first cube's 1001 is meant.</summary>
    static readonly int[] wallPieceCounts = [1001, 520, 560];

    const string WallTemplateMark = "Wa00";

    static PreLoadManager? instance;

    static PreLoadManager() => EngineRuntime.Resetting += () => instance = null;

    public static PreLoadManager Instance => instance ??= new PreLoadManager();

    public bool inited;
    public readonly string[][] wallTopPath = [new string[3], new string[3], new string[3]];
    readonly StringBuilder wallPathBuilder = new();

    PreLoadManager() => InitWallPath();

    /// <summary>Preloads at the first call of the run and then runs the action; later calls run it at once.</summary>
    public void LoadInit(Action? finishAction)
    {
        if (inited)
        {
            finishAction?.Invoke();
            return;
        }
        inited = true;
        List<string> paths = [.. GetHybridLoadData(), .. GetWallLoadData(), .. GetBuildLoadData(), .. GetDemonLoadData()];
        LoadingView.Instance.FadeInWithBarAndInstant(paths, () => finishAction?.Invoke());
    }

    void InitWallPath()
    {
        string path = DecorationModel.GetDefaultPath(DecorationType.Wall);
        string root = path.Insert(path.LastIndexOf('/'), "/Unit");
        for (int cube = 0; cube < 3; cube++)
            for (int piece = 0; piece < 3; piece++)
            {
                wallPathBuilder.Clear();
                wallPathBuilder.Append(root).Append("/Cube").Append(cube + 1).Append("/Gr_").Append(piece + 1);
                wallTopPath[cube][piece] = wallPathBuilder.ToString();
            }
    }

    /// <summary>The level-1 template of every troop below id 140000, in table order.</summary>
    public List<string> GetHybridLoadData()
    {
        var paths = new List<string>();
        foreach (var hybrid in StaticTableData.instance.GetHybridSettingList() ?? [])
        {
            if (hybrid.id >= FirstUnpreloadedHybridId) continue;
            if (StaticTableData.instance.GetHybridLevelSetting(hybrid.id, 1) is { } row) paths.Add(ActorService.GetActorPrefabPath(row.prefab));
            else Log.Warning($"Preload: troop {hybrid.id} has no level 1 row");
        }
        return paths;
    }

    /// <summary>The wall pieces of the three cubes, their pieces cycling 1, 2, 3 within each cube.</summary>
    public List<string> GetWallLoadData()
    {
        var paths = new List<string>(wallPieceCounts.Sum());
        for (int cube = 0; cube < wallPieceCounts.Length; cube++)
            for (int k = 0; k < wallPieceCounts[cube]; k++) paths.Add(wallTopPath[cube][k % 3]);
        return paths;
    }

    /// <summary>One view path per building of each id, taken from the level of its first building in list order.</summary>
    public List<string> GetBuildLoadData()
    {
        var paths = new List<string>();
        var dungeon = UserData.instance.GetUserDungeonData();
        foreach (var building in dungeon)
        {
            if (StaticTableData.instance.GetBuildingLevelSetting(building.BuildingID, building.LV) is not { } row)
            {
                Log.Warning($"Preload: building {building.BuildingID} has no level {building.LV} row");
                continue;
            }
            if (row.prefab.Contains(WallTemplateMark, StringComparison.Ordinal)) continue;
            int sameKind = dungeon.Count(b => b.BuildingID == building.BuildingID);
            string path = BuildingService.GetViewPrefabPath(row.prefab);
            if (paths.Count(p => p == path) >= sameKind) continue;
            for (int i = 0; i < sameKind; i++) paths.Add(path);
        }
        return paths;
    }

    /// <summary>The template of the first demon set to attack, or nothing.</summary>
    public List<string> GetDemonLoadData()
    {
        var paths = new List<string>();
        var guard = UserData.instance.userDevilData?.Find(d => d.status == DevilStatus.ATTACK);
        if (guard is null) return paths;
        if (StaticTableData.instance.GetDevilLevelSetting(guard.devilId, guard.level) is { } row) paths.Add(ActorService.GetActorPrefabPath(row.prefab));
        return paths;
    }

    /// <summary>Returns the units under the transform, last first; a troop's or demon's model goes back before it.</summary>
    public void RecycleActor(Transform? trans)
    {
        if (trans == null) return;
        for (int i = trans.ChildCount - 1; i >= 0; i--)
        {
            if (trans.GetChild(i).SceneObject.GetComponent<ActorController>() is not { } unit) continue;
            if (unit is HybridController or DevilController && unit is not BraveController
                && unit.actorView?.aniPlay?.GetGameObject() is { } model)
                PoolManager.Instance?.Delete(model);
            PoolManager.Instance?.Delete(unit.GetGameObject());
        }
    }

    /// <summary>Returns a wall's pieces, last first, and then the wall itself.</summary>
    public void RecycleWall(Transform? trans)
    {
        if (trans == null) return;
        RecycleChildTrans(trans);
        PoolManager.Instance?.Delete(trans.SceneObject);
    }

    public void RecycleChildTrans(Transform? trans)
    {
        if (trans == null) return;
        for (int i = trans.ChildCount - 1; i >= 0; i--) PoolManager.Instance?.Delete(trans.GetChild(i).SceneObject);
    }
}
