/*
 * Builds the invasion window's template in two passes. The layout lambda first creates the two
 * lists and the labels and binds them to the view; the code after it attaches the controller,
 * wires the scroll views and grids, and adds the parts that begin hidden. Those are one prototype
 * each of a chapter tab and a stage row, and the stage information card. The finished window
 * carries references to all of them, so hidden parts need no search later.
 */
using Umbervault.Content.Core.Templates;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Parts;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.Ranking.Invasion;
using Umbervault.Game.UI.Widgets;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.Ranking;

/// <summary>
/// The challenger invasion window: the chapters down the left, the chosen chapter's stages on the right, the
/// action points at the foot, and a stage's information card over the stages when asked for.
/// </summary>
public static class InvasionTemplates
{
    public const int WindowWidth = 1104;
    public const int WindowHeight = 584;

    [Template(ChallengerInvasionUIController.PrefabPath)]
    static SceneObject Window()
    {
        // Both lists are assigned inside the lambda given to the window builder. They have to be
        // captured locals, and the code further down reads them with a null-forgiving mark because
        // it counts on the lambda having run by then.
        KitList? chapters = null, levels = null;
        var window = Window<ChallengerInvasionUIView>(Text.InvasionTitle, view =>
            Column(
                    Row(
                        List(Text.InvasionNoChapters, InvasionChapterTab.Height + Spacing.Gap).Bind(out chapters).Size(InvasionChapterTab.Width + 3 * Spacing.Unit).Fill(),
                        Column(
                                Title(Words(""), KitFonts.Heading).Bind(out view.title),
                                List(Text.InvasionNoStages, InvasionLevelRow.Height + Spacing.Gap).Bind(out levels).Grow().Fill())
                            .Arrange(MainAlign.Start, CrossAlign.Stretch).Gap(Spacing.Unit).Grow().Fill())
                        .Arrange(MainAlign.Start, CrossAlign.Stretch).Gap(Spacing.Wide).Grow(),
                    Row(
                            Picture(RankingSprites.ActionPoint, Spacing.Icon),
                            Title(Words(""), KitFonts.Body).Bind(out view.apLabel),
                            Note(Words("")).Bind(out view.APRecoveryTimeLabel),
                            Spacer(),
                            Note(Text.InvasionHint))
                        .Named("Points").Gap(Spacing.Unit))
                .Arrange(MainAlign.Start, CrossAlign.Stretch).Gap(Spacing.Unit),
            WindowWidth, WindowHeight);
        var ui = window.GetComponent<ChallengerInvasionUIView>()!;
        var controller = window.AddComponent<ChallengerInvasionUIController>();
        controller.challengerInvasionUIView = ui;
        // Each step of this lookup tolerates a miss, so a window without "Frame/Close" ends up
        // with a null closeButton instead of an exception here.
        ui.closeButton = window.GetComponentInChildren<KitWindow>()?.SceneObject.Transform.Find("Frame/Close")?.SceneObject.GetComponent<Button>();
        using (TemplateScope.Begin())
        {
            ui.chapterScrollView = chapters!.Scroll;
            // The cell height repeats the row height given to List above, tab height plus gap. The
            // two have to change together, and the same goes for the stage list below, whose rows
            // are 96 high plus the gap.
            ui.chapterGrid = GridOn(chapters, InvasionChapterTab.Height + Spacing.Gap);
            ui.levelScrollView = levels!.Scroll;
            ui.levelGrid = GridOn(levels, InvasionLevelRow.Height + Spacing.Gap);

            // The holder keeps both prototypes inside the window, and switching it off below hides
            // them together, while the view still reaches them through its item template fields.
            var templates = Make.Child(window, "Templates");
            var chapter = InvasionChapterTab.Build();
            Make.Adopt(templates, chapter);
            ui.chapterItemTemplate = chapter.GetComponent<ChallengerInvasionChapterButton>();
            var level = InvasionLevelRow.Build();
            Make.Adopt(templates, level);
            ui.levelItemTemplate = level.GetComponent<ChallengerInvasionLevelButton>();
            templates.SetActive(false);

            // Adopting the card into the frame, not the window's root, makes its position below an
            // offset from the frame.
            var frame = window.Transform.Find("Frame")!.SceneObject;
            var info = InvasionInfoCard.Build();
            Make.Adopt(frame, info);
            info.AddComponent<Floating>();
            // Over the stage list, beside the chapters, which stay in sight.
            info.Transform.LocalPosition = new Vector3(120, -10, 0);
            UiTools.AdjustDepth(info, 30);
            // The controller gets the card's view before the card is switched off, so it holds a
            // direct reference to an inactive object.
            controller.challengerInvasionLevelInfoUIView = info.GetComponent<ChallengerInvasionLevelInfoUIView>();
            info.SetActive(false);
        }
        return window;
    }

    // The list places its rows itself; the grid gives the view its cell height and its reposition call.
    static Grid GridOn(KitList list, int cell)
    {
        // One grid component goes on the list's content object, so GridOn is called once for each
        // list.
        var grid = list.Content!.SceneObject.AddComponent<Grid>();
        grid.Arrangement = GridArrangement.Vertical;
        grid.CellHeight = cell;
        grid.CellWidth = 0;
        return grid;
    }
}
