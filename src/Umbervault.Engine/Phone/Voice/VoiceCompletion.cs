/*
 * Fixes the completion codes as compile-time constants, so other assemblies using them must be
 * rebuilt when a value changes.
 */
namespace Umbervault.Engine.Phone.Voice;

/// <summary>The codes the voice engine's completion events carry.</summary>
public static class VoiceCompletion
{
    public const int JoinRoomSucceeded = 1;
    public const int QuitRoomSucceeded = 6;
    public const int MessageKeyApplied = 7;
    /// <summary>
    /// Upload, download and speech-to-text each pair success with a failure code one higher, as 11
    /// and 12.
    /// </summary>
    public const int UploadDone = 11;
    public const int UploadFailed = 12;
    public const int DownloadDone = 13;
    public const int DownloadFailed = 14;
    public const int SpeechToTextDone = 15;
    public const int SpeechToTextFailed = 16;
    public const int PlaybackDone = 21;
}
