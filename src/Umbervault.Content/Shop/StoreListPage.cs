using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Parts;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Game;
using Umbervault.Game.Shop;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.Shop;

/// <summary>The shop's list page: the way back to the categories, the page's title, and the grid of product cards.</summary>
internal static class StoreListPage
{
    public static SceneObject Build()
    {
        using var _ = TemplateScope.Begin();
        KitList? list = null;
        var page = Column(
                Row(IconButton(KitSprites.Back).Bind(out Engine.Widgets.Button back), Title().Bind(out Engine.Widgets.Label title), Spacer()).Gap(Spacing.Wide),
                ScrollGrid(5, Text.ShopShelvesEmpty, StoreCard.Width + Spacing.Gap).Bind(out list).Grow())
            .Named("ListPage").Arrange(MainAlign.Start, CrossAlign.Stretch);
        var pageView = page.AddComponent<StoreBuildingUIView>();
        pageView.buttonReturn = back;
        pageView.titleLabel = title;
        list!.CellHeight = StoreCard.Height + Spacing.Gap;
        pageView.grid = list.Content;
        // The page prints its cards' one-line names at one size, as the hourglasses' differ only in their length: a
        // row of short names beside a row held to its longest would read as two sizes of type on one shelf.
        var names = page.AddComponent<KitOneSize>();
        (names.Grid, names.LabelName, names.WholeGrid) = (list.Content, "Name", true);
        pageView.buttonsScollView = list.Scroll;
        pageView.EmptyGo = list.Empty!.SceneObject;
        StoreTemplates.CloseInCorner(page, out var close);
        pageView.buttonClose = close;
        return page;
    }
}
