/*
 * Builds the building panel's object tree and hands its parts to the LevelUpUIView that drives it.
 * Panel composes the window, and most pieces write themselves into the view's fields through
 * Bind(out ...) while the tree is being made. Wire then fills in what can only be reached once the
 * window exists: its title, close button, scroll views, row grids and the row to copy. Panel
 * switches the window off before returning it, so whoever opens the panel has to activate it.
 */
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Parts;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Animation;
using Umbervault.Engine.Maths;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.Core.Shared;
using Umbervault.Game.Hud;
using static Umbervault.Content.Hud.HudPieces;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.Hud;

/// <summary>
/// The building panel: the model on its stage with the level (and the next) under it, the figure rows beside, the
/// unlocks of the next level, the description or the cost and time, and the upgrade button.
/// </summary>
internal static partial class BuildingPanelTemplate
{
    /// <summary>
    /// The model's range in Stage is 22 units square. Turned 45 degrees, its diagonal is about 31
    /// units, which still fits the 34 across here; keep that margin when changing either figure.
    /// </summary>
    const int StageWidth = 34 * Spacing.Unit, StageHeight = 40 * Spacing.Unit;
    /// <summary>
    /// Shared by the lists and by the grids RowGrid adds to them, so that both step by the same row
    /// height.
    /// </summary>
    const int RowHeight = 6 * Spacing.Unit;

    public static SceneObject Panel(out LevelUpUIView? panel)
    {
        // The content callback assigns these through Bind(out ...), which the compiler can't see.
        // They start as null and are asserted with ! once Window has returned.
        KitList? full = null, half = null;
        SceneObject? figures = null;
        // The callback receives the view before the content exists, so each Bind(out view...)
        // stores a piece as it is built. Both lists, the unlocks and the description are made
        // together in one column. With rows of 6 units, 30 units is the height of five rows and 26
        // units of four and a third, before any heading or padding. The time, the finish price and
        // the cost all sit inside gbTime, so hiding that hides the three at once.
        var window = Window<LevelUpUIView>(Words(" "), view =>
            Row(
                Column(
                    Stage(view),
                    Row(Note(Text.LevelPrefix, KitFonts.Body), Title(Words("1")).Bind(out view.labelCurrentLevel),
                        Picture(HudSprites.Arrow, 4 * Spacing.Unit).Bind(out view.gbArrow),
                        Title(Words("2")).Bind(out view.labelNextLevel).Also(t => t.GetComponent<Label>()!.Color = KitColors.Health))
                        .Gap(Spacing.Unit).Named("Levels"))
                    .Gap(Spacing.Wide),
                Column(
                    List(Words(""), RowHeight).Bind(out full).Size(height: 30 * Spacing.Unit).Grow(0).Named("FullList").Bind(out view.fullContentGo),
                    List(Words(""), RowHeight).Bind(out half).Size(height: 26 * Spacing.Unit).Grow(0).Named("HalfList").Bind(out view.halfContentGo),
                    Unlocks(view),
                    Paragraph(Words("")).Bind(out view.labelTextContent),
                    Spacer(),
                    Row(
                        Row(
                            Column(
                                Row(Note(Text.PanelUpgradeTime), Title(Words(""), KitFonts.Heading).Bind(out view.labelTime)).Gap(Spacing.Unit),
                                Row(Note(Text.PanelFinishNow), Picture(Constants.UISpriteName.JEWEL, 3 * Spacing.Unit),
                                    Title(Words("0"), KitFonts.Body).Bind(out view.labelJewel)).Gap(4))
                                .Gap(0).Arrange(MainAlign.Center, CrossAlign.Start),
                            Spacer(),
                            Cost(out view.spriteRes, out view.labelRes, out view.redResLabel))
                            .Gap(Spacing.Wide).Grow().Named("Time").Bind(out view.gbTime),
                        PrimaryButton(Text.ActionUpgrade, HudSprites.Upgrade).Bind(out view.buttonUpgrade),
                        SecondaryButton(Text.ActionFinish, Constants.UISpriteName.JEWEL).Hidden().Bind(out view.buttonJewelUpgrade)))
                    .Arrange(MainAlign.Start, CrossAlign.Stretch).Grow().Named("Figures").Bind(out figures))
            .Gap(Spacing.Padding).Arrange(MainAlign.Start, CrossAlign.Stretch),
            width: 880, height: 540);
        var levelUp = window.GetComponent<LevelUpUIView>()!;
        // Has to follow Window, since it searches the finished frame and uses the lists and the
        // column bound in the callback.
        Wire(window, levelUp, full!, half!, figures!);
        window.SetActive(false);
        panel = levelUp;
        return window;
    }

