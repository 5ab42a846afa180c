/*
 * Builds the attacker editor, the defender editor and the squad panel around the card lists of
 * WarLists. No cards are made here: the callbacks store each list's grid on the view, and the
 * editors also store a count label for the team's list. Once Window has returned the finished
 * frame, its close button is looked up and, for the editors, KeepTipBand is applied. The squad
 * panel has no button to finish with and no tip room, and it starts inactive.
 */
using Umbervault.Content.Core.Templates;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.GuildWar.Team;
using Umbervault.Game.GuildWar.Window;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.GuildWar.Team;

/// <summary>
/// The attacker and defender editors, the bench beside the team, and the filed squad's read-only panel. A window is
/// as wide as its lists, so no list squeezes its cards and with them the member's name.
/// </summary>
public static class EditorTemplates
{
    [Template(GuildWarView.AttackerEditPath)]
    static SceneObject AttackerEdit()
    {
        // The width is the sum of the content: two lists, the gap between them and the padding at
        // both sides. A list added to the row must be added there too.
        var window = Window<AttackerEditView>(Text.GuildWarAttackers, view =>
        {
            var done = PrimaryButton(Text.WarDone).Bind(out view.settingButton);
            view.settingLabel = done.GetComponentInChildren<Label>();
            // Only the attackers are counted. Members returns null as the bench's count, so that
            // value is dropped.
            var lists = Row(
                    WarLists.Members(Text.WarBench, Text.WarNoBench, out var bench, out _),
                    WarLists.Members(Text.GuildWarAttackers, Text.WarNoAttackers, out var attackers, out var amount, counted: true))
                .Gap(Spacing.Wide).Grow();
            (view.notConfiguredGrid, view.attackerGrid, view.memberAmountLabel) = (bench, attackers, amount);
            return Column(TipRoom(Spacing.Wide), lists, done).Gap(Spacing.Wide);
        }, out var bound, 2 * WarLists.ListWidth + Spacing.Wide + 2 * Spacing.Padding, 560);
        bound.backButton = WarPieces.CloseOf(window);
        KeepTipBand(window);
        return window;
    }

    [Template(GuildWarView.DefenderEditPath)]
    static SceneObject DefenderEdit()
    {
        // Three columns make two gaps, so the width is the drawing, two lists with one gap each,
        // and the padding at both sides.
        var window = Window<DefenderEditView>(Text.WarDefenders, view =>
        {
            var done = PrimaryButton(Text.WarDone).Bind(out view.settingButton);
            view.settingLabel = done.GetComponentInChildren<Label>();
            var formation = Make.Object("FormationRoot");
            // The root is empty here, so the box holds the drawing's 300 by 240 pixels open in the
            // layout. It takes its size from FormationTemplates and follows any change there.
            Make.Box(formation, FormationTemplates.DrawingWidth, FormationTemplates.DrawingHeight);
            view.formationRoot = formation.Transform;
            // The info button is in view from the start, while the change button begins hidden.
            var side = Column(
                    formation,
                    Row(SecondaryButton(Text.GuildWarFormationTitle).Bind(out view.formationInfoButton),
                        SecondaryButton(Text.WarChangeFormation).Bind(out view.formationChangeButton).Hidden()).Gap(Spacing.Gap))
                .Gap(Spacing.Wide);
            // The drawing's column comes first and is not made to grow here; the bench and the
            // defenders follow, with only the defenders counted.
            var lists = Row(
                    side,
                    WarLists.Members(Text.WarBench, Text.WarNoBench, out var bench, out _),
                    WarLists.Members(Text.WarDefenders, Text.WarNoDefenders, out var defenders, out var amount, counted: true))
                .Gap(Spacing.Wide).Grow();
            (view.notConfiguredGrid, view.defenderGrid, view.memberAmountLabel) = (bench, defenders, amount);
            return Column(TipRoom(Spacing.Wide), lists, done).Gap(Spacing.Wide);
        }, out var bound, FormationTemplates.DrawingWidth + 2 * (WarLists.ListWidth + Spacing.Wide) + 2 * Spacing.Padding, 580);
        bound.backButton = WarPieces.CloseOf(window);
        KeepTipBand(window);
        return window;
    }

    [Template(GuildWarView.TeamBrowsePath)]
    static SceneObject Squads()
    {
        var window = Window<TeamBrowseView>(Text.WarSquadTitle, view =>
        {
            // The grids go straight into the view's fields, and both counts are dropped since
            // neither list asks for one.
            return Row(
                    WarLists.Members(Text.GuildWarAttackers, Text.WarNoAttackers, out view.atkGrid!, out _),
                    WarLists.Members(Text.WarDefenders, Text.WarNoDefenders, out view.defGrid!, out _))
                .Gap(Spacing.Wide).Grow();
        }, out var bound, 760, 540);
        bound.backButton = WarPieces.CloseOf(window);
        // Hidden until its squads have come: the main screen shows it with the answer.
        window.SetActive(false);
        return window;
    }
}
