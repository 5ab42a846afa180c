using Umbervault.Engine.Animation;

namespace Umbervault.Content.UI.Shared;

/// <summary>Small animations of the shared interface: keyed scale and position of named children.</summary>
internal static class Clips
{
    public static AnimationClip Scale(string name, string path, bool loop, params (float Time, float Scale)[] keys) =>
        new AnimationClip(name) { Loop = loop }.Curve(path, TransformProperty.Scale, [.. keys.Select(k => new Keyframe(k.Time, new Vector3(k.Scale, k.Scale, 1)))]);

    public static AnimationClip Move(this AnimationClip clip, string path, params (float Time, float Y)[] keys) =>
        clip.Curve(path, TransformProperty.Position, [.. keys.Select(k => new Keyframe(k.Time, new Vector3(0, k.Y, 0)))]);

    public static AnimationClip Turn(this AnimationClip clip, string path, params (float Time, float Degrees)[] keys) =>
        clip.Curve(path, TransformProperty.Rotation, [.. keys.Select(k => new Keyframe(k.Time, new Vector3(0, 0, k.Degrees)))]);

    public static AnimationClip Sized(this AnimationClip clip, string path, params (float Time, float Scale)[] keys) =>
        clip.Curve(path, TransformProperty.Scale, [.. keys.Select(k => new Keyframe(k.Time, new Vector3(k.Scale, k.Scale, 1)))]);

    /// <summary>A clip that only lasts, for states that hold or wait for their follow-on.</summary>
    public static AnimationClip Hold(string name, float seconds) => new(name) { Length = seconds };
}
