namespace Umbervault.Engine.Phone.Voice;

/// <summary>A member's part in a large live room: one who speaks, or one who listens.</summary>
public enum VoiceRole
{
    Anchor = 1,
    Audience = 2,
}
