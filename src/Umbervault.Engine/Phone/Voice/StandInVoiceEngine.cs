/*
 * Imitates a voice engine by doing each request's work during the call and holding its outcome
 * back as a queued completion. The calls have an order: SetAppInfo, Init, then SetMode for either
 * messages or live rooms; recording, uploads, downloads and speech-to-text also need a message
 * key. Methods answer a refusal at once through their return code, mostly by way of Check. Poll
 * runs the queue, and is the only place where events are raised, so a host that stops polling
 * hears of nothing.
 */
using Umbervault.Engine.Runtime;

namespace Umbervault.Engine.Phone.Voice;

/// <summary>
/// A voice engine that works on this machine. Recording measures how long the player recorded on the engine clock and
/// writes that into the clip file; uploads and downloads go through a local folder; playback lasts as long as the
/// clip. Live rooms hold only this player. Like the real engine it checks its set-up, mode and message key, and it
/// reports completions only when polled.
/// </summary>
public sealed class StandInVoiceEngine(string cloudFolder) : IVoiceEngine
{
    public const int MemberId = 1;

    /// <summary>
    /// Completions in the order they were queued, waiting for the next Poll.
    /// </summary>
    readonly List<Action> due = [];
    readonly VoiceRooms rooms = new();
    readonly VoiceCloud cloud = new(cloudFolder);
    /// <summary>
    /// Set-up steps already passed; once set, none of them is cleared again.
    /// </summary>
    bool identified, initialised, keyApplied;
    VoiceMode mode;
    (string Path, DateTimeOffset Started)? recording;
    (string Path, DateTimeOffset Ends)? playing;

    public string CloudFolder => cloud.Folder;
    public string? OpenId { get; private set; }
    public bool IsRecording => recording is not null;
    public bool IsPlaying => playing is not null;

    public event Action<int>? MessageKeyApplied;
    public event Action<int, string, string>? UploadCompleted;
    public event Action<int, string, string>? DownloadCompleted;
    public event Action<int, string>? PlaybackCompleted;
    public event Action<int, string, string>? SpeechToTextCompleted;
    public event Action<int, string, int>? RoomJoined;
    public event Action<int, string, int>? RoomQuit;
    public event Action<IReadOnlyList<int>, int>? MemberVoice;

    /// <summary>
    /// Has to succeed before Init will; a refused call leaves the earlier identity as it was.
    /// </summary>
    public int SetAppInfo(string applicationId, string applicationKey, string openId)
    {
        if (string.IsNullOrEmpty(applicationId) || string.IsNullOrEmpty(applicationKey)) return VoiceResult.ParameterError;
        identified = true;
        OpenId = openId;
        return VoiceResult.Success;
    }

    public int Init()
    {
        if (!identified) return VoiceResult.NeedSetAppInfo;
        initialised = true;
        return VoiceResult.Success;
    }

    public int Poll()
    {
        if (!initialised) return VoiceResult.NeedInit;
        // Playback has no timer: the first Poll at or after the end time notices it. The clip is
        // cleared before the event is raised, so a handler can start the next one, and the
        // completion goes out in this same Poll.
        if (playing is { } p && Time.Now >= p.Ends)
        {
            playing = null;
            due.Add(() => PlaybackCompleted?.Invoke(VoiceCompletion.PlaybackDone, p.Path));
        }
        // Handlers may call back into the engine and queue more. Running a copy keeps the loop
        // clear of those additions, which wait for the next Poll.
        Action[] now = [.. due];
        due.Clear();
        foreach (var completion in now) completion();
        return VoiceResult.Success;
    }

    public int SetMode(VoiceMode newMode)
    {
        if (!initialised) return VoiceResult.NeedInit;
        mode = newMode;
        return VoiceResult.Success;
    }

    public int ApplyMessageKey(int timeoutMilliseconds)
    {
        if (Check(VoiceMode.Messages, needKey: false, timeoutMilliseconds) is int refused) return refused;
        // The key counts only once Poll has run this, so a StartRecording made straight after
        // ApplyMessageKey is still answered with NeedMessageKey.
        due.Add(() =>
        {
            keyApplied = true;
            MessageKeyApplied?.Invoke(VoiceCompletion.MessageKeyApplied);
        });
        return VoiceResult.Success;
    }

    public int StartRecording(string filePath)
    {
        if (Check(VoiceMode.Messages, needKey: true) is int refused) return refused;
        if (string.IsNullOrEmpty(filePath)) return VoiceResult.ParameterError;
        if (recording is not null) return VoiceResult.InvalidState;
        // Only the path and the start time are held here; the clip file is written by
        // StopRecording.
        recording = (filePath, Time.Now);
        return VoiceResult.Success;
    }

    /// <summary>
    /// Needs only a running recording, not a mode, so one begun before a change of mode can still
    /// be stopped.
    /// </summary>
    public int StopRecording()
    {
        if (recording is not { } r) return VoiceResult.InvalidState;
        recording = null;
        // The length is stored as whole milliseconds, 2500 for two and a half seconds. The clamp
        // gives 0 if the clock has gone back and keeps a huge span within an int.
        VoiceClipFile.Write(r.Path, (int)Math.Clamp((Time.Now - r.Started).TotalMilliseconds, 0, int.MaxValue));
        return VoiceResult.Success;
    }

    public int UploadRecordedFile(string filePath, int timeoutMilliseconds)
    {
        if (Check(VoiceMode.Messages, needKey: true, timeoutMilliseconds) is int refused) return refused;
        // A file that isn't a readable clip still gets Success here; the failure arrives through
        // Poll as UploadFailed with an empty id.
        bool isClip = VoiceClipFile.TryRead(filePath, out _, out _);
        string fileId = isClip ? cloud.Upload(filePath) : "";
        due.Add(() => UploadCompleted?.Invoke(isClip ? VoiceCompletion.UploadDone : VoiceCompletion.UploadFailed, filePath, fileId));
        return VoiceResult.Success;
    }

