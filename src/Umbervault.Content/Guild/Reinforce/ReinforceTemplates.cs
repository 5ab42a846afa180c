using Umbervault.Content.Army;
using Umbervault.Content.Core.Templates;
using Umbervault.Content.Guild.Assist;
using Umbervault.Content.Hud;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Parts;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.Guild.Reinforce;
using static Umbervault.Content.UI.Kit.Ui;
using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Content.Guild.Reinforce;

/// <summary>
/// The one template of both reinforcement panels: the request list with its honor, its ask button and the message
/// input it opens, and the troop-sending page made of the barracks' army and training pages.
/// </summary>
public static class ReinforceTemplates
{
    const int WindowHeight = 376, RequestedColumns = 6;

    // The troops asked for are drawn nearly as large as the send page's kinds, six (one of each kind) to a row, and
    // their row stands in the middle of the page's well, so it fills the well as the kinds fill theirs rather than
    // standing over an empty band.
    const float RequestedScale = 1.45f;

    // The message row's Cancel and Send stand at one width, wide enough for the longer word in either language.
    const int MessageButtonWidth = 30 * Spacing.Unit;

    [Template(GuildReinforcementPanel.PanelPath)]
    static SceneObject Panel()
    {
        KitList? list = null;
        Label? left = null, right = null, time = null, askTime = null;
        Button? ask = null, cancel = null, confirm = null;
        InputField? message = null;
        SceneObject? listPage = null, input = null, armyPage = null, trainingPage = null, troops = null, honor = null, reset = null;
        Game.Army.Barracks.UITrainingPage? training = null;
        KitTabs? tabs = null;
        Game.Army.Barracks.UIBarrackPanel barracks = null!;
        // As wide as the barracks window, whose send page it borrows, so the six troop columns stand whole, and as
        // tall as that page's one row of troop kinds under their heading: no empty row and no empty band under it.
        var window = Window<ReinforcementListView>(Text.GuildReinforceTitle, view =>
        {
            // The row sends its words; the ask under the list, which opens the row and stays beside it, reads apart from it.
            input = Card(TextInput(Text.GuildReinforceHint, 60).Bind(out message).Grow(), SecondaryButton(Text.ShopCancel).Bind(out cancel).Size(MessageButtonWidth),
                    PrimaryButton(Text.ChatSend).Bind(out confirm).Size(MessageButtonWidth)).Gap(Spacing.Gap).Named("Message").Fill();
            listPage = Column(
                    Row(honor = Row(Picture("icon_honor", Spacing.Icon), Note(Text.GuildAssistHonorToday, KitFonts.Body), Title(default, KitFonts.Heading).Bind(out left),
                                Note(default, KitFonts.Body).Bind(out right)).Gap(Spacing.Gap).Named("Honor"),
                            Spacer(), reset = Row(Note(Text.GuildAssistReset, KitFonts.Body), Note(default, KitFonts.Body).Bind(out time)).Gap(Spacing.Gap).Named("Reset"))
                        .Gap(Spacing.Gap),
                    List(Text.GuildReinforceEmpty, SupportTemplates.RowHeight + Spacing.Gap).Bind(out list).Grow(),
                    input,
                    Row(Note(default, KitFonts.Small).Bind(out askTime), Spacer(), SecondaryButton(Text.GuildReinforceAsk).Bind(out ask)).Gap(Spacing.Gap))
                .Named("Requests").Arrange(MainAlign.Start, CrossAlign.Stretch).Gap(Spacing.Wide);
            armyPage = BarracksArmyPage.Build();
            trainingPage = BarracksTemplates.TrainingPage(out training);
            barracks = view.SceneObject.AddComponent<Game.Army.Barracks.UIBarrackPanel>();
            // The troop page is the barracks panel's: its two pages under their tabs, the player's stores beside the
            // tabs, over the strip's empty end, so the pages keep their full height.
            troops = Pages(
                    Tabs((Text.GuildReinforceRequested, armyPage), (Text.GuildReinforceSend, trainingPage)).Bind(out tabs),
                    Column(
                            Row(Spacer(), BarracksTemplates.OwnedGold(barracks),
                                HudPieces.CountedStore(ResourceType.Soul, out barracks.ownedSoulTweenValue, out barracks.ownedSoulTweenSlider),
                                HudPieces.CountedStore(ResourceType.Jewel, out barracks.ownedJewelTweenValue, out _, capacity: 0)).Gap(Spacing.Unit),
                            Spacer())
                        .Named("Stores").Arrange(MainAlign.Start, CrossAlign.Stretch))
                .Named("Troops");
            return Pages(listPage, troops);
        }, BarracksTemplates.WindowWidth, WindowHeight);
        var ui = listPage!.AddComponent<UIReinforcementList>();
        (ui.infoContentLLabel, ui.infoContentRLabel, ui.infoTimeLabel, ui.infoButtonTimeLabel) = (left, right, time, askTime);
        (ui.infoButton, ui.msgInputCancelButton, ui.msgInputConfirmButton, ui.msgInput, ui.msgInputParent) = (ask, cancel, confirm, message, input);
        ui.closeButton = window.Transform.Find("Frame/Close")!.SceneObject.GetComponent<Button>();
        ui.barGrid = list!.Content;
        ui.emptyBarLabel = list.Empty!.SceneObject;
        ui.barPrefab = SupportTemplates.Bar();
        input!.SetActive(false);
        // Today's honor and the time to its reset show once the panel is given them; until then the page shows no
        // heading without its figure.
        honor!.SetActive(false);
        reset!.SetActive(false);
        window.GetComponent<ReinforcementListView>()!.uI = ui;
        Borrowed(armyPage!, trainingPage!);
        var troopsView = window.AddComponent<ReinforcementView>();
        (troopsView.uIViewArmyPage, troopsView.uITrainingPage, troopsView.closeButton, troopsView.troopPage) =
            (armyPage!.GetComponent<Game.Army.Barracks.UIViewArmyPage>(), training, ui.closeButton, troops);
        troopsView.uIBarrackPanel = BarracksHolder(window, barracks, tabs!, troops!, armyPage, trainingPage!, training!, ui.closeButton);
        return window;
    }

