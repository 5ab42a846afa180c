/*
 * Builds three dialogs for the guild screens: language, flag and entry threshold. Each Window
 * callback binds buttons straight into the view's fields, and the code after it adds what only the
 * finished window or list can give. The two choosers also store a row or cell template, made by
 * LanguageRow and FlagCell, for their lists to repeat.
 */
using Umbervault.Content.Core.Templates;
using Umbervault.Content.Ranking;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Parts;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.Guild.Choosers;
using Umbervault.Game.Guild.Controller;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.Guild;

/// <summary>The language and flag choosers and the entry threshold dialog.</summary>
public static class GuildChooserTemplates
{
    [Template(GuildMainView.LanguagePath)]
    static SceneObject Language()
    {
        KitList? list = null;
        var window = Window<GuildLanguageView>(Text.GuildLanguage, view =>
        {
            // Bind writes through out straight into the view, which C# allows for fields but not
            // for properties, so noButton and yesButton must remain fields.
            return Column(
                    List(Text.GuildNoneFound, 56 + Spacing.Gap).Bind(out list).Grow(),
                    Row(Spacer(), SecondaryButton(Text.ShopCancel).Bind(out view.noButton), PrimaryButton(Text.GuildChoose).Bind(out view.yesButton)).Gap(Spacing.Wide))
                .Arrange(MainAlign.Start, CrossAlign.Stretch).Gap(Spacing.Wide);
        }, out var bound, 480, 440);
        var view = bound;
        view.backButton = GuildPieces.CloseOf(window);
        view.grid = list!.Content;
        view.scrollView = list.Scroll;
        // Made apart from the window and not parented to it, so it does not show up as an entry of
        // the list.
        view.languageItemTemplate = LanguageRow();
        return window;
    }

    static SceneObject LanguageRow()
    {
        using var _ = TemplateScope.Begin();
        // The tick becomes selectedEffect, kept as its own object so it can be switched without
        // touching the label; the spacer before it pushes it to the row's far end.
        var mark = Picture(KitSprites.Check, Spacing.Icon).Named("Selected");
        var row = Row(RankingPieces.Line(out var name, 300, KitFonts.Body), Spacer(), mark)
            .Named("LanguageRow").Padded(Insets.Symmetric(Spacing.Wide, 0));
        RankingPieces.Backing(row);
        // Must come before the GetComponent call below, which picks up the Button that this adds
        // to the row.
        Make.Pressable(row);
        var item = row.AddComponent<GuildLanguageItemView>();
        (item.languageButton, item.languageLabel, item.selectedEffect) = (row.GetComponent<Button>(), name, mark);
        return row;
    }

    [Template(GuildMainView.FlagPath)]
    static SceneObject Flag()
    {
        KitList? grid = null;
        var window = Window<SelectFlagView>(Text.GuildFlag, view =>
        {
            // The grid's 96 is 8 more than FlagCell's 88 by 88, and four across take 4 * 96 = 384
            // of the window's 480. Change the cell size, the column count and the window width
            // together.
            return Column(
                    ScrollGrid(4, Text.GuildNoneFound, 96).Bind(out grid).Grow(),
                    Row(Spacer(), PrimaryButton(Text.GuildChoose).Bind(out view.settingButton)).Gap(Spacing.Wide))
                .Arrange(MainAlign.Start, CrossAlign.Center).Gap(Spacing.Wide);
        }, out var bound, 480, 460);
        var view = bound;
        view.backButton = GuildPieces.CloseOf(window);
        view.grid = grid!.Content;
        view.scrollView = grid.Scroll;
        view.flagItemTemplate = FlagCell();
        return window;
    }

    static SceneObject FlagCell()
    {
        using var _ = TemplateScope.Begin();
        var flag = Picture("Flag_01", 64).Named("Flag");
        var cell = Column(flag).Arrange(MainAlign.Center, CrossAlign.Center).Size(88, 88).Named("FlagCell");
        RankingPieces.Backing(cell, KitSprites.Slot);
        var button = Make.Pressable(cell, hoverScale: 1.05f);
        var mark = Picture(KitSprites.Check, Spacing.Icon).Named("Selected");
        // Pinned to the corner by its pivot instead of being listed in the Column, so the tick
        // lies over the cell and the flag stays centred.
        cell.With(mark, UiPivot.BottomRight);
        var item = cell.AddComponent<SelectFlagItemView>();
        (item.flagClickButton, item.flagSprite, item.select) = (button, flag.GetComponentInChildren<Sprite>(), mark);
        return cell;
    }

    [Template(GuildMainView.JoinLimitPath)]
    static SceneObject JoinLimit()
    {
        var window = Window<GuildJoinLimitView>(Text.GuildThresholdTitle, view =>
        {
            // With no list here, the controls bind directly to the view and no locals are needed.
            // The fixed 180 round the trophy count keeps the minus and plus buttons in place as
            // the number changes length.
            return Column(
                    Row(IconButton("icon_minus").Bind(out view.minus),
                        Row(Picture(RankingSprites.Trophy, Spacing.Icon), Title().Bind(out view.trophy)).Gap(Spacing.Gap).Size(180),
                        IconButton(KitSprites.Plus).Bind(out view.add)).Gap(Spacing.Wide),
                    Row(SecondaryButton(Text.ShopCancel).Bind(out view.no), PrimaryButton(Text.Ok).Bind(out view.yes)).Gap(Spacing.Wide))
                .Arrange(MainAlign.Center, CrossAlign.Center).Gap(Spacing.Padding);
        }, out var bound, 480, 300);
        // The close button belongs to the window's own frame, so it can be fetched only after
        // Window has returned.
        bound.closeButton = GuildPieces.CloseOf(window);
        return window;
    }
}
