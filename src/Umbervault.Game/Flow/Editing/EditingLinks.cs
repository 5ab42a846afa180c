using Umbervault.Engine.Runtime;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Messages.Replay;

namespace Umbervault.Game.Flow.Editing;

/// <summary>
/// What the home editing states ask of features that arrive with their own parts: the residents and the guard
/// demon, and the sharing of a battle report's replay. Each feature installs its answer; without one the flow goes
/// on as if the feature had nothing to show: residents keep their places, the guard stays, a share does nothing.
/// </summary>
public static class EditingLinks
{
    /// <summary>The home's resident units take their places for the game state.</summary>
    public static Action<GameState>? setPartal;

    /// <summary>The guard demon of the home becomes this one.</summary>
    public static Action<UserDevil>? changeGarrisonDevil;

    /// <summary>Shares a battle report's replay in the guild channel.</summary>
    public static Action<BattleReport>? shareReplay;

    static EditingLinks() => EngineRuntime.Resetting += () =>
    {
        setPartal = null;
        changeGarrisonDevil = null;
        shareReplay = null;
    };

    public static void SetPartal(GameState state) => setPartal?.Invoke(state);

    public static void ChangeGarrisonDevil(UserDevil devil) => changeGarrisonDevil?.Invoke(devil);

    public static void ShareReplay(BattleReport report) => shareReplay?.Invoke(report);
}
