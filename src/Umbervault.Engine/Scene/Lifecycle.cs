using System.Buffers;
using Umbervault.Engine.Runtime;

namespace Umbervault.Engine.Scene;

/// <summary>
/// Runs the component hooks in the engine's order and keeps the lists of components that want per-frame calls.
/// An exception in a hook is logged with the object's path and never stops the frame.
/// </summary>
internal static class Lifecycle
{
    static readonly ComponentList updaters = new(ComponentList.Kind.Update), lateUpdaters = new(ComponentList.Kind.LateUpdate),
        physics = new(ComponentList.Kind.Physics);
    static readonly Queue<Component> starts = new();
    static readonly List<EngineObject> endOfFrameDestroys = [];
    static readonly List<(EngineObject Target, double At)> timedDestroys = [];

    public static void Activate(SceneObject obj)
    {
        if (obj.IsDestroyed || !obj.ActiveSelf) return;
        var components = LendComponents(obj, out int count);
        try
        {
            for (int i = 0; i < count; i++)
            {
                if (!obj.ActiveInHierarchy) return;
                ActivateComponent(components[i]);
            }
        }
        finally { GiveBack(components, count); }
        var children = LendChildren(obj, out count);
        try
        {
            for (int i = 0; i < count; i++)
                if (obj.ActiveInHierarchy && children[i].Parent == obj.Transform) Activate(children[i].SceneObject);
        }
        finally { GiveBack(children, count); }
    }

    // The components and children walked while their hooks may add, remove or move some are copies lent from a
    // pool, as units and effects are shown and hidden many times a frame.
    static Component[] LendComponents(SceneObject obj, out int count)
    {
        count = obj.components.Count;
        var copy = count == 0 ? [] : ArrayPool<Component>.Shared.Rent(count);
        obj.components.CopyTo(copy);
        return copy;
    }

    static Transform[] LendChildren(SceneObject obj, out int count)
    {
        var transform = obj.Transform;
        count = transform.ChildCount;
        var copy = count == 0 ? [] : ArrayPool<Transform>.Shared.Rent(count);
        for (int i = 0; i < count; i++) copy[i] = transform.GetChild(i);
        return copy;
    }

    static void GiveBack<T>(T[] copy, int count)
    {
        if (copy.Length == 0) return;
        Array.Clear(copy, 0, count);
        ArrayPool<T>.Shared.Return(copy);
    }

    public static void ActivateComponent(Component c)
    {
        if (c.IsDestroyed || !c.SceneObject.ActiveInHierarchy) return;
        if (!c.created)
        {
            c.created = true;
            Call(c, Hook.OnCreate);
        }
        if (c.IsDestroyed || !c.SceneObject.ActiveInHierarchy) return;
        if (!c.Enabled) Call(c, Hook.OnShowDisabled);
        else if (!c.enableCalled) Enable(c);
    }

    public static void Enable(Component c)
    {
        // A hook of a tree on its way out may switch a part of it back on (a merged mesh handing back its pieces):
        // enlisted now, it would never be disabled again and would stay among the live renderers and updaters.
        if (c.enableCalled || c.destroying || c.SceneObject.destroying) return;
        c.enableCalled = true;
        var hooks = HookTable.Of(c.GetType());
        if ((hooks & HookTable.Frame.Update) != 0) updaters.Add(c);
        if ((hooks & HookTable.Frame.LateUpdate) != 0) lateUpdaters.Add(c);
        if ((hooks & HookTable.Frame.PhysicsStep) != 0) physics.Add(c);
        if (!c.started && !c.startQueued)
        {
            c.startQueued = true;
            starts.Enqueue(c);
        }
        Call(c, Hook.OnEnable);
    }

    public static void Disable(Component c)
    {
        if (!c.enableCalled) return;
        c.enableCalled = false;
        updaters.Remove(c);
        lateUpdaters.Remove(c);
        physics.Remove(c);
        Call(c, Hook.OnDisable);
    }

    /// <summary>
    /// True while a tree is being hidden. Its objects already read as inactive, but those its hooks have not reached
    /// yet still hold enabled components; one such object that a hook moves out of the tree (an icon given back to a
    /// pool from its holder's disabled hook) would keep them, and its widgets would go on drawing while hidden.
    /// </summary>
    public static bool Deactivating => deactivating > 0;

    static int deactivating;

    public static void Deactivate(SceneObject obj)
    {
        deactivating++;
        try
        {
            var components = LendComponents(obj, out int count);
            try
            {
                for (int i = 0; i < count; i++) Disable(components[i]);
            }
            finally { GiveBack(components, count); }
            Routines.StopAllOn(obj);
            var children = LendChildren(obj, out count);
            try
            {
                for (int i = 0; i < count; i++)
                    if (children[i].SceneObject.ActiveSelf) Deactivate(children[i].SceneObject);
            }
            finally { GiveBack(children, count); }
        }
        finally { deactivating--; }
    }

    public static void DestroyObject(SceneObject obj)
    {
        // A hook of the tree on its way out may destroy it (or a part of it) again: that call has nothing left to do.
        if (obj.IsDestroyed || obj.destroying) return;
        MarkDestroying(obj);
        // Components still enabled (an object hidden by a hook of its own that then destroys it) are disabled first.
        Deactivate(obj);
        TearDown(obj);
        var parent = obj.Transform.Parent;
        if (parent is not null) parent.RemoveChildOnDestroy(obj.Transform);
        else obj.Scene?.roots.Remove(obj);
        obj.MarkDestroyed();
    }