    /// <summary>
    /// Title and close button are found by path, so the names must match those the window's frame
    /// gives its children. A renamed child makes Find return null and the panel fails while it is
    /// being built.
    /// </summary>
    static void Wire(SceneObject window, LevelUpUIView view, KitList full, KitList half, SceneObject figures)
    {
        view.labelTitle = window.Transform.Find("Frame/TitlePlate/Title")!.SceneObject.GetComponent<Label>();
        var close = window.Transform.Find("Frame/Close")!.SceneObject.GetComponent<Button>()!;
        // The flow closes the panel (model and rows go with it); the window's own easing out would leave them.
        close.OnClick.Remove(window.GetComponent<KitWindow>()!.Close);
        view.buttonClose = close;
        view.fullScreenScrollView = full.Scroll;
        view.halfScreenScrollView = half.Scroll;
        view.gridLevelUpFull = RowGrid(full);
        view.gridLevelUpHalf = RowGrid(half);
        // The collider lets the whole figures column receive drags, not just the rows. The drag
        // starts out aimed at the full list; the half list has a scroll view of its own.
        figures.AddComponent<WidgetCollider>();
        view.levelDragScrollView = figures.AddComponent<DragScrollView>();
        view.levelDragScrollView.ScrollView = full.Scroll;
        view.itemLevelUp = FigureRow(window);
        window.AddComponent<Animator>().Controller = HudClips.Panel();
    }

    /// <summary>
    /// Adds the grid to the list's content object, which must already exist, so that rows placed
    /// there stack downwards one RowHeight apart.
    /// </summary>
    static Grid RowGrid(KitList list)
    {
        var grid = list.Content!.SceneObject.AddComponent<Grid>();
        grid.Arrangement = GridArrangement.Vertical;
        grid.CellHeight = RowHeight;
        return grid;
    }

    /// <summary>The model's stage: a recessed well, the frame the model fits, and the holders it stands in, tilted to show its floor.</summary>
    static SceneObject Stage(LevelUpUIView view)
    {
        var stage = Make.Object("Stage");
        Make.Sprite(stage, KitSprites.Inset, StageWidth, StageHeight, sliced: true);
        Make.Flex(stage).Width = StageWidth;
        var range = Make.Child(stage, "ShowRange");
        range.AddComponent<Floating>();
        // Narrower than the well: a footprint turned to show its corner is wider by its diagonal.
        view.tempBuildingShowRange = Make.Box(range, 22 * Spacing.Unit, 22 * Spacing.Unit);
        // Buildings and traps get separate holders in the same well, each 8 smaller than it both
        // ways. They differ in offset, -2 units against -4, and the trap's holder also has its own
        // scale.
        view.transformBuilding = ModelStand(stage, StageWidth - 8, StageHeight - 8, -2 * Spacing.Unit, out _);
        view.transformBuilding.SceneObject.Name = "Building";
        view.transformTrap = ModelStand(stage, StageWidth - 8, StageHeight - 8, -4 * Spacing.Unit, out _);
        view.transformTrap.SceneObject.Name = "Trap";
        // Set after ModelStand has returned, so this scale replaces whatever the stand gave the
        // trap's holder. The building's holder keeps the stand's own.
        view.transformTrap.LocalScale = new Vector3(120, 120, 120);
        return stage;
    }

    /// <summary>
    /// Runs an action on a piece and returns that same piece, so a setting with no chained method,
    /// such as a label's colour, can be made in the middle of a layout expression.
    /// </summary>
    static SceneObject Also(this SceneObject piece, Action<SceneObject> then)
    {
        then(piece);
        return piece;
    }
}
