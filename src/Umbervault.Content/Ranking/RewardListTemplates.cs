using Umbervault.Content.Core.Templates;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Parts;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.Ranking.Boards;
using Umbervault.Game.Ranking.Windows;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.Ranking;

/// <summary>The guild crown reward list: a bar per reward, gold, silver and bronze for the first three, and the explanation.</summary>
public static class RewardListTemplates
{
    public const int BarHeight = 72;
    public const string MarkName = "Mark";
    static readonly Color[] Looks = [Color.FromHex("ffcf3f"), Color.FromHex("d9dde6"), Color.FromHex("e0995a"), Color.FromHex("f1e4c6")];

    // The explanation above the bars, wrapped over two lines beside its button rather than shrunk into one.
    static SceneObject HelpLine()
    {
        var obj = Make.Object("Help");
        Make.Wrapping(obj, Text.RewardListHelp, KitFonts.Small, KitColors.ParchmentMuted, 440, TextAlignment.Left);
        return obj;
    }

    [Template(RankUIController.RewardListPath)]
    static SceneObject RewardList()
    {
        KitList? list = null;
        var window = Window<UIReward>(Text.RewardListTitle, ui =>
                Column(
                        Row(HelpLine(), Spacer(), SecondaryButton(Text.RewardHowItWorks).Bind(out ui.instructionButton)),
                        List(Text.BoardEmpty, BarHeight + Spacing.Gap).Bind(out list).Grow())
                    .Arrange(MainAlign.Start, CrossAlign.Stretch).Gap(Spacing.Unit),
                640, 520, modal: true, closeButton: false);
        var ui = window.GetComponent<UIReward>()!;
        using (TemplateScope.Begin())
        {
            var frame = window.Transform.Find("Frame")!.SceneObject;
            var close = IconButton(KitSprites.Close, Spacing.Control - 4).Named("Close");
            Make.Adopt(frame, close);
            Make.Pin(close.GetComponent<Widget>()!, frame, new Vector2(1, 1), new Vector2(-10, -10));
            UiTools.AdjustDepth(close, 10);
            ui.closeButton = close.GetComponent<Button>();
            ui.barScrollView = list!.Scroll;
            var grid = list.Content!.SceneObject.AddComponent<Grid>();
            grid.Arrangement = GridArrangement.Vertical;
            grid.CellHeight = BarHeight + Spacing.Gap;
            // The list lays its bars out itself; the grid only answers the view's repositions, never on its own.
            grid.Enabled = false;
            ui.barGrid = grid;

            var templates = Make.Child(window, "BarTemplates");
            ui.barTemplate = [.. Looks.Select((color, i) => Bar(templates, i, color))];
            templates.SetActive(false);

            var help = Column(
                    Title(Text.RewardHowItWorks, KitFonts.Heading),
                    Paragraph(Text.RewardListHelp),
                    Row(Spacer(), PrimaryButton(Text.Ok).Bind(out ui.instructionCloseButton)))
                .Named("Instruction").Arrange(MainAlign.Start, CrossAlign.Stretch).Gap(Spacing.Wide).Padded(Insets.All(Spacing.Padding));
            Make.Sprite(help, KitSprites.Panel, 480, 260, sliced: true);
            Make.Adopt(frame, help);
            help.AddComponent<Floating>();
            help.AddComponent<WidgetCollider>();
            Make.Pin(help.GetComponent<Widget>()!, frame, new Vector2(0.5f, 0.5f), Vector2.Zero);
            UiTools.AdjustDepth(help, 30);
            ui.instructionTransform = help.Transform;
            help.SetActive(false);
        }
        var view = window.AddComponent<RewardView>();
        ui.instructionButton!.OnClick.Add(view.OpenInstruction);
        ui.instructionCloseButton!.OnClick.Add(view.CloseInstruction);
        return window;
    }

    static UIRewardBar Bar(SceneObject parent, int index, Color look)
    {
        // Every bar is a place on the crown board, so every bar carries the crown; a trophy would read as the
        // league's trophies. The first three stand apart by the colour of their places.
        var row = Row(
                Picture(RankingSprites.Crown, 40).Named(MarkName),
                RankingPieces.Line(out var places, 200, KitFonts.Heading, look),
                Spacer(),
                Pages().Named("Rewards").Size(240, 64))
            .Named("Bar" + (index + 1)).Gap(Spacing.Wide).Padded(Insets.Symmetric(Spacing.Wide, 0));
        RankingPieces.Backing(row);
        // The icons keep their own size: they sit on a holder the row's layout leaves alone, not on the stretched slot.
        var holder = Make.Child(row.Transform.Find("Rewards")!.SceneObject, "Icons");
        holder.AddComponent<Floating>();
        holder.Transform.LocalPosition = new Vector3(120 - 36, 0, 0);
        var icons = holder.AddComponent<Grid>();
        icons.CellWidth = UI.Shared.ItemTemplates.SmallSize + Spacing.Unit;
        icons.CellHeight = UI.Shared.ItemTemplates.SmallSize;
        icons.Pivot = UiPivot.Right;
        Make.Adopt(parent, row);
        var ui = row.AddComponent<UIRewardBar>();
        (ui.rankLabel, ui.rewardGrid) = (places, icons);
        row.AddComponent<RewardBarView>();
        return ui;
    }
}
