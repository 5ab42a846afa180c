/*
 * Builds the army page's object tree and stores its grids, labels, button and entry patterns in
 * the fields of one UIViewArmyPage component. The two scroll grids come first, then the columns
 * that hold them under their cost lines, and last the patterns and the page's other components.
 * BarracksTemplates.Barracks calls Build, lays the page beside the training page in the same
 * window and switches it off, so the window starts on training.
 */
using Umbervault.Content.Core.Templates;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Parts;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Game;
using Umbervault.Game.Army.Barracks;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.Army;

/// <summary>The barracks' army page: the army and the troops waiting for room in it, side by side with their costs, and the dismiss switch.</summary>
internal static class BarracksArmyPage
{
    public static SceneObject Build()
    {
        using var scope = TemplateScope.Begin();
        var page = Make.Object("ArmyPage");
        var ui = page.AddComponent<UIViewArmyPage>();
        var army = ScrollGrid(5, Text.BarracksArmyEmpty, TroopButtonTemplates.EntryWidth + Spacing.Gap).Grow();
        var armyList = army.GetComponent<KitList>()!;
        // The cell is one entry plus one gap, as the column pitch above is, so rows and columns
        // stand equally far apart.
        armyList.CellHeight = TroopButtonTemplates.EntryHeight + Spacing.Gap;
        ui.battleGrid = ArmyParts.GridOn(armyList);
        ui.battleGridScrollView = armyList.Scroll;
        var ready = ScrollGrid(3, Text.BarracksWaitingEmpty, TroopButtonTemplates.EntryWidth + Spacing.Gap).Grow();
        var readyList = ready.GetComponent<KitList>()!;
        readyList.CellHeight = TroopButtonTemplates.EntryHeight + Spacing.Gap;
        ui.readyGrid = ArmyParts.GridOn(readyList);
        ui.readyGridScrollView = readyList.Scroll;
        // The out arguments fill ui's cost labels and button while this expression runs.
        var body = Row(
                Column(
                    Row(BarracksTemplates.CostLine(Text.BarracksArmyCost, out ui.currentBattleCostLabel, out ui.maxBattleCostLabel), Spacer(),
                        DangerButton(Text.BarracksEditArmy).Named("Dismiss").Bind(out ui.editArmyButton)).Fill(),
                    army)
                .Arrange(MainAlign.Start, CrossAlign.Stretch).Gap(Spacing.Unit).Grow(1.6f),
                Column(
                    Row(BarracksTemplates.CostLine(Text.BarracksWaiting, out ui.currentPreCostLabel, out ui.maxPreCostLabel), Spacer()).Fill(),
                    ready)
                .Arrange(MainAlign.Start, CrossAlign.Stretch).Gap(Spacing.Unit).Grow())
            .Arrange(MainAlign.Start, CrossAlign.Stretch).Gap(Spacing.Wide);
        Make.Adopt(page, body);
        Make.Box(page);
        Make.Flex(page).Fill = true;
        Make.Inside(body.GetComponent<Engine.Widgets.Widget>()!, page, Insets.All(0));
        var patterns = Make.Child(page, "Templates");
        // The order of names matters: the prefab fields below take their patterns by child index,
        // 0 for the army and 1 for the waiting troops.
        foreach (var name in (string[])["ArmyPattern", "WaitingPattern"]) Make.Adopt(patterns, TroopButtonTemplates.ArmyEntry().Named(name));
        // Only the holder is switched off; the patterns keep their own active state.
        patterns.SetActive(false);
        ui.battleHybridButtonPrefab = patterns.Transform.GetChild(0).SceneObject.GetComponent<UIViewArmyHybridButton>();
        ui.readyHybridButtonPrefab = patterns.Transform.GetChild(1).SceneObject.GetComponent<UIViewArmyHybridButton>();
        page.AddComponent<ViewArmyPageView>();
        page.AddComponent<TrainingPageModel>();
        return page;
    }
}