    static void MarkDestroying(SceneObject obj)
    {
        obj.destroying = true;
        for (int i = 0; i < obj.Transform.ChildCount; i++) MarkDestroying(obj.Transform.GetChild(i).SceneObject);
    }

    internal static void Rescue(SceneObject obj)
    {
        obj.destroying = false;
        for (int i = 0; i < obj.Transform.ChildCount; i++) Rescue(obj.Transform.GetChild(i).SceneObject);
    }

    static void TearDown(SceneObject obj)
    {
        foreach (var c in obj.components.ToArray())
        {
            // A component already destroyed by another's destroyed hook has had its own.
            if (c.IsDestroyed) continue;
            if (c.created) Call(c, Hook.OnDestroy);
            Forget(c);
        }
        foreach (var child in obj.Transform.Children.ToArray())
        {
            TearDown(child.SceneObject);
            child.SceneObject.MarkDestroyed();
        }
    }

    public static void DestroyComponent(Component c)
    {
        if (c.IsDestroyed || c.destroying) return;
        if (c is Transform) throw new InvalidOperationException("Destroy the object, not its transform");
        c.destroying = true;
        Disable(c);
        if (c.created) Call(c, Hook.OnDestroy);
        Forget(c);
        c.SceneObject.components.Remove(c);
        c.SceneObject.contactHooks = -1;
    }

    static void Forget(Component c)
    {
        c.IsDestroyed = true;
        updaters.Remove(c);
        lateUpdaters.Remove(c);
        physics.Remove(c);
        Routines.StopAll(c);
        Invokes.Cancel(c, null);
    }

    public static void ScheduleDestroy(EngineObject target, float delay)
    {
        if (delay <= 0) endOfFrameDestroys.Add(target);
        else timedDestroys.Add((target, Time.GameTime + delay));
    }

    public static void RunStarts()
    {
        int count = starts.Count;
        while (count-- > 0 && starts.TryDequeue(out var c))
        {
            c.startQueued = false;
            if (c.IsDestroyed || c.started) continue;
            if (!c.IsActiveAndEnabled) continue;
            c.started = true;
            Call(c, Hook.OnStart);
        }
    }

    public static void RunUpdates() => RunFrame(updaters, Hook.OnUpdate);
    public static void RunLateUpdates() => RunFrame(lateUpdaters, Hook.OnLateUpdate);
    public static void RunPhysicsSteps() => RunFrame(physics, Hook.OnPhysicsStep);

    static void RunFrame(ComponentList list, Hook hook)
    {
        var span = list.Snapshot();
        foreach (var c in span)
            if (c.started && c.enableCalled && !c.IsDestroyed) Call(c, hook);
        list.Release();
    }

    public static void RunDestroys()
    {
        for (int i = timedDestroys.Count - 1; i >= 0; i--)
            if (timedDestroys[i].At <= Time.GameTime)
            {
                endOfFrameDestroys.Add(timedDestroys[i].Target);
                timedDestroys.RemoveAt(i);
            }
        while (endOfFrameDestroys.Count > 0)
        {
            var batch = endOfFrameDestroys.ToArray();
            endOfFrameDestroys.Clear();
            foreach (var target in batch) SceneObject.DestroyImmediate(target);
        }
    }

    public static void Broadcast(Hook hook)
    {
        foreach (var obj in SceneLoader.AllLiveObjects(includeInactive: true).ToList())
            foreach (var c in obj.components.ToArray())
                if (c.created && !c.IsDestroyed) Call(c, hook);
    }

    public static void BroadcastPause(bool paused)
    {
        foreach (var obj in SceneLoader.AllLiveObjects(includeInactive: false).ToList())
            foreach (var c in obj.components.ToArray())
                if (c.created && c.enableCalled && !c.IsDestroyed)
                {
                    try { c.OnPause(paused); }
                    catch (Exception e) { SceneObject.LogHookFailure(c, nameof(Component.OnPause), e); }
                }
    }

    public static void Reset()
    {
        starts.Clear();
        endOfFrameDestroys.Clear();
        timedDestroys.Clear();
        updaters.Clear();
        lateUpdaters.Clear();
        physics.Clear();
    }

    static void Call(Component c, Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.OnCreate: c.OnCreate(); break;
                case Hook.OnEnable: c.OnEnable(); break;
                case Hook.OnStart: c.OnStart(); break;
                case Hook.OnUpdate: c.OnUpdate(); break;
                case Hook.OnLateUpdate: c.OnLateUpdate(); break;
                case Hook.OnPhysicsStep: c.OnPhysicsStep(); break;
                case Hook.OnDisable: c.OnDisable(); break;
                case Hook.OnShowDisabled: c.OnShowDisabled(); break;
                case Hook.OnDestroy: c.OnDestroy(); break;
                case Hook.OnQuit: c.OnQuit(); break;
            }
        }
        catch (Exception e)
        {
            SceneObject.LogHookFailure(c, hook.ToString(), e);
        }
    }
}
