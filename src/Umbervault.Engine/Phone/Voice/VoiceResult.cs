namespace Umbervault.Engine.Phone.Voice;

/// <summary>The result codes the voice engine's calls answer with; 0 is success.</summary>
public static class VoiceResult
{
    public const int Success = 0;
    public const int ParameterError = 4097;
    public const int NeedSetAppInfo = 4098;
    public const int InvalidState = 4099;
    public const int ModeStateError = 4102;
    public const int NeedInit = 4105;
    public const int RealTimeStateError = 8193;
    public const int NeedMessageKey = 12292;
    /// <summary>The clip is not on the device (or is no clip), so it cannot play.</summary>
    public const int PlayFileFailed = 12297;
}
