using Umbervault.Engine;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Game.Flow;

namespace Umbervault.Game.Units;

/// <summary>
/// What units ask of the game flow, the battle flow and the screens, in one place: the home's guard demon and its
/// followers and the units made before a battle (the game model's), and the attacker's army, the battle HUD's
/// target marker and the demon's skill camera. The battle flow and the views install their answers when they are
/// built; until then the attacker brings no army, no marker shows and no skill camera cuts in.
/// </summary>
public static class FightLinks
{
    /// <summary>The battle's attacker side makes all its units, inactive: the demon, then each group with its summons.</summary>
    public static Func<List<ActorController>>? loadAttackers;

    /// <summary>Points the battle HUD's target marker at a transform.</summary>
    public static Action<Transform>? setFightTarget;

    /// <summary>Makes a camera cut from a template at a transform, following a point of the body.</summary>
    public static Action<string, Transform, Transform?>? createCameraItem;

    static FightLinks() => EngineRuntime.Resetting += () =>
    {
        loadAttackers = null;
        setFightTarget = null;
        createCameraItem = null;
    };

    static StationedData? Stationed => MainGameModel.instance?.stationedData;

    /// <summary>The home's guard demon, or none.</summary>
    public static ActorController? Guard => Stationed?.guard is { } guard && EngineObject.IsAlive(guard) ? guard : null;

    public static int GetFollowIndex(ActorController unit) => Stationed?.GetFollowIndex(unit) ?? 0;

    /// <summary>Takes the last pre-made attacker of a kind out of the pre-made units; none when there is none.</summary>
    public static ActorController? GetPreloadAtkActor(long id) => MainGameModel.instance?.GetPreloadAtkActor(id);

    /// <summary>How many pre-made attackers of a kind are left.</summary>
    public static int CountPreloadAtkActor(long id) =>
        MainGameModel.instance?.preloadList.Count(u => EngineObject.IsAlive(u) && u.actorModel?.GetID() == id && u.actorState == ActorState.Atk) ?? 0;

    public static void SetFightTarget(Transform target) => setFightTarget?.Invoke(target);
}
