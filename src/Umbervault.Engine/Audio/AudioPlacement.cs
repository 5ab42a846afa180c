using Umbervault.Engine.Rendering;

namespace Umbervault.Engine.Audio;

/// <summary>
/// How loud a positional source is for the listener (or, with none, the main camera) and how far left or right it
/// sits. With no ears in the scene, sound plays as if next to them.
/// </summary>
internal static class AudioPlacement
{
    public static (float Gain, float Pan) Of(AudioSource source)
    {
        float blend = Clamp(source.SpatialBlend, 0, 1);
        if (blend <= 0 || source.IsDestroyed) return (1, 0);
        var ears = AudioListener.Current?.Transform ?? Camera.Main?.Transform;
        if (ears is null) return (1, 0);
        var offset = source.Transform.Position - ears.Position;
        float distance = offset.Length();
        float min = Math.Max(source.MinDistance, 1e-3f), max = Math.Max(source.MaxDistance, min);
        float fade = source.Rolloff == AudioRolloff.Linear
            ? (distance <= min ? 1 : distance >= max ? 0 : 1 - (distance - min) / (max - min))
            : min / Clamp(distance, min, max);
        float side = distance > 1e-4f ? Vector3.Dot(offset / distance, ears.Right) : 0;
        float pan = side * blend * (1 - Clamp(source.Spread, 0, 180) / 180f);
        return (1 + (fade - 1) * blend, pan);
    }

    static float Clamp(float value, float min, float max) => float.IsNaN(value) ? min : Math.Clamp(value, min, max);
}
