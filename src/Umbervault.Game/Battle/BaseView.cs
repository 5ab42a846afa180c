using Umbervault.Engine;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Components;

namespace Umbervault.Game.Battle;

/// <summary>
/// A player of scene effects: it keeps finished copies of each effect idle under itself, by the template's name,
/// and reuses them; when none is idle it makes three hidden copies at once and uses the last.
/// </summary>
public class BaseView : BaseComponet
{
    public const int CopiesAtOnce = 3;

    readonly Dictionary<string, Stack<SceneObject>> idle = new(StringComparer.Ordinal);

    /// <summary>Shows a copy of the template, under the parent or at a world point, and hands it to the action.</summary>
    public SceneObject? PlayEffect(SceneObject? template, Vector3? pos, Transform? parent, Action<SceneObject>? onPlay)
    {
        if (!EngineObject.IsAlive(template)) return null;
        var copy = TakeCopy(template!);
        Place(copy, pos, parent);
        copy.SetActive(true);
        onPlay?.Invoke(copy);
        return copy;
    }

    /// <summary>The same for a one-shot effect, which hands itself back once its animation has ended.</summary>
    public SceneObject? PlayEffectWithRecycle(SceneObject? template, object? hitData, Vector3? pos, Transform? parent,
        Action<SceneObject>? onPlay, float speed = 1f, Quaternion? rotation = null)
    {
        if (!EngineObject.IsAlive(template)) return null;
        var copy = TakeCopy(template!);
        if (copy.GetComponent<EffectOnce>() is { } once)
        {
            once.player = this;
            once.hitData = hitData;
            once.speed = speed;
        }
        Place(copy, pos, parent);
        copy.SetActive(true);
        if (rotation is { } turn) copy.Transform.Rotation = turn;
        onPlay?.Invoke(copy);
        return copy;
    }

    /// <summary>Puts a copy back under the player, hidden, for the next use.</summary>
    public void Recycle(SceneObject? copy)
    {
        if (!EngineObject.IsAlive(copy)) return;
        copy!.SetActive(false);
        copy.Transform.SetParent(Transform, false);
        Idle(copy.Name).Push(copy);
    }

    public void DestoryAllChild()
    {
        StopAllRoutines();
        idle.Clear();
        for (int i = Transform.ChildCount - 1; i >= 0; i--) SceneObject.DestroyImmediate(Transform.GetChild(i).SceneObject);
    }

    SceneObject TakeCopy(SceneObject template)
    {
        var free = Idle(template.Name);
        while (free.TryPop(out var copy))
            if (EngineObject.IsAlive(copy) && !copy.ActiveSelf) return copy;
        SceneObject last = null!;
        for (int i = 0; i < CopiesAtOnce; i++)
        {
            last = SceneObject.Instantiate(template);
            last.Name = template.Name;
            last.SetActive(false);
            last.Transform.SetParent(Transform, false);
            if (i < CopiesAtOnce - 1) free.Push(last);
        }
        return last;
    }

    static void Place(SceneObject copy, Vector3? pos, Transform? parent)
    {
        if (parent is not null)
        {
            copy.Transform.SetParent(parent, false);
            copy.Transform.LocalPosition = Vector3.Zero;
        }
        copy.Transform.LocalEulerAngles = Vector3.Zero;
        if (pos is { } at) copy.Transform.Position = at;
    }

    Stack<SceneObject> Idle(string name)
    {
        if (!idle.TryGetValue(name, out var free)) idle[name] = free = new Stack<SceneObject>();
        return free;
    }
}
