using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Content.UI.Kit;

public static partial class Ui
{
    /// <summary>A heading in warm gold, one line, centred.</summary>
    public static SceneObject Title(Caption text = default, int size = KitFonts.Title) => Built(() =>
    {
        var obj = Make.Object("Title");
        Make.Words(obj, text, size, KitColors.TitleGold, bold: true).Shadowed(2);
        return obj;
    });

    /// <summary>Body text in parchment, wrapping at the width of its column and growing downward.</summary>
    public static SceneObject Paragraph(Caption text = default, TextAlignment alignment = TextAlignment.Left) => Built(() =>
    {
        var obj = Make.Object("Paragraph");
        Make.Wrapping(obj, text, KitFonts.Body, KitColors.Parchment, 400, alignment).Shadowed(1);
        Make.Flex(obj).Fill = true;
        return obj;
    });

    /// <summary>A short line of quieter text: a field's name, a hint, a unit.</summary>
    public static SceneObject Note(Caption text = default, int size = KitFonts.Small) => Built(() =>
    {
        var obj = Make.Object("Note");
        Make.Words(obj, text, size, KitColors.ParchmentMuted);
        return obj;
    });

    /// <summary>A picture by sprite name at its size (icons, portraits, decoration).</summary>
    public static SceneObject Picture(string sprite, int width = Spacing.Icon, int height = 0) => Built(() =>
    {
        var obj = Make.Object("Picture");
        Make.Sprite(obj, sprite, width, height > 0 ? height : width);
        return obj;
    });

    /// <summary>A thin brass rule across a column, between sections.</summary>
    public static SceneObject Divider() => Built(() =>
    {
        var obj = Make.Object("Divider");
        Make.Sprite(obj, KitSprites.Divider, 320, Spacing.Unit, sliced: true);
        Make.Flex(obj).Fill = true;
        return obj;
    });
}
