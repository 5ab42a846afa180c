using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Units;

/// <summary>
/// What units ask of the game flow, the battle flow and the screens, in one place: the home's guard demon and its
/// followers, the units made before a battle, the invasion battle, the visited player's demon, the battle HUD's
/// target marker and the demon's skill camera. The flow, the battle flow and the views install their answers when
/// they are built; until then there is no guard demon, no pre-made unit, no marker and no skill camera.
/// </summary>
public static class FightLinks
{
    /// <summary>The home's guard demon, or none.</summary>
    public static Func<ActorController?>? guard;

    /// <summary>Replaces the home's guard demon, destroying the previous one's object.</summary>
    public static Action<DevilController?>? setDevilGuard;

    /// <summary>The number of followers before the unit in the follower table (the table's size when it is not in it).</summary>
    public static Func<ActorController, int>? followIndex;

    /// <summary>The home's defenders: the guard demon first, then the hybrids stationed room by room.</summary>
    public static Func<List<ActorController>>? defList;

    /// <summary>The units made before a battle, in order; numbering appends to them.</summary>
    public static Func<List<ActorController>>? preloadList;

    /// <summary>The battle's attacker side makes all its units, inactive: the demon, then each group with its summons.</summary>
    public static Func<List<ActorController>>? loadAttackers;

    /// <summary>The invasion battle remembers its last dead unit.</summary>
    public static Action<ActorController>? invasionLastDead;

    /// <summary>The visited player's demon chosen for attack.</summary>
    public static Func<UserDevil?>? visitDevil;

    /// <summary>Points the battle HUD's target marker at a transform.</summary>
    public static Action<Transform>? setFightTarget;

    /// <summary>Makes a camera cut from a template at a transform, following a point of the body.</summary>
    public static Action<string, Transform, Transform?>? createCameraItem;

    static FightLinks() => EngineRuntime.Resetting += () =>
    {
        guard = null;
        setDevilGuard = null;
        followIndex = null;
        defList = null;
        preloadList = null;
        loadAttackers = null;
        invasionLastDead = null;
        visitDevil = null;
        setFightTarget = null;
        createCameraItem = null;
    };

    public static ActorController? Guard => guard?.Invoke();

    public static int GetFollowIndex(ActorController unit) => followIndex?.Invoke(unit) ?? 0;

    /// <summary>Takes the last pre-made attacker of a kind out of the pre-made units; none when there is none.</summary>
    public static ActorController? GetPreloadAtkActor(long id)
    {
        if (preloadList?.Invoke() is not { } units) return null;
        int index = units.FindLastIndex(u => IsPreloadAtk(u, id));
        if (index < 0) return null;
        var unit = units[index];
        units.RemoveAt(index);
        return unit;
    }

    /// <summary>How many pre-made attackers of a kind are left.</summary>
    public static int CountPreloadAtkActor(long id) => preloadList?.Invoke() is { } units ? units.Count(u => IsPreloadAtk(u, id)) : 0;

    static bool IsPreloadAtk(ActorController unit, long id) =>
        Engine.EngineObject.IsAlive(unit) && unit.GetDataID() == id && unit.actorState == ActorState.Atk;

    public static void SetFightTarget(Transform target) => setFightTarget?.Invoke(target);
}
