using Umbervault.Content.Core.Templates;
using Umbervault.Content.Hud;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Parts;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Engine.Widgets.Tweens;
using Umbervault.Game;
using Umbervault.Game.Army.Barracks;
using Umbervault.Game.Dungeon;
using static Umbervault.Content.UI.Kit.Ui;
using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Content.Army;

/// <summary>
/// The barracks window: the two tabs and the player's gold, souls and jewels across the top, then the training page
/// (the queue with its costs, the marker of where the army fills, finish-now, and the troop kinds) or the army page
/// (the army and the troops waiting beside it).
/// </summary>
public static class BarracksTemplates
{
    // Tall enough for the queue and one whole row of troops under it a section gap apart (Spacing.Wide between the
    // queue's foot and the troops' heading), no more: the window's foot comes just under the troops.
    public const int WindowWidth = 1056, WindowHeight = 562;
    const int QueueColumns = 7, MarkerBand = 22;
    internal const float FadeSeconds = 0.25f;

    [Template(MainGameView.BarrackPath)]
    static SceneObject Barracks()
    {
        UITrainingPage? training = null;
        var window = Window<BarrackPanelView>(Text.BarracksTitle, view =>
        {
            var ui = view.SceneObject.AddComponent<UIBarrackPanel>();
            var trainingPage = TrainingPage(out training);
            var armyPage = BarracksArmyPage.Build();
            ui.uITrainingPage = trainingPage;
            ui.uIViewArmyPage = armyPage;
            ui.currentBattleCostLabel = training.currentCostLabel;
            ui.maxBattleCostLabel = training.maxCostLabel;
            return Column(
                    Row(
                        TabButton(Text.BarracksTrain, out ui.trainingTabButton, out ui.trainingTabSprite),
                        TabButton(Text.BarracksArmy, out ui.viewArmyTabButton, out ui.viewArmyTabSprite),
                        Spacer(),
                        OwnedGold(ui),
                        HudPieces.CountedStore(ResourceType.Soul, out ui.ownedSoulTweenValue, out ui.ownedSoulTweenSlider),
                        HudPieces.CountedStore(ResourceType.Jewel, out ui.ownedJewelTweenValue, out _, capacity: 0))
                    .Gap(Spacing.Unit),
                    Pages(trainingPage, armyPage).Grow())
                .Arrange(MainAlign.Start, CrossAlign.Stretch).Gap(Spacing.Unit);
        }, WindowWidth, WindowHeight, closeButton: false);
        window.Name = "Panel_Barracks";
        using (TemplateScope.Begin())
        {
            var ui = window.GetComponent<UIBarrackPanel>()!;
            var frame = window.Transform.Find("Frame")!.SceneObject;
            ui.closeButton = ArmyParts.CornerClose(frame);
            ui.uIPanel = window.GetComponent<Panel>();
            if (ui.uIPanel is not null) ui.uIPanelList.Add(ui.uIPanel);
            // The panel's own fade, for whoever fades it in or out; the window's opening ease is the kit's.
            var fade = window.AddComponent<TweenAlpha>();
            (fade.From, fade.To, fade.Duration) = (0f, 1f, FadeSeconds);
            fade.Enabled = false;
            ui.tweenAlpha = fade;
            window.AddComponent<BarrackPanelModel>();
            window.AddComponent<BarrackPanelController>();
            ui.uIViewArmyPage!.SetActive(false);
            ui.viewArmyTabSprite!.SetActive(false);
        }
        return window;
    }

    internal static SceneObject OwnedGold(UIBarrackPanel ui)
    {
        var bar = HudPieces.CountedStore(ResourceType.Gold, out ui.ownedGoldTweenValue, out ui.ownedGoldTweenSlider);
        ui.ownedGoldLabel = ui.ownedGoldTweenValue?.GetComponent<Label>();
        ui.ownedGoldBar = ui.ownedGoldTweenSlider?.GetComponent<ProgressBar>();
        return bar;
    }

    static SceneObject TabButton(string caption, out Button? button, out SceneObject? selected)
    {
        using var scope = TemplateScope.Begin();
        var obj = Make.Object("Tab");
        Make.Sprite(obj, KitSprites.Tab, 168, Spacing.Control, sliced: true);
        button = Make.Pressable(obj, hoverScale: 1.03f);
        var lit = Make.Child(obj, "Selected");
        Make.Sprite(lit, KitSprites.TabOn, 168, Spacing.Control, sliced: true).Depth = 1;
        selected = lit;
        Make.Words(Make.Child(obj, "Caption"), caption, KitFonts.Button, KitColors.Parchment, bold: true).Shadowed(2).Depth = 2;
        return obj;
    }

