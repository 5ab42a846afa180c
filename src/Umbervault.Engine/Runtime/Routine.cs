using System.Collections;
using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Runtime;

/// <summary>A running routine: a stack of nested enumerators owned by a component.</summary>
public sealed class Routine : IWait
{
    internal readonly Stack<IEnumerator> stack = new();
    internal object? waitingOn;
    internal bool frameWait;

    internal Routine(Component? owner, IEnumerator body)
    {
        Owner = owner;
        stack.Push(body);
    }

    public Component? Owner { get; }
    public bool IsDone { get; internal set; }
    public bool KeepWaiting => !IsDone;

    public void Stop()
    {
        if (IsDone) return;
        IsDone = true;
        stack.Clear();
        waitingOn = null;
    }
}
