/*
 * Lays out the troop information box as a row of two parts: a fixed-width stage for the troop's
 * model and a column of texts that takes the remaining width. Nothing is bound to a view here; the
 * parts are given names instead, and those names are the contract with the game code that fills
 * them. Stage builds its objects by hand, while Stat and Value produce the repeated
 * caption-and-number rows.
 */
using Umbervault.Content.Core.Templates;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Maths;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.UI.MessageBox;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.UI.Shared;

/// <summary>
/// The troop information box (pattern E): the troop standing on the left, its name, level, description and values
/// on the right. The box finds its parts by these names.
/// </summary>
public static class HybridInfoTemplate
{
    const int StageWidth = 30 * Spacing.Unit;
    const int StageHeight = 40 * Spacing.Unit;

    /// <summary>
    /// The level's number is renamed from Value's default "Label_Value" to "Label", unlike those in
    /// the stat rows. The Spacer above the last row pushes the close button to the foot of the
    /// column.
    /// </summary>
    [Template(MessageBox_PatternE.PrefabPath)]
    static SceneObject HybridInformationMenu() => BoxFrame.PlainDialog("Panel_HybridInformationMenu",
        Row(
            Stage(),
            Column(
                Title(Words("")).Named("Label_TitleMonsterName").Align(CrossAlign.Start),
                Row(Row(Note(Text.TroopLevel), Value().Named("Label")).Named("Label_LV")).Named("LV").Arrange(MainAlign.Start),
                Paragraph(Words("")).Named("Label_HybridDescription"),
                Column(
                    Stat("HP", Text.TroopHealth),
                    Stat("Atk", Text.TroopAttack),
                    Stat("AtkSpeed", Text.TroopAttackTime),
                    Stat("MoveSpeed", Text.TroopMoveSpeed),
                    Stat("Cost", Text.TroopCost)).Named("Grid_Content").Gap(4),
                Spacer(),
                Row(Spacer(), PrimaryButton(Text.Close).Named("Button_Cancel").Size(MessageBoxTemplates.ButtonWidth)))
            .Arrange(MainAlign.Start, CrossAlign.Stretch).Grow())
        .Gap(Spacing.Padding),
        width: 800, height: 460);

    /// <summary>Where the troop stands: the range it is fitted into, its parent, turned to face the player, and the tap over it.</summary>
    static SceneObject Stage()
    {
        // The flex width keeps the stage from being resized by the row, so the inset, the range
        // and the tap area stay the same width.
        var stage = Make.Object("Stage");
        Make.Sprite(stage, KitSprites.Inset, StageWidth, StageHeight, sliced: true);
        Make.Flex(stage).Width = StageWidth;
        var range = Make.Child(stage, "ShowRange");
        Make.Box(range, StageWidth - 2 * Spacing.Padding, StageHeight - 3 * Spacing.Padding);
        var model = Make.Child(stage, "Hybrid");
        // Half the range's height below the centre is the range's bottom edge, so the model's
        // origin rests there and a troop with its origin at its feet stands on that line.
        model.Transform.LocalPosition = new Vector3(0, -(StageHeight - 3 * Spacing.Padding) / 2f, -100);
        model.Transform.LocalRotation = Rotations.Euler(-12, 200, 0);
        // The tap area covers the whole stage, margins included, and not just the range the troop
        // is fitted into.
        var tap = Make.Child(stage, "HybridButton");
        Make.Box(tap, StageWidth, StageHeight).Depth = 5;
        tap.AddComponent<WidgetCollider>();
        tap.AddComponent<Button>();
        return stage;
    }

    /// <summary>
    /// The row carries the stat's name and its number keeps the common one, so health is found as
    /// "Label_Value" under "HP".
    /// </summary>
    static SceneObject Stat(string name, string caption) =>
        Row(Note(caption), Spacer(), Value()).Named(name);

    /// <summary>
    /// Starts with empty text, and callers may rename the result.
    /// </summary>
    static SceneObject Value() => Title(Words(""), KitFonts.Body).Named("Label_Value");
}
