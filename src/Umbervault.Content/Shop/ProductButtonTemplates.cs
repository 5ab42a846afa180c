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
/// The cards of the shop's buying pages: packs, decorations, shields, items and workers. Each shows its picture,
/// name and price on the front (red when it cannot be paid); all but the packs turn over to a description.
/// </summary>
internal static class ProductButtonTemplates
{
    const int Picture = 96;

    public static SceneObject[] All() => [Resource(), Deco(), Shield(), Item(), Worker()];

    static SceneObject Root(StoreModel.ButtonType kind)
    {
        var root = Make.Object(kind.ToString());
        Make.Box(root, StoreCard.Width, StoreCard.Height);
        Make.Stack(root, StackAxis.Layered, 0).Cross = CrossAlign.Stretch;
        return root;
    }

    static SceneObject Art(out Sprite sprite) => Ui.Picture("Item_11001", Picture, Picture).Bind(out sprite).Named("Picture");

    /// <summary>The price plate: the currency's icon and the price, normal or red, one at a time.</summary>
    static SceneObject Price(out Sprite icon, out Label price, out Label red) =>
        Row(Spacer(), StoreCard.Plate("BuyBtn",
            Ui.Picture("icon_demonstone", 26).Bind(out icon),
            Pages(
                StoreCard.Line("Price", KitFonts.Body, KitColors.Parchment, bold: true, TextAlignment.Left).Bind(out price).Size(96),
                StoreCard.Line("RedPrice", KitFonts.Body, KitColors.Refusal, bold: true, TextAlignment.Left).Bind(out red).Size(96)).Fill()), Spacer()).Named("PriceRow");

    static SceneObject Back(StoreProductFaces view, out Label about)
    {
        var back = StoreCard.Face("Back",
            Title(Text.ShopAbout, KitFonts.Body),
            StoreCard.Words("About", KitFonts.Small, KitColors.Parchment, 8).Bind(out about),
            Spacer(),
            Row(Spacer(), IconButton(KitSprites.Back, 40).Bind(out view.buttonBack)));
        back.SetActive(false);
        view.backParent = back;
        return back;
    }

    static SceneObject Front(StoreProductFaces view, params SceneObject[] parts)
    {
        var front = StoreCard.Face("Front", parts);
        view.buttonFront = Make.Pressable(front);
        view.buttonInfo = StoreCard.CornerButton(front, ShopSprites.Info).GetComponent<Button>();
        return front;
    }

    static SceneObject Resource()
    {
        using var _ = TemplateScope.Begin();
        var root = Root(StoreModel.ButtonType.Button_Resource);
        var view = root.AddComponent<StoreResourcesView>();
        var front = StoreCard.Face("Front",
            Art(out var art),
            StoreCard.Line("Name", KitFonts.Body, KitColors.TitleGold, bold: true).Bind(out view.labelName),
            StoreCard.Line("Gives", KitFonts.Small, KitColors.Parchment).Bind(out view.labelCapacity),
            Spacer(),
            Price(out var jewelIcon, out var price, out var red));
        view.spriteIcon = art;
        view.labelBuy = price;
        view.redPriceLabel = red;
        view.button = Make.Pressable(front);
        view.front = front;
        Make.Adopt(root, front);
        return root;
    }

    static SceneObject Deco()
    {
        using var _ = TemplateScope.Begin();
        var root = Root(StoreModel.ButtonType.Button_Deco);
        var view = root.AddComponent<StoreDecoView>();
        var front = Front(view,
            Art(out var art),
            StoreCard.Line("Name", KitFonts.Body, KitColors.TitleGold, bold: true).Bind(out view.labelName),
            StoreCard.Line("Kind", KitFonts.Small, KitColors.ParchmentMuted).Bind(out view.localizeType),
            Spacer(),
            Price(out var icon, out var price, out var red));
        view.spriteIcon = art;
        view.sprcieRes = icon;
        view.labelPrice = price;
        view.redPriceLabel = red;
        Make.Adopt(root, front);
        Make.Adopt(root, Back(view, out var about));
        view.labelInfo = about;
        return root;
    }

    static SceneObject Shield()
    {
        using var _ = TemplateScope.Begin();
        var root = Root(StoreModel.ButtonType.Button_Shield);
        var view = root.AddComponent<StoreShieldView>();
        var front = Front(view,
            Art(out var art),
            StoreCard.Words("Name", KitFonts.Body, KitColors.TitleGold, 2).Bind(out view.nameLabel),
            Spacer(),
            Price(out var icon, out var price, out var red));
        view.spriteIcon = art;
        view.resSprite = icon;
        view.labelPrice = price;
        view.redPriceLabel = red;
        Make.Adopt(root, front);
        Make.Adopt(root, Back(view, out var about));
        view.backInfo = about;
        return root;
    }

    static SceneObject Item()
    {
        using var _ = TemplateScope.Begin();
        var root = Root(StoreModel.ButtonType.Button_Item);
        var view = root.AddComponent<StoreItemView>();
        var front = Front(view,
            Art(out var art).With(Title(Words("x1"), KitFonts.Body).Bind(out view.quaLabel), UiPivot.BottomRight, 2),
            StoreCard.Line("Name", KitFonts.Body, KitColors.TitleGold, bold: true).Bind(out view.labelName),
            StoreCard.Line("Holds", KitFonts.Small, KitColors.Parchment).Bind(out view.labelContent),
            StoreCard.Line("Bought", KitFonts.Small, KitColors.ParchmentMuted).Bind(out view.buyCountLabel),
            Spacer(),
            Price(out var icon, out var price, out var red));
        view.spriteIcon = art;
        view.spriteRes = icon;
        view.labelPrice = price;
        view.redPriceLabel = red;
        Make.Adopt(root, front);
        Make.Adopt(root, Back(view, out var about));
        view.labelInfo = about;
        return root;
    }

    static SceneObject Worker()
    {
        using var _ = TemplateScope.Begin();
        var root = Root(StoreModel.ButtonType.Button_Worker);
        var view = root.AddComponent<StoreWorkerView>();
        var front = Front(view,
            Art(out var art),
            StoreCard.Line("Name", KitFonts.Body, KitColors.TitleGold, bold: true).Bind(out view.labelName),
            Spacer(),
            Price(out var icon, out var price, out var red));
        view.spriteIcon = art;
        view.sprcieRes = icon;
        view.labelPrice = price;
        view.redPriceLabel = red;
        Make.Adopt(root, front);
        Make.Adopt(root, Back(view, out var about));
        view.labelInfo = about;
        return root;
    }
}
