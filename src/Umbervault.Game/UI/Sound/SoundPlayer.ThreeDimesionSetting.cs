using Umbervault.Engine.Audio;

namespace Umbervault.Game.UI.Sound;

public sealed partial class SoundPlayer
{
    /// <summary>How a positional sound fades with distance.</summary>
    public sealed class ThreeDimesionSetting
    {
        public AudioRolloff rolloffMode = AudioRolloff.Linear;

        /// <summary>1 is fully positional.</summary>
        public float spatialBlend = 1f;

        public float spread = 360f;
        public int minDist;
        public int maxDist = 50;

        /// <summary>The group of the mix the one-shots go to; none by default.</summary>
        public AudioMixerGroup? audioMixGroup;

        /// <summary>Applies the distance fade; the mixer group is the caller's to set.</summary>
        public void ApplyTo(AudioSource source)
        {
            source.Rolloff = rolloffMode;
            source.SpatialBlend = spatialBlend;
            source.Spread = spread;
            source.MinDistance = minDist;
            source.MaxDistance = maxDist;
        }
    }
}
