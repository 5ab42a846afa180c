using Umbervault.Content.Core.Templates;
using Umbervault.Content.Hud;
using Umbervault.Content.Hud.Battle;
using Umbervault.Content.Ranking;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Parts;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Content.UI.Shared;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.Guild.Controller;
using Umbervault.Game.Guild.Home;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.Guild;

/// <summary>
/// A guild's page: on the left who the guild is (flag, name, level, crowns, master, members, language, threshold,
/// description), on the right the member's war intent and the ways into the guild's halls.
/// </summary>
public static class GuildHomeTemplate
{
    [Template(GuildMainView.InfoMainPath)]
    static SceneObject InfoMain()
    {
        SceneObject? foot = null, halls = null;
        HallGrid? grid = null;
        var window = Window<InfoMainView>(Text.GuildWindowTitle, view =>
        {
            var about = About(view, out foot);
            halls = Halls(view, out grid);
            return Row(about.Size(AboutWidth), halls.Grow())
                .Arrange(MainAlign.Start, CrossAlign.Stretch).Gap(Spacing.Padding);
        }, out var bound, GuildPieces.PageWidth, GuildPieces.PageHeight);
        bound.backButton = GuildPieces.CloseOf(window);
        var fit = window.AddComponent<GuildPageFit>();
        (fit.Frame, fit.Wide, fit.Narrow) = (window.GetComponent<KitWindow>()!.Frame!.SceneObject, GuildPieces.PageWidth, AboutWidth + 2 * Spacing.Padding);
        (fit.Halls, fit.Above, fit.Members, fit.Home, fit.Foot) = (halls, grid!.Above, bound.memberButton!.SceneObject, grid.Rows[0], foot);
        fit.Rows.AddRange(grid.Rows);
        return window;
    }

    /// <summary>The level bar with the experience written on it, so an empty bar still reads as a bar.</summary>
    static SceneObject ExpBar(InfoMainView view)
    {
        var bar = ProgressBar().Bind(out view.guildExp);
        var words = Make.Child(bar, "Exp");
        view.guildExpLabel = Make.Words(words, Ui.Words(""), KitFonts.Small, KitColors.Parchment, bold: true);
        view.guildExpLabel.Effect = LabelEffect.Outline;
        view.guildExpLabel.EffectColor = KitColors.Shadow;
        view.guildExpLabel.Depth = 3;
        return bar;
    }

    const int AboutWidth = 470;

    // Wide enough for the longest of the flag's, rename's and leave's names in either language; three of them and
    // their gaps still fit the information's width.
    const int FootWidth = 18 * Spacing.Unit;

    static SceneObject About(InfoMainView view, out SceneObject foot)
    {
        var heading = Row(
                Picture("Flag_01", 72).Bind(out view.guildFlagSprite),
                Column(RankingPieces.Line(out view.guildNameLabel!, 340, KitFonts.Heading, KitColors.TitleGold),
                    Row(Note(Text.GuildLevel), RankingPieces.Line(out view.guildLevelLabel!, 40, KitFonts.Body), ExpBar(view).Size(180))
                        .Gap(Spacing.Gap)).Arrange(MainAlign.Center, CrossAlign.Start).Gap(4))
            .Gap(Spacing.Wide);
        // A description runs to three lines, so the box holds three and wraps the words. The box reaches down to the
        // page's foot, and the words stand at its top.
        var description = TextInput(Text.GuildDescription, 120).Bind(out view.introductionInput).Size(0, DescriptionHeight);
        view.instructionLabel = view.introductionInput!.Label;
        view.instructionLabel!.MaxLineCount = 3;
        view.instructionLabel.BottomAnchor = new WidgetAnchor(description.Transform, 1, -(DescriptionHeight - Spacing.Unit));
        // The foot's three actions stand alike, whatever their names' lengths.
        foot = Row(GuildPieces.Small(Text.GuildFlag).Bind(out view.changeFlagButton).Size(FootWidth, GuildPieces.SmallHeight),
            GuildPieces.Small(Text.RenameTitle).Bind(out view.editNameButton).Size(FootWidth, GuildPieces.SmallHeight), Spacer(),
            DangerButton(Text.GuildLeave).Bind(out view.quitGuildButton).Size(FootWidth, GuildPieces.SmallHeight)).Gap(Spacing.Gap);
        return Column(
                heading,
                Divider(),
                GuildPieces.Value(Text.GuildCrowns, out view.crownAmountLabel!),
                GuildPieces.Value(Text.GuildMasterLabel, out view.masterNameLabel!),
                GuildPieces.Value(Text.GuildMemberCount, out view.memberAmountLabel!),
                GuildPieces.Value(Text.GuildLanguage, out view.languageLabel!, 180, GuildPieces.Small(Text.GuildEdit).Bind(out view.languageButton)),
                GuildPieces.Value(Text.GuildTrophyLimit, out view.thresholdLabel!, 180, GuildPieces.Small(Text.GuildEdit).Bind(out view.thresholdButton)),
                Row(Note(Text.GuildDescription), Spacer()),
                Row(description.Grow(), GuildPieces.Small(Text.GuildEdit).Bind(out view.editIntroductionButton).Align(CrossAlign.Start))
                    .Arrange(MainAlign.Start, CrossAlign.Stretch).Gap(Spacing.Gap).Grow(),
                foot)
            .Arrange(MainAlign.Start, CrossAlign.Stretch).Gap(Spacing.Gap);
    }

