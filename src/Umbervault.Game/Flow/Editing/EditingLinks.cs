using Umbervault.Engine.Runtime;
using Umbervault.Game.Dungeon;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Messages.Replay;

namespace Umbervault.Game.Flow.Editing;

/// <summary>
/// What the home editing states ask of features that arrive with their own parts: the home's workers, the
/// residents and the guard demon, and the battle reports' replays and shares. Each feature installs its answer;
/// without one the flow goes on as if the feature had nothing to show: no worker walks, a worker always counts as
/// free, residents keep their places, a share does nothing.
/// </summary>
public static class EditingLinks
{
    /// <summary>A free worker walks from the start room to the building and works there.</summary>
    public static Action<BuildingController?, BuildingController>? addUseSlave;

    /// <summary>True when a worker is free; otherwise offers what the worker rules offer and answers false.</summary>
    public static Func<bool>? checkFreeWorker;

    /// <summary>The home's resident units take their places for the game state.</summary>
    public static Action<GameState>? setPartal;

    /// <summary>The guard demon of the home becomes this one.</summary>
    public static Action<UserDevil>? changeGarrisonDevil;

    /// <summary>Shares a battle report's replay in the guild channel.</summary>
    public static Action<BattleReport>? shareReplay;

    static EditingLinks() => EngineRuntime.Resetting += () =>
    {
        addUseSlave = null;
        checkFreeWorker = null;
        setPartal = null;
        changeGarrisonDevil = null;
        shareReplay = null;
    };

    public static void AddUseSlave(BuildingController? from, BuildingController to) => addUseSlave?.Invoke(from, to);

    public static bool CheckFreeWorker() => checkFreeWorker?.Invoke() ?? true;

    public static void SetPartal(GameState state) => setPartal?.Invoke(state);

    public static void ChangeGarrisonDevil(UserDevil devil) => changeGarrisonDevil?.Invoke(devil);

    public static void ShareReplay(BattleReport report) => shareReplay?.Invoke(report);
}
