namespace Umbervault.Game.Core.Fsm;

/// <summary>
/// A prepared move to a state. Controllers and states keep one per target as a field and attach a fresh message
/// before each use.
/// </summary>
public class Transition(int stateId)
{
    public int stateId { get; set; } = stateId;

    /// <summary>Handed to the target's entry hook; none unless set.</summary>
    public object[]? message;

    public void SetMessage(object[]? message) => this.message = message;
}
