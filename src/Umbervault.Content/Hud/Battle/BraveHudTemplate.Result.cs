/*
 * Builds the panel that closes an invasion, as a branch that FightBrave adopts into its screen.
 * Result creates the view first, because each widget made after it is stored straight into one of
 * the view's fields. The Animator on the root has one state per outcome, which pops the panel in,
 * lights the earned stars in turn and passes to the shared resting state.
 */
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Animation;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.Hud.Battle;
using Umbervault.Game.UI.Widgets;
using static Umbervault.Content.Hud.HudPieces;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.Hud.Battle;

// The invasion's result: held or lost with the stars, the throne's health, and on a win the experience and spoils.
public static partial class BraveHudTemplate
{
    static SceneObject Result(out BraveResultUIView? result)
    {
        var root = Make.Object("Result");
        var view = root.AddComponent<BraveResultUIView>();
        result = view;
        Make.Adopt(root, ResultTemplate.Curtain().Bind(out view.buttonBGReturn));

        var exp = Row(Picture(HudSprites.LevelBadge, 4 * Spacing.Unit), CaptionLabel(Text.BraveExperience, KitFonts.Body),
                Figure(Words("0"), KitFonts.Heading, KitColors.Honor).Named("Exp").Bind(out Label expLabel))
            .Gap(Spacing.Unit).Named("Experience").Align(CrossAlign.Center);
        view.tweenExp = Count(expLabel.SceneObject, 1, format: Amounts.Format);
        var items = Make.Object("Items");
        Make.Box(items, ResultTemplate.Width - 2 * Spacing.Padding, Spacing.Slot);
        var cells = Make.Child(items, "Grid");
        // Cells are one unit wider than a slot, which leaves a gap between neighbours, and the
        // centre pivot keeps a short row in the middle.
        view.gridItems = cells.AddComponent<Grid>();
        (view.gridItems.CellWidth, view.gridItems.CellHeight, view.gridItems.Pivot) = (Spacing.Slot + Spacing.Unit, Spacing.Slot, UiPivot.Center);
        // Bound below as itemParent, so the view reaches experience, caption and items through one
        // object.
        var rewards = Column(exp, CaptionLabel(Text.BraveSpoils, KitFonts.Small), items).Gap(Spacing.Unit).Named("Rewards");

        var panel = ResultTemplate.Frame(
            ResultTemplate.Head(out view.gbWin, out view.gbLose, Text.BraveHeld),
            ResultTemplate.Percent(out view.damageUI, Text.BraveThrone),
            rewards.Bind(out view.itemParent),
            PrimaryButton(Text.ResultReturnHome, KitSprites.Back).Bind(out view.buttonReturn).Named("Back"));
        // The clips find the panel and stars by path from this root, so renaming or nesting them
        // breaks the animation. In "Win3" the stars start at 0.35, 0.57 and 0.79 seconds, and the
        // last settles at 1.15.
        Make.Adopt(root, panel);
        // A throne held below 1 % is a win with no star: "Win0" lights none and still ends in "End".
        root.AddComponent<Animator>().Controller = BattleClips.Result("InvasionResult", "Panel", ResultTemplate.StarPaths, ResultTemplate.Titles,
            (BraveResultUIView.LoseState, 0, BraveResultUIView.EndState), ("Win0", 0, BraveResultUIView.EndState),
            ("Win1", 1, BraveResultUIView.EndState), ("Win2", 2, BraveResultUIView.EndState), ("Win3", 3, BraveResultUIView.EndState));
        // Stays out of sight during the fight until it is activated.
        root.SetActive(false);
        return root;
    }
}
