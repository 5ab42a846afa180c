/*
 * Checks the voice engine's order of calls, its recorded clips and its live rooms. Each call
 * returns a VoiceResult at once, while finished work is reported through events that Poll
 * delivers; the constructor writes those events as strings into completions. Set-up runs
 * SetAppInfo, Init and SetMode, then ApplyMessageKey for clips, and ReadyForMessages goes through
 * all four. Recording and playback are timed by the fixture's Clock, which the tests advance by
 * hand.
 */
using Umbervault.Engine.Phone;
using Umbervault.Engine.Phone.Voice;
using Umbervault.Engine.Tests.Support;

namespace Umbervault.Engine.Tests.Phone;

public sealed class VoiceEngineTests : EngineFixture
{
    static IVoiceEngine Voice => PhoneServices.Voice;
    readonly List<string> completions = [];

    public VoiceEngineTests()
    {
        // The code in each string tells how the work ended: an upload gives 11 when it succeeds
        // and 12 when it fails, a download 13 or 14.
        Voice.MessageKeyApplied += code => completions.Add($"key {code}");
        Voice.UploadCompleted += (code, _, id) => completions.Add($"upload {code} {id}");
        Voice.DownloadCompleted += (code, _, _) => completions.Add($"download {code}");
        Voice.PlaybackCompleted += (code, _) => completions.Add($"played {code}");
        Voice.RoomJoined += (code, room, member) => completions.Add($"joined {code} {room} {member}");
        Voice.RoomQuit += (code, room, _) => completions.Add($"quit {code} {room}");
        Voice.MemberVoice += (members, count) => completions.Add($"voice {count}");
    }

    string InData(string name) => Path.Combine(DataFolder, name);

    void ReadyForMessages()
    {
        Assert.Equal(VoiceResult.Success, Voice.SetAppInfo("1234567890", "0123456789abcdef0123456789abcdef", "u-1"));
        Assert.Equal(VoiceResult.Success, Voice.Init());
        Assert.Equal(VoiceResult.Success, Voice.SetMode(VoiceMode.Messages));
        Assert.Equal(VoiceResult.Success, Voice.ApplyMessageKey(15000));
        // Delivers the key's event now so that it can be cleared, leaving the calling test an
        // empty list.
        Voice.Poll();
        completions.Clear();
    }

    [Fact]
    public void Each_step_of_the_set_up_is_checked_in_turn()
    {
        // A call made too early returns the step that is missing and does no lasting harm, so the
        // same engine can be taken through the whole set-up below.
        Assert.Equal(VoiceResult.NeedSetAppInfo, Voice.Init());
        Voice.SetAppInfo("1234567890", "key", "u-1");
        Assert.Equal(VoiceResult.NeedInit, Voice.Poll());
        Assert.Equal(VoiceResult.NeedInit, Voice.SetMode(VoiceMode.Messages));
        Voice.Init();
        Assert.Equal(VoiceResult.ModeStateError, Voice.StartRecording(InData("recording.dat")));
        Voice.SetMode(VoiceMode.Messages);
        Assert.Equal(VoiceResult.NeedMessageKey, Voice.StartRecording(InData("recording.dat")));
        Voice.ApplyMessageKey(15000);
        // Applying the key only starts the work; its event waits for the Poll on the next line.
        Assert.Empty(completions);
        Voice.Poll();
        Assert.Equal(["key 7"], completions);
        Assert.Equal(VoiceResult.Success, Voice.StartRecording(InData("recording.dat")));
    }

    [Fact]
    public void A_clip_is_recorded_sent_fetched_by_its_id_and_played_for_its_length()
    {
        ReadyForMessages();
        string recording = InData("recording.dat");
        Voice.StartRecording(recording);
        // A clip is as long as the clock time between start and stop, so this advance comes back
        // from GetFileParam as 12.5 seconds.
        Clock.Advance(TimeSpan.FromSeconds(12.5));
        Assert.Equal(VoiceResult.Success, Voice.StopRecording());
        Assert.Equal(VoiceResult.Success, Voice.GetFileParam(recording, out int bytes, out float seconds));
        Assert.Equal(12.5f, seconds);
        Assert.True(bytes > 0);

        Voice.UploadRecordedFile(recording, 10000);
        Assert.Empty(completions);
        Voice.Poll();
        // The string is "upload 11 " followed by the file id, so cutting off the prefix leaves the
        // id that the download needs.
        string fileId = Assert.Single(completions)["upload 11 ".Length..];

        string clip = InData(fileId + ".dat");
        // Nothing has been saved at this path yet. The same call succeeds once the download has
        // been polled.
        Assert.Equal(VoiceResult.PlayFileFailed, Voice.PlayRecordedFile(clip));
        Voice.DownloadRecordedFile(fileId, clip, 10000);
        Voice.Poll();
        Assert.Equal(VoiceResult.Success, Voice.PlayRecordedFile(clip));
        // The two advances add up to the clip's 12.5 seconds, so playback has ended by the last
        // poll and "played 21" appears once.
        Clock.Advance(TimeSpan.FromSeconds(12));
        Voice.Poll();
        Clock.Advance(TimeSpan.FromSeconds(0.5));
        Voice.Poll();

        Assert.Equal(["upload 11 " + fileId, "download 13", "played 21"], completions);
    }

    [Fact]
    public void Unknown_and_unsafe_file_ids_are_refused()
    {
        ReadyForMessages();
        // An id holding path parts is refused by the return value and raises no event, whereas the
        // unknown but well-formed abc123 fails through its event, as 14.
        Assert.Equal(VoiceResult.ParameterError, Voice.DownloadRecordedFile("../../settings", InData("x.dat"), 10000));
        Voice.DownloadRecordedFile("abc123", InData("x.dat"), 10000);
        // A failed upload has no file id, hence the trailing space in the expected "upload 12 ".
        Voice.UploadRecordedFile(InData("never-recorded.dat"), 10000);
        Voice.Poll();
        Assert.Equal(["download 14", "upload 12 "], completions);
    }

    [Fact]
    public void A_live_room_holds_one_player_whose_microphone_is_heard()
    {
        Voice.SetAppInfo("1234567890", "key", "u-1");
        Voice.Init();
        Assert.Equal(VoiceResult.ModeStateError, Voice.JoinTeamRoom("guild-7", 10000));
        Voice.SetMode(VoiceMode.RealTime);
        Assert.Equal(VoiceResult.RealTimeStateError, Voice.OpenMic());
        // Joining had to wait for real-time mode and the microphone for a room. The Audience role
        // does not keep the microphone from opening.
        Assert.Equal(VoiceResult.Success, Voice.JoinNationalRoom("guild-7", VoiceRole.Audience, 10000));
        // Only one room can be held at a time, so a second join is refused until QuitRoom.
        Assert.Equal(VoiceResult.RealTimeStateError, Voice.JoinTeamRoom("other", 10000));
        Assert.Equal(VoiceResult.Success, Voice.OpenMic());
        Assert.Equal(VoiceResult.Success, Voice.QuitRoom("guild-7", 10000));
        // One poll delivers the join, the voice and the quit in the order they happened, even
        // though the room has already been left.
        Voice.Poll();
        Assert.Equal(["joined 1 guild-7 1", "voice 1", "quit 6 guild-7"], completions);
    }
}
