using Umbervault.Engine.Animation;

namespace Umbervault.Content.Art.Buildings;

/// <summary>Writes a building clip as keys of the standing part's place and size and of the ruin's size.</summary>
public sealed class ClipKeys(string standing)
{
    public AnimationClip Clip(string name, bool loop, params (float Time, Vector3 Shift, float Scale, float Ruin)[] keys) =>
        new AnimationClip(name) { Loop = loop }
            .Curve(standing, TransformProperty.Position, [.. keys.Select(k => new Keyframe(k.Time, k.Shift))])
            .Curve(standing, TransformProperty.Scale, [.. keys.Select(k => new Keyframe(k.Time, new Vector3(k.Scale)))])
            .Curve(BuildingStates.Ruin, TransformProperty.Scale, [.. keys.Select(k => new Keyframe(k.Time, new Vector3(k.Ruin)))]);
}
