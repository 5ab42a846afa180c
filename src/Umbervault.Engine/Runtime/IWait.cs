namespace Umbervault.Engine.Runtime;

/// <summary>Something a routine can yield; it resumes in <see cref="Phase"/> once <see cref="KeepWaiting"/> is false.</summary>
public interface IWait
{
    bool KeepWaiting { get; }
    WaitPhase Phase => WaitPhase.Frame;
}
