using Umbervault.Game.Core.Input;

namespace Umbervault.Game.Hud.Battle;

/// <summary>The battle screens' use of the back-key stack; each does nothing when there is no stack.</summary>
public static class BackKeys
{
    static BackButtonManager? Stack => BackButtonManager.Instance;

    public static void Push(Action action) => Stack?.AddBackAction(action);

    /// <summary>Pushes the action only when no equal one is on the stack, so it stays where it was (under a box opened since).</summary>
    public static void PushOnce(Action action)
    {
        if (!Contains(action)) Push(action);
    }

    public static void Remove(Action action) => Stack?.RemoveActon(action);

    /// <summary>Removes every copy: a destroyed screen must leave nothing of its own for a later back key.</summary>
    public static void RemoveAll(Action action)
    {
        if (Stack is not { } stack) return;
        stack.backActions.RemoveAll(a => a.Equals(action));
    }

    public static bool Contains(Action action) => Stack?.backActions.Exists(a => a.Equals(action)) ?? false;
}
