namespace Umbervault.Engine.Phone.Voice;

/// <summary>The voice engine's two ways of working: recorded messages, or live rooms.</summary>
public enum VoiceMode
{
    None,
    Messages,
    RealTime,
}
