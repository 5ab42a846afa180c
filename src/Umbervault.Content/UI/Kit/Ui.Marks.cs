using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Parts;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Content.UI.Kit;

public static partial class Ui
{
    /// <summary>A red dot, with a count when given; put it on a piece's corner with <see cref="PieceExtensions.With"/>.</summary>
    public static SceneObject Badge(int count = 0) => Built(() =>
    {
        var obj = Make.Object("Badge");
        var dot = Make.Sprite(obj, KitSprites.Badge, 24, 24, sliced: true);
        var label = Make.Words(Make.Child(obj, "Count"), Words(""), 14, KitColors.Parchment, bold: true);
        label.Depth = 1;
        var badge = obj.AddComponent<KitBadge>();
        badge.Dot = dot;
        badge.CountLabel = label;
        badge.Count = count;
        return obj;
    });

    /// <summary>
    /// The screen's one tooltip: a dark card by the finger that long-pressed an item, sized to its words. Put one
    /// under each interface root; <see cref="UiTooltip.Show"/> fills it.
    /// </summary>
    public static SceneObject Tooltip() => Built(() =>
    {
        var obj = Make.Object("Tooltip");
        var panel = obj.AddComponent<Panel>();
        panel.Depth = TooltipDepth;
        var tooltip = obj.AddComponent<UiTooltip>();
        var card = Make.Sprite(Make.Child(obj, "Card"), KitSprites.Tooltip, 200, 80, sliced: true);
        card.Alpha = 0;
        var text = Make.Child(obj, "Text");
        var label = Make.Wrapping(text, Words(""), KitFonts.Small + 2, KitColors.Parchment, 36 * Spacing.Unit, TextAlignment.Center);
        label.Alpha = 0;
        label.Depth = 1;
        tooltip.Text = label;
        tooltip.Background = card;
        tooltip.Padding = new Vector2(Spacing.Wide, 12);
        return obj;
    });
}
