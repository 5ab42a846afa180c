/*
 * Records voice starts, settings and stops in memory for the audio tests to inspect. Nothing
 * finishes by itself here: a voice counts as stopped once Stop is called.
 */
using Umbervault.Engine.Audio;

namespace Umbervault.Engine.Tests.Audio;

/// <summary>A sound host that keeps what it was asked to do.</summary>
public sealed class RecordingBackend : IAudioBackend
{
    /// <summary>
    /// Raised before use, so ids run from 1 in step with Started.
    /// </summary>
    int next;
    public List<(VoiceId Id, string Clip, float Start, bool Loop, VoiceSettings Settings)> Started { get; } = [];
    /// <summary>
    /// Holds the last settings per voice, and keeps them after a stop.
    /// </summary>
    public Dictionary<VoiceId, VoiceSettings> Latest { get; } = [];
    public HashSet<VoiceId> Stopped { get; } = [];

    public VoiceId Play(AudioClip clip, float startSeconds, bool loop, VoiceSettings settings)
    {
        var id = new VoiceId(++next);
        Started.Add((id, clip.Name, startSeconds, loop, settings));
        Latest[id] = settings;
        return id;
    }

    public void Update(VoiceId voice, VoiceSettings settings) => Latest[voice] = settings;

    public void Stop(VoiceId voice) => Stopped.Add(voice);
}
