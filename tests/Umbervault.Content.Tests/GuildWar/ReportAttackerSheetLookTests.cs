/*
 * Opens the attackers' sheet on the report with two attackers, fills every attack slot with a
 * defender and three stars, and measures each slot once the sheet has had time to open. Text is
 * checked for being cut or shrunk first, then for its place beside the stars and inside the sheet.
 */
using Umbervault.Content.Tests.UI.Kit;
using Umbervault.Engine.Runtime;
using Umbervault.Game.GuildWar.Window;
using Umbervault.Game.GuildWar.Window.Report;
using Umbervault.Protocol.Messages.Guild;
using ContentTemplates = Umbervault.Content.Core.Templates.Templates;

namespace Umbervault.Content.Tests.GuildWar;

/// <summary>
/// The attackers' sheet open on the report names every defender an attacker hit whole, its place and name, with the
/// stars won beside it, inside the sheet.
/// </summary>
[Collection(nameof(Check.CleanEngine))]
public sealed class ReportAttackerSheetLookTests : KitScene
{
    [Fact]
    public void Each_attack_on_the_sheet_names_its_defender_whole_beside_its_stars()
    {
        var panel = Show(ContentTemplates.Get(GuildWarView.BattleReportPath)!).GetComponent<GuildWarBattleReportView>()!;
        var board = panel.leftAttackerBoard!;
        board.SetAttackers([new GuildMember { userId = "a", userName = "Lord Murkgnash" }, new GuildMember { userId = "b", userName = "Grimclaw" }]);
        foreach (var line in board.guildWarBattleReportAttackerItems!)
            for (int i = 0; i < line.attackTimes.Length; i++)
            {
                line.attackTimes[i].SetUsed(true);
                // The first slot of each line gets one name and the later ones another, so
                // different texts are measured on the same line.
                line.attackTimes[i].SetDefenderTag(i == 0 ? "2-2.Lady Venomgrin" : "3-1.Madam Grimhook");
                line.attackTimes[i].SetStar(3);
            }
        board.SetIn(true);
        // The sheet is given 30 ticks after SetIn, so that it is measured open and not on its way.
        for (int i = 0; i < 30; i++) GameLoop.Tick();

        var sheet = RectOf(board.Transform.Find("Sheet")!.SceneObject);
        foreach (var slot in board.guildWarBattleReportAttackerItems.SelectMany(l => l.attackTimes))
        {
            var tag = slot.defenderTag!;
            // The laid-out lines joined together must give back the full text, so a dropped or
            // shortened part shows as a difference.
            Assert.Equal(tag.Text, string.Concat(tag.Block.Lines.Select(l => l.Text)));
            // Fitting by shrinking doesn't count: the size used in the layout must not fall below
            // the size the label asks for.
            Assert.True(tag.Block.FontSize >= tag.FontSize, $"\"{tag.Text}\" shrinks to {tag.Block.FontSize} from {tag.FontSize}");
            var (words, stars) = (RectOf(tag.SceneObject), RectOf(slot.guildWarStarsView!.SceneObject));
            Assert.True(words.XMax <= stars.X, $"\"{tag.Text}\" {words} runs into its stars {stars}");
            // With the words ending before the stars, the left edge of the words and the right
            // edge of the stars are enough to place the pair.
            Assert.True(sheet.X <= words.X && stars.XMax <= sheet.XMax, $"\"{tag.Text}\" and its stars {words}, {stars} stand inside the sheet {sheet}");
        }
    }
}
