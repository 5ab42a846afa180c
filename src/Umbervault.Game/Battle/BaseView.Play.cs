using System.Collections;
using Umbervault.Engine;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Game.Units.View;

namespace Umbervault.Game.Battle;

// Playing instances: placed under a parent or at a point, shown, and taken back.
public partial class BaseView
{
    /// <summary>
    /// Places an instance: under the parent at its origin, unturned, at the world position when one is given (still
    /// the parent's child), and shows it. Without a parent it stays where it is in the hierarchy. Played on a troop
    /// drawn off its place, it is drawn off by as much, on the figure; anywhere else on its own place.
    /// </summary>
    public void PlayEffect(SceneObject instance, Vector3? pos, Transform? parent)
    {
        if (parent is not null)
        {
            instance.Transform.SetParent(parent, false);
            instance.Transform.LocalPosition = Vector3.Zero;
        }
        instance.Transform.LocalEulerAngles = Vector3.Zero;
        if (pos is { } at) instance.Transform.Position = at;
        ActorView.DrawOff(instance, ActorView.DrawnOffAt(parent));
        if (!instance.ActiveSelf) instance.SetActive(true);
    }

    /// <summary>A plain effect: an idle instance of the template (three made when none is), placed, then handed to the callback. It stays in use until recycled.</summary>
    public void PlayEffect(SceneObject template, Vector3? pos, Transform? parent, Action<SceneObject>? onPlay)
    {
        var instance = GetCanUseGb(KeyOf(template)) ?? CreateEffect(ControlType.Plain, template, CreateCount)!;
        PlayEffect(instance, pos, parent);
        onPlay?.Invoke(instance);
    }

    /// <summary>
    /// A one-shot effect carrying the hit data: an idle instance of the template (three made when none is), set
    /// going at the speed, placed, turned to the rotation when one is given, and taken back when its animation
    /// reaches "End". None for a missing template or one without a one-shot component.
    /// </summary>
    public EffectOnce? PlayEffectWithRecycle(SceneObject? template, HitData? hitData, Vector3? pos, Transform? parent,
        Action<SceneObject>? onPlay, float speed = 1f, Quaternion? rotation = null)
    {
        if (!EngineObject.IsAlive(template)) return null;
        var once = GetCanUseEffect(KeyOf(template!)) ?? GetOnceEffect(CreateEffect(ControlType.Animated, template, CreateCount));
        if (once is null) return null;
        once.Init(hitData);
        once.SetAniSpeed(speed);
        PlayEffectWithRecycle(once, pos, parent);
        if (rotation is { } turn) once.Transform.Rotation = turn;
        onPlay?.Invoke(once.SceneObject);
        return once;
    }

    /// <summary>Places a one-shot instance and starts the routine that takes it back.</summary>
    public void PlayEffectWithRecycle(EffectOnce once, Vector3? pos, Transform? parent)
    {
        PlayEffect(once.SceneObject, pos, parent);
        StartRoutine(TakeBack(once));
    }

    IEnumerator TakeBack(EffectOnce once)
    {
        while (EngineObject.IsAlive(once) && !once.IsOver()) yield return null;
        if (!EngineObject.IsAlive(once)) yield break;
        var at = once.Transform;
        if (at.Parent != Transform) at.SetParent(Transform, false);
        at.LocalPosition = Vector3.Zero;
        at.LocalRotation = Quaternion.Identity;
        at.LocalScale = Vector3.One;
        once.SceneObject.SetActive(false);
    }

    /// <summary>Places the instance and hides it after the seconds, where it stands.</summary>
    public void RunPlayEffectWithTimeRecycle(SceneObject instance, Vector3? pos, float seconds, Transform? parent)
    {
        PlayEffect(instance, pos, parent);
        StartRoutine(HideAfter(instance, seconds));
    }

    static IEnumerator HideAfter(SceneObject instance, float seconds)
    {
        yield return Wait.Seconds(seconds);
        if (EngineObject.IsAlive(instance)) instance.SetActive(false);
    }

    /// <summary>Takes a plain instance back under the view (its world placement kept) and hides it.</summary>
    public void Recycle(SceneObject? instance)
    {
        if (!EngineObject.IsAlive(instance)) return;
        if (instance!.Transform.Parent != Transform) instance.Transform.SetParent(Transform, true);
        instance.SetActive(false);
    }

    /// <summary>Empties both pools, stops the take-back routines and destroys every child at once, last first.</summary>
    public void DestoryAllChild()
    {
        onceList.Clear();
        gbList.Clear();
        StopAllRoutines();
        for (int i = Transform.ChildCount - 1; i >= 0; i--) SceneObject.DestroyImmediate(Transform.GetChild(i).SceneObject);
    }

    protected override void OnDestroy()
    {
        onceList.Clear();
        gbList.Clear();
    }
}