    internal static SceneObject TrainingPage(out UITrainingPage ui)
    {
        using var scope = TemplateScope.Begin();
        var page = Make.Object("TrainingPage");
        var holder = page.AddComponent<UITrainingPage>();
        ui = holder;
        // A band below the cards holds the marker of where the army fills.
        var queue = ScrollGrid(QueueColumns, Text.BarracksQueueEmpty, TroopButtonTemplates.EntryWidth + Spacing.Gap).Size(0, TroopButtonTemplates.EntryHeight + 3 * Spacing.Unit + MarkerBand).Grow();
        var queueList = queue.GetComponent<KitList>()!;
        queueList.CellHeight = TroopButtonTemplates.EntryHeight + Spacing.Gap;
        holder.trainingHybridGrid = ArmyParts.GridOn(queueList);
        holder.trainingHybridGridScrollView = queueList.Scroll;
        var marker = Row(
                Note(Text.BarracksArmyFullHere),
                ArmyParts.Line("Cost", KitFonts.Body, KitColors.Refusal, 40, out holder.maxCostIndicatorLabel, bold: true))
            .Named("Marker").Gap(4);
        Make.Adopt(queue, marker);
        marker.AddComponent<Floating>();
        Make.Pin(marker.GetComponent<Widget>()!, queue, new Vector2(0, 0), new Vector2(60, MarkerBand / 2 + 2));
        UiTools.AdjustDepth(marker, 8);
        holder.maxCostIndicatorGo = marker;
        marker.SetActive(false);

        var costs = Column(
                CostLine(Text.BarracksArmyCost, out holder.currentCostLabel, out holder.maxCostLabel),
                CostLine(Text.BarracksWaiting, out holder.currentPreCostLabel, out holder.maxPreCostLabel),
                Row(Note(Text.BarracksRoomLeft), Spacer(), ArmyParts.Line("Room", KitFonts.Body, KitColors.TitleGold, 50, out holder.remainCostLabel, bold: true, TextAlignment.Right))
                    .Named("RoomLeft").Size(220).Bind(out holder.remainCostLabelParent),
                PrimaryButton(Text.HurryJewels, Game.Core.Shared.Constants.UISpriteName.JEWEL).Size(220).Named("FinishNow").Bind(out holder.InstantButton),
                ArmyParts.Line("RemainTime", KitFonts.Small, KitColors.ParchmentMuted, 220, out holder.remainTimeLabel).Hidden(),
                Row(Picture(ArmySprites.Ad, Spacing.SmallIcon), Note(Text.BarracksAdsLeft), Spacer(), ArmyParts.Line("Ads", KitFonts.Body, KitColors.Parchment, 40, out holder.remainAdLabel, bold: true, TextAlignment.Right))
                    .Named("AdsLeft").Size(220).Bind(out holder.remainAdParent))
            .Arrange(MainAlign.Start, CrossAlign.Center).Gap(4);

        var kinds = ScrollGrid(6, Text.BarracksQueueEmpty, TroopButtonTemplates.KindWidth + Spacing.Gap);
        var kindList = kinds.GetComponent<KitList>()!;
        kindList.CellHeight = TroopButtonTemplates.KindHeight + Spacing.Gap;
        // The well shows whole rows of troops, never a next one cut through its faces at the edge: it ends half a gap
        // short of where a row begins and grows a whole row at a time into the window's height, the rest scrolling
        // into it. The window is as tall as one row needs, so what is left short of a row is the one section gap
        // between the queue and the troops, not an empty band over them.
        kinds.Size(0, kindList.CellHeight - Spacing.Gap / 2 + 2 * kindList.Inset).Grow(step: kindList.CellHeight);
        holder.availableHybridGrid = ArmyParts.GridOn(kindList);
        holder.availableHybridGridScrollView = kindList.Scroll;

        var body = Column(
                Row(Note(Text.BarracksQueue), Spacer()).Fill(),
                Row(queue, costs).Arrange(MainAlign.Start, CrossAlign.Start).Gap(Spacing.Wide).Fill(),
                Spacer(),
                Row(Note(Text.BarracksTroops), Spacer()).Fill(),
                kinds)
            .Arrange(MainAlign.Start, CrossAlign.Stretch).Gap(4);
        Make.Adopt(page, body);
        Make.Box(page);
        Make.Flex(page).Fill = true;
        Make.Inside(body.GetComponent<Widget>()!, page, Insets.All(0));
        page.AddComponent<TrainingPageView>();
        page.AddComponent<TrainingPageModel>();
        page.AddComponent<TrainingPageService>();
        return page;
    }

    internal static SceneObject CostLine(string caption, out Label? current, out Label? maximum) =>
        Row(
                Picture("Icon_Cost", Spacing.SmallIcon),
                Note(caption),
                Spacer(),
                ArmyParts.Line("Current", KitFonts.Heading, KitColors.Parchment, 50, out current, bold: true, TextAlignment.Right),
                ArmyParts.Line("Max", KitFonts.Body, KitColors.ParchmentMuted, 50, out maximum, alignment: TextAlignment.Left))
            .Size(220).Gap(4);
}
