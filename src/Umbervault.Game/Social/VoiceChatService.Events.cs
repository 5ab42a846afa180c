/*
 * Deals with both ways the voice engine answers: completions that arrive later, and result codes
 * its calls return at once. A finished upload goes to the stored finish action, and a finished
 * download goes on to playback with the stored pair of actions. Result codes pass through
 * MessageErrorProcess or RealTimeErrorProcess, which choose one mending call by code and give its
 * result to BaseErrorProcess, where success runs the caller's retry. The action fields must
 * therefore be set before the request whose completion reads them.
 */
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Phone.Voice;

namespace Umbervault.Game.Social;

// The engine's completions, heard while the chat window polls, and the error processors.
public static partial class VoiceChatService
{
    static void Subscribe(IVoiceEngine voice)
    {
        voice.MessageKeyApplied += OnApplyMessageKeyComplete;
        voice.UploadCompleted += OnUploadReccordFileComplete;
        voice.DownloadCompleted += OnDownloadRecordFileComplete;
        voice.PlaybackCompleted += OnPlayRecordFilComplete;
        voice.SpeechToTextCompleted += OnSpeechToText;
        voice.RoomJoined += OnJoinRoomComplete;
        voice.RoomQuit += OnQuitRoomComplete;
        voice.MemberVoice += OnMemberVoice;
    }

    /// <summary>
    /// Must mirror Subscribe line for line: a handler left out here would stay attached across a
    /// reset, and the next start could attach it twice.
    /// </summary>
    static void Unsubscribe(IVoiceEngine voice)
    {
        voice.MessageKeyApplied -= OnApplyMessageKeyComplete;
        voice.UploadCompleted -= OnUploadReccordFileComplete;
        voice.DownloadCompleted -= OnDownloadRecordFileComplete;
        voice.PlaybackCompleted -= OnPlayRecordFilComplete;
        voice.SpeechToTextCompleted -= OnSpeechToText;
        voice.RoomJoined -= OnJoinRoomComplete;
        voice.RoomQuit -= OnQuitRoomComplete;
        voice.MemberVoice -= OnMemberVoice;
    }

    // The key is asked for again after every failure, without limit.
    static void OnApplyMessageKeyComplete(int code)
    {
        if (code != VoiceCompletion.MessageKeyApplied) ApplyMessageKey();
    }

    static void OnUploadReccordFileComplete(int code, string filePath, string fileId)
    {
        // The action is null once the chat window has cleared it, so a late upload result is then
        // dropped without a message.
        if (code == VoiceCompletion.UploadDone) UploadReccordFileFinishAction?.Invoke(code, fileId);
        else ShowError();
    }

    static void OnDownloadRecordFileComplete(int code, string filePath, string fileId)
    {
        // The pair was stored by DownloadAndPlayReocrdFile when the clip could not be played from
        // the device; playing it again now finds the downloaded file.
        if (code == VoiceCompletion.DownloadDone) PlayReocrdFile(fileId, UIViewPlayReocrdSUCC, UIViewPlayReocrdERR);
        else
        {
            // The cell that asked waits for one of its two actions; a failed download must free its play button.
            UIViewPlayReocrdERR?.Invoke();
            ShowError();
        }
    }

    static void OnPlayRecordFilComplete(int code, string filePath)
    {
        // The success action already ran when playback was started, so only a failure is reported
        // here.
        if (code != VoiceCompletion.PlaybackDone) ShowError();
    }

    static void OnSpeechToText(int code, string fileId, string text)
    {
        if (code != VoiceCompletion.SpeechToTextDone) ShowError();
    }

    static void OnJoinRoomComplete(int code, string room, int member)
    {
        Log.Info("OnJoinRoomComplete ret=" + code + " roomName:" + room + " memberID:" + member);
        // The join methods switch microphone and speaker on as soon as the request is accepted;
        // this later result only reports a failure.
        if (code != VoiceCompletion.JoinRoomSucceeded) ShowError();
    }

    static void OnQuitRoomComplete(int code, string room, int member)
    {
        if (code != VoiceCompletion.QuitRoomSucceeded) ShowError();
    }

    static void OnMemberVoice(IReadOnlyList<int> members, int count) { }

    /// <summary>Mends what the code says is missing in message mode, then retries; anything else is an error.</summary>
    public static void MessageErrorProcess(int code, Action? retry, Action? error)
    {
        switch (code)
        {
            // Each mend passes its own result on, not the first code. For example, an upload
            // refused with ModeStateError calls SetMode, and when that returns Success, Upload
            // runs again.
            case VoiceResult.NeedSetAppInfo: BaseErrorProcess(SetIdentity(), retry, error); break;
            case VoiceResult.ModeStateError: BaseErrorProcess(Voice.SetMode(VoiceMode.Messages), retry, error); break;
            case VoiceResult.NeedInit: BaseErrorProcess(Voice.Init(), retry, error); break;
            case VoiceResult.NeedMessageKey: BaseErrorProcess(Voice.ApplyMessageKey(MessageKeyTimeout), retry, error); break;
            default:
                ShowError();
                error?.Invoke();
                break;
        }
    }

    /// <summary>As <see cref="MessageErrorProcess"/> in live-room mode; its own failures run no error action.</summary>
    public static void RealTimeErrorProcess(int code, Action? retry, Action? error)
    {
        switch (code)
        {
            case VoiceResult.NeedSetAppInfo: BaseErrorProcess(SetIdentity(), retry, error); break;
            case VoiceResult.ModeStateError: BaseErrorProcess(Voice.SetMode(VoiceMode.RealTime), retry, error); break;
            case VoiceResult.NeedInit: BaseErrorProcess(Voice.Init(), retry, error); break;
            // Ends quietly, without box or retry; the join methods test for this code beforehand
            // because they do want the box.
            case VoiceResult.RealTimeStateError: break;
            default: ShowError(); break;
        }
    }

    public static void BaseErrorProcess(int code, Action? retry, Action? error)
    {
        // The code here is the mending call's result, so Success means the obstacle is gone and
        // the first operation can be repeated.
        if (code == VoiceResult.Success)
        {
            retry?.Invoke();
            return;
        }
        if (code == VoiceResult.NeedSetAppInfo && SetIdentity() == VoiceResult.Success) return;
        if (code == VoiceResult.NeedInit && Voice.Init() == VoiceResult.Success) return;
        ShowError();
        error?.Invoke();
    }

    /// <summary>
    /// The user id is empty while no account info is loaded.
    /// </summary>
    static int SetIdentity() => Voice.SetAppInfo(ApplicationId, ApplicationKey, Data.Player.UserData.instance.userAccountInfo?.userID ?? "");
}