    public int DownloadRecordedFile(string fileId, string filePath, int timeoutMilliseconds)
    {
        if (Check(VoiceMode.Messages, needKey: true, timeoutMilliseconds) is int refused) return refused;
        // A malformed id is refused at once, while a well-formed one that the cloud folder can't
        // supply is reported later as DownloadFailed.
        if (!VoiceCloud.IsFileId(fileId) || string.IsNullOrEmpty(filePath)) return VoiceResult.ParameterError;
        bool found = cloud.Download(fileId, filePath);
        due.Add(() => DownloadCompleted?.Invoke(found ? VoiceCompletion.DownloadDone : VoiceCompletion.DownloadFailed, filePath, fileId));
        return VoiceResult.Success;
    }

    public int PlayRecordedFile(string filePath)
    {
        if (Check(VoiceMode.Messages, needKey: false) is int refused) return refused;
        if (!VoiceClipFile.TryRead(filePath, out int milliseconds, out _)) return VoiceResult.PlayFileFailed;
        // A clip of 1500 milliseconds ends 1.5 seconds from now on the engine clock. Starting
        // another clip replaces this one, which then gets no completion.
        playing = (filePath, Time.Now + TimeSpan.FromMilliseconds(milliseconds));
        return VoiceResult.Success;
    }

    public int StopPlayFile()
    {
        if (!initialised) return VoiceResult.NeedInit;
        // Poll no longer sees a clip to finish, so stopping early raises no PlaybackCompleted.
        playing = null;
        return VoiceResult.Success;
    }

    /// <summary>There is no recogniser on this machine, so every request completes without text.</summary>
    public int SpeechToText(string fileId, int timeoutMilliseconds)
    {
        if (Check(VoiceMode.Messages, needKey: true, timeoutMilliseconds) is int refused) return refused;
        due.Add(() => SpeechToTextCompleted?.Invoke(VoiceCompletion.SpeechToTextFailed, fileId, ""));
        return VoiceResult.Success;
    }

    /// <summary>
    /// Reads the clip's header data without Check, so it works before Init and in either mode; 2500
    /// milliseconds come out as 2.5 seconds.
    /// </summary>
    public int GetFileParam(string filePath, out int bytes, out float seconds)
    {
        bool ok = VoiceClipFile.TryRead(filePath, out int milliseconds, out bytes);
        seconds = milliseconds / 1000f;
        return ok ? VoiceResult.Success : VoiceResult.ParameterError;
    }

    public int JoinTeamRoom(string room, int timeoutMilliseconds) => Join(room, timeoutMilliseconds);

    /// <summary>
    /// The role is only tested for being a defined value; after that both kinds of room take the
    /// same path through Join.
    /// </summary>
    public int JoinNationalRoom(string room, VoiceRole role, int timeoutMilliseconds) =>
        Enum.IsDefined(role) ? Join(room, timeoutMilliseconds) : VoiceResult.ParameterError;

    public int QuitRoom(string room, int timeoutMilliseconds)
    {
        if (Check(VoiceMode.RealTime, needKey: false, timeoutMilliseconds) is int refused) return refused;
        // The room is left right away, and RoomQuit follows on the next Poll.
        if (!rooms.Quit(room)) return VoiceResult.RealTimeStateError;
        due.Add(() => RoomQuit?.Invoke(VoiceCompletion.QuitRoomSucceeded, room, MemberId));
        return VoiceResult.Success;
    }

    public int OpenMic() => Live(() =>
    {
        rooms.MicOpen = true;
        // The only one of the four mic and speaker switches that queues an event.
        due.Add(() => MemberVoice?.Invoke([MemberId], 1));
    });

    public int CloseMic() => Live(() => rooms.MicOpen = false);
    public int OpenSpeaker() => Live(() => rooms.SpeakerOpen = true);
    public int CloseSpeaker() => Live(() => rooms.SpeakerOpen = false);

    public int TestMic() => initialised ? VoiceResult.Success : VoiceResult.NeedInit;

    int Join(string room, int timeoutMilliseconds)
    {
        if (Check(VoiceMode.RealTime, needKey: false, timeoutMilliseconds) is int refused) return refused;
        if (string.IsNullOrEmpty(room)) return VoiceResult.ParameterError;
        if (!rooms.Join(room)) return VoiceResult.RealTimeStateError;
        due.Add(() => RoomJoined?.Invoke(VoiceCompletion.JoinRoomSucceeded, room, MemberId));
        return VoiceResult.Success;
    }

    /// <summary>
    /// Runs the change only in real-time mode with a room joined; otherwise the mic and speaker
    /// flags stay as they were.
    /// </summary>
    int Live(Action change)
    {
        if (Check(VoiceMode.RealTime, needKey: false) is int refused) return refused;
        if (rooms.Current is null) return VoiceResult.RealTimeStateError;
        change();
        return VoiceResult.Success;
    }

    /// <summary>
    /// Null means go ahead, and a code is the refusal to return. The tests run in a fixed order, so
    /// a zero timeout in the wrong mode gives ModeStateError, not ParameterError. The default of 1
    /// lets calls that have no timeout pass the last test.
    /// </summary>
    int? Check(VoiceMode needed, bool needKey, int timeoutMilliseconds = 1)
    {
        if (!initialised) return VoiceResult.NeedInit;
        if (mode != needed) return VoiceResult.ModeStateError;
        if (needKey && !keyApplied) return VoiceResult.NeedMessageKey;
        return timeoutMilliseconds > 0 ? null : VoiceResult.ParameterError;
    }
}
