namespace Umbervault.Engine.Phone.Voice;

/// <summary>
/// The voice chat engine: recorded voice messages (record into a file, upload for a file id, download by id, play)
/// and live rooms. Calls answer a <see cref="VoiceResult"/> code; the outcomes of the slow ones come as completion
/// events carrying a <see cref="VoiceCompletion"/> code, raised only from <see cref="Poll"/>.
/// </summary>
public interface IVoiceEngine
{
    event Action<int>? MessageKeyApplied;
    event Action<int, string, string>? UploadCompleted;
    event Action<int, string, string>? DownloadCompleted;
    event Action<int, string>? PlaybackCompleted;
    event Action<int, string, string>? SpeechToTextCompleted;
    event Action<int, string, int>? RoomJoined;
    event Action<int, string, int>? RoomQuit;
    event Action<IReadOnlyList<int>, int>? MemberVoice;

    int SetAppInfo(string applicationId, string applicationKey, string openId);
    int Init();
    /// <summary>Delivers the completions that are due.</summary>
    int Poll();
    int SetMode(VoiceMode mode);
    int ApplyMessageKey(int timeoutMilliseconds);

    int StartRecording(string filePath);
    int StopRecording();
    int UploadRecordedFile(string filePath, int timeoutMilliseconds);
    int DownloadRecordedFile(string fileId, string filePath, int timeoutMilliseconds);
    int PlayRecordedFile(string filePath);
    int StopPlayFile();
    int SpeechToText(string fileId, int timeoutMilliseconds);
    /// <summary>A clip's size in bytes and length in seconds.</summary>
    int GetFileParam(string filePath, out int bytes, out float seconds);

    int JoinTeamRoom(string room, int timeoutMilliseconds);
    int JoinNationalRoom(string room, VoiceRole role, int timeoutMilliseconds);
    int QuitRoom(string room, int timeoutMilliseconds);
    int OpenMic();
    int CloseMic();
    int OpenSpeaker();
    int CloseSpeaker();
    int TestMic();
}
