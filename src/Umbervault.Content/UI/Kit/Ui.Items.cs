using Umbervault.Content.UI.Kit.Parts;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Content.UI.Kit;

public static partial class Ui
{
    /// <summary>A framed slot for an item: picture, count, selection glow and a tooltip on a long press.</summary>
    public static SceneObject ItemSlot(string icon = "", long count = 0, string tooltip = "", int size = Spacing.Slot) =>
        Built(() => Slot("ItemSlot", KitSprites.Slot, icon, count, tooltip, size));

    /// <summary>An item's picture with its count and tooltip, without a frame (a selected item's large picture).</summary>
    public static SceneObject ItemIcon(string icon = "", long count = 0, string tooltip = "", int size = Spacing.Slot) =>
        Built(() => Slot("ItemIcon", "", icon, count, tooltip, size));

    static SceneObject Slot(string name, string frame, string icon, long count, string tooltip, int size)
    {
        var obj = Make.Object(name);
        if (frame.Length > 0) Make.Sprite(obj, frame, size, size, sliced: true);
        else Make.Box(obj, size, size);
        Make.Pressable(obj, hoverScale: 1.05f);
        var slot = obj.AddComponent<KitSlot>();
        if (frame.Length == 0)
        {
            // A frameless picture stands in a soft glow, there only while there is a picture.
            var glow = Make.Sprite(Make.Child(obj, "Glow"), KitSprites.Glow, size, size);
            Make.Inside(glow, obj, Layout.Insets.All(-size / 8));
            glow.Alpha = 0.4f;
            slot.Glow = glow;
        }

        var picture = Make.Sprite(Make.Child(obj, "Picture"), icon, size, size);
        Make.Inside(picture, obj, Layout.Insets.All(size / 8));
        picture.Depth = 1;

        var selection = Make.Sprite(Make.Child(obj, "Selection"), KitSprites.SlotSelected, size, size, sliced: true);
        Make.Inside(selection, obj, Layout.Insets.All(-4));
        selection.Depth = 2;

        var countLabel = CornerCount(Make.Child(obj, "Count"), obj, size, top: false);
        countLabel.Depth = 3;

        slot.Picture = picture;
        slot.CountLabel = countLabel;
        slot.Selection = selection;
        slot.Show(icon, count);
        slot.Tooltip = tooltip;
        slot.Selected = false;
        return obj;
    }

    /// <summary>
    /// A count on a slot's right corner, at the top or the foot: inside the frame's brass corner and growing leftward
    /// as it lengthens, so "10" reads as whole as "3". Outlined in ink, so it reads on any picture.
    /// </summary>
    public static Label CornerCount(SceneObject obj, SceneObject slot, int size, bool top)
    {
        var label = Make.Words(obj, Words(""), KitFonts.Count, KitColors.Parchment, bold: true);
        KitSlot.StyleCount(label);
        label.Pivot = top ? UiPivot.TopRight : UiPivot.BottomRight;
        label.RightAnchor = new WidgetAnchor(slot.Transform, 1, -size / 8);
        if (top) label.TopAnchor = new WidgetAnchor(slot.Transform, 1, -size / 16);
        else label.BottomAnchor = new WidgetAnchor(slot.Transform, 0, size / 16);
        return label;
    }
}
