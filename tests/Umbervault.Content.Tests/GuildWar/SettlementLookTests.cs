/*
 * Shows the settlement window from its template with a victory, a crown count, two guild names and
 * a countdown, then checks the arrangement by measured rectangles. All setters run before the loop
 * ticks, because positions are read only once layout has had frames to settle. The checks go from
 * horizontal centring, through side clearance, to the vertical gap above the countdown.
 */
using Umbervault.Content.Tests.UI.Kit;
using Umbervault.Engine.Runtime;
using Umbervault.Game.GuildWar.Window;
using Umbervault.Game.GuildWar.Window.Settlement;
using Umbervault.Protocol.Messages.GuildWar;
using ContentTemplates = Umbervault.Content.Core.Templates.Templates;

namespace Umbervault.Content.Tests.GuildWar;

/// <summary>
/// The peace phase's results: both guilds and the outcome between them stand in the middle of the window, and the
/// countdown to the next sign-up follows them with no empty band between.
/// </summary>
[Collection(nameof(Check.CleanEngine))]
public sealed class SettlementLookTests : KitScene
{
    [Fact]
    public void The_two_guilds_and_the_outcome_stand_centred_in_the_window()
    {
        var view = Show(ContentTemplates.Get(GuildWarView.SettlementPath)!).GetComponent<SettlementView>()!;
        view.Show(true);
        view.SetParticipate(true);
        view.SetOutCome(GuildBattleOutcome.GuildBattleVictory);
        view.SetCrown("88");
        view.left!.SetGuildName("The Damp Cellar");
        view.right!.SetGuildName("The Gnawing Dark");
        view.SetNextApplicationTime("Next sign-up opens in 4m55s");
        for (int i = 0; i < 12; i++) GameLoop.Tick();

        var frame = RectOf(view.GetComponent<Content.UI.Kit.Parts.KitWindow>()!.Frame!.SceneObject);
        var left = RectOf(view.left.SceneObject);
        var right = RectOf(view.right.SceneObject);
        var outcome = RectOf(view.victoryObject!);
        // This is the midpoint of the pair's outer edges, not a width: a left edge at 100 and a
        // right edge at 700 give 400.
        float span = (left.X + right.XMax) / 2;
        Assert.True(MathF.Abs(span - frame.Center.X) <= 2, $"the guilds {left} and {right} stand centred in the window {frame}");
        Assert.True(MathF.Abs(outcome.Center.X - frame.Center.X) <= 2, $"the outcome {outcome} stands in the middle of the window {frame}");
        Assert.True(left.X - frame.X >= 40 && frame.XMax - right.XMax >= 40, $"the guilds {left} and {right} keep clear of the window's sides {frame}");
        var next = RectOf(view.nextApplicationTime!.SceneObject);
        // Y grows upwards, so the guilds' lowest edge is the smaller Y and the countdown's top is
        // YMax. Guilds at 120 and 124 over a top of 100 leave a band of 20; a negative band means
        // they overlap.
        float band = MathF.Min(left.Y, right.Y) - next.YMax;
        Assert.True(band >= 0 && band <= 2 * Content.UI.Kit.Theme.Spacing.Wide, $"a band of {band} between the guilds {left} and the next sign-up {next}");
    }
}
