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
