using Umbervault.Engine.Phone;
using Umbervault.Engine.Phone.Permissions;
using Umbervault.Engine.Phone.Voice;
using Umbervault.Engine.Runtime;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Social;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Tests.Social;

/// <summary>A voice message through the voice engine's stand-in: recorded, uploaded for an id, fetched and played.</summary>
public sealed class VoiceMessageTests : GameTest
{
    public VoiceMessageTests()
    {
        // A fresh folder for each test keeps one test's clips from being found by another.
        Application.PersistentDataPath = Directory.CreateTempSubdirectory("umbervault-voice-").FullName;
        PhoneServices.UseStandIns();
        PhoneServices.StandIn<StandInPermissions>().Set(VoiceChatService.RecordAudioPermission, PermissionState.Granted);
        UserData.instance.SetUserAccountInfo(new UserAccountInfo { userID = "me" });
        VoiceChatService.initialization();
        Poll();
    }

    /// <summary>
    /// Three updates in a row, so that a completion which leads to a further step is carried
    /// through as well.
    /// </summary>
    static void Poll()
    {
        for (int i = 0; i < 3; i++) VoiceChatService.Update();
    }

    /// <summary>
    /// Records for the given time, uploads, and returns the file id, or an empty string when the
    /// upload did not report UploadDone.
    /// </summary>
    string Record(double seconds)
    {
        VoiceChatService.StartRecording(VoiceChatService.StopRecording);
        Assert.True(VoiceChatService.IsRecording);
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        Frames(1);
        Poll();
        // A recording below the time limit is still running here and has to be ended before its
        // file can be uploaded.
        if (VoiceChatService.IsRecording) VoiceChatService.StopRecording();
        string fileId = "";
        VoiceChatService.UploadFile((code, id) => fileId = code == VoiceCompletion.UploadDone ? id : "");
        Poll();
        return fileId;
    }

    [Fact]
    public void A_recording_uploads_for_an_id_that_plays_back_once_fetched()
    {
        string fileId = Record(2.5);
        Assert.NotEmpty(fileId);
        // The recorded length is in seconds, compared to one decimal.
        Assert.Equal(2.5f, VoiceChatService.GetRecFileParam(), 1);

        bool played = false, failed = false;
        VoiceChatService.DownloadAndPlayReocrdFile(fileId, () => played = true, () => failed = true);
        Poll();
        Assert.True(played && !failed);
        Assert.True(File.Exists(VoiceChatService.ClipPath(fileId)));
    }

    [Fact]
    public void A_recording_held_past_a_minute_stops_there()
    {
        VoiceChatService.StartRecording(VoiceChatService.StopRecording);
        // Seventy seconds pass and nothing in the test stops the recording, so the service's own
        // limit must have done it.
        Clock.Advance(TimeSpan.FromSeconds(70));
        Frames(1);
        Poll();
        Assert.False(VoiceChatService.IsRecording);
    }

    [Fact]
    public void A_peers_id_that_is_no_plain_name_runs_the_error_action()
    {
        bool failed = false;
        VoiceChatService.DownloadAndPlayReocrdFile("../secret", null, () => failed = true);
        // No Poll comes before this check: an id that gives no clip path fails within the call
        // itself, unlike a download that fails later.
        Assert.True(failed);
    }

    [Fact]
    public void A_live_room_opens_the_microphone_and_speaker_and_after_quitting_another_room_can_be_joined()
    {
        VoiceChatService.JoinTeamRoom("guild-room");
        Poll();
        Assert.True(VoiceChatService.GetVoice());
        // Works as a switch: the voice was on after joining, and one call turns it off.
        VoiceChatService.SetVoiceSystem();
        Assert.False(VoiceChatService.GetVoice());

        VoiceChatService.QuitRoom("guild-room");
        // The quitting has to complete before the next room is joined, hence the updates between
        // the two.
        Poll();
        VoiceChatService.AudienceJoinNationalRoom("war-room");
        Poll();
        Assert.True(VoiceChatService.GetVoice());
        VoiceChatService.TestMic();
        VoiceChatService.QuitRoom("war-room");
    }

    [Fact]
    public void A_second_play_while_the_clip_downloads_takes_over_the_first_ones_actions()
    {
        string one = Record(1.5), other = Record(2);
        bool first = false, second = false;
        VoiceChatService.DownloadAndPlayReocrdFile(one, () => first = true, null);
        // Called before any update, so the first download is still pending. The service holds one
        // pair of actions, and the second call's pair replaces the first, whose success action
        // then does not run.
        VoiceChatService.DownloadAndPlayReocrdFile(other, () => second = true, null);
        Poll();
        Assert.Equal((false, true), (first, second));
    }

    [Fact]
    public void The_pending_plays_actions_chain_and_unchain_one_more_and_clear()
    {
        int calls = 0;
        // The two actions add different amounts, so the total tells which ran: 1 + 10 = 11 with
        // both chained, then 12 after only the first ran again.
        Action count = () => calls++, twice = () => calls += 10;
        VoiceChatService.UIViewPlayReocrdSUCC = count;
        VoiceChatService.AddUIViewPlayReocrdSUCC(twice);
        VoiceChatService.UIViewPlayReocrdSUCC?.Invoke();
        Assert.Equal(11, calls);
        VoiceChatService.RemoveUIViewPlayReocrdSUCC(twice);
        VoiceChatService.UIViewPlayReocrdSUCC?.Invoke();
        Assert.Equal(12, calls);
        VoiceChatService.AddUIViewPlayReocrdERR(count);
        // Without an argument the removal clears the whole chain, where the call with an argument
        // took out one action.
        VoiceChatService.RemoveUIViewPlayReocrdSUCC();
        VoiceChatService.RemoveUIViewPlayReocrdERR();
        Assert.Equal((null, null), (VoiceChatService.UIViewPlayReocrdSUCC, VoiceChatService.UIViewPlayReocrdERR));
    }

    [Fact]
    public void A_clip_that_cannot_be_fetched_gives_its_play_button_back_through_the_error_action()
    {
        bool played = false, failed = false;
        VoiceChatService.DownloadAndPlayReocrdFile("clip-never-uploaded", () => played = true, () => failed = true);
        // The id is a plain name, so the call itself does not fail; the error action waits for the
        // download's result in the next updates.
        Assert.False(failed);
        Poll();
        Assert.Equal((false, true), (played, failed));
    }
}

