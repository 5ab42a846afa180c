using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.Ranking;

/// <summary>Small pieces the ranking windows share: a label of fixed width, an amount beside its icon, a card behind a row.</summary>
internal static class RankingPieces
{
    /// <summary>One line of words in a box of fixed width, cut with an ellipsis when too long.</summary>
    public static SceneObject Line(out Label label, int width, int size = KitFonts.Body, Color? color = null, bool bold = true,
        TextAlignment alignment = TextAlignment.Left)
    {
        var text = Make.Object("Line");
        label = Make.Words(text, Words(""), size, color ?? KitColors.Parchment, bold).Shadowed(1.5f);
        label.Overflow = LabelOverflow.ClampContent;
        label.MaxLineCount = 1;
        label.Alignment = alignment;
        label.SetSize(width, size + 8);
        return Pages(text).Size(width, size + 8);
    }

    /// <summary>An amount with its icon before it.</summary>
    public static SceneObject Amount(string icon, out Label label, int width = 72, Color? color = null, TextAlignment alignment = TextAlignment.Left) =>
        Row(Picture(icon, Spacing.SmallIcon), Line(out label, width, KitFonts.Body, color, alignment: alignment)).Gap(4);

    /// <summary>A card that follows the edges of the row it sits behind, whatever width the row is given.</summary>
    public static Sprite Backing(SceneObject row, string sprite = KitSprites.Card)
    {
        var back = Make.Child(row, "Card");
        back.AddComponent<Floating>();
        var face = Make.Sprite(back, sprite, 100, 40, sliced: true);
        Make.Inside(face, row, Insets.All(0));
        back.Transform.SetSiblingIndex(0);
        UiTools.AdjustDepth(row, 1);
        UiTools.AdjustDepth(back, -1);
        return face;
    }
}
