namespace Umbervault.Engine.Audio;

/// <summary>
/// How loud and how fast a voice plays and where it sits left to right (pan -1..1). The engine works out distance
/// and direction itself, so the host only mixes.
/// </summary>
public readonly record struct VoiceSettings(float Volume, float Pitch, float Pan);
