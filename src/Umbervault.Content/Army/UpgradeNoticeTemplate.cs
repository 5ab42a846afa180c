/*
 * Builds the level-up window under UpgradeNotifyView's prefab path. Notice adds a UIUpgradeNotify
 * to the window and fills its fields through out parameters and Bind while the parts are being
 * made. The title belongs to the window's frame rather than to this content, so it is wired last,
 * once Window has returned.
 */
using Umbervault.Content.Core.Templates;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Parts;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.Army.TrainingRoom;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.Army;

/// <summary>The level-up notice of a troop kind or a demon (titled as a hatching for a demon just summoned): its model cheering on a stage, its name, the level reached and one button.</summary>
public static class UpgradeNoticeTemplate
{
    [Template(UpgradeNotifyView.PrefabPath)]
    static SceneObject Notice()
    {
        var window = Window<UpgradeNotifyView>(Text.NoticeLevelUp, notice =>
        {
            var ui = notice.SceneObject.AddComponent<UIUpgradeNotify>();
            var stage = ArmyParts.Stage("Stage", 220, 220, out var holder, out ui.hybridShowRange, out _);
            holder.SceneObject.Name = "DevilModel";
            // A second holder takes the first one's place, turn and scale, so a model under
            // devilTrans or hybridTrans stands alike on the stage. The values are copied once, so
            // moving one holder later leaves the other where it was.
            var troop = Make.Child(stage, "HybridModel");
            troop.Transform.LocalPosition = holder.LocalPosition;
            troop.Transform.LocalRotation = holder.LocalRotation;
            troop.Transform.LocalScale = holder.LocalScale;
            (ui.devilTrans, ui.hybridTrans) = (holder, troop.Transform);
            return Column(
                    stage,
                    ArmyParts.Line("RoleName", KitFonts.Title, KitColors.TitleGold, 360, out ui.roleNameLabel, bold: true),
                    ArmyParts.Line("ReachLevel", KitFonts.Heading, KitColors.TitleGold, 360, out ui.reachLevelLabel, bold: true),
                    PrimaryButton(Text.Ok).Named("Confirm").Size(200).Bind(out ui.confirmButton))
                .Arrange(MainAlign.Start, CrossAlign.Center).Gap(Spacing.Unit);
        }, 440, 440, closeButton: false);
        window.Name = "Panel_UpgradeNotify_Role";
        // A frame without this title path leaves titleLabel null, whereas a missing KitWindow or
        // Frame throws here.
        window.GetComponent<UIUpgradeNotify>()!.titleLabel = window.GetComponent<KitWindow>()!.Frame!.Find(KitWindow.TitlePlateName + "/Title")?.SceneObject.GetComponent<Label>();
        return window;
    }
}
