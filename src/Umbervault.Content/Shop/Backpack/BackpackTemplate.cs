/*
 * Lays out the backpack window and fills its BackpackUIView in the same pass. The helpers write
 * the view's fields through out arguments while the content is built, so those are set by the time
 * Window returns. The controller and the close button, which the content does not provide, are
 * joined to the finished window. Parts that need a chosen item are built and bound first, then
 * switched off.
 */
using Umbervault.Content.Core.Templates;
using Umbervault.Content.Hud;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Parts;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Shop.Backpack;
using static Umbervault.Content.UI.Kit.Ui;
using static Umbervault.Protocol.Messages.Player.Resource;
using EngineProgressBar = Umbervault.Engine.Widgets.ProgressBar;
using EngineSlider = Umbervault.Engine.Widgets.Slider;

namespace Umbervault.Content.Shop.Backpack;

/// <summary>
/// The backpack window: the stores across the top, the items in a grid on the left, and on the right the chosen
/// item's name and description with the amount to use and the use button. It opens with the empty notice and the
/// selection hidden, as nothing is chosen yet.
/// </summary>
public static class BackpackTemplate
{
    const int Width = 960, Height = 560, DetailWidth = 330;

    [Template(MainGameView.BackpackPath)]
    static SceneObject Backpack()
    {
        var window = Window<BackpackUIView>(Text.BackpackTitle, view => Column(
                Row(Store(ResourceType.Gold, out view.ownedGoldTweenValue, out view.ownedGoldTweenSlider),
                    Store(ResourceType.Stone, out view.ownedStoneTweenValue, out view.ownedStoneTweenSlider),
                    Store(ResourceType.Soul, out view.ownedSoulTweenValue, out view.ownedSoulTweenSlider)).Gap(Spacing.Wide),
                Pages(
                    // The list and its detail card go away together, so the words of an empty backpack stand alone.
                    Row(ItemList(view).Grow(), Detail(view)).Gap(Spacing.Wide).Arrange(MainAlign.Start, CrossAlign.Stretch).Grow().Bind(out view.ItemListTop),
                    Paragraph(Text.BackpackEmpty, TextAlignment.Center).Named("EmptyLabel").Bind(out view.EmptyLabel)).Grow())
            .Gap(Spacing.Wide).Arrange(MainAlign.Start, CrossAlign.Stretch), Width, Height);
        var view = window.GetComponent<BackpackUIView>()!;
        window.AddComponent<BackpackController>();
        // The notice and the list are two pages of one Pages, so leaving both active would show
        // them together.
        view.EmptyLabel?.SetActive(false);
        // Find gives null when no button is named Close, where First would throw, so a missing
        // button surfaces only once CloseButton is used.
        view.CloseButton = window.GetComponentsInChildren<Button>(includeInactive: true).Find(b => b.SceneObject.Name == "Close");
        return window;
    }

    static SceneObject ItemList(BackpackUIView view)
    {
        // The name ItemListTop here belongs to the scrolling grid alone; the view's ItemListTop
        // field is the wider row that holds this grid and the detail card.
        var list = ScrollGrid(5, Text.BackpackEmpty).Bind(out KitList kit).Named("ItemListTop");
        view.grid = kit.Content;
        // The grid brings its own empty notice with the same words as the window's EmptyLabel;
        // hiding it keeps them from showing twice.
        kit.Empty?.SceneObject.SetActive(false);
        return list;
    }

    static SceneObject Detail(BackpackUIView view)
    {
        var detail = Column(
                Title(Words(""), KitFonts.Heading).Bind(out view.ItemNameLabel).Named("ItemName"),
                Paragraph(Text.BackpackPickItem).Bind(out view.DescriptLabel),
                Spacer().Grow(),
                Row(IconButton("icon_minus", 5 * Spacing.Unit).Bind(out view.SubButton),
                    Slider(0, 2).Bind(out view.UseCountSlider).Grow(),
                    IconButton(KitSprites.Plus, 5 * Spacing.Unit).Bind(out view.AddButton),
                    Title(Words("1"), KitFonts.Heading).Bind(out view.UseCountLabel).Size(6 * Spacing.Unit))
                    .Gap(Spacing.Gap).Bind(out SceneObject slider).Named("SliderTop").Fill(),
                Row(PrimaryButton(Text.BackpackUse).Bind(out view.UseButton)).Arrange(MainAlign.Center).Bind(out SceneObject use).Named("UseButtonTop"))
            .Gap(Spacing.Wide).Arrange(MainAlign.Start, CrossAlign.Stretch).Size(DetailWidth);
        view.SliderTop = slider;
        view.UseButtonTop = use;
        // The description label stays active with the BackpackPickItem text, so the card is not
        // blank before a choice.
        view.ItemNameLabel?.SceneObject.SetActive(false);
        slider.SetActive(false);
        use.SetActive(false);
        // The card is wider by one Padding on each side, so the column inside keeps its full 330.
        return Card(detail).Size(DetailWidth + 2 * Spacing.Padding);
    }

    static SceneObject Store(ResourceType type, out Game.UI.Widgets.TweenValue? number, out Game.UI.Widgets.TweenSlider? fill)
    {
        // An out argument must match its parameter's type exactly, so the count comes through a
        // local of CountedStore's own type before it goes to the caller's field.
        var bar = HudPieces.CountedStore(type, out var count, out fill);
        number = count;
        return bar;
    }
}
