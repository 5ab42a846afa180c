/*
 * Builds the login report window and the row it repeats, as two templates. Panel_LoginReport lays
 * out the window, adds the UILoginReport, links view and controller, and calls Wire to look up the
 * finished parts by path and store them. ListArea makes the clipped, scrolling grid and the hidden
 * pool, and ReportBar makes the row that the view receives as its prefab.
 */
using Umbervault.Content.Core.Templates;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.Startup.LoginReport;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.Startup;

/// <summary>The panel of attacks suffered while away: the net trophies, a list of pooled rows, and the confirm button.</summary>
public static class LoginReportTemplates
{
    public const string RowPath = "UI/LoginReport/ReportBar";
    const int ListWidth = 560;
    const int ListHeight = 264;
    // Room in each row for the raider's name over the level with the card's padding above and below, and a gap
    // between rows as in the other lists.
    const int RowHeight = 80;

    [Template("UI/LoginReport/Panel_LoginReport")]
    static SceneObject Panel_LoginReport()
    {
        var window = Window<LoginReportView>(Text.LoginReportTitle, view =>
            Column(
                Row(Note(Text.LoginReportTrophies), Spacer(), Trophies(KitColors.Health), Trophies(KitColors.Refusal))
                    .Named("Trophies").Fill(),
                ListArea(),
                PrimaryButton(Text.Confirm).Named("Confirm")),
            640, 470, closeButton: false);
        var root = window;
        var ui = root.AddComponent<UILoginReport>();
        var view = root.GetComponent<LoginReportView>()!;
        view.uILoginReport = ui;
        root.AddComponent<LoginReportController>().view = view;
        // Must follow the layout, since it searches the built window for its parts.
        Wire(root, ui);
        view.reportBarPrefab = Templates.Get(RowPath);
        // Whole-number division: 264 / 80 gives 3 full rows, and 4 more make a pool of 7.
        view.barPoolSize = ListHeight / RowHeight + 4;
        return root;
    }

    static SceneObject Trophies(Engine.Rendering.Color color)
    {
        var obj = Title(Words("0"), KitFonts.Heading).Bind(out Label label);
        label.Color = color;
        return obj;
    }

    static SceneObject ListArea()
    {
        var obj = Make.Object("List");
        Make.Sprite(obj, KitSprites.Inset, ListWidth, ListHeight, sliced: true);
        obj.AddComponent<WidgetCollider>();
        var view = Make.Child(obj, "View");
        var panel = view.AddComponent<Panel>();
        // Over the window's own panel: beneath it the window's backdrop hides every row.
        panel.Depth = WindowDepth + 1;
        panel.Clipping = PanelClipping.Clip;
        // The region's centre is at -132 + 8 = -124, and the view is moved up by the same 124
        // below. The two cancel out, so the 544 by 248 window sits in the middle of the inset with
        // 8 units free on each side.
        panel.BaseClipRegion = new Vector4(0, -ListHeight / 2 + 8, ListWidth - 16, ListHeight - 16);
        view.Transform.LocalPosition = new Vector3(0, ListHeight / 2 - 8, 0);
        var scroll = view.AddComponent<ScrollView>();
        scroll.Movement = ScrollMovement.Vertical;
        scroll.DisableDragIfFits = true;
        // The inset's collider takes the drag and passes it to the scroll view, so the list also
        // moves when dragged between rows.
        obj.AddComponent<DragScrollView>().ScrollView = scroll;
        var grid = Make.Child(view, "Grid").AddComponent<Grid>();
        // Rows stand on their middles: the first one's middle half a row below the top edge shows it whole.
        grid.Transform.LocalPosition = new Vector3(0, -RowHeight / 2f, 0);
        grid.Arrangement = GridArrangement.Vertical;
        grid.CellHeight = RowHeight;
        grid.CellWidth = ListWidth - 16;
        // Inactive, so rows parked under it are not shown.
        var pool = Make.Child(obj, "Pool");
        pool.SetActive(false);
        return obj;
    }

    /// <summary>
    /// Finds each part by its name in the hierarchy. The names given with Named and Make.Child must
    /// match these paths, or a lookup yields null and the build fails here.
    /// </summary>
    static void Wire(SceneObject root, UILoginReport ui)
    {
        var list = root.Transform.Find("Frame/Column/List")!;
        ui.panelAnimator = root.AddComponent<Engine.Animation.Animator>();
        ui.scrollViewPanel = list.Find("View")!.SceneObject.GetComponent<Panel>();
        ui.gridScrollView = list.Find("View")!.SceneObject.GetComponent<ScrollView>();
        ui.reportGrid = list.Find("View/Grid")!.SceneObject.GetComponent<Grid>();
        ui.reportBarPool = list.Find("Pool");
        ui.confirmButton = root.Transform.Find("Frame/Column/Confirm")!.SceneObject.GetComponent<Button>();
        var trophies = root.Transform.Find("Frame/Column/Trophies")!;
        // Labels come in layout order: index 0 is the caption, 1 the figure in the Health colour,
        // 2 the one in the Refusal colour. Adding a label to that row ahead of them shifts the
        // indices.
        var labels = trophies.SceneObject.GetComponentsInChildren<Label>(includeInactive: true);
        ui.trophyIncreaseLabel = labels[1];
        ui.trophyDecreaseLabel = labels[2];
    }

    /// <summary>
    /// The card is 528 wide and one gap shorter than the grid's cell height, which leaves the space
    /// between neighbouring rows.
    /// </summary>
    [Template(RowPath)]
    static SceneObject ReportBar()
    {
        var row = Card(
            Picture("", 40).Named("Rank"),
            Column(Title(Words(""), KitFonts.Body).Named("Name"), Note(Words("")).Named("Level")).Arrange(MainAlign.Center, CrossAlign.Start),
            Spacer(),
            Note(Words("")).Named("Time")).Size(ListWidth - 32, RowHeight - Spacing.Gap);
        var bar = row.AddComponent<UIReportBar>();
        bar.playerRankIconSprite = row.Transform.Find("Rank")!.SceneObject.GetComponent<Sprite>();
        // Taken in layout order as name, level, time, so reordering the card's contents would put
        // texts in the wrong labels.
        var labels = row.GetComponentsInChildren<Label>(includeInactive: true);
        bar.playerNameLabel = labels[0];
        bar.playerLevelLabel = labels[1];
        bar.timeLabel = labels[2];
        row.AddComponent<ReportBarView>().uIReportBar = bar;
        row.AddComponent<ReportBarController>().view = row.GetComponent<ReportBarView>();
        return row;
    }
}
