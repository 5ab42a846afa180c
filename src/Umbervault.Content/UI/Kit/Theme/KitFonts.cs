/*
 * Compile-time constants, so other constants can build on them: a text area's line height is Body
 * + 8 = 28.
 */
namespace Umbervault.Content.UI.Kit.Theme;

/// <summary>Type sizes in design pixels.</summary>
public static class KitFonts
{
    public const int Title = 28;
    public const int Heading = 24;
    public const int Button = 22;
    public const int Body = 20;
    public const int Small = 16;
    public const int Count = 18;
}
