namespace Umbervault.Engine.Audio;

/// <summary>One sound the audio host is playing, as it numbered it.</summary>
public readonly record struct VoiceId(int Value);
