namespace Umbervault.Content.UI.Kit.Theme;

/// <summary>The 8-point grid every piece is sized and spaced on, in design pixels.</summary>
public static class Spacing
{
    public const int Unit = 8;
    public const int Gap = Unit;
    public const int Wide = 2 * Unit;
    public const int Padding = 3 * Unit;

    /// <summary>Buttons, fields and the close button are this tall: a comfortable finger.</summary>
    public const int Control = 6 * Unit;
    public const int Slot = 10 * Unit;
    public const int Icon = 4 * Unit;
    public const int SmallIcon = 3 * Unit;
    public const int Bar = 2 * Unit;
    public const int WindowHeader = 7 * Unit;
}
