/*
 * Supplies the training room's window and the card for one troop kind, registered as separate
 * templates. TrainingRoom puts a UITrainingRoomPanel beside the view on the window's root and
 * fills its fields while the layout is built; Banner adds the left side, two pages of which one
 * starts hidden. Once the window exists, its close button, model and controller are attached.
 * RowTemplate makes a card whose parts are collected in a UIHybridButton, with its view and
 * controller added last.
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
using Umbervault.Game.Army.TrainingRoom;
using Umbervault.Game.Dungeon;
using Umbervault.Game.UI.Widgets;
using static Umbervault.Content.UI.Kit.Ui;
using static Umbervault.Protocol.Messages.Player.Resource;
using Row = Umbervault.Game.Army.TrainingRoom.TrainingRoomPanel.HybridButtonController;

namespace Umbervault.Content.Army;

/// <summary>
/// The training room: the running upgrade's banner with the troop on its stage, or the drill master's word when none
/// runs, beside a grid of the troop kinds with their levels and prices; the resources above.
/// </summary>
public static class TrainingRoomTemplates
{
    public const string RowPath = TrainingRoomPanelView.RowPrefabPath;
    const int RowWidth = 148, RowHeight = 176, SideWidth = 300, HurryWidth = 140;

    [Template(MainGameView.TrainingRoomPath)]
    static SceneObject TrainingRoom()
    {
        var window = Window<TrainingRoomPanelView>(Text.TrainingRoomTitle, view =>
        {
            // Placed on the view's own object, which is the window's root, so GetComponent on the
            // window finds it again below.
            var ui = view.SceneObject.AddComponent<UITrainingRoomPanel>();
            var list = ScrollGrid(4, Text.BarracksQueueEmpty, RowWidth + Spacing.Gap).Grow();
            var kit = list.GetComponent<KitList>()!;
            kit.CellHeight = RowHeight + Spacing.Gap;
            ui.hybridGrid = ArmyParts.GridOn(kit);
            ui.hybridScrollView = kit.Scroll;
            // Gold and soul bind a number and a slider; jewels are given capacity 0 and their
            // slider is discarded, so ui receives none for them.
            return Column(
                    Row(Spacer(), HudPieces.CountedStore(ResourceType.Gold, out ui.ownedGoldTweenValue, out ui.ownedGoldTweenSlider), HudPieces.CountedStore(ResourceType.Soul, out ui.ownedSoulTweenValue, out ui.ownedSoulTweenSlider), HudPieces.CountedStore(ResourceType.Jewel, out ui.ownedJewelTweenValue, out _, capacity: 0)).Fill().Gap(Spacing.Unit),
                    Row(Banner(ui), list).Arrange(MainAlign.Start, CrossAlign.Stretch).Gap(Spacing.Wide).Grow())
                .Arrange(MainAlign.Start, CrossAlign.Stretch).Gap(Spacing.Unit);
        }, 1056, 584, closeButton: false);
        window.Name = "Panel_TrainingRoom";
        using (TemplateScope.Begin())
        {
            var ui = window.GetComponent<UITrainingRoomPanel>()!;
            // The lookup goes by name, so a frame called anything else would end in a null
            // reference here. The window was asked for no close button, and the corner one takes
            // its place.
            var frame = window.Transform.Find("Frame")!.SceneObject;
            ui.closeButton = ArmyParts.CornerClose(frame);
            // Added last, when the window already carries its view and the panel with its fields
            // filled.
            window.AddComponent<TrainingRoomPanelModel>();
            window.AddComponent<TrainingRoomPanelController>();
        }
        return window;
    }

    static SceneObject Banner(UITrainingRoomPanel ui)
    {
        // The figure is fitted to the stage's height, so a larger stage shows it larger in the card's free height.
        var stage = ArmyParts.Stage("Stage", 220, 250, out var holder, out ui.hybridShowRange, out _);
        ui.hybridModelTransform = holder;
        var banner = Column(
                ArmyParts.Line("Name", KitFonts.Heading, KitColors.TitleGold, SideWidth - 32, out ui.nameLabel, bold: true),
                stage,
                Row(Note(Text.LevelPrefix), ArmyParts.Line("From", KitFonts.Heading, KitColors.Parchment, 36, out ui.fromLevelLabel, bold: true), Note(Words("→")),
                    ArmyParts.Line("To", KitFonts.Heading, KitColors.TitleGold, 36, out ui.toLevelLabel, bold: true)).Gap(4).Arrange(MainAlign.Center),
                ArmyParts.Line("Time", KitFonts.Heading, KitColors.Parchment, SideWidth - 32, out ui.remainTimeLabel, bold: true),
                Row(
                    // Words alone, as on the hatchery's: with the hourglass beside them they shrank below every other button's.
                    ArmyParts.Greyable(SecondaryButton(Text.HurryItems).Size(HurryWidth).Named("SpeedUp").Bind(out ui.speedUpButton)),
                    PrimaryButton(Text.HurryJewels, Game.Core.Shared.Constants.UISpriteName.JEWEL).Size(HurryWidth).Named("Instant").Bind(out ui.instantButton))
                .Gap(Spacing.Unit).Arrange(MainAlign.Center))
            .Named("Banner").Gap(4);
        // Has to wait until the column is built, as Bind sets speedUpButton there. Greyable wraps
        // this button and not Instant, so Instant has no grey view stored here.
        ui.speedUpButtonGrayView = ui.speedUpButton!.SceneObject.GetComponent<UIGrayView>();
        var narrator = Column(Picture("hud_barracks", 96), ArmyParts.Words("Narrator", KitFonts.Body, KitColors.ParchmentMuted, SideWidth - 40, 4, out ui.narratorLabel))
            .Named("Narrator").Gap(Spacing.Unit);
        ui.narratorLabel!.Key = Text.TrainingRoomNarrator;
        var pages = Pages(banner, narrator);
        Make.Sprite(pages, KitSprites.Card, SideWidth, 440, sliced: true);
        // The layout is told a width only; the height is left to the enclosing row, which
        // stretches its children.
        var flex = Make.Flex(pages);
        flex.Width = SideWidth;
        ui.bannerParent = banner;
        ui.narratorParent = narrator;
        // Starts as for no running upgrade: narrator shown, banner hidden. Both occupy the same
        // card, so code that shows one must hide the other.
        banner.SetActive(false);
        return pages;
    }

    [Template(RowPath)]
    static SceneObject RowTemplate()
    {
        var root = Make.Object("TroopRow");
        Make.Sprite(root, KitSprites.Card, RowWidth, RowHeight, sliced: true);
        var ui = root.AddComponent<UIHybridButton>();
        // Card and picture each put a grey view in this list, so greying the troop through it
        // reaches both.
        ui.grayViewList.Add(root.AddComponent<UIGrayView>());
        var picture = Make.Child(root, "Picture");
        ui.mainSprite = Make.Sprite(picture, "Icon_Hy307", 92, 92);
        // Pinned from the card's top centre: 46 is half of the picture's 92, which leaves its top
        // edge one wide spacing below the card's.
        Make.Pin(ui.mainSprite, root, new Vector2(0.5f, 1), new Vector2(0, -Spacing.Wide - 46));
        ui.mainSprite.Depth = 1;
        ui.grayViewList.Add(picture.AddComponent<UIGrayView>());
        // The main button sits on a child of the picture's size, one depth above it, so it covers
        // the picture and not the whole card.
        var tap = Make.Child(picture, "Tap");
        Make.Box(tap, 92, 92).Depth = 2;
        tap.AddComponent<WidgetCollider>();
        tap.AddComponent<Button>();
        var lockObj = Make.Child(root, "Lock");
        ui.lockSprite = Make.Sprite(lockObj, KitSprites.Glow, 40, 40);
        lockObj.SetActive(false);
        var level = ArmyParts.Line("Level", KitFonts.Body, KitColors.Parchment, 60, out ui.levelLabel, bold: true, TextAlignment.Left);
        Make.Adopt(root, level);
        Make.Pin(level.GetComponent<Widget>()!, root, new Vector2(0, 1), new Vector2(Spacing.Unit + 30, -Spacing.Unit - 14));
        UiTools.AdjustDepth(level, 3);
        ui.levelLabelParent = level;
        var top = Note(Text.DemonTopLevel).Named("Top");
        Make.Adopt(root, top);
        // Takes the same spot as the price pill below, and both start active; whatever fills the
        // card has to show one of them at a time.
        Make.Pin(top.GetComponent<Widget>()!, root, new Vector2(0.5f, 0), new Vector2(0, Spacing.Unit + 16));
        UiTools.AdjustDepth(top, 3);
        ui.maxLevelLabelParent = top;
        var price = ArmyParts.PricePill(RowWidth - 24, Game.Core.Shared.Constants.UISpriteName.STONE, out ui.costIconSprite, out ui.costLabel, out ui.redCostLabel);
        ui.costLabelParent = price;
        Make.Adopt(root, price);
        Make.Pin(price.GetComponent<Widget>()!, root, new Vector2(0.5f, 0), new Vector2(0, Spacing.Unit + 16));
        UiTools.AdjustDepth(price, 4);
        var required = ArmyParts.Line("Required", KitFonts.Small, KitColors.Refusal, RowWidth - 16, out ui.requiredLabel);
        Make.Adopt(root, required);
        required.SetActive(false);
        var info = IconButton(ArmySprites.Info, 32).Named("Info");
        root.With(info, UiPivot.TopRight, 16);
        ui.infoButton = info.GetComponent<Button>();
        ui.mainSpriteSound = ArmySounds.Tap;
        root.AddComponent<HybridButtonView>();
        // This Row is the using alias for HybridButtonController, not the Row layout method that
        // Banner calls. Like the view, it is added once the fields above are set.
        root.AddComponent<Row>();
        return root;
    }
}
