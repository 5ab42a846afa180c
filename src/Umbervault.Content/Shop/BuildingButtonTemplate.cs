using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.Shop;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.Shop;

/// <summary>
/// The building card of the shop's building pages: the model, name, count and footprint, the price on its plate,
/// why it cannot be built when it cannot; the back holds the description.
/// </summary>
internal static class BuildingButtonTemplate
{
    public static SceneObject Build()
    {
        using var _ = TemplateScope.Begin();
        var root = Make.Object(nameof(StoreModel.ButtonType.Button_Building));
        Make.Box(root, StoreCard.Width, StoreCard.Height);
        Make.Stack(root, StackAxis.Layered, 0).Cross = CrossAlign.Stretch;
        var view = root.AddComponent<StoreBuildingView>();

        var sizePill = Row(StoreCard.Line("Size", KitFonts.Small, KitColors.Parchment, bold: true).Bind(out view.sizeLabel).Size(48))
            .Named("SizePill").Arrange(MainAlign.Center);
        Make.Sprite(sizePill, KitSprites.Pill, 64, 26, sliced: true);
        Make.Flex(sizePill).Fill = false;

        var price = StoreCard.Plate("BuyBtn",
            Picture("icon_coin", 26).Bind(out view.resourceSprite),
            Layered(
                StoreCard.Line("Price", KitFonts.Body, KitColors.Parchment, bold: true, TextAlignment.Left).Bind(out view.resourceLabel).Size(96),
                StoreCard.Line("RedPrice", KitFonts.Body, KitColors.Refusal, bold: true, TextAlignment.Left).Bind(out view.redResourceLabel).Size(96)));
        var free = StoreCard.Plate("FreeBtn", Title(Text.ShopFree, KitFonts.Button));

        var front = StoreCard.Face("Front",
            // The model takes the card's spare height, so no empty band parts the words from the price.
            StoreCard.ModelSlot("Picture", StoreCard.Picture).Bind(out view.spriteIcon).Grow(),
            StoreCard.Line("Name", KitFonts.Body, KitColors.TitleGold, bold: true).Bind(out view.labelName),
            Row(Note(Words("")).Bind(out view.capacityLabel), Spacer(), sizePill).Named("Counts"),
            StoreCard.Words("Unlock", KitFonts.Small, KitColors.ParchmentMuted, 2).Bind(out view.unlockLabel),
            Row(Spacer(), Layered(price, free), Spacer()).Named("PriceRow"));
        // The note comes and goes; the model keeps the size it has beside it, the size of its neighbours' models.
        (view.spriteIcon!.sharedWith, view.spriteIcon.sharedGap) = (view.unlockLabel, StoreCard.Gap);
        Make.Pressable(front);
        view.button = front.GetComponent<Button>();
        view.front = front;
        view.infoButton = StoreCard.CornerButton(front, ShopSprites.Info).GetComponent<Button>();
        view.buyBtn = price;
        view.freeBtn = free;

        var back = StoreCard.Face("Back",
            Title(Text.ShopAbout, KitFonts.Body),
            StoreCard.Words("About", KitFonts.Small, KitColors.Parchment, 8).Bind(out view.backInfoLabel),
            Spacer(),
            Row(Spacer(), IconButton(KitSprites.Back, 40).Bind(out view.backButton)));
        back.SetActive(false);
        view.backParent = back;
        Make.Adopt(root, front);
        Make.Adopt(root, back);
        return root;
    }

    static SceneObject Layered(params SceneObject[] children) => Pages(children).Fill();
}
