using Umbervault.Engine.Runtime;
using Umbervault.Game.Flow;
using Umbervault.Game.Units;
using Umbervault.Protocol.Messages;

namespace Umbervault.Game.Dungeon.Controller;

/// <summary>
/// What the buildings ask of the game flow and the running battle, in one place: the game-action sender's
/// notifications and the requests it sends for them, the storage maxima, the guards stationed in each room, and
/// the battle's record of the building destroyed last. The game flow installs its answers when the main scene is
/// built; until then a building sends nothing and no room has guards.
/// </summary>
public static class FlowLinks
{
    /// <summary>Registers, and removes, a handler for the game-action sender's notifications.</summary>
    public static Action<EventHandler>? addNetNotify, removeNetNotify;

    /// <summary>Sends the confirmation of a finished construction; the answer applies the new record.</summary>
    public static Action<BuildingController>? sendLevelUpConfirm;

    /// <summary>Sends a mine's collection of its collectable stock; the answer goes to the callback with the model.</summary>
    public static Action<ResourceModel, Action<Command, ResourceModel>>? sendResource;

    /// <summary>Takes the mine's unlock price and sends its unlock; the answer goes to the callback.</summary>
    public static Action<ResourceModel, Action<Command>>? sendResourceUnlock;

    /// <summary>Sets the maxima of the player's gold, stones and souls from the storage buildings.</summary>
    public static Action? initMaxValue;

    /// <summary>The hybrids stationed in a room, none before its first guard.</summary>
    public static Func<RoomController, List<HybridController>?>? roomGuards;

    /// <summary>Stations a hybrid as a guard of a room.</summary>
    public static Action<RoomController, HybridController>? setHybridGuard;

    /// <summary>The battle remembers the building destroyed last.</summary>
    public static Action<BuildingController>? setLastDeadBuilding;

    /// <summary>The defender of the guild fight is a team.</summary>
    public static Func<bool>? isTeamDefender;

    static FlowLinks() => EngineRuntime.Resetting += () =>
    {
        addNetNotify = removeNetNotify = null;
        sendLevelUpConfirm = null;
        sendResource = null;
        sendResourceUnlock = null;
        initMaxValue = null;
        roomGuards = null;
        setHybridGuard = null;
        setLastDeadBuilding = null;
        isTeamDefender = null;
    };

    public static void AddNetNotify(EventHandler handler) => addNetNotify?.Invoke(handler);

    public static void RemoveNetNotify(EventHandler handler) => removeNetNotify?.Invoke(handler);

    public static void SendLevelUpConfirm(BuildingController bc) => sendLevelUpConfirm?.Invoke(bc);

    public static void SendResource(ResourceModel model, Action<Command, ResourceModel> onAnswer) => sendResource?.Invoke(model, onAnswer);

    public static void SendResourceUnlock(ResourceModel model, Action<Command> onAnswer) => sendResourceUnlock?.Invoke(model, onAnswer);

    public static void InitMaxValue() => initMaxValue?.Invoke();

    /// <summary>Whether there is a home model to station guards in.</summary>
    public static bool HasStationedData() => roomGuards is not null && setHybridGuard is not null;

    public static List<HybridController>? GetRoomGuards(RoomController room) => roomGuards?.Invoke(room);

    public static void SetHybridGuard(RoomController room, HybridController hybrid) => setHybridGuard?.Invoke(room, hybrid);

    /// <summary>Tells the running battle, unless a test stands in for it.</summary>
    public static void SetLastDeadBuilding(BuildingController bc)
    {
        if (setLastDeadBuilding is { } report) report(bc);
        else MainGameModel.GetBattleModel()?.SetLastDeadBuilding(bc);
    }

    public static bool IsTeamDefender() => isTeamDefender?.Invoke() ?? false;
}
