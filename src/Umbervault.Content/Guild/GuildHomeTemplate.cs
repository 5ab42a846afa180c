using Umbervault.Content.Core.Templates;
using Umbervault.Content.Ranking;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Theme;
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
        var window = Window<InfoMainView>(Text.GuildWindowTitle, view =>
        {
            return Row(About(view).Size(470), Halls(view).Grow())
                .Arrange(MainAlign.Start, CrossAlign.Stretch).Gap(Spacing.Padding);
        }, out var bound, GuildPieces.PageWidth, GuildPieces.PageHeight);
        bound.backButton = GuildPieces.CloseOf(window);
        return window;
    }

    static SceneObject About(InfoMainView view)
    {
        var heading = Row(
                Picture("Flag_01", 72).Bind(out view.guildFlagSprite),
                Column(RankingPieces.Line(out view.guildNameLabel!, 340, KitFonts.Heading, KitColors.TitleGold),
                    Row(Note(Text.GuildLevel), RankingPieces.Line(out view.guildLevelLabel!, 40, KitFonts.Body), ProgressBar().Bind(out view.guildExp).Size(180))
                        .Gap(Spacing.Gap)).Arrange(MainAlign.Center, CrossAlign.Start).Gap(4))
            .Gap(Spacing.Wide);
        var description = TextInput(Text.GuildDescription, 120).Bind(out view.introductionInput);
        view.instructionLabel = view.introductionInput!.Label;
        return Column(
                heading,
                Divider(),
                GuildPieces.Value(Text.GuildCrowns, out view.crownAmountLabel!),
                GuildPieces.Value(Text.GuildMasterLabel, out view.masterNameLabel!),
                GuildPieces.Value(Text.GuildMemberCount, out view.memberAmountLabel!),
                GuildPieces.Value(Text.GuildLanguage, out view.languageLabel!, 180, GuildPieces.Small(Text.GuildEdit).Bind(out view.languageButton)),
                GuildPieces.Value(Text.GuildTrophyLimit, out view.thresholdLabel!, 180, GuildPieces.Small(Text.GuildEdit).Bind(out view.thresholdButton)),
                Row(GuildPieces.Small(Text.GuildFlag).Bind(out view.changeFlagButton), GuildPieces.Small(Text.RenameTitle).Bind(out view.editNameButton), Spacer()).Gap(Spacing.Gap),
                Row(Note(Text.GuildDescription), Spacer()),
                Row(description.Grow(), GuildPieces.Small(Text.GuildEdit).Bind(out view.editIntroductionButton)).Gap(Spacing.Gap),
                Spacer(),
                Row(SecondaryButton(Text.GuildLeave).Bind(out view.quitGuildButton), Spacer()))
            .Arrange(MainAlign.Start, CrossAlign.Stretch).Gap(Spacing.Gap);
    }

    static SceneObject Halls(InfoMainView view)
    {
        var intent = Row(Note(Text.GuildWarIntent),
                SecondaryButton(Text.GuildIntentAttack).Bind(out view.attackedButton),
                SecondaryButton(Text.GuildIntentDefend).Bind(out view.defenceButton),
                SecondaryButton(Text.GuildIntentSitOut).Bind(out view.notParticipateButton))
            .Named("FightExpect").Gap(Spacing.Wide);
        view.fightExpectObject = intent;
        var halls = Column(
                intent,
                Divider(),
                Row(PrimaryButton(Text.GuildMembersTitle).Bind(out view.memberButton),
                    GuildPieces.Dotted(SecondaryButton(Text.GuildApplicants), out view.checkNewIcon).Bind(out view.checkButton)).Gap(Spacing.Wide),
                Row(GuildPieces.Dotted(SecondaryButton(Text.GuildRevenge), out view.revengeNewIcon).Bind(out view.revengeButton),
                    GuildPieces.Dotted(SecondaryButton(Text.GuildHelp), out view.supportNewIcon).Bind(out view.supportButton),
                    SecondaryButton(Text.GuildReinforce).Bind(out view.reinforcementButton)).Gap(Spacing.Wide),
                Row(SecondaryButton(Text.GuildMine).Bind(out view.mineButton),
                    SecondaryButton(Text.GuildTreasury).Bind(out view.treasuryButton),
                    SecondaryButton(Text.GuildPrivileges).Bind(out view.guildPrivilegeButton)).Gap(Spacing.Wide),
                Row(SecondaryButton(Text.GuildWarButton).Bind(out view.guildWarButton),
                    SecondaryButton(Text.GuildArena).Bind(out view.guildAreanButton)).Gap(Spacing.Wide),
                Spacer())
            .Arrange(MainAlign.Start, CrossAlign.Start).Gap(Spacing.Wide);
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
}
