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
    // As large as the card with the most lines has room for; on the others it stands in the middle of the room left.
    const int Picture = 120;

    public static SceneObject[] All() => [Resource(), Deco(), Shield(), Item(), Worker()];

    static SceneObject Root(StoreModel.ButtonType kind)
    {
        var root = Make.Object(kind.ToString());
        Make.Box(root, StoreCard.Width, StoreCard.Height);
        Make.Stack(root, StackAxis.Layered, 0).Cross = CrossAlign.Stretch;
        return root;
    }

    /// <summary>The picture, centred in the card's spare height, so no empty band parts the words from the price.</summary>
    static SceneObject Art(out Sprite sprite, SceneObject? corner = null)
    {
        var picture = Ui.Picture("Item_11001", Picture, Picture).Bind(out sprite).Named("Picture");
        if (corner is not null) picture.With(corner, UiPivot.BottomRight, 2);
        return Row(picture).Named("PictureRow").Arrange(MainAlign.Center).Grow();
    }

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
            Price(out var jewelIcon, out var price, out var red));
        view.spriteIcon = art;
        view.labelBuy = price;
        view.redPriceLabel = red;
        // A pack that does not fit fades its words with its face: the slate's grey twin alone reads as the live card's.
        front.GetComponent<Game.UI.Widgets.UIGrayView>()!.fading = [view.labelName!, view.labelCapacity!, price, red];
        view.button = Make.Pressable(front);
        view.front = front;
        Make.Adopt(root, front);
        return root;
    }

    /// <summary>A card that turns over: its view, and the front and back faces filled with the kind's lines.</summary>
    static (SceneObject Root, TView View) Card<TView>(StoreModel.ButtonType kind) where TView : StoreProductFaces, new()
    {
        var root = Root(kind);
        return (root, root.AddComponent<TView>());
    }

    /// <summary>The front (picture, the kind's lines, the price plate) and the back with the description.</summary>
    static void Faces(SceneObject root, StoreProductFaces view, SceneObject picture, SceneObject[] lines, out Sprite currency, out Label about)
    {
        var front = Front(view, [picture, .. lines, Price(out currency, out var price, out var red)]);
        view.labelPrice = price;
        view.redPriceLabel = red;
        Make.Adopt(root, front);
        Make.Adopt(root, Back(view, out about));
    }

    static SceneObject Deco()
    {
        using var _ = TemplateScope.Begin();
        var (root, view) = Card<StoreDecoView>(StoreModel.ButtonType.Button_Deco);
        Faces(root, view, Art(out var art), [
                StoreCard.Line("Name", KitFonts.Body, KitColors.TitleGold, bold: true).Bind(out view.labelName),
                StoreCard.Line("Kind", KitFonts.Small, KitColors.ParchmentMuted).Bind(out view.localizeType)],
            out var icon, out var about);
        (view.spriteIcon, view.sprcieRes, view.labelInfo) = (art, icon, about);
        return root;
    }

    static SceneObject Shield()
    {
        using var _ = TemplateScope.Begin();
        var (root, view) = Card<StoreShieldView>(StoreModel.ButtonType.Button_Shield);
        Faces(root, view, Art(out var art), [StoreCard.Words("Name", KitFonts.Body, KitColors.TitleGold, 2, bold: true).Bind(out view.nameLabel)],
            out var icon, out var about);
        (view.spriteIcon, view.resSprite, view.backInfo) = (art, icon, about);
        return root;
    }

    static SceneObject Item()
    {
        using var _ = TemplateScope.Begin();
        var (root, view) = Card<StoreItemView>(StoreModel.ButtonType.Button_Item);
        Faces(root, view, Art(out var art, Title(Words("x1"), KitFonts.Body).Bind(out view.quaLabel)), [
                StoreCard.Line("Name", KitFonts.Body, KitColors.TitleGold, bold: true).Bind(out view.labelName),
                Kept(StoreCard.Line("Holds", KitFonts.Small, KitColors.Parchment).Bind(out view.labelContent)),
                Kept(Row(Note(Text.ShopBought), Note(Words("")).Bind(out view.buyCountLabel).Named("Count")).Arrange(MainAlign.Center, CrossAlign.Center).Gap(4).Named("Bought").Bind(out view.buyCountLine))],
            out var icon, out var about);
        (view.spriteIcon, view.spriteRes, view.labelInfo) = (art, icon, about);
        return root;
    }

    /// <summary>
    /// A line that keeps its room on the card while it is hidden, so that the cards of a row, whether or not they say
    /// what they hold or how many are bought, print their pictures and names on one line.
    /// </summary>
    static SceneObject Kept(SceneObject line)
    {
        var room = Make.Object(line.Name + "Room");
        Make.Box(room, StoreCard.Width - 24, KitFonts.Small + 4);
        Make.Flex(room).Fill = true;
        Make.Adopt(room, line);
        return room;
    }

    static SceneObject Worker()
    {
        using var _ = TemplateScope.Begin();
        var (root, view) = Card<StoreWorkerView>(StoreModel.ButtonType.Button_Worker);
        Faces(root, view, Art(out var art), [StoreCard.Line("Name", KitFonts.Body, KitColors.TitleGold, bold: true).Bind(out view.labelName)],
            out var icon, out var about);
        (view.spriteIcon, view.sprcieRes, view.labelInfo) = (art, icon, about);
        return root;
    }
}
