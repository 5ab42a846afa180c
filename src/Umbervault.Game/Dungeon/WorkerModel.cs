using Umbervault.Engine;
using Umbervault.Engine.Scene;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Dungeon.Controller;
using Umbervault.Game.Flow;
using Umbervault.Game.Units;

namespace Umbervault.Game.Dungeon;

/// <summary>
/// The workers of the map shown: every worker unit made on it, and those tied to a job. The player's free-worker
/// count is the workers owned less the jobs running; the workers of a visited dungeon leave it alone.
/// </summary>
public sealed class WorkerModel
{
    public const string SlavePrefabPath = "Prefab/Attacker/Slave";

    /// <summary>Every worker unit made on the current map.</summary>
    public List<SlaveController> pool = [];

    /// <summary>The workers now tied to a job.</summary>
    public List<SlaveController> userWorkerArray = [];

    public WorkerModel() => Init();

    /// <summary>Forgets every worker; the buildings' finished jobs send theirs home through this model.</summary>
    public void Init()
    {
        pool = [];
        userWorkerArray = [];
        WorkerLinks.workerReturn = static bc => MainGameModel.GetWorkerModel()?.WorkerReturn(bc);
    }

    /// <summary>Destroys every worker object of the map, then starts afresh (a new map is shown).</summary>
    public void Reuse()
    {
        foreach (var worker in pool)
            if (EngineObject.IsAlive(worker)) SceneObject.Destroy(worker.SceneObject);
        Init();
    }

    /// <summary>
    /// Sends a worker from the start room (the throne) to the building: a free one of the pool, else a new one,
    /// stood at a walk point of the start room. A reused worker sets out again exactly as a new one does.
    /// </summary>
    public void AddUseSlave(BuildingController startBc, BuildingController targetBc)
    {
        if (GetCanUseSlave() is not { } worker) return;
        userWorkerArray.Add(worker);
        if (worker.GetSlaveModel() is { } model) model.startRoom = startBc;
        worker.Transform.Position = startBc is RoomController room ? room.GetRandomWalkPoint() : startBc.GetCanWalkingPos();
        worker.targetModel?.SetTargetRoom(targetBc);
        UpdateCanUseWorkCount();
        worker.SetOut();
    }

    public void RemoveUseSlave(SlaveController worker)
    {
        userWorkerArray.Remove(worker);
        UpdateCanUseWorkCount();
    }

    /// <summary>The first worker of the pool without a job, else a new one; none when the worker template is missing.</summary>
    public SlaveController? GetCanUseSlave()
    {
        foreach (var worker in pool)
            if (EngineObject.IsAlive(worker) && !userWorkerArray.Contains(worker)) return worker;
        return CreateSlave();
    }

    /// <summary>A new worker under the map view's unit root, added to the pool.</summary>
    public SlaveController? CreateSlave()
    {
        if (ResourceService.CreateSceneObject(SlavePrefabPath, SceneLinks.ActorRoot, true)?.GetComponent<SlaveController>() is not { } worker)
            return null;
        pool.Add(worker);
        return worker;
    }

    public SlaveController? GetTargetRoomSlave(BuildingController bc) =>
        userWorkerArray.Find(w => EngineObject.IsAlive(w) && ReferenceEquals(w.GetTargetRoom(), bc));

    /// <summary>Frees the worker of the building at once (the free count rises) and walks it home.</summary>
    public void WorkerReturn(BuildingController bc)
    {
        if (GetTargetRoomSlave(bc) is not { } worker) return;
        RemoveUseSlave(worker);
        worker.EndWork();
    }

    public int GetOwenMaxSlave() => UserData.instance.userOwnedResources?.slaves?.maxValue ?? 0;

    /// <summary>
    /// The free count becomes the workers owned less the jobs running (never below 0). Not in a visit: the workers
    /// shown there are the visited player's and must not block building back home.
    /// </summary>
    public void UpdateCanUseWorkCount()
    {
        if (MainGameModel.IsVisit() || UserData.instance.userOwnedResources?.slaves is not { } slaves) return;
        slaves.value = slaves.maxValue - userWorkerArray.Count;
    }

    public bool CheckSlave(int cost) => (UserData.instance.userOwnedResources?.slaves?.value ?? 0) >= cost;
}
