using Umbervault.Engine.Runtime;

namespace Umbervault.Game.Battle;

/// <summary>The clock of a recorded or replayed battle: recorded actions and positions carry its time.</summary>
public partial class RecordModel
{
    /// <summary>Game time at which the battle started.</summary>
    public float startTime;

    /// <summary>Starts the clock now.</summary>
    public void StartClock() => startTime = Time.GameSeconds;

    /// <summary>Seconds since the start of the battle.</summary>
    public float GetCurrentTime() => Time.GameSeconds - startTime;
}
