using Umbervault.Engine.Runtime;

namespace Umbervault.Game.Ranking;

/// <summary>The challenger-invasion settings the player state gives the invasion code.</summary>
public static class ChallengerInvasionService
{
    static ChallengerInvasionService() => EngineRuntime.Resetting += () => actionPointRecoveryTime = 0;

    /// <summary>Seconds it takes to regain one action point.</summary>
    public static long actionPointRecoveryTime { get; private set; }

    public static void SetActionPointRecoveryTime(long seconds) => actionPointRecoveryTime = seconds;
}
