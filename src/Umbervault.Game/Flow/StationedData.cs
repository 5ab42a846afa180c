using Umbervault.Engine;
using Umbervault.Engine.Scene;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Units;

namespace Umbervault.Game.Flow;

/// <summary>
/// Who guards and who walks around the home dungeon: the demon stationed as its guard, the hybrids stationed in
/// each room and the followers, army hybrids that walk behind the guard. Its per-frame step also moves the
/// player's training and upgrade queues on. Every mode switch empties it.
/// </summary>
public sealed class StationedData
{
    public const int MaxFollowCount = 5;

    public DevilController? guard;

    /// <summary>The followers, keyed 0, 1, 2, ... in the order they were made.</summary>
    public Dictionary<int, ActorController> dicHybrid = [];

    /// <summary>The hybrids stationed in each room, in the order they were stationed.</summary>
    public Dictionary<RoomController, List<HybridController>> hybirdData = [];

    // The rooms in the order they were first given a guard, which the defender list follows.
    List<RoomController> guardedRooms = [];

    public StationedData() => Init();

    /// <summary>Forgets guards and followers; their objects are the map view's to recycle.</summary>
    public void Init()
    {
        guard = null;
        dicHybrid = [];
        hybirdData = [];
        guardedRooms = [];
    }

    public void Reuse() => Init();

    /// <summary>The new guard demon; the object of the one stationed before is destroyed.</summary>
    public void SetDevilGuard(DevilController? devil)
    {
        if (EngineObject.IsAlive(guard) && !ReferenceEquals(guard, devil)) SceneObject.Destroy(guard!.SceneObject);
        guard = devil;
    }

    public void SetHybridGuard(RoomController room, HybridController hy)
    {
        if (!hybirdData.TryGetValue(room, out var list))
        {
            hybirdData[room] = list = [];
            guardedRooms.Add(room);
        }
        list.Add(hy);
    }

    /// <summary>The guards stationed in a room; none before its first.</summary>
    public List<HybridController>? GetRoomGuards(RoomController room) => hybirdData.GetValueOrDefault(room);

    /// <summary>A new list of the defenders: the guard demon first, then each room's hybrids.</summary>
    public List<ActorController> GetDefList()
    {
        var list = new List<ActorController>();
        if (guard is not null) list.Add(guard);
        foreach (var room in guardedRooms) list.AddRange(hybirdData[room]);
        return list;
    }

    /// <summary>The actor's place among the followers; the number of followers when it is not one.</summary>
    public int GetFollowIndex(ActorController actor)
    {
        int index = 0;
        foreach (var key in dicHybrid.Keys.Order())
        {
            if (ReferenceEquals(dicHybrid[key], actor)) return index;
            index++;
        }
        return dicHybrid.Count;
    }

    /// <summary>The units of the player's battle army.</summary>
    public static int GetFightCount() => UserData.instance.GetBattleHybridList?.Sum(h => h.count) ?? 0;

    /// <summary>
    /// Moves the troop queues on to the server clock and makes missing followers from the army, walking it from
    /// its first entry. The count is checked as the walk goes, so a walk that starts below the cap may end one
    /// above it.
    /// </summary>
    public void UpdateTrain()
    {
        var player = UserData.instance;
        player.UpdateTrainingState();
        player.UpdateUpgradeState();
        if (dicHybrid.Count > MaxFollowCount - 1 || dicHybrid.Count >= GetFightCount()) return;
        foreach (var entry in player.GetBattleHybridList ?? [])
        {
            for (int i = 0; i < entry.count; i++)
            {
                if (dicHybrid.Count > MaxFollowCount) break;
                if (StaticTableData.instance.GetHybridLevelSetting(entry.hybridId, entry.level) is not { } row) break;
                if (ActorService.CreateRoleObject(row.prefab, ActorState.InHomeFollow) is not { } unit) break;
                unit.GetComponent<HybridModel>()?.SetData(new HybridData(entry.hybridId, entry.level));
                if (MainGameModel.GetCurrentMapModel()?.GetBuildingController(BuildingUnitID.BarrackRoom) is RoomController barracks)
                    unit.Transform.Position = barracks.GetCanWalkingPos();
                dicHybrid[dicHybrid.Count] = unit;
            }
        }
    }
}
