using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Phone;
using Umbervault.Engine.Phone.Voice;
using Umbervault.Engine.Runtime;
using Umbervault.Game.Data.Player;

namespace Umbervault.Game.Social;

/// <summary>Starts the voice chat engine once per run for the signed-in player; voice messages use it from then on.</summary>
public static class VoiceChatService
{
    /// <summary>The voice service's application identifier and key: deployment settings.</summary>
    public static string ApplicationId { get; set; } = "umbervault-voice";

    public static string ApplicationKey { get; set; } = "";

    static VoiceChatService() => EngineRuntime.Resetting += () => isInitialized = false;

    public static bool isInitialized { get; private set; }

    public static void initialization()
    {
        if (isInitialized) return;
        string userId = UserData.instance.userAccountInfo?.userID ?? "";
        var voice = PhoneServices.Voice;
        int result = voice.SetAppInfo(ApplicationId, ApplicationKey, userId);
        if (result == VoiceResult.Success) result = voice.Init();
        if (result != VoiceResult.Success)
        {
            Log.Warning("Voice chat could not start: " + result);
            return;
        }
        isInitialized = true;
    }
}
