/*
 * Builds the battle report from its template, fills one row as a left attack and measures where
 * the two names land on screen. The theory runs once with short names and once with long ones, so
 * both spare room and tight room are tried. Names are set first, then the loop ticks so that
 * layout can settle, and only then are rectangles read.
 */
using Umbervault.Content.Tests.UI.Kit;
using Umbervault.Engine.Runtime;
using Umbervault.Game.GuildWar.Window;
using Umbervault.Game.GuildWar.Window.Report;
using ContentTemplates = Umbervault.Content.Core.Templates.Templates;

namespace Umbervault.Content.Tests.GuildWar;

/// <summary>An attack's row shows long names whole, each at the left edge of its half.</summary>
[Collection(nameof(Check.CleanEngine))]
public sealed class ReportRowLookTests : KitScene
{
    [Theory]
    [InlineData("Murk", "1-1.Imp")]
    [InlineData("Lord Murkgnash the Unwashed of Bile", "12-12.Lady Venomgrin of the Deep Pits")]
    public void A_row_shows_its_attacker_and_defender_whole_at_the_left_of_each_half(string attacker, string defender)
    {
        var panel = Show(ContentTemplates.Get(GuildWarView.BattleReportPath)!).GetComponent<GuildWarBattleReportView>()!;
        var item = panel.CreateReportItem()!;
        item.SetLeftAttack(true);
        item.SetLeftAttack(attacker, 58, 1);
        item.SetRightDefend(defender);
        for (int i = 0; i < 4; i++) GameLoop.Tick();

        var name = item.left!.guildWarBattleReportAttack!.guildMemberName!;
        var tag = item.right!.guildWarBattleReportDefend!.guildMemberTag!;
        foreach (var (label, text, half) in new[] { (name, attacker, item.left), (tag, defender, item.right) })
        {
            var (shown, room) = (RectOf(label.SceneObject), RectOf(half.SceneObject));
            // The lines are joined with no separator, so a name may wrap, but losing a character,
            // even a space at a break, fails.
            Assert.Equal(text, string.Concat(label.Block.Lines.Select(l => l.Text)));
            Assert.True(shown.X >= room.X - 1 && shown.XMax <= room.XMax + 1, $"\"{text}\" {shown} stands inside its half {room}");
            // A short name such as "Murk" centred in a wide half would pass the bounds check
            // above; this one rejects it.
            Assert.True(shown.X - room.X <= 6, $"\"{text}\" {shown} starts at the left of its half {room}");
        }
    }
}
