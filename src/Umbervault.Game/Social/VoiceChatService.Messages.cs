using Umbervault.Engine.Phone.Voice;
using Umbervault.Engine.Runtime;
using Umbervault.Game.Data;
using Umbervault.Game.Settings;

namespace Umbervault.Game.Social;

// Recording, uploading, downloading and playing voice clips.
public static partial class VoiceChatService
{
    public const string RecordAudioPermission = "android.permission.RECORD_AUDIO";

    public static void StartRecording(Action? recordingTooLong)
    {
        RecordingTooLong = recordingTooLong;
        StartRecording();
    }

    /// <summary>Records once the microphone is allowed; a grant given in answer to the question starts nothing.</summary>
    public static void StartRecording() =>
        AndroidPermissionManager.CheckPermitted(RecordAudioPermission, Localization.Get(Text.ChatMicrophoneReason), Recording, null, null, null);

    static void Recording()
    {
        isStartRecord = true;
        recordStarted = Time.RealtimeSinceStartup;
        if (Voice.SetMode(VoiceMode.Messages) != VoiceResult.Success)
        {
            isStartRecord = false;
            recordStarted = -1;
            ShowError();
            return;
        }
        int result = Voice.StartRecording(recordpath);
        if (result == VoiceResult.Success) return;
        // A start that failed records nothing: the window must not send the file of an earlier recording.
        isStartRecord = false;
        recordStarted = -1;
        MessageErrorProcess(result, StartRecording, null);
    }

    public static void StopRecording()
    {
        isStartRecord = false;
        recordStarted = -1;
        int result = Voice.StopRecording();
        if (result != VoiceResult.Success) MessageErrorProcess(result, StopRecording, null);
    }

    public static void CancelRecording() => StopRecording();

    /// <summary>The last recording's length in seconds.</summary>
    public static float GetRecFileParam()
    {
        Voice.GetFileParam(recordpath, out _, out float seconds);
        voiceLength = seconds;
        return seconds;
    }

    public static void UploadFile(Action<int, string>? finishAction)
    {
        UploadReccordFileFinishAction = finishAction;
        Upload();
    }

    static void Upload()
    {
        int result = Voice.UploadRecordedFile(recordpath, TransferTimeout);
        if (result != VoiceResult.Success) MessageErrorProcess(result, Upload, null);
    }

    public static void RemoveUploadReccordFileFinishAction() => UploadReccordFileFinishAction = null;

    // The pending download-then-play's actions: a play request assigns its pair, so the latest request's wins; the
    // add and remove operations chain or unchain one more action, and the argument-less removes clear them.
    public static void AddUIViewPlayReocrdSUCC(Action? success) => UIViewPlayReocrdSUCC += success;

    public static void AddUIViewPlayReocrdERR(Action? error) => UIViewPlayReocrdERR += error;

    public static void RemoveUIViewPlayReocrdSUCC(Action? success) => UIViewPlayReocrdSUCC -= success;

    public static void RemoveUIViewPlayReocrdERR(Action? error) => UIViewPlayReocrdERR -= error;

    public static void RemoveUIViewPlayReocrdSUCC() => UIViewPlayReocrdSUCC = null;

    public static void RemoveUIViewPlayReocrdERR() => UIViewPlayReocrdERR = null;

    /// <summary>Plays a clip, downloading it first when it is not on the device yet.</summary>
    public static void DownloadAndPlayReocrdFile(string fileId, Action? success, Action? error)
    {
        if (ClipPath(fileId) is not { } path)
        {
            error?.Invoke();
            ShowError();
            return;
        }
        // The cell that asked has hidden its play button and waits for one of its two actions: an engine that will
        // not switch to messages gives the button back through the error action, as every other failure does.
        if (Voice.SetMode(VoiceMode.Messages) != VoiceResult.Success)
        {
            error?.Invoke();
            ShowError();
            return;
        }
        int result = Voice.PlayRecordedFile(path);
        if (result == VoiceResult.PlayFileFailed)
        {
            UIViewPlayReocrdSUCC = success;
            UIViewPlayReocrdERR = error;
            DownloadFile(fileId, error);
        }
        else if (result == VoiceResult.Success) success?.Invoke();
        else
        {
            error?.Invoke();
            ShowError();
        }
    }

    public static void DownloadFile(string fileId, Action? error)
    {
        if (ClipPath(fileId) is not { } path)
        {
            error?.Invoke();
            ShowError();
            return;
        }
        int result = Voice.DownloadRecordedFile(fileId, path, TransferTimeout);
        if (result != VoiceResult.Success) MessageErrorProcess(result, () => DownloadFile(fileId, error), error);
    }

    public static void PlayReocrdFile(string fileId, Action? success, Action? error)
    {
        if (ClipPath(fileId) is not { } path || Voice.SetMode(VoiceMode.Messages) != VoiceResult.Success)
        {
            error?.Invoke();
            ShowError();
            return;
        }
        if (Voice.PlayRecordedFile(path) == VoiceResult.Success) success?.Invoke();
        else
        {
            error?.Invoke();
            ShowError();
        }
    }

    public static void StopPlayRecordFile()
    {
        int result = Voice.StopPlayFile();
        if (result != VoiceResult.Success) MessageErrorProcess(result, StopPlayRecordFile, null);
    }
}
