using Umbervault.Engine.Runtime;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Messages.Replay;

namespace Umbervault.Game.Flow.Editing;

/// <summary>
/// What the home editing states ask of features that arrive with their own parts: the residents and the guard
/// demon, and the sharing of a battle report's replay. The residents and the guard are the units' own; the share is
/// installed by the mail. A test may put others in; without one a share does nothing.
/// </summary>
public static class EditingLinks
{
    /// <summary>The home's resident units take their places for the game state.</summary>
    public static Action<GameState>? setPartal;

    /// <summary>The guard demon of the home becomes this one.</summary>
    public static Action<UserDevil>? changeGarrisonDevil;

    /// <summary>Shares a battle report's replay in the guild channel.</summary>
    public static Action<BattleReport>? shareReplay;

    static EditingLinks()
    {
        InstallOwn();
        EngineRuntime.Resetting += () =>
        {
            shareReplay = null;
            InstallOwn();
        };
    }

    // Without these the home and a visit showed neither the guard demon nor the rooms' guards.
    static void InstallOwn()
    {
        setPartal = static state => Units.ActorService.SetPartal(state);
        changeGarrisonDevil = static devil => Units.ActorService.ChangeGarrisonDevil(devil);
    }

    public static void SetPartal(GameState state) => setPartal?.Invoke(state);

    public static void ChangeGarrisonDevil(UserDevil devil) => changeGarrisonDevil?.Invoke(devil);

    public static void ShareReplay(BattleReport report) => shareReplay?.Invoke(report);
}
