/*
 * Builds the window shown when an upgrade has opened something new. The template method calls
 * Window with a callback that lays out the body, a stage for the building beside a column of texts
 * and unlock entries, and wires the parts to two views: the window's own, which gets the closing
 * button, and a content view on the body, which gets the rest. Stage makes the model's place and
 * returns its range, holder and glow through out parameters.
 */
using Umbervault.Content.Core.Templates;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Maths;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.Hud;
using static Umbervault.Content.Hud.HudPieces;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.Hud;

/// <summary>
/// The notice of a finished upgrade that opened something new: the building glowing on its stage with its name
/// and new level, what is now open in a row of entries, and one button to carry on.
/// </summary>
public static class UpgradeNoticeTemplate
{
    const int StageWidth = 34 * Spacing.Unit, StageHeight = 44 * Spacing.Unit;

    [Template(LevelUpNotifyView.PrefabPath)]
    static SceneObject Panel_UpgradeNotify_Build()
    {
        // Declared outside the callback because the callback assigns it while the window is being
        // built.
        LevelUpNotifyUnLockView? content = null;
        var window = Window<LevelUpNotifyView>(Text.UpgradeDoneTitle, view =>
        {
            var body = Row(
                    Stage(out var range, out var holder, out var glow),
                    Column(
                        Title(Words("")).Named("Name").Align(CrossAlign.Start),
                        Title(Words(""), KitFonts.Heading).Named("Level").Align(CrossAlign.Start),
                        Divider(),
                        Note(Text.NoticeUnlocked).Align(CrossAlign.Start),
                        BuildingPanelTemplate.UnlockArea(4, out var grid),
                        Spacer(),
                        Row(Spacer(), PrimaryButton(Text.Ok).Bind(out view.closeBtn)))
                    .Arrange(MainAlign.Start, CrossAlign.Stretch).Grow())
                .Gap(Spacing.Padding).Arrange(MainAlign.Start, CrossAlign.Stretch);
            content = body.AddComponent<LevelUpNotifyUnLockView>();
            // Both labels are found by path, which rests on the column's object being named
            // "Column" and on the names given above. Renaming either, or wrapping the column in
            // another container, breaks the lookup.
            content.nameLabel = body.Transform.Find("Column/Name")!.SceneObject.GetComponent<Label>();
            content.lvLabel = body.Transform.Find("Column/Level")!.SceneObject.GetComponent<Label>();
            content.lvLabel!.Color = KitColors.TitleGold;
            (content.showRange, content.transformBuilding, content.effectGo) = (range, holder, glow);
            content.unLockGrid = grid;
            // The two entries are made under the grid itself and handed to the view as the
            // patterns for a building and for a troop, the latter with a figure.
            content.buildingUnlockItem = BuildingPanelTemplate.UnlockEntry(grid.SceneObject, HudSprites.Build, "BuildingUnlock");
            content.hybridUnlockItem = BuildingPanelTemplate.UnlockEntry(grid.SceneObject, HudSprites.Barracks, "TroopUnlock", figure: true);
            view.unLockView = content;
            return body;
        }, width: 860, height: 440, closeButton: false);
        // The corner's close button is turned off, which leaves the bound OK button as the
        // window's closing control.
        return window;
    }

    static SceneObject Stage(out Widget range, out Transform holder, out SceneObject glow)
    {
        var stage = Make.Object("Stage");
        Make.Sprite(stage, KitSprites.Inset, StageWidth, StageHeight, sliced: true);
        // The sprite's size alone is repeated to the flex item, so the row keeps the stage at its
        // full width while the column beside it grows.
        Make.Flex(stage).Width = StageWidth;
        var frame = Make.Child(stage, "ShowRange");
        frame.AddComponent<Floating>();
        range = Make.Box(frame, 22 * Spacing.Unit, 22 * Spacing.Unit);
        // The model's area is 8 smaller than the stage both ways, leaving a rim of the inset frame
        // visible. The clip handed back is needed below as the glow's parent.
        holder = ModelStand(frame, StageWidth - 8, StageHeight - 8, -2 * Spacing.Unit, out var clip);
        holder.SceneObject.Name = "Building";
        // A warm glow behind the model, inside the frame.
        glow = Make.Child(clip.SceneObject, "Glow");
        // A square two units narrower than the stage: 32 units against 34, so it fits the width
        // and leaves the taller stage dark above and below.
        var light = Make.Sprite(glow, KitSprites.Glow, StageWidth - 2 * Spacing.Unit, StageWidth - 2 * Spacing.Unit);
        light.Color = KitColors.TitleGold with { A = 0.6f };
        return stage;
    }

}
