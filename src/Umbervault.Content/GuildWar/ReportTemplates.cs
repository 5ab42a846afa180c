using Umbervault.Content.Core.Templates;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Parts;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.GuildWar.Window;
using Umbervault.Game.GuildWar.Window.Report;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.GuildWar;

/// <summary>
/// The war's battle report: each guild's panel, formation and board of attackers at its side, and the attacks of
/// both guilds between them, the player's guild always on the left.
/// </summary>
public static class ReportTemplates
{
    public const int RowHeight = 80;
    public const int SideWidth = 232;
    public const float FormationScale = 0.5f;

    [Template(GuildWarView.BattleReportPath)]
    static SceneObject Report()
    {
        KitList? rows = null;
        var window = Window<GuildWarBattleReportView>(Text.GuildWarBattleReportTitle, view =>
        {
            return Row(
                    Side(out view.leftGuildInfo, out view.leftFormationRoot, out view.leftAttackerBoard),
                    List(Text.GuildWarNoAttacks, RowHeight + Spacing.Gap).Bind(out rows).Grow(),
                    Side(out view.rightGuildInfo, out view.rightFormationRoot, out view.rightAttackerBoard))
                .Arrange(MainAlign.Start, CrossAlign.Stretch).Gap(Spacing.Wide);
        }, out var bound, 1120, 576);
        window.GetComponent<Panel>()!.Depth = WarPieces.ReportDepth;
        bound.backButton = WarPieces.CloseOf(window);
        bound.battleReportGrid = rows!.Content;
        // Every attack names its attacker and defender at one size down the list, the long tagged names too.
        var names = window.AddComponent<KitOneSize>();
        (names.Grid, names.LabelName, names.WholeGrid) = (rows.Content, ReportPieces.NameLine, true);
        bound.battleReportItem = ReportPieces.Item(RowHeight);
        return window;
    }

    /// <summary>
    /// A side's column: the guild's panel on top, the board's tab at the foot, level with the list's, and the
    /// formation between them on a well that takes the height they leave (less the sheet's while it is open).
    /// </summary>
    static SceneObject Side(out Game.GuildWar.Map.GuildWarGuildInfoView info, out Transform formationRoot, out GuildWarBattleReportAttackerBoard board)
    {
        var drawing = Make.Object("Formation");
        Make.Sprite(drawing, KitSprites.Inset, SideWidth, FormationLeast, sliced: true);
        // The drawings are made for the defence editor; here they stand as large as the well lets them.
        var scaled = Make.Child(drawing, "Drawing");
        scaled.AddComponent<Floating>();
        scaled.Transform.LocalScale = new Vector3(FormationScale, FormationScale, 1);
        scaled.AddComponent<FormationFit>();
        UiTools.AdjustDepth(scaled, 1);
        formationRoot = scaled.Transform;
        return Column(ReportPieces.GuildInfo(out info, SideWidth), drawing.Grow(), ReportPieces.Board(out board, SideWidth))
            .Arrange(MainAlign.Start, CrossAlign.Center).Gap(Spacing.Unit).Size(SideWidth, 0);
    }

    /// <summary>The formation well's least height, which it keeps while the attackers' sheet is open.</summary>
    const int FormationLeast = 120;
}
