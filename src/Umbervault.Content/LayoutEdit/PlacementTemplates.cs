/*
 * Builds two widget trees on request, each registered under a path that callers load it by, as the
 * placement development scene does. Both builders open a template scope that lasts until they
 * return, put the view component on the root, build the widgets and store references to them in
 * the view's fields. What is shown is left to the caller, which then calls the view's own methods,
 * such as UpdateView with a building's data for the card.
 */
using Umbervault.Content.Core.Templates;
using Umbervault.Content.Shop;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.LayoutEdit;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.LayoutEdit;

/// <summary>
/// The OK and Cancel pair over a building being placed (OK is "VV", where the tutorial points), and the building
/// card that starts a placement.
/// </summary>
public static class PlacementTemplates
{
    /// <summary>
    /// Serves both as the key the card is registered under and as the path callers load, so both
    /// sides must use this constant.
    /// </summary>
    public const string CardPath = "UI/LayoutEdit/BuildingCreateButton";

    [Template(CheckButton.PrefabPath)]
    static SceneObject Pair()
    {
        using var scope = TemplateScope.Begin();
        var root = Make.Object("CheckButton");
        Make.Box(root);
        var view = root.AddComponent<CheckButton>();
        // The confirm is the placement's one main action, so its brass face glows ember.
        var confirm = IconButton(KitSprites.Check, Spacing.Control).Named("VV");
        confirm.GetComponent<Sprite>()!.Color = KitColors.Progress;
        var cancel = IconButton(KitSprites.Close, Spacing.Control).Named("XX");
        Make.Adopt(root, confirm);
        Make.Adopt(root, cancel);
        // The view gets its buttons through these fields, not by searching for the names "VV" and
        // "XX".
        view.buttonOk = confirm.GetComponent<Button>();
        view.buttonCancel = cancel.GetComponent<Button>();
        return root;
    }

    [Template(CardPath)]
    static SceneObject Card()
    {
        using var scope = TemplateScope.Begin();
        var root = Make.Object("BuildingCreateButton");
        Make.Box(root, StoreCard.Width, StoreCard.Height);
        // Layered, so front and back share the card's one area instead of standing side by side.
        Make.Stack(root, StackAxis.Layered, 0).Cross = CrossAlign.Stretch;
        // Must exist before the faces are built, because their Bind calls write straight into its
        // fields.
        var view = root.AddComponent<BuildingCreateButton>();

        var front = StoreCard.Face("Front",
            StoreCard.ModelSlot("Picture", StoreCard.Picture).Bind(out view.spriteIcon).Grow(),
            StoreCard.Line("Name", KitFonts.Body, KitColors.TitleGold, bold: true).Bind(out view.labelName),
            Row(Note(Words("")).Bind(out view.capacityLabel), Spacer(), Note(Words("")).Bind(out view.sizeLabel)).Named("Counts"),
            Row(Picture(ShopSprites.Hourglass, 22), Note(Words("")).Bind(out view.timeLabel), Spacer()).Named("Time"),
            Row(Spacer(), StoreCard.Plate("Cost",
                Pages(Picture("icon_coin", 26).Bind(out view.goldSprite), Picture("icon_stone", 26).Bind(out view.stoneSprite)),
                StoreCard.Line("Price", KitFonts.Body, KitColors.Parchment, bold: true, TextAlignment.Left).Bind(out view.resourceLabel).Size(96)), Spacer()));
        // Makes the whole front the press target, and has to come before the next line, which
        // reads the Button from it.
        Make.Pressable(front);
        view.button = front.GetComponent<Button>();
        view.front = front.Transform;
        view.infoButton = StoreCard.CornerButton(front, ShopSprites.Info).GetComponent<Button>();

        var back = StoreCard.Face("Back",
            Title(Text.ShopAbout, KitFonts.Body),
            StoreCard.Words("About", KitFonts.Small, KitColors.Parchment, 8).Bind(out view.backInfoLabel),
            Spacer(),
            Row(Spacer(), IconButton(KitSprites.Back, 40).Bind(out view.backButton)));
        // A new card starts on its front; the back's label and button are already bound, so hiding
        // it loses neither.
        back.SetActive(false);
        view.backParent = back.Transform;
        Make.Adopt(root, front);
        Make.Adopt(root, back);
        return root;
    }
}
