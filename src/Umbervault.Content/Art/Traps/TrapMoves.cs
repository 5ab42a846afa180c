using Umbervault.Content.Art.Buildings;
using Umbervault.Content.Art.Motion;
using Umbervault.Engine.Animation;

namespace Umbervault.Content.Art.Traps;

/// <summary>
/// Writes a trap's attack: keys on one moving part at times, and the moment it strikes (the hit event and its
/// sound). Parts are named below the standing art.
/// </summary>
public sealed class TrapMoves(string part)
{
    readonly List<(float Time, Vector3 Position, Vector3 Rotation, Vector3 Scale)> keys = [];
    readonly Vector3 rest;

    public TrapMoves(string part, Vector3 restPosition) : this(part) => rest = restPosition;

    public TrapMoves Key(float time, Vector3? shift = null, Vector3? turn = null, float scale = 1)
    {
        keys.Add((time, rest + (shift ?? Vector3.Zero), turn ?? Vector3.Zero, new Vector3(scale)));
        return this;
    }

    public AnimationClip Strike(float time, string sound)
    {
        var path = $"{BuildingStates.Outline}/{part}";
        return new AnimationClip(BuildingStates.Attack)
            .Curve(path, TransformProperty.Position, [.. keys.Select(k => new Keyframe(k.Time, k.Position))])
            .Curve(path, TransformProperty.Rotation, [.. keys.Select(k => new Keyframe(k.Time, k.Rotation))])
            .Curve(path, TransformProperty.Scale, [.. keys.Select(k => new Keyframe(k.Time, k.Scale))])
            .Event(time, ArtEvents.HitTarget)
            .Event(time, ArtEvents.PlaySound, sound);
    }
}
