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

/// <summary>A stage's information card: its name and cost, the challengers that come, and the defend and sweep buttons.</summary>
internal static class InvasionInfoCard
{
    public const int Width = 600;
    public const int Height = 420;
    public const int Cell = 120;

    public static SceneObject Build()
    {
        using var _ = TemplateScope.Begin();
        KitList? grid = null;
        var card = Column(
                Row(Title(Words(""), KitFonts.Heading).Bind(out Label title), Spacer(), IconButton(KitSprites.Close, 40).Bind(out Button close)),
                Note(Text.InvasionChallengersComing),
                ScrollGrid(4, Text.InvasionNoChallengers, Cell).Bind(out grid).Grow(),
                Row(Title(Words(""), KitFonts.Body).Bind(out Label cost), Spacer(),
                    SecondaryButton(Text.InvasionSweep).Bind(out Button sweep),
                    PrimaryButton(Text.InvasionDefend).Bind(out Button defend)).Gap(Spacing.Wide))
            .Named("LevelInfo").Arrange(MainAlign.Start, CrossAlign.Stretch).Gap(Spacing.Unit).Padded(Insets.All(Spacing.Padding));
        Make.Sprite(card, KitSprites.Panel, Width, Height, sliced: true);
        card.AddComponent<WidgetCollider>();
        // Opened over the window, it dims the chapters and stages behind it as a window dims the dungeon, and they
        // take no touch until it is closed.
        var curtain = Curtain(card);
        curtain.AddComponent<Floating>();
        curtain.GetComponent<ColorRect>()!.Depth = -1;
        // Its own layer, drawn over the clipped stage list it covers.
        card.AddComponent<Panel>().Depth = Ui.WindowDepth + 20;
        // Its word fades with its grey look, as on the stage rows.
        sweep.SceneObject.AddComponent<UIGrayView>().fading = [.. sweep.SceneObject.GetComponentsInChildren<Label>()];

        var view = card.AddComponent<ChallengerInvasionLevelInfoUIView>();
        view.title = title;
        view.closeButton = close;
        view.spendAPLabel = cost;
        view.defensiveButton = defend;
        view.wipeOutButton = sweep;
        view.wipeOutGrayView = sweep.GetComponent<UIGrayView>();
        view.challengerAppearScrollView = grid!.Scroll;
        // A stage of fewer kinds than a row holds shows them in the middle of the well, not leaning left.
        grid.CentresShortRow = true;
        var cells = grid.Content!.SceneObject.AddComponent<Grid>();
        cells.CellWidth = cells.CellHeight = Cell;
        cells.MaxPerLine = 4;
        // The list's own layout centres each portrait in its cell; it must win over the grid's corner placement
        // before the view rewinds the scroll, or the first row sits half above the well.
        cells.OnReposition.Add(grid.Refresh);
        view.challengerAppearGrid = cells;

        var icon = Column(
                Pages(Picture("", 60).Bind(out Sprite portrait)).Size(64, 64),
                Row(Note(Words("")).Bind(out Label level), Spacer(), Title(Words(""), KitFonts.Body).Bind(out Label count)).Size(96))
            // The level and the count stand inside the slot's corner brackets, not on them.
            .Named("ChallengerItem").Gap(2).Padded(Insets.Symmetric(12, 6));
        Make.Sprite(icon, KitSprites.Slot, 104, 104, sliced: true);
        var challenger = icon.AddComponent<ChallengerIcon>();
        challenger.portrait = portrait;
        challenger.count = count;
        challenger.lv = level;
        var templates = Make.Child(card, "Templates");
        Make.Adopt(templates, icon);
        templates.SetActive(false);
        view.challengerItemTemplate = challenger;
        return card;
    }
}