    // The barracks panel's holder over the troop page, every widget of it named: the tabs (the army page first), the
    // pages, the costs, the window's panel, a fade and the close button, beside the stores the page has bound already.
    static Game.Army.Barracks.UIBarrackPanel BarracksHolder(SceneObject window, Game.Army.Barracks.UIBarrackPanel ui, KitTabs tabs, SceneObject troops,
        SceneObject armyPage, SceneObject trainingPage, Game.Army.Barracks.UITrainingPage training, Button? close)
    {
        (ui.viewArmyTabButton, ui.viewArmyTabSprite) = (tabs.Tabs[0].GetComponent<Button>(), tabs.Tabs[0].Transform.Find("Lit")!.SceneObject);
        (ui.trainingTabButton, ui.trainingTabSprite) = (tabs.Tabs[1].GetComponent<Button>(), tabs.Tabs[1].Transform.Find("Lit")!.SceneObject);
        (ui.uIViewArmyPage, ui.uITrainingPage) = (armyPage, trainingPage);
        (ui.currentBattleCostLabel, ui.maxBattleCostLabel) = (training.currentCostLabel, training.maxCostLabel);
        ui.closeButton = close;
        ui.uIPanel = window.GetComponent<Engine.Widgets.Panel>();
        if (ui.uIPanel is not null) ui.uIPanelList.Add(ui.uIPanel);
        var fade = troops.AddComponent<Engine.Widgets.Tweens.TweenAlpha>();
        (fade.From, fade.To, fade.Duration) = (0f, 1f, BarracksTemplates.FadeSeconds);
        fade.Enabled = false;
        ui.tweenAlpha = fade;
        return ui;
    }

    // The barracks' pages lend their look only: their own behaviour, which fills them from the player's army, and
    // what reinforcement has no use for (dismissing, the waiting troops) go.
    static void Borrowed(SceneObject armyPage, SceneObject trainingPage)
    {
        foreach (var behaviour in armyPage.GetComponents<Component>().Concat(trainingPage.GetComponents<Component>())
                     .Where(c => c is Game.Army.Barracks.ViewArmyPageView or Game.Army.Barracks.TrainingPageView or Game.Army.Barracks.TrainingPageModel
                         or Game.Army.Barracks.TrainingPageService).ToList())
            SceneObject.DestroyImmediate(behaviour);
        // The requested page is the troops asked for: the army's cost line, whose figures reinforcement never
        // writes, the dismiss switch on it and the waiting troops go.
        var army = armyPage.GetComponent<Game.Army.Barracks.UIViewArmyPage>()!;
        army.editArmyButton!.Transform.Parent!.SceneObject.SetActive(false);
        army.readyGridScrollView!.SceneObject.GetComponentInParent<KitList>()!.Transform.Parent!.SceneObject.SetActive(false);
        // Alone on the page the troops asked for take its width, a few of them standing in the middle of their row.
        var asked = army.battleGridScrollView!.SceneObject.GetComponentInParent<KitList>()!;
        asked.Columns = army.battleGrid!.MaxPerLine = RequestedColumns;
        asked.CentresShortRow = true;
        // One row at most (one card a kind), resting in the middle of the well rather than at its top.
        asked.Scroll!.ContentPivot = Engine.Widgets.UiPivot.Center;
        army.battleHybridButtonPrefab!.Transform.LocalScale = new Vector3(RequestedScale, RequestedScale, 1);
        asked.ItemScale = RequestedScale;
        asked.CellWidth = (int)MathF.Round((TroopButtonTemplates.EntryWidth + Spacing.Gap) * RequestedScale);
        asked.CellHeight = (int)MathF.Round((TroopButtonTemplates.EntryHeight + Spacing.Gap) * RequestedScale);
        (army.battleGrid.CellWidth, army.battleGrid.CellHeight) = (asked.CellWidth, asked.CellHeight);
        // The send page is the troop kinds alone: the training queue with its heading, and the costs beside it
        // (which reinforcement never writes), the hurry button and the adverts belong to training, and would offer
        // what sending cannot do. With them goes the room that parted them from the kinds.
        var training = trainingPage.GetComponent<Game.Army.Barracks.UITrainingPage>()!;
        var queueRow = training.trainingHybridGrid!.SceneObject.GetComponentInParent<KitList>()!.Transform.Parent!;
        int at = queueRow.GetSiblingIndex();
        foreach (int line in (int[])[at - 1, at, at + 1]) queueRow.Parent!.GetChild(line).SceneObject.SetActive(false);
    }
}
