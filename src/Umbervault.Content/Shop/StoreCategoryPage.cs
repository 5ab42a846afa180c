/*
 * Builds the category page as one scrolling grid of six cards and wires it to a StoreMainUIView.
 * Build makes the page and the view first, then adopts each card into the list's content while
 * Category's out parameters fill the view's button and dot fields. Model and Sprite supply the two
 * kinds of picture, both held to one height. Three of the cards go through the Category overload
 * that adds a dot on top of the plain card.
 */
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Parts;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Shop;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.Shop;

/// <summary>The shop's first page: a card for each of its six pages, with a red dot where something new waits.</summary>
internal static class StoreCategoryPage
{
    const int CardWidth = 156;
    const int CardHeight = 468;
    /// <summary>
    /// Shared by models and flat sprites, so the titles below them start at one level; changing it
    /// for one kind only would break that line.
    /// </summary>
    const int PictureHeight = 250;

    public static SceneObject Build()
    {
        using var scope = TemplateScope.Begin();
        KitList? list = null;
        var page = Column(ScrollGrid(6, default, CardWidth + Spacing.Gap).Bind(out list).Grow())
            .Named("MainPage").Arrange(MainAlign.Start, CrossAlign.Stretch);
        var view = page.AddComponent<StoreMainUIView>();
        // The cell is a gap larger than the card in both directions, the width having been passed
        // to ScrollGrid, so neighbouring cards don't touch.
        list!.CellHeight = CardHeight + Spacing.Gap;
        view.buttonScrollView = list.Scroll;
        var content = list.Content!.SceneObject;
        Make.Adopt(content, Category(Text.ShopBuildings, Text.ShopBuildingsNote, Model("Bu002"), out view.buttonBasicBuild, out view.notifyBasicBuild));
        Make.Adopt(content, Category(Text.ShopDefences, Text.ShopDefencesNote, Model("Tr005"), out view.buttonDefBuild, out view.notifyDefBuild));
        Make.Adopt(content, Category(Text.ShopResources, Text.ShopResourcesNote, Sprite(ShopSprites.Sack), out view.buttonResources));
        Make.Adopt(content, Category(Text.ShopDecorations, Text.ShopDecorationsNote, Sprite(ShopSprites.Decoration), out view.buttonDeco, out view.notifyDeco));
        Make.Adopt(content, Category(Text.ShopShields, Text.ShopShieldsNote, Sprite(ShopSprites.Shield), out view.buttonShield));
        Make.Adopt(content, Category(Text.ShopItems, Text.ShopItemsNote, Sprite(ShopSprites.Hourglass), out view.buttonItem));
        StoreTemplates.CloseInCorner(page, out var close);
        view.buttonCancel = close;
        return page;
    }

    /// <summary>
    /// The suffix completes the picture's name before the path lookup: "Bu002" is looked up as
    /// "Bu002_1".
    /// </summary>
    static SceneObject Model(string picture) =>
        StoreCardModel(BuildingService.GetViewPrefabPath(picture + "_1"));

    static SceneObject StoreCardModel(string art)
    {
        var slot = StoreCard.ModelSlot("Picture", PictureHeight, art);
        // ModelSlot sizes its picture for the product cards, 190 - 24 = 166 wide, which would
        // overflow this 156 wide card; 156 - 16 = 140 leaves 8 on each side.
        slot.GetComponent<ModelPicture>()!.SetSize(CardWidth - 16, PictureHeight);
        return slot;
    }

    static SceneObject Sprite(string sprite) =>
        Row(Picture(sprite, 148)).Named("Picture").Arrange(MainAlign.Center).Size(height: PictureHeight);

    /// <summary>A category with a red dot for news.</summary>
    static SceneObject Category(string title, string note, SceneObject picture, out Button? button, out Widget? dot)
    {
        // The plain overload lays the card out whole; the badge is then pinned to its corner and
        // so takes no room in the column.
        var card = Category(title, note, picture, out button);
        var badge = Badge();
        card.With(badge, UiPivot.TopRight, 12);
        dot = badge.GetComponent<Widget>();
        return card;
    }

    static SceneObject Category(string title, string note, SceneObject picture, out Button? button)
    {
        // A fixed top margin, so the pictures and titles line up across the cards whatever the notes' length.
        var card = Column(
                Spacer(5 * Spacing.Unit).Grow(0),
                picture,
                Title(title, KitFonts.Heading),
                Paragraph(note, TextAlignment.Center).Bind(out Label words),
                Spacer())
            .Named("Category").Arrange(MainAlign.Start, CrossAlign.Stretch).Padded(Insets.Symmetric(8, 16));
        // Bind has already handed out the paragraph's label, so its size and colour are replaced
        // here, once the column is built.
        words.FontSize = KitFonts.Small;
        words.Color = KitColors.ParchmentMuted;
        Make.Sprite(card, KitSprites.Card, CardWidth, CardHeight, sliced: true);
        button = Make.Pressable(card, hoverScale: 1.03f);
        return card;
    }
}
