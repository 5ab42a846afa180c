/*
 * Exercises AudioSource with and without a sound host: one-shots, play position, seeking, muting
 * and placement in space. The source keeps its own time, so tests about duration run with no
 * backend and read the source. Those about what reaches the host call Record before playing and
 * then inspect the RecordingBackend.
 */
using Umbervault.Engine.Audio;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Tests.Audio;

public class AudioSourceTests : EngineTest
{
    readonly RecordingBackend backend = new();

    static AudioClip Tone(string name, float seconds) =>
        AudioClip.Generate(name, seconds, t => 0.5f * MathF.Sin(MathF.Tau * 440 * t), 8000);

    static AudioSource Source() => new SceneObject("SoundManager").AddComponent<AudioSource>();

    void Record() => AudioOutput.Backend = backend;

    /// <summary>
    /// The backend is static and outlives a test, so it is cleared before each one; Record puts the
    /// recording one in place.
    /// </summary>
    public AudioSourceTests() => AudioOutput.Backend = null!;

    [Fact]
    public void One_shots_overlap_and_each_ends_with_its_clip()
    {
        var source = Source();
        source.PlayOneShot(Tone("sys045", 0.5f));
        Frames(6);
        source.PlayOneShot(Tone("atk012", 0.5f), 0.5f);
        // A missing clip is ignored and adds nothing to the count.
        source.PlayOneShot(null);
        Assert.Equal(2, source.OneShotCount);
        // IsPlaying speaks for the source's own Clip, not for one-shots.
        Assert.False(source.IsPlaying);

        // The first sound lasts 15 frames and has now had 16, the second 10; six more frames
        // finish the second too.
        Frames(10);
        Assert.Equal(1, source.OneShotCount);
        Frames(6);
        Assert.Equal(0, source.OneShotCount);
    }

    [Fact]
    public void The_play_position_follows_real_time_at_the_pitch_whatever_the_time_scale()
    {
        var source = Source();
        source.Clip = Tone("bgm001", 2f);
        source.Pitch = 2f;
        Time.TimeScale = 0;
        source.Play();

        Frames(15);
        // 15 frames are 0.5 s of real time, which at pitch 2 moves 1 s through the clip, although
        // the time scale is 0. ClipLength stays 2 s whatever the pitch.
        Assert.Equal(1f, source.Time, 2);
        Assert.Equal(2f, source.ClipLength, 3);

        Frames(16);
        Assert.False(source.IsPlaying);
        // A clip that has run out goes back to the start.
        Assert.Equal(0f, source.Time);
    }

    [Fact]
    public void A_looping_clip_wraps_and_a_seek_restarts_the_host_voice_there()
    {
        Record();
        var source = Source();
        source.Clip = Tone("bgm010", 1f);
        source.Loop = true;
        source.Time = 0.25f;
        source.Play();
        Frames(36);

        Assert.True(source.IsPlaying);
        // 0.25 s plus 36 frames, or 1.2 s, is 1.45 s, which wraps to 0.45 s in a 1 s clip.
        Assert.Equal(0.45f, source.Time, 2);
        source.Time = 0.9f;
        // Two starts in all: the wrap is left to the looping voice, while the seek stops that
        // voice and starts another at 0.9 s.
        Assert.Equal([0.25f, 0.9f], backend.Started.Select(s => s.Start));
        Assert.Contains(backend.Started[0].Id, backend.Stopped);
        Assert.True(backend.Started[1].Loop);
    }

    [Fact]
    public void Mute_silences_without_stopping_and_hiding_the_source_stops_everything()
    {
        Record();
        var source = Source();
        source.Clip = Tone("bgm002", 5f);
        source.Volume = 0.8f;
        source.Play();
        source.PlayOneShot(Tone("sys021", 5f));
        source.Mute = true;
        Frames(3);

        Assert.True(source.IsPlaying);
        Assert.All(backend.Latest.Values, s => Assert.Equal(0f, s.Volume));
        source.Mute = false;
        // No frame is stepped after unmuting, so the setter itself must pass the volume on.
        Assert.Equal(0.8f, backend.Latest[backend.Started[0].Id].Volume);

        source.SceneObject.SetActive(false);
        Assert.False(source.IsPlaying);
        Assert.Equal(0, source.OneShotCount);
        Assert.Equal(backend.Started.Select(s => s.Id).ToHashSet(), backend.Stopped);
    }

    [Fact]
    public void A_positional_sound_fades_with_distance_and_sits_to_the_side_it_comes_from()
    {
        Record();
        var ears = new SceneObject("Main Camera") { Tag = "MainCamera" };
        ears.AddComponent<Camera>();
        var clip = Tone("atk003", 3f);

        AudioSource.PlayClipAtPoint(clip, new Vector3(1, 0, 0));
        var far = new SceneObject("Far").AddComponent<AudioSource>();
        far.SpatialBlend = 1;
        far.Rolloff = AudioRolloff.Linear;
        // Linear rolloff falls from full at 40 to silence at 50, so a source 45 away is heard at
        // half volume.
        far.MinDistance = 40;
        far.MaxDistance = 50;
        far.Transform.Position = new Vector3(-45, 0, 0);
        far.PlayOneShot(clip);

        var near = backend.Started[0].Settings;
        var distant = backend.Started[1].Settings;
        Assert.Equal(1f, near.Volume, 3);
        Assert.True(near.Pan > 0.9f);
        Assert.Equal(0.5f, distant.Volume, 3);
        Assert.True(distant.Pan < -0.9f);

        // 95 frames outlast the 3 s clip, after which the object PlayClipAtPoint made for it must
        // be gone.
        Frames(95);
        Assert.Null(SceneObject.Find("One shot audio"));
    }

    [Fact]
    public void The_interface_volume_stays_between_0_and_1()
    {
        InterfaceSound.Volume = 3;
        Assert.Equal(1f, InterfaceSound.Volume);
        // NaN passes through an ordinary clamp, so it needs handling of its own.
        InterfaceSound.Volume = float.NaN;
        Assert.Equal(0f, InterfaceSound.Volume);
    }
}
