namespace Umbervault.Game.Units.Fsm;

/// <summary>The base of the fighter states; the operations they share live in its partial files.</summary>
public abstract partial class FighterFSMState(ActorController controller, int stateID) : ActorFSMState(controller, stateID);
