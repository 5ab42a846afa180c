namespace Umbervault.Game.Units.Fsm.Slave;

/// <summary>The worker state machine's vocabulary.</summary>
public static class Slave
{
    /// <summary>The worker states; each class carries the value's name.</summary>
    public enum StateID
    {
        SlaveIdleState = 0,
        SlaveRunState = 1,
        SlaveWorkingState = 2,
    }
}
