/*
 * Assembles the trophy window from two pages built elsewhere and connects their controllers.
 * TierPage.Build and BoardPage.Build each return a page and hand out its controller, and Trophy
 * gives both controllers and the window's view to one TrophyUIController on the window.
 */
using Umbervault.Content.Core.Templates;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Parts;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.Ranking.Trophy;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.Ranking;

/// <summary>The trophy window: the league tier tab and the leaderboard tab under one frame; the tier tab opens first.</summary>
public static class TrophyTemplates
{
    public const int WindowWidth = 1104;
    public const int WindowHeight = 600;

    [Template(TrophyUIController.PrefabPath)]
    static SceneObject Trophy()
    {
        // Assigned inside the layout callback but read after it, so they are declared out here and
        // start as null to satisfy the compiler. The code below relies on Window having run the
        // callback before it returns.
        DemonClassUIController? tier = null;
        Game.Ranking.Boards.RankUIController? boards = null;
        KitTabs? tabs = null;
        SceneObject? tierPage = null, boardPage = null;
        var window = Window<TrophyUIView>(Text.TrophyTitle, view =>
                Tabs(Tab(Text.TrophyTierTab, tierPage = TierPage.Build(out tier)),
                    Tab(Text.TrophyBoardTab, boardPage = BoardPage.Build(out boards))).Bind(out tabs),
            WindowWidth, WindowHeight);
        var view = window.GetComponent<TrophyUIView>()!;
        view.closeButton = window.Transform.Find("Frame/Close")!.SceneObject.GetComponent<Button>();
        (view.demonClassToggle, view.rankToggle) = (tabs!.Tabs[0], tabs.Tabs[1]);
        // The board view carries the window's tabs and pages too, though nothing of it reads them.
        var boardView = boards!.view!;
        (boardView.demonClassToggle, boardView.rankToggle) = (tabs.Tabs[0], tabs.Tabs[1]);
        (boardView.demonClassObject, boardView.rankObject) = (tierPage, boardPage);
        var controller = window.AddComponent<TrophyUIController>();
        (controller.view, controller.demonClassUIController, controller.rankUIController) = (view, tier, boards);
        return window;
    }
}
