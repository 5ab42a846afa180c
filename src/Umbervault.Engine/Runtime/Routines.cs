using System.Collections;
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Runtime;

/// <summary>
/// Runs routines: each runs at once up to its first wait, resumes in start order, and ends when its owner's object is
/// hidden or destroyed. A routine never starts on an inactive object.
/// </summary>
public static class Routines
{
    static readonly List<Routine> running = [];
    static Routine[] buffer = new Routine[32];

    internal static Routine Start(Component owner, IEnumerator body)
    {
        var routine = new Routine(owner, body);
        if (!owner.SceneObject.ActiveInHierarchy)
        {
            Log.Warning($"Routine not started: {owner.SceneObject.Path} is inactive");
            routine.Stop();
            return routine;
        }
        running.Add(routine);
        Step(routine);
        return routine;
    }

    /// <summary>A routine that belongs to no object and runs until it ends or is stopped.</summary>
    public static Routine StartDetached(IEnumerator body)
    {
        var routine = new Routine(null, body);
        running.Add(routine);
        Step(routine);
        return routine;
    }

    internal static void StopAll(Component owner)
    {
        foreach (var r in running)
            if (ReferenceEquals(r.Owner, owner)) r.Stop();
    }

    internal static void StopAllOn(SceneObject obj)
    {
        foreach (var r in running)
            if (r.Owner is { } o && ReferenceEquals(o.SceneObject, obj)) r.Stop();
    }

    internal static void Resume(WaitPhase phase)
    {
        int count = running.Count;
        if (count == 0) return;
        if (buffer.Length < count) buffer = new Routine[Math.Max(count, buffer.Length * 2)];
        running.CopyTo(buffer);
        for (int i = 0; i < count; i++)
        {
            var r = buffer[i];
            if (r.IsDone) continue;
            if (r.Owner is { } owner && (owner.IsDestroyed || !owner.SceneObject.ActiveInHierarchy))
            {
                r.Stop();
                continue;
            }
            if (Ready(r, phase)) Step(r);
        }
        Array.Clear(buffer, 0, count);
        running.RemoveAll(static r => r.IsDone);
    }

    static bool Ready(Routine r, WaitPhase phase)
    {
        if (r.frameWait) return phase == WaitPhase.Frame;
        return r.waitingOn switch
        {
            Routine nested => phase == WaitPhase.Frame && nested.IsDone,
            IWait w => w.Phase == phase && !w.KeepWaiting,
            _ => phase == WaitPhase.Frame,
        };
    }

    static void Step(Routine r)
    {
        r.frameWait = false;
        r.waitingOn = null;
        while (!r.IsDone && r.stack.Count > 0)
        {
            var top = r.stack.Peek();
            bool moved;
            try { moved = top.MoveNext(); }
            catch (Exception e)
            {
                Log.Exception(e, r.Owner is { } o && !o.IsDestroyed ? $"Routine on {o.SceneObject.Path}" : "Routine");
                r.Stop();
                return;
            }
            if (r.IsDone) return;
            if (!moved)
            {
                r.stack.Pop();
                continue;
            }
            switch (top.Current)
            {
                case null:
                    r.frameWait = true;
                    return;
                case IEnumerator nested:
                    r.stack.Push(nested);
                    continue;
                case Routine other:
                    if (other.IsDone) continue;
                    r.waitingOn = other;
                    return;
                case IWait wait:
                    r.waitingOn = wait;
                    return;
                default:
                    r.frameWait = true;
                    return;
            }
        }
        r.Stop();
    }

    internal static void Reset()
    {
        foreach (var r in running) r.Stop();
        running.Clear();
    }
}
