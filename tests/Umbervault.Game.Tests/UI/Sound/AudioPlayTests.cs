/*
 * Checks the music and effect sounds that AudioPlay starts and SoundManager plays on its sources.
 * Music runs on a pair of sources that a cross-fade swaps, so most music tests start a track,
 * begin a fade, let frames pass with Seconds and then ask which source is current. Clips are
 * generated in memory and found by name through ClipLoader, and stored settings go to a temporary
 * folder. The singletons keep their state between calls, so the order of calls within a test
 * matters.
 */
using Umbervault.Engine.Audio;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Shared;
using Umbervault.Game.Core.Storage;
using Umbervault.Game.LayoutEdit.Flow;
using Umbervault.Game.UI.Sound;

namespace Umbervault.Game.Tests.UI.Sound;

public sealed class AudioPlayTests : GameTest
{
    /// <summary>
    /// Each test gets a folder of its own, so mute switches stored by one do not reach another;
    /// Dispose puts the previous path back.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("umbervault-sound-").FullName;
    readonly string previousFolder = Application.PersistentDataPath;
    readonly Dictionary<string, AudioClip> clips = [];

    public AudioPlayTests()
    {
        Application.PersistentDataPath = folder;
        // An unknown path yields null, which the test of missing clips relies on.
        AudioPlay.ClipLoader = path => clips.GetValueOrDefault(path);
        // The tracks are long enough to outlast a fade, while the effect is over after half a
        // second.
        foreach (var (name, seconds) in new[] { ("a", 20f), ("b", 20f), ("c", 20f), ("hit", 0.5f) })
            clips[name] = AudioClip.Generate(name, seconds, _ => 0);
    }

    static SoundManager Manager => SoundManager.Instance!;
    static AudioSource Current => Manager.GetCurrentBGMPlayer()!;
    /// <summary>
    /// A fixed index, unlike Current: once a fade has settled, the current source is no longer at
    /// index 1, so this is the one that must be silent. During a fade it may be either.
    /// </summary>
    static AudioSource Other => Manager.BGMPlayer[1];

