namespace Umbervault.Content.Art.Sound;

/// <summary>The shape of an oscillator: pure, hollow, buzzy, reedy, or hiss.</summary>
public enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,
}
