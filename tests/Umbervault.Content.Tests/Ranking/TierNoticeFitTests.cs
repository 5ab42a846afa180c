using Umbervault.Content.Tests.UI.Kit;
using Umbervault.Content.UI.Kit.Parts;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Game.Ranking.Trophy;
using ContentTemplates = Umbervault.Content.Core.Templates.Templates;

namespace Umbervault.Content.Tests.Ranking;

/// <summary>
/// The notice of a new tier stands its rewards and its two buttons in the middle of the window, under the tier's
/// name, and the window ends under its buttons rather than over an empty band.
/// </summary>
[Collection(nameof(Check.CleanEngine))]
public sealed class TierNoticeFitTests : KitScene
{
    [Fact]
    public void The_rewards_and_buttons_stand_centred_with_no_empty_band_under_them()
    {
        var window = Show(ContentTemplates.Get(DemonClassChangeUIView.PrefabPath)!);
        var view = window.GetComponent<DemonClassChangeUIView>()!;
        view.rankName!.Text = "Crawler II";
        (view.goldBonus!.Text, view.stoneBonus!.Text, view.soulBonus!.Text) = ("4,000", "4,000", "600");
        for (int i = 0; i < 4; i++) GameLoop.Tick();

        var frame = RectOf(window.GetComponent<KitWindow>()!.Frame!.SceneObject);
        foreach (var (what, row) in new[] { ("rewards", RowOf(view.goldBonus, view.soulBonus)), ("buttons", RowOf(view.shareBtn!, view.continueButton!)) })
        {
            var shown = row.Children.Where(c => c.SceneObject.ActiveSelf).Select(c => RectOf(c.SceneObject)).ToList();
            float middle = (shown.Min(r => r.X) + shown.Max(r => r.XMax)) / 2;
            Assert.True(Math.Abs(middle - frame.Center.X) <= 2, $"the {what} stand {middle - frame.Center.X:0} off the middle of the window {frame}");
        }
        var buttons = RectOf(view.continueButton!.SceneObject);
        Assert.True(buttons.Y - frame.Y <= Spacing.Padding + Spacing.Wide, $"an empty band of {buttons.Y - frame.Y} under the buttons in {frame}");
        Assert.True(RectOf(view.rankUpObject!).YMax <= frame.YMax - Spacing.Padding + 1, $"the title stands inside the window {frame}");
    }

    /// <summary>The row that holds both parts: the nearest object over the first that is also over the last.</summary>
    static Transform RowOf(Component first, Component last)
    {
        for (var at = first.Transform.Parent; at is not null; at = at.Parent)
            for (var up = last.Transform.Parent; up is not null; up = up.Parent)
                if (up == at) return at;
        throw new InvalidOperationException("the two parts share no row");
    }
}
