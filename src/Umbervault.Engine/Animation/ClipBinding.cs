using Umbervault.Engine.Maths;
using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Animation;

/// <summary>
/// A clip bound to the transforms below one object. Paths are resolved when bound; a child that is missing is
/// skipped, a child that is destroyed later is left alone. Values are written only when they change, so a held
/// pose does not mark the transforms as moved every frame.
/// </summary>
internal sealed class ClipBinding
{
    const int MaxLoopsPerStep = 16;
    const float EndTolerance = 1e-5f;
    AnimationClip? clip;
    Transform?[] targets = [];

    public AnimationClip? Clip => clip;

    public void Bind(AnimationClip? newClip, Transform root)
    {
        clip = newClip;
        if (newClip is null)
        {
            targets = [];
            return;
        }
        if (targets.Length != newClip.Curves.Count) targets = new Transform?[newClip.Curves.Count];
        for (int i = 0; i < targets.Length; i++) targets[i] = root.Find(newClip.Curves[i].Path);
    }

    /// <summary>The clip's own time for a play time: wrapped when looping, held at the end otherwise.</summary>
    public static float LocalTime(AnimationClip clip, float playTime)
    {
        float length = clip.Length;
        if (length <= 0) return 0;
        return clip.Loop ? GameMath.Repeat(playTime, length) : Math.Min(playTime, length);
    }

    public void Sample(float playTime)
    {
        if (clip is null) return;
        Write(clip, LocalTime(clip, playTime));
    }

    /// <summary>The pose reached by a play time that a state is left at: a looping run played through ends on its last key, not the next run's first.</summary>
    public void SampleReached(float playTime)
    {
        if (clip is null) return;
        float t = LocalTime(clip, playTime);
        Write(clip, clip.Loop && t == 0 && playTime > 0 ? clip.Length : t);
    }

    void Write(AnimationClip clip, float t)
    {
        for (int i = 0; i < targets.Length; i++)
        {
            var target = targets[i];
            if (target is null || target.IsDestroyed) continue;
            var curve = clip.Curves[i];
            var value = curve.Evaluate(t);
            switch (curve.Property)
            {
                case TransformProperty.Position:
                    if (target.LocalPosition != value) target.LocalPosition = value;
                    break;
                case TransformProperty.Scale:
                    if (target.LocalScale != value) target.LocalScale = value;
                    break;
                case TransformProperty.Rotation:
                    var rotation = Quaternion.Normalize(Rotations.Euler(value));
                    if (target.LocalRotation != rotation) target.LocalRotation = rotation;
                    break;
            }
        }
    }

    /// <summary>
    /// Fires the events whose time falls in [from, to) of the play time, each loop of a looping clip in turn; a
    /// clip that does not loop fires its events at its end time with the step that gets there.
    /// False when a handler made the host play something else.
    /// </summary>
    public static bool FireEvents(AnimationClip clip, float from, float to, IClipHost host)
    {
        if (to <= from || clip.Events.Count == 0) return true;
        float length = clip.Length;
        if (!clip.Loop || length <= 0)
        {
            // The step that reaches the end takes the events at the very end with it; later steps have none left.
            if (from > 0 && from >= length - EndTolerance) return true;
            return FireWindow(clip, from, to >= length - EndTolerance ? float.PositiveInfinity : to, 0, host);
        }
        int first = (int)MathF.Floor(from / length), last = (int)MathF.Floor(to / length);
        if (last - first > MaxLoopsPerStep) first = last - MaxLoopsPerStep;
        for (int k = first; k <= last; k++)
        {
            float start = k * length;
            float a = Math.Max(from, start) - start, b = Math.Min(to, start + length) - start;
            if (b > a && !FireWindow(clip, a, b, length, host)) return false;
        }
        return true;
    }

    static bool FireWindow(AnimationClip clip, float a, float b, float loopLength, IClipHost host)
    {
        int token = host.PlayToken;
        var events = clip.Events;
        for (int i = 0; i < events.Count; i++)
        {
            var e = events[i];
            // In a loop the clip's end is the next round's start.
            float t = loopLength > 0 && e.Time >= loopLength ? e.Time - loopLength : e.Time;
            if (t < a || t >= b) continue;
            AnimationEventSender.Send(host.SceneObject, e);
            if (host.PlayToken != token) return false;
        }
        return true;
    }
}
