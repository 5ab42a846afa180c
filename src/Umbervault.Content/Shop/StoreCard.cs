using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Shop;
using Umbervault.Game.UI.Widgets;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.Shop;

/// <summary>
/// The pieces of the shop's two-faced cards: a slate card that greys with its product, the model standing on it,
/// the price on its plate, the small round button that turns the card.
/// </summary>
internal static class StoreCard
{
    public const int Width = 190;
    public const int Height = 280;
    public const int Picture = 88;

    /// <summary>The space between the lines of a card's face.</summary>
    public const int Gap = 6;

    /// <summary>A card face: slate with a brass edge, filled by a column, greying with the product.</summary>
    public static SceneObject Face(string name, params SceneObject[] children)
    {
        using var _ = TemplateScope.Begin();
        var face = Column(children).Named(name).Arrange(MainAlign.Start, CrossAlign.Stretch).Padded(new Insets(12, 12, 12, 10)).Gap(Gap);
        Make.Sprite(face, KitSprites.Card, Width, Height, sliced: true);
        face.AddComponent<UIGrayView>();
        return face;
    }

    /// <summary>A model picture of the given height across the card.</summary>
    public static SceneObject ModelSlot(string name, int height, string startArt = "")
    {
        using var _ = TemplateScope.Begin();
        var obj = Make.Object(name);
        var picture = obj.AddComponent<ModelPicture>();
        picture.SetSize(Width - 24, height);
        picture.startArt = startArt;
        var flex = Make.Flex(obj);
        flex.Fill = true;
        flex.Height = height;
        return obj;
    }

    /// <summary>A line of the card's own words, one line, shrinking to fit.</summary>
    public static SceneObject Line(string name, int size, Engine.Rendering.Color color, bool bold = false, TextAlignment alignment = TextAlignment.Center)
    {
        using var _ = TemplateScope.Begin();
        var obj = Make.Object(name);
        var label = Make.Words(obj, Ui.Words(""), size, color, bold).Shadowed(1.5f);
        label.Overflow = LabelOverflow.ShrinkContent;
        label.MaxLineCount = 1;
        label.Alignment = alignment;
        label.SetSize(Width - 24, size + 4);
        Make.Flex(obj).Fill = true;
        return obj;
    }

    /// <summary>Words across the card in at most <paramref name="lines"/> lines, the type shrinking to keep them there.</summary>
    public static SceneObject Words(string name, int size, Engine.Rendering.Color color, int lines, bool bold = false)
    {
        using var _ = TemplateScope.Begin();
        var obj = Make.Object(name);
        var label = Make.Wrapping(obj, Ui.Words(""), size, color, Width - 24, TextAlignment.Center).Shadowed(bold ? 1.5f : 1);
        label.Bold = bold;
        label.Overflow = LabelOverflow.ShrinkContent;
        label.MaxLineCount = lines;
        label.SetSize(Width - 24, lines * (size + 4));
        var flex = Make.Flex(obj);
        flex.Fill = true;
        flex.Height = lines * (size + 4);
        return obj;
    }

    /// <summary>The slate plate a price or a "free" stands on; it greys with the card.</summary>
    public static SceneObject Plate(string name, params SceneObject[] children)
    {
        using var _ = TemplateScope.Begin();
        var plate = Row(children).Named(name).Arrange(MainAlign.Center).Gap(6);
        Make.Sprite(plate, KitSprites.SecondaryButton, Width - 40, 40, sliced: true);
        plate.AddComponent<UIGrayView>();
        Make.Flex(plate).Fill = false;
        return plate;
    }

    /// <summary>A small round button pinned to a face's top right corner, outside its layout.</summary>
    public static SceneObject CornerButton(SceneObject face, string icon)
    {
        var button = IconButton(icon, 36);
        face.With(button, UiPivot.TopRight, 22);
        return button;
    }
}
