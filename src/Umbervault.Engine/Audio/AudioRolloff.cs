namespace Umbervault.Engine.Audio;

/// <summary>How a positional sound fades between its minimum and maximum distance.</summary>
public enum AudioRolloff
{
    Linear,
    Logarithmic,
}
