using Umbervault.Content.Core.Templates;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.GuildWar.Window;
using Umbervault.Game.GuildWar.Window.Settlement;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.GuildWar;

/// <summary>The settlement screen of the peace phase and the waiting panel of the settling phases; both hidden when made.</summary>
public static class SettlementTemplates
{
    [Template(GuildWarView.SettlementPath)]
    static SceneObject Settlement()
    {
        var window = Window<SettlementView>(Text.GuildWarSettlementTitle, view =>
        {
            var result = Column(
                    WarPieces.Outcome(out view.victoryObject, out view.defeatObject, out view.tieObject, KitFonts.Title),
                    Row(Picture(WarPieces.Crown, Spacing.Icon), WarPieces.Line(out view.crown, 64, KitFonts.Title, KitColors.Gold)).Gap(4),
                    Note(Text.GuildWarCrownsWon))
                .Gap(Spacing.Unit);
            // The page holder stretches the row across the window; the two guilds and the outcome stand centred in it.
            var fought = Row(Guild(out view.left), result, Guild(out view.right)).Named("Participate").Gap(3 * Spacing.Unit)
                .Arrange(MainAlign.Center);
            var absent = Paragraph(Text.GuildWarNoPart, TextAlignment.Center).Named("NotParticipate");
            view.participateObject = fought;
            view.notParticipateObject = absent;
            return Column(
                    Pages(fought, absent),
                    Spacer(),
                    Note(default, KitFonts.Body).Bind(out view.nextApplicationTime),
                    WarPieces.ScreenButtons(out view.battleRecordButton, out view.instructionButton))
                .Gap(Spacing.Wide);
        }, out var bound, 860, 336);
        bound.closeButton = WarPieces.CloseOf(window);
        window.SetActive(false);
        return window;
    }

    static SceneObject Guild(out SettlementGuildView guild)
    {
        var column = Column(WarPieces.Flag(out var flag, 96), WarPieces.Line(out var name, 250, KitFonts.Heading, alignment: TextAlignment.Center)).Gap(Spacing.Unit);
        guild = column.AddComponent<SettlementGuildView>();
        (guild.portrait, guild.guildName) = (flag, name);
        return column;
    }

    [Template(GuildWarView.WaitingSettlementPath)]
    static SceneObject Waiting()
    {
        // As tall as the crown, the note, the countdown and the buttons with a section's gap between them, so no
        // empty band stands over the buttons.
        var window = Window<WaitingSettlementView>(Text.GuildWarWaitingTitle, view =>
        {
            return Column(
                    Picture(WarPieces.Crown, 80),
                    Paragraph(Text.GuildWarWaitingNote, TextAlignment.Center),
                    Title(default, KitFonts.Heading).Bind(out view.countDownLabel),
                    Spacer(),
                    WarPieces.ScreenButtons(out view.recordButton, out view.instructionButton))
                .Gap(Spacing.Wide);
        }, out var bound, 640, 312);
        bound.closeButton = WarPieces.CloseOf(window);
        window.SetActive(false);
        return window;
    }
}
