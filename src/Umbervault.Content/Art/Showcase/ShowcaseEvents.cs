using Umbervault.Content.Art.Effects;
using Umbervault.Content.Art.Shapes;
using Umbervault.Content.Art.Sound;
using Umbervault.Engine.Audio;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;

namespace Umbervault.Content.Art.Showcase;

/// <summary>
/// Stands in for the game's event receiver on the showcase's art: a landed blow throws sparks where it lands,
/// sounds play from the sound book, shakes nudge the camera. Its methods carry the names the clips call.
/// </summary>
public sealed class ShowcaseEvents : Component
{
    [NonSerialized] ParticleSystem? sparks;
    [NonSerialized] AudioSource? voice;

    /// <summary>How far in front of the figure its blows land, in its own units.</summary>
    public float Reach { get; set; } = 0.5f;

    public static event Action<int>? Shaken;

    public void HitTarget()
    {
        sparks ??= Particles.Sparks(Transform, new Vector3(0, 0.45f, Reach), Palette.Flame.Lighten(0.3f));
        sparks.Play();
    }

    public void PlayActorEffect(string effect) => HitTarget();

    public void PlaySound(string sound)
    {
        var parts = sound.Split(',');
        if (parts.Length > 2) return;
        float volume = parts.Length == 2 && float.TryParse(parts[1], System.Globalization.CultureInfo.InvariantCulture, out var v) ? v : 1;
        if (SoundBook.Clip(parts[0]) is not { } clip) return;
        voice ??= SceneObject.AddComponent<AudioSource>();
        voice.PlayOneShot(clip, volume * 0.6f);
    }

    public void Shake(int preset) => Shaken?.Invoke(preset);
}
