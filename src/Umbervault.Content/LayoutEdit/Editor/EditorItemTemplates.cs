using Umbervault.Content.Core.Templates;
using Umbervault.Content.Shop;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.LayoutEdit.Deco;
using Umbervault.Game.LayoutEdit.Palette;
using Umbervault.Game.Shop;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.LayoutEdit.Editor;

/// <summary>One building of the tray (its model, name, level and count) and one decoration of the decoration list.</summary>
public static class EditorItemTemplates
{
    public const string BuildingItemPath = "UI/Decoration/BuildingItem", DecoItemPath = "UI/Decoration/DecoItem";
    public const int ItemWidth = 120, ItemHeight = 140, DecoWidth = 336, DecoHeight = 80;

    /// <summary>The side of a decoration's icon in its row, and its centre's distance from the row's left edge.</summary>
    const int DecoIcon = 56, DecoIconX = 12 + DecoIcon / 2;

    /// <summary>
    /// How wide a decoration's use buttons are (the narrowest text button, which still holds "In Use" in either
    /// language at full size), and where they stand in its row, close to its right edge, so its name has the room
    /// before them.
    /// </summary>
    const int DecoButtonWidth = 8 * Spacing.Unit + 2 * Spacing.Padding, DecoButtonX = DecoWidth / 2 - 6 - DecoButtonWidth / 2;

    [Template(BuildingItemPath)]
    static SceneObject BuildingItem()
    {
        using var _ = TemplateScope.Begin();
        var root = Make.Object("BuildingItem");
        Make.Sprite(root, KitSprites.Card, ItemWidth, ItemHeight, sliced: true);
        root.AddComponent<WidgetCollider>();
        root.AddComponent<DragItem>();
        var item = root.AddComponent<EditGameItemController>();

        var picture = Make.Child(root, "Picture");
        item.iconSprite = picture.AddComponent<ModelPicture>();
        item.iconSprite.SetSize(ItemWidth - 16, 76);
        picture.Transform.LocalPosition = new Vector3(0, 22, 0);

        item.nameLocalize = Line(root, "Name", KitFonts.Small, KitColors.TitleGold, new Vector3(0, -30, 0), ItemWidth - 12, bold: true);
        item.lvLabel = Line(root, "Level", KitFonts.Small, KitColors.Parchment, new Vector3(-ItemWidth / 2f + 30, -54, 0), 48, bold: false);
        item.numLabel = Line(root, "Count", KitFonts.Count, KitColors.Parchment, new Vector3(ItemWidth / 2f - 28, -54, 0), 48, bold: true);
        UiTools.AdjustDepth(root, 2);
        return root;
    }

    static Label Line(SceneObject parent, string name, int size, Engine.Rendering.Color color, Vector3 at, int width, bool bold)
    {
        var obj = Make.Child(parent, name);
        var label = Make.Words(obj, Words(""), size, color, bold).Shadowed(1.5f);
        label.Overflow = LabelOverflow.ShrinkContent;
        label.MaxLineCount = 1;
        label.SetSize(width, size + 4);
        label.Depth = 3;
        obj.Transform.LocalPosition = at;
        return label;
    }

    [Template(DecoItemPath)]
    static SceneObject DecoItem()
    {
        using var _ = TemplateScope.Begin();
        var root = Make.Object("DecoItem");
        Make.Sprite(root, KitSprites.Card, DecoWidth, DecoHeight, sliced: true);
        var item = root.AddComponent<DecoItemController>();
        var icon = Make.Sprite(Make.Child(root, "Icon"), "", DecoIcon, DecoIcon);
        icon.SceneObject.Transform.LocalPosition = new Vector3(-DecoWidth / 2f + DecoIconX, 0, 0);
        icon.Depth = 2;
        item.iconSprite = icon;
        var use = SecondaryButton(Text.PlanDecoUse).Named("UseBtn");
        var inUse = PrimaryButton(Text.PlanDecoInUse).Named("InUseBtn");
        foreach (var button in new[] { use, inUse })
        {
            // The narrow button keeps its words at full size with a smaller margin round them.
            if (button.GetComponent<Stack>() is { } stack) stack.Padding = Insets.Symmetric(Spacing.Wide, 0);
            Make.Adopt(root, button.Size(DecoButtonWidth));
            button.Transform.LocalPosition = new Vector3(DecoButtonX, 0, 0);
            UiTools.AdjustDepth(button, 3);
        }
        // The name starts a gap past the icon and ends a gap before the wider button; one that does not fit on one
        // line at nearly full size takes a second line at the size of every other name rather than shrinking.
        float nameLeft = -DecoWidth / 2f + DecoIconX + DecoIcon / 2f + Spacing.Gap;
        int nameWidth = (int)(DecoButtonX - DecoButtonWidth / 2f - Spacing.Gap - nameLeft);
        item.nameLabel = Line(root, "Name", KitFonts.Body, KitColors.Parchment, new Vector3(nameLeft + nameWidth / 2f, 0, 0), nameWidth, bold: true);
        item.nameLabel.Alignment = TextAlignment.Left;
        item.nameLabel.MaxLineCount = 2;
        item.nameLabel.SetSize(nameWidth, DecoHeight - 2 * Spacing.Gap);
        item.unSelectBtn = use.GetComponent<Button>();
        item.selectBtn = inUse.GetComponent<Button>();
        inUse.SetActive(false);
        item.isNewGo = DecoPageTemplate.NewMark(root, new Vector3(-DecoWidth / 2f + 12, DecoHeight / 2f - 12, 0));
        return root;
    }
}
