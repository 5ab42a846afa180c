/*
 * Builds the troop upgrade window under VM_Upgrade's prefab path and hands its parts to the
 * HybridUpgradeView on it. The content callback fills the view's stage, level, time and price
 * fields as it lays them out, and wraps the value list as a grid. The close button and the hidden
 * row behind itemLevelUp lie outside that content, so they are added after Window returns.
 */
using Umbervault.Content.Core.Templates;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.Army.Hatchery;
using Umbervault.Game.Army.TrainingRoom;
using Umbervault.Game.Hud;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.Army;

/// <summary>The upgrade window of a troop kind: its next level's model on a stage, the levels, the values now and after, the time and the price.</summary>
public static class UpgradeWindowTemplate
{
    /// <summary>
    /// Side is the common width of the title line, the value list, the bottom row and the shelved
    /// row, which keeps them aligned when it changes.
    /// </summary>
    const int Side = 440, RowHeight = 40;

    [Template(VM_Upgrade.PrefabPath)]
    static SceneObject UpgradeWindow()
    {
        var window = Window<HybridUpgradeView>(Text.UpgradeWindowTitle, view =>
        {
            var stage = ArmyParts.Stage("Stage", 200, 300, out view.transformHybrid, out view.showRange, out view.buttonMove);
            // The list is six rows of 40 high, 240 in all, plus two spacing units.
            var rows = List(Text.NoneWord, RowHeight).Named("Values").Size(Side, 6 * RowHeight + 2 * Spacing.Unit);
            view.gridLevelUp = ArmyParts.GridOn(rows.GetComponent<UI.Kit.Parts.KitList>()!);
            return Row(
                    stage,
                    Column(
                        ArmyParts.Line("Name", KitFonts.Title, KitColors.TitleGold, Side, out view.labelTitle, bold: true, TextAlignment.Left),
                        Row(Note(Text.LevelPrefix), ArmyParts.Line("Current", KitFonts.Heading, KitColors.Parchment, 40, out view.labelCurrentLevel, bold: true), Note(Words("→")),
                            ArmyParts.Line("Next", KitFonts.Heading, KitColors.TitleGold, 40, out view.labelNextLevel, bold: true)).Arrange(MainAlign.Start).Gap(4),
                        rows,
                        Row(Picture(ArmySprites.ProduceTime, Spacing.SmallIcon), ArmyParts.Line("Time", KitFonts.Body, KitColors.Parchment, 140, out view.labelTime, alignment: TextAlignment.Left), Spacer(),
                            ArmyParts.PriceButton("Upgrade", KitSprites.PrimaryButton, out view.buttonUpgrade, out view.spriteRes, out view.labelRes, out view.redLabelRes, 180)).Size(Side))
                    .Arrange(MainAlign.Start, CrossAlign.Start).Gap(Spacing.Unit))
                .Arrange(MainAlign.Start, CrossAlign.Start).Gap(Spacing.Padding);
        }, 760, 480, closeButton: false);
        window.Name = "Panel_Upgrade";
        var view = window.GetComponent<HybridUpgradeView>()!;
        using (TemplateScope.Begin())
        {
            var frame = window.Transform.Find("Frame")!.SceneObject;
            // Window was told to make no close button, so the view's own is put on the frame here.
            view.buttonClose = ArmyParts.CornerClose(frame);
            var shelf = Make.Child(window, "Templates");
            // At 36 high, the row stays 4 short of the list's row height.
            var row = ArmyRows.Figure(Side, RowHeight - 4, 170, 80);
            Make.Adopt(shelf, row);
            // The inactive shelf keeps the row out of sight while itemLevelUp still refers to it.
            shelf.SetActive(false);
            view.itemLevelUp = row.GetComponent<LevelUpItem>();
        }
        return window;
    }
}
