using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Phone;
using Umbervault.Engine.Phone.Voice;
using Umbervault.Engine.Runtime;
using Umbervault.Game.Core.Storage;
using Umbervault.Game.Data.Player;
using Umbervault.Game.UI.MessageBox;

namespace Umbervault.Game.Social;

/// <summary>
/// The voice messages: one recording file on the device, uploaded for the file id a voice line carries; clips
/// downloaded by id and played; the recording's length. Every failure it cannot mend shows the voice error box.
/// Completions arrive only while the open chat window polls the engine.
/// </summary>
public static partial class VoiceChatService
{
    public const int MaxRecordMilliseconds = 60_000, MessageKeyTimeout = 15_000, TransferTimeout = 10_000;

    // The voice service's application identifier and key belong to the deployment, which writes them into the
    // service settings; without them the values the voice engine's stand-in accepts apply.
    public const string ApplicationIdSetting = "VoiceApplicationId", ApplicationKeySetting = "VoiceApplicationKey";
    public const string StandInApplicationId = "1000000001", StandInApplicationKey = "0123456789abcdef0123456789abcdef";

    public static string ApplicationId => ServiceSettings.GetString(ApplicationIdSetting, StandInApplicationId);

    public static string ApplicationKey => ServiceSettings.GetString(ApplicationKeySetting, StandInApplicationKey);

    static bool engineReady, isStartRecord, startFailed;
    // When the running recording began, on the real-time clock; negative while none runs.
    static double recordStarted = -1;

    public static Action? RecordingTooLong;
    public static Action? UIViewPlayReocrdSUCC, UIViewPlayReocrdERR;

    /// <summary>The receiver of the next upload's result; the chat window clears it when it closes.</summary>
    public static Action<int, string>? UploadReccordFileFinishAction;

    /// <summary>Microphone and speaker on in a live room.</summary>
    public static bool bVoiceEnable;

    /// <summary>Length in seconds of the last recording read.</summary>
    public static float voiceLength;

    static VoiceChatService() => EngineRuntime.Resetting += () =>
    {
        if (engineReady) Unsubscribe(Voice);
        engineReady = isStartRecord = bVoiceEnable = startFailed = false;
        recordStarted = -1;
        RecordingTooLong = UIViewPlayReocrdSUCC = UIViewPlayReocrdERR = null;
        UploadReccordFileFinishAction = null;
    };

    static IVoiceEngine Voice => PhoneServices.Voice;

    public static bool isInitialized => engineReady;

    public static bool IsRecording => isStartRecord;

    public static string recordpath => Application.PersistentDataPath + "/recording.dat";

    /// <summary>The device path of a clip; none for an id that is not a plain file name.</summary>
    public static string? ClipPath(string fileId) => IsPlainFileName(fileId) ? Application.PersistentDataPath + "/" + fileId + ".dat" : null;

    /// <summary>A file id from another player goes into a path only when it is a plain name: letters, digits, '-' and '_'.</summary>
    public static bool IsPlainFileName(string fileId) =>
        fileId.Length is > 0 and <= 64 && fileId.All(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_');

    /// <summary>Once per run after login: the engine with the player's identity, its completions heard, a message key asked for.</summary>
    public static void initialization()
    {
        if (engineReady) return;
        string userId = UserData.instance.userAccountInfo?.userID ?? "";
        int result = Voice.SetAppInfo(ApplicationId, ApplicationKey, userId);
        if (result == VoiceResult.Success) result = Voice.Init();
        if (result != VoiceResult.Success)
        {
            // The chat window asks again every frame; once is enough to say so.
            if (!startFailed) Log.Warning("Voice chat could not start: " + result);
            startFailed = true;
            return;
        }
        engineReady = true;
        Subscribe(Voice);
        ApplyMessageKey();
    }

    /// <summary>The open chat window's step: starts the engine if needed, delivers completions, ends a recording at one minute.</summary>
    public static void Update()
    {
        if (!engineReady)
        {
            initialization();
            return;
        }
        Voice.Poll();
        if (recordStarted >= 0 && isStartRecord && (Time.RealtimeSinceStartup - recordStarted) * 1000 >= MaxRecordMilliseconds)
        {
            var tooLong = RecordingTooLong;
            RecordingTooLong = null;
            tooLong?.Invoke();
        }
    }

    public static void ApplyMessageKey()
    {
        int result = Voice.ApplyMessageKey(MessageKeyTimeout);
        if (result != VoiceResult.Success) MessageErrorProcess(result, ApplyMessageKey, null);
    }

    /// <summary>The voice error box.</summary>
    public static void ShowError() => MessageShowService.ShowSystemError(Text.VoiceFailed);
}
