namespace Umbervault.Game.Arena.Lockstep;

/// <summary>A player's pending command, applied by the lockstep clock at each lockstep turn.</summary>
public interface IAction
{
    void ProcessAction();
}
