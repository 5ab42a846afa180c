using Umbervault.Engine.Audio;
using Umbervault.Engine.Runtime;

namespace Umbervault.Game.UI.Sound;

public sealed partial class SoundManager
{
    /// <summary>The fades of a cross-fade under way, so that a newer one can take over from it.</summary>
    sealed record CrossFade(Routine FadeOut, Routine FadeIn, AudioSource Incoming);

    /// <summary>
    /// Fades the current music out and the clip in on the other source, the fade-in after a delay; when it is done
    /// the pair swaps, so the faded-in source is the current one. The fades always run between silence and full
    /// volume, so music muted meanwhile is heard again when it is unmuted. A cross-fade asked for while another runs
    /// takes over from it: the track that was coming in counts as the current one, and the last clip asked for is
    /// the one that ends up on the current source.
    /// </summary>
    public void SwitchBGMByFade(AudioClip? clip, float time, float waitTime)
    {
        const float level = 1f;
        if (fading is { } running) TakeOver(running);
        if (GetCurrentBGMPlayer() is not { } current || OtherBGMPlayer is not { } other) return;
        if (ReferenceEquals(current.Clip, clip))
        {
            // The track coming in was asked for again: let it finish rising instead of starting anew.
            if (current.IsPlaying && current.Volume < level) FadeVolume(current, current.Volume, level, time, 0, null);
            return;
        }
        var fadeOut = FadeVolume(current, current.IsPlaying ? Math.Min(current.Volume, level) : level, 0, time, 0, null);
        // The incoming source starts silent; its fade-in begins after the wait.
        other.Volume = 0;
        PlayBGM(other, clip, true);
        CrossFade? started = null;
        var fadeIn = FadeVolume(other, 0, level, time, waitTime, () =>
        {
            if (ReferenceEquals(fading, started)) fading = null;
            SwapPair();
        });
        started = new CrossFade(fadeOut, fadeIn, other);
        fading = fadeIn.IsDone ? null : started;
    }

    void TakeOver(CrossFade running)
    {
        fading = null;
        running.FadeOut.Stop();
        running.FadeIn.Stop();
        if (GetCurrentBGMPlayer() is { } outgoing && !ReferenceEquals(outgoing, running.Incoming)) outgoing.Stop();
        if (ReferenceEquals(OtherBGMPlayer, running.Incoming)) SwapPair();
    }

    /// <summary>
    /// A track put straight on the current source, or the music stopped, ends a cross-fade under way: the track
    /// coming in goes quiet and the current source is back at full volume, so what was asked for last is heard.
    /// </summary>
    void SettleCrossFade()
    {
        if (fading is not { } running) return;
        fading = null;
        running.FadeOut.Stop();
        running.FadeIn.Stop();
        running.Incoming.Stop();
        if (GetCurrentBGMPlayer() is { } current && !ReferenceEquals(current, running.Incoming)) current.Volume = 1f;
    }

    void SwapPair()
    {
        if (BGMPlayer.Length < 2) return;
        (BGMPlayer[0], BGMPlayer[1]) = (BGMPlayer[1], BGMPlayer[0]);
    }
}
