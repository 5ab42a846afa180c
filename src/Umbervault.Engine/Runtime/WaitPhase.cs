namespace Umbervault.Engine.Runtime;

/// <summary>The point of the frame where a waiting routine resumes.</summary>
public enum WaitPhase
{
    Frame,
    PhysicsStep,
    EndOfFrame,
}