    static SceneObject Halls(InfoMainView view, out HallGrid grid)
    {
        // The rule under the intent goes with it: another guild's page has no intent, and a rule over nothing.
        var intent = Column(Row(Note(Text.GuildWarIntent),
                    SecondaryButton(Text.GuildIntentAttack).Bind(out view.attackedButton),
                    SecondaryButton(Text.GuildIntentDefend).Bind(out view.defenceButton),
                    SecondaryButton(Text.GuildIntentSitOut).Bind(out view.notParticipateButton)).Gap(Spacing.Wide),
                Divider())
            .Arrange(MainAlign.Start, CrossAlign.Stretch).Named("FightExpect").Gap(Spacing.Wide);
        view.fightExpectObject = intent;
        // The halls stand in a grid of equal tiles, two to a row; a tile the member may not use leaves its place empty,
        // so the grid keeps its shape for visitors and members alike. The rows share the column's height, so the
        // fewer halls of another guild's page reach down it as a member's own do.
        SceneObject[] rows =
        [
            HallRow(PrimaryHall(Text.GuildMembersTitle, "Icon_GuildMemberClass1").Bind(out view.memberButton),
                GuildPieces.Dotted(Hall(Text.GuildApplicants, HudSprites.Mail), out view.checkNewIcon).Bind(out view.checkButton)),
            HallRow(GuildPieces.Dotted(Hall(Text.GuildHelp, HudSprites.Help), out view.supportNewIcon).Bind(out view.supportButton),
                GuildPieces.Dotted(Hall(Text.GuildRevenge, BattleHudSprites.Target), out view.revengeNewIcon).Bind(out view.revengeButton)),
            HallRow(Hall(Text.GuildReinforce, HudSprites.Guard).Bind(out view.reinforcementButton),
                Hall(Text.GuildPrivileges, "Icon_GuildMemberClass3").Bind(out view.guildPrivilegeButton)),
            HallRow(Hall(Text.GuildMine, "Icon_GuildMine01").Bind(out view.mineButton),
                Hall(Text.GuildTreasury, OverheadSprites.GuildBox).Bind(out view.treasuryButton)),
            HallRow(Hall(Text.GuildWarButton, HudSprites.GuildWar).Bind(out view.guildWarButton),
                Hall(Text.GuildArena, BattleHudSprites.Swords).Bind(out view.guildAreanButton)),
        ];
        var halls = Column([intent, .. rows, Spacer()])
            .Arrange(MainAlign.Start, CrossAlign.Stretch).Gap(Spacing.Wide);
        grid = halls.AddComponent<HallGrid>();
        grid.Rows.AddRange(rows);
        (grid.Above, grid.Least, grid.Most) = (intent, HallHeight, HallMost);
        var choice = Card(
                Column(Title(Text.GuildWarIntent),
                    Row(PrimaryButton(Text.GuildIntentAttack).Bind(out view.fightExpectAttackButton),
                        PrimaryButton(Text.GuildIntentDefend).Bind(out view.fightExpectDefenseButton),
                        SecondaryButton(Text.GuildIntentSitOut).Bind(out view.fightExpectNoBattleButton)).Gap(Spacing.Wide),
                    SecondaryButton(Text.ShopCancel).Bind(out view.fightExpectBackButton))
                .Arrange(MainAlign.Center, CrossAlign.Center).Gap(Spacing.Wide))
            .Named("FightExpectPanel");
        view.fightExpectPanel = choice;
        UiTools.AdjustDepth(choice, 40);
        choice.SetActive(false);
        return Pages(halls, Column(choice).Arrange(MainAlign.Start, CrossAlign.Center));
    }

    const int DescriptionHeight = 12 * Spacing.Unit;

    const int HallWidth = 236, HallHeight = 60, HallMost = 14 * Spacing.Unit, HallIcon = 40;

    // Its tiles take the row's height, which the grid sets.
    static SceneObject HallRow(SceneObject left, SceneObject right) =>
        Row(left, right).Arrange(MainAlign.Start, CrossAlign.Stretch).Gap(Spacing.Wide);

    static SceneObject Hall(Caption text, string icon) => Tile(SecondaryButton(text, icon));

    static SceneObject PrimaryHall(Caption text, string icon) => Tile(PrimaryButton(text, icon));

    // A wide button with a large picture before its name, all tiles the same size.
    static SceneObject Tile(SceneObject button)
    {
        button.Size(HallWidth, HallHeight);
        var stack = button.GetComponent<Stack>()!;
        stack.Main = MainAlign.Start;
        stack.Gap = Spacing.Padding;
        if (button.Transform.Find("Icon")?.SceneObject.GetComponent<Sprite>() is { } picture) picture.SetSize(HallIcon, HallIcon);
        return button;
    }
}