    /// <summary>
    /// Rounds up to whole frames, so at least the time asked for passes.
    /// </summary>
    static void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds / Time.FrameSeconds));

    [Fact]
    public void A_cross_fade_while_the_music_is_muted_is_heard_once_unmuted()
    {
        var audio = AudioPlay.Instance;
        audio.PlayBGM("a");
        audio.SwitchBGMMute();

        audio.FadeVolume("b", 2);
        // The wait outlasts the fade, so the change of track happens wholly under mute; unmuting
        // must then bring up the new track at full volume.
        Seconds(4);
        audio.SwitchBGMMute();

        Assert.Equal(("b", true, false), (Current.Clip?.Name, Current.IsPlaying, Current.Mute));
        Assert.True(Current.Volume > 0.9f, $"volume {Current.Volume}");
        Assert.False(Other.IsPlaying);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(1.5f)]
    [InlineData(2.9f)]
    public void A_cross_fade_made_during_another_leaves_the_last_track_on_the_current_source(float between)
    {
        var audio = AudioPlay.Instance;
        audio.PlayBGM("a");

        audio.FadeVolume("b", 2);
        // The waits reach from early in the first fade to late in it, so the second fade meets the
        // pair of sources in different states; c must win in each.
        Seconds(between);
        audio.FadeVolume("c", 2);
        Seconds(5);

        Assert.Equal(("c", true), (Current.Clip?.Name, Current.IsPlaying));
        Assert.True(Current.Volume > 0.9f, $"volume {Current.Volume}");
        Assert.False(Other.IsPlaying);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_track_played_at_once_during_a_cross_fade_is_the_one_left_playing(bool backToRotation)
    {
        var audio = AudioPlay.Instance;
        if (backToRotation) audio.PlayBGMByRound("a");
        else audio.PlayBGM("a");

        audio.FadeVolume("b", 2);
        Seconds(1.5f);
        // The new track starts at once while b is still fading in. What is left of the fade must
        // not go on and bring b back, and the long wait after it would show that.
        if (backToRotation) audio.PlayBGMByRound("a");
        else audio.PlayBGM("c", iPlayOneShot: true);
        Seconds(5);

        Assert.Equal((backToRotation ? "a" : "c", true), (Current.Clip?.Name, Current.IsPlaying));
        Assert.True(Current.Volume > 0.9f, $"volume {Current.Volume}");
        Assert.False(Other.IsPlaying);
    }

    [Fact]
    public void Opening_the_layout_editor_fades_the_home_music_into_the_editors()
    {
        var edit = MapEditMainState.EditMusic;
        // Registered under the editor's own path, as the loader would otherwise find nothing and
        // there would be no music to fade to.
        clips[edit] = AudioClip.Generate(edit, 20f, _ => 0);
        var audio = AudioPlay.Instance;
        audio.PlayBGM("a");

        MapEditMainState.PlayEditMusic();
        Seconds(0.5f);
        // Found by its clip and not by Current or Other, since which source holds the home music
        // in mid-fade is not fixed.
        var home = Manager.BGMPlayer.Single(source => source.Clip?.Name == "a");
        // A volume strictly between the bounds shows a fade under way: a hard cut would have
        // stopped the track, and no fade would leave it at 1.
        Assert.True(home.IsPlaying && home.Volume is > 0.1f and < 1f, $"home music at {home.Volume}");
        Seconds(4);

        Assert.Equal<(string?, bool)>((edit, true), (Current.Clip?.Name, Current.IsPlaying));
        Assert.True(Current.Volume > 0.9f, $"volume {Current.Volume}");
        Assert.False(Other.IsPlaying);
    }

    [Fact]
    public void The_rotation_cycles_its_tracks_and_resumes_where_a_battle_track_stopped_it()
    {
        var audio = AudioPlay.Instance;
        // The second b is already in the rotation and adds no entry, so the list stays at three.
        foreach (var track in new[] { "a", "b", "c", "b" }) audio.PlayBGMByRound(track);
        // Each switch starts a second before a track's end and swaps the pair two seconds later: sample mid-track.
        Seconds(10);
        var heard = new List<string?> { Current.Clip?.Name };
        for (int i = 0; i < 3; i++)
        {
            Seconds(20);
            heard.Add(Current.Clip?.Name);
        }
        // The samples fall at 10, 30, 50 and 70 seconds; the fourth hears a again because the
        // rotation wraps after c.
        Assert.Equal(["a", "b", "c", "a"], heard);

        audio.FadeVolume("hit", 2);
        Seconds(5);
        // Asking for b does not jump to it: the rotation goes on with a, the track it had reached,
        // from its beginning. No frame runs before the check, so the time is exactly 0.
        audio.PlayBGMByRound("b");

        Assert.Equal((3, "a", 0f), (audio.bgmList.Count, Current.Clip?.Name, Current.Time));
    }

    [Fact]
    public void The_rotation_reads_a_track_only_when_its_turn_comes()
    {
        var audio = AudioPlay.Instance;
        foreach (var track in new[] { "a", "b", "c" }) audio.PlayBGMByRound(track);
        // Lists the rotation in order, with a dash for a track whose clip is not loaded yet.
        string Held() => string.Join(" ", audio.bgmList.Select(track => track.clip?.Name ?? "-"));

        Assert.Equal("a - -", Held());
        // 25 seconds reach past the 20 of a into b, so b has been loaded and c has not; a keeps
        // its clip.
        Seconds(25);
        Assert.Equal(("b", "a b -"), (Current.Clip?.Name, Held()));
    }

    [Fact]
    public void At_most_two_copies_of_an_effect_sound_at_once()
    {
        var audio = AudioPlay.Instance;
        for (int i = 0; i < 3; i++) audio.PlayEffect("hit");
        Assert.Equal(2, Manager.SEPlayer!.OneShotCount);

        // Just longer than the half-second clip, so both copies have ended and the next one is
        // alone in the list.
        Seconds(0.6f);
        audio.PlayEffect("hit");
        Assert.Single(audio.effectList);

        // A clip in hand counts its copies by clip, so the copy asked for by path is one of them.
        audio.PlayEffect(clips["hit"]);
        // The copy by path and the first by clip already make two, so this one is refused.
        audio.PlayEffect(clips["hit"]);
        Assert.Equal((2, 2), (audio.effectList.Count, Manager.SEPlayer.OneShotCount));
    }

    [Fact]
    public void A_missing_effect_clip_is_logged_and_plays_nothing()
    {
        var audio = AudioPlay.Instance;
        audio.PlayEffect("nowhere");
        audio.PlayEffectPosWithCount("nowhere", Vector3.Zero, 1, 2);
        audio.PlayEffect((AudioClip?)null);
        Manager.PlaySE(null, 1);

        // A request by path names the path in its warning, one by clip has none to name; each of
        // the four calls warns once.
        Assert.Equal(["AudioClip is null nowhere", "AudioClip is null nowhere", "AudioClip is null", "AudioClip is null"], Warnings.ToArray());
        Assert.Equal((0, 0), (audio.effectList.Count, Manager.SEPlayer!.OneShotCount));
    }

    [Fact]
    public void A_positional_player_sends_its_clips_and_one_shots_to_the_mixer_group_given()
    {
        var voices = new AudioMixerGroup("Voices");
        var target = new SceneObject("target");
        var setting = new SoundPlayer.ThreeDimesionSetting { maxDist = 30, audioMixGroup = new AudioMixerGroup("Setting's") };

        // The manager must be made first, as nothing in this test asks for AudioPlay, and Manager
        // only reads the instance.
        SoundManager.CreateInstance();
        Manager.Play3DEffect(target, clips["hit"], false, false, new SoundPlayer.ThreeDimesionSetting { audioMixGroup = voices });
        // Playing on the target is what gives it the player and the source, so they can be fetched
        // only after the call.
        var player = target.GetComponent<SoundPlayer>()!;
        var oneShot = target.GetComponent<AudioSource>()!;
        Assert.Equal((voices, 1), (oneShot.OutputAudioMixerGroup, oneShot.OneShotCount));

        // A clip's own source takes the group handed to the player, not the one of the distance setting.
        var looped = player.Play(clips["a"], false, true, voices, setting)!;
        Assert.Equal((voices, 30f, true), (looped.OutputAudioMixerGroup, looped.MaxDistance, looped.IsPlaying));
        // With neither a group nor a setting given, the source has no group; the one used for the
        // looped clip does not carry over.
        Assert.Null(player.Play(clips["b"], false, false)!.OutputAudioMixerGroup);

        // The close fade used without a setting has no group.
        Manager.Play3DEffect(target, clips["hit"], false, false, null);
        Assert.Equal((null, 40f), (oneShot.OutputAudioMixerGroup, oneShot.MinDistance));
    }

    [Fact]
    public void The_mute_switches_are_stored_and_read_by_the_next_scene()
    {
        AudioPlay.Instance.SwitchBGMMute();
        // Switched on and off again, the effect mute must be stored as 0; the default of -1 used
        // when reading below would show a value never written.
        AudioPlay.Instance.SwitchSEMute();
        AudioPlay.Instance.SwitchSEMute();
        // Both objects are destroyed at once, so the next Instance is a new one that can know the
        // switches only from storage.
        SceneObject.DestroyImmediate(AudioPlay.Instance.SceneObject);
        SceneObject.DestroyImmediate(Manager.SceneObject);

        var next = AudioPlay.Instance;

        Assert.Equal((true, false), (next.IsBGMMute(), next.IsSEMute()));
        Assert.Equal((1, 0), (LocalDataService.GetIntData(Constants.Key.BGM_MUTE, -1), LocalDataService.GetIntData(Constants.Key.SE_MUTE, -1)));
        // Both sources of the pair must be muted, or a cross-fade would bring the music back.
        Assert.All(Manager.BGMPlayer, source => Assert.True(source.Mute));
    }

    public override void Dispose()
    {
        // The base class tears down first, while the temporary folder is still the data path; only
        // then is the path put back and the folder deleted. A folder that cannot be deleted is
        // left behind, so that it does not fail the test.
        base.Dispose();
        Application.PersistentDataPath = previousFolder;
        try { Directory.Delete(folder, recursive: true); }
        catch (IOException) { }
    }
}
