/*
 * Joins and leaves live rooms and switches the microphone and speaker. Joining or quitting first
 * puts the engine into real-time mode, since recording and playing clips set it to message mode,
 * and gives up with the error box if that fails. An accepted join turns both devices on through
 * SetVoiceSystem. Other refusals go to RealTimeErrorProcess, which may mend the engine and run the
 * retry it is given.
 */
using Umbervault.Engine.Phone.Voice;

namespace Umbervault.Game.Social;

// Live voice rooms. Nothing in the game joins one yet; they are kept working for when something does.
public static partial class VoiceChatService
{
    public static void JoinTeamRoom(string room)
    {
        if (Voice.SetMode(VoiceMode.RealTime) != VoiceResult.Success)
        {
            ShowError();
            return;
        }
        int result = Voice.JoinTeamRoom(room, TransferTimeout);
        // Caught here because RealTimeErrorProcess passes over this code without showing anything.
        if (result == VoiceResult.RealTimeStateError) ShowError();
        else if (result != VoiceResult.Success) RealTimeErrorProcess(result, null, null);
        else SetVoiceSystem(true);
    }

    public static void AnchorJoinNationalRoom(string room) => JoinNationalRoom(room, VoiceRole.Anchor);

    public static void AudienceJoinNationalRoom(string room) => JoinNationalRoom(room, VoiceRole.Audience);

    public static void JoinNationalRoom(string room, VoiceRole role)
    {
        if (Voice.SetMode(VoiceMode.RealTime) != VoiceResult.Success)
        {
            ShowError();
            return;
        }
        int result = Voice.JoinNationalRoom(room, role, TransferTimeout);
        // The retry captures room and role, so a mended engine repeats the same join, including
        // the mode switch.
        if (result == VoiceResult.RealTimeStateError) ShowError();
        else if (result != VoiceResult.Success) RealTimeErrorProcess(result, () => JoinNationalRoom(room, role), null);
        else SetVoiceSystem(true);
    }

    public static void QuitRoom(string room)
    {
        if (Voice.SetMode(VoiceMode.RealTime) != VoiceResult.Success)
        {
            ShowError();
            return;
        }
        int result = Voice.QuitRoom(room, TransferTimeout);
        if (result != VoiceResult.Success) RealTimeErrorProcess(result, () => QuitRoom(room), null);
    }

    public static void SetVoiceSystem(bool on)
    {
        // Records what was asked for before the engine answers; a refused device call does not
        // change it back.
        bVoiceEnable = on;
        if (on)
        {
            OpenMic();
            OpenSpeaker();
        }
        else
        {
            CloseMic();
            CloseSpeaker();
        }
    }

    /// <summary>
    /// Toggles from the last requested state: after an accepted join it switches both devices off.
    /// </summary>
    public static void SetVoiceSystem() => SetVoiceSystem(!bVoiceEnable);

    public static bool GetVoice() => bVoiceEnable;

    public static void OpenMic() => Live(Voice.OpenMic, OpenMic);

    public static void CloseMic() => Live(Voice.CloseMic, CloseMic);

    public static void OpenSpeaker() => Live(Voice.OpenSpeaker, OpenSpeaker);

    public static void CloseSpeaker() => Live(Voice.CloseSpeaker, CloseSpeaker);

    public static void TestMic()
    {
        if (Voice.TestMic() != VoiceResult.Success) ShowError();
    }

    /// <summary>
    /// The retry is the public method itself, so a repeated call comes back through here and has
    /// its result checked again.
    /// </summary>
    static void Live(Func<int> operation, Action retry)
    {
        int result = operation();
        if (result != VoiceResult.Success) RealTimeErrorProcess(result, retry, null);
    }
}
