using Umbervault.Content.Core.Templates;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.UI.Items;
using Umbervault.Game.UI.Widgets;

namespace Umbervault.Content.UI.Shared;

/// <summary>The item icon in two sizes and the tooltip panel that holding one fills.</summary>
public static class ItemTemplates
{
    /// <summary>How far in from the slot's edges its corner brackets reach (the slot art's strokes end 7 px in, 9 at its foot).</summary>
    public const int BracketInset = 8;

    /// <summary>
    /// How far in from the slot's sides an amount's digits stop: past the brackets' upright strokes by their ink
    /// outline and a clear gap, so "2,000" reads between the brackets rather than on them.
    /// </summary>
    public const int AmountInset = BracketInset + 3;

    [Template(ItemService.ItemPath)]
    static SceneObject Item() => Icon("Item", Spacing.Slot);

    /// <summary>
    /// The small icon's side: as small as lets an amount in thousands ("2,000") print between its brackets at the size
    /// of a row's small words.
    /// </summary>
    public const int SmallSize = 8 * Spacing.Unit;

    [Template(ItemService.SmallItemPath)]
    static SceneObject SmallItem() => Icon("Item_S", SmallSize);

    [Template(ItemService.ToolTipPath)]
    static SceneObject ToolTip() => Ui.Tooltip().Named("Panel_ToolTip");

    /// <summary>
    /// The large icon's amount stands inside the frame's gold corner brackets, whose strokes would otherwise cut
    /// through its digits; one with thousands marks ("12,500") shrinks rather than spill past them.
    /// </summary>
    static Label BracketedAmount(SceneObject root, int size)
    {
        var amount = Make.Words(Make.Child(root, "Amount"), Ui.Words(""), KitFonts.Count, KitColors.Parchment, bold: true);
        amount.Overflow = LabelOverflow.ShrinkContent;
        amount.MaxLineCount = 1;
        amount.Alignment = TextAlignment.Right;
        amount.SetSize(size - 2 * AmountInset, KitFonts.Count + 6);
        amount.Effect = LabelEffect.Outline;
        amount.EffectColor = KitColors.Ink;
        amount.Pivot = UiPivot.BottomRight;
        amount.RightAnchor = new WidgetAnchor(root.Transform, 1, -AmountInset);
        amount.BottomAnchor = new WidgetAnchor(root.Transform, 0, BracketInset + 1);
        amount.Depth = 3;
        return amount;
    }

    /// <summary>
    /// The small icon is too narrow for "30,000" between its brackets at the size of a row's small words, so its
    /// amount stands astride the frame's foot on a dark plate, as the value tag does at its top: centred, as wide as
    /// its digits, and over the brackets' lower strokes rather than cut by them.
    /// </summary>
    static Label FootAmount(SceneObject root, int size)
    {
        var amount = Make.Words(Make.Child(root, "Amount"), Ui.Words(""), KitFonts.Small, KitColors.Parchment, bold: true);
        amount.Overflow = LabelOverflow.ResizeFreely;
        amount.MaxLineCount = 1;
        amount.Alignment = TextAlignment.Center;
        amount.Effect = LabelEffect.Outline;
        amount.EffectColor = KitColors.Ink;
        amount.Pivot = UiPivot.Bottom;
        amount.SceneObject.Transform.LocalPosition = new Vector3(0, -size / 2 - FootDrop, 0);
        amount.Depth = 3;
        var plate = Make.Sprite(Make.Child(amount.SceneObject, "Plate"), KitSprites.Pill, 0, 0, sliced: true);
        Make.Inside(plate, amount.SceneObject, Kit.Layout.Insets.Symmetric(-PlatePad, -1));
        plate.Depth = 2;
        return amount;
    }

    /// <summary>How far below the small icon's foot its amount begins, and the plate's room either side of the digits.</summary>
    public const int FootDrop = 3, PlatePad = 4;

    static SceneObject Icon(string name, int size) => Overhead.Build2D(() =>
    {
        var root = Make.Object(name);
        Make.Sprite(root, KitSprites.Slot, size, size, sliced: true);
        Make.Pressable(root, hoverScale: 1.05f);
        var view = root.AddComponent<ItemView>();
        view.eventDetecter = root.AddComponent<UiEventListener>();

        var picture = Make.Sprite(Make.Child(root, "Icon"), "", size, size);
        Make.Inside(picture, root, Kit.Layout.Insets.All(size / 8));
        picture.Depth = 1;
        view.icon = picture;
        view.grayView = picture.SceneObject.AddComponent<UIGrayView>();

        // The value line ("1d", "1,000") is a tag on a dark plate; a long value shrinks to stay on it. On the small
        // icon, which stands in a row with room above it, the tag sits astride the frame's top edge, clear of the
        // picture and of the amount at the foot; the large icon fills grids whose top edge clips, so its tag keeps
        // inside the frame, where the picture has room for it.
        bool astride = size < Spacing.Slot;
        int valueSize = astride ? 13 : KitFonts.Small;
        var value = Make.Words(Make.Child(root, "Value"), Ui.Words(""), valueSize, KitColors.TitleGold, bold: true);
        value.Effect = LabelEffect.Outline;
        value.EffectColor = KitColors.Ink;
        value.Overflow = LabelOverflow.ShrinkContent;
        value.MaxLineCount = 1;
        value.Alignment = TextAlignment.Center;
        value.SetSize(size - 12, valueSize + 4);
        value.Pivot = UiPivot.Top;
        value.TopAnchor = new WidgetAnchor(root.Transform, 1, astride ? (valueSize + 4) / 2 : -5);
        value.Depth = 3;
        var plate = Make.Sprite(Make.Child(value.SceneObject, "Plate"), KitSprites.Pill, 0, 0, sliced: true);
        Make.Inside(plate, value.SceneObject, Kit.Layout.Insets.Symmetric(-4, -1));
        plate.Depth = 2;
        view.itemValue = value;

        view.amount = astride ? FootAmount(root, size) : BracketedAmount(root, size);

        var select = Make.Sprite(Make.Child(root, "Select"), KitSprites.SlotSelected, size, size, sliced: true);
        Make.Inside(select, root, Kit.Layout.Insets.All(-4));
        select.Depth = 4;
        select.SceneObject.SetActive(false);
        view.select = select.SceneObject;

        var received = Make.Child(root, "Received");
        var badge = Make.Sprite(received, KitSprites.Badge, size / 3, size / 3, sliced: true);
        badge.Color = KitColors.Health;
        badge.Depth = 5;
        var tick = Make.Sprite(Make.Child(received, "Tick"), KitSprites.Check, size / 4, size / 4);
        tick.Depth = 6;
        received.Transform.LocalPosition = new Vector3(size / 2 - size / 6, size / 2 - size / 6, 0);
        received.SetActive(false);
        view.receivedLabel = received;
        return root;
    });
}
