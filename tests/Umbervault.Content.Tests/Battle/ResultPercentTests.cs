/*
 * Measures the gap between the destruction figure and its percent sign on the fight's result view,
 * as laid out on screen. The view is taken from the fight template and shown by itself, its damage
 * part is switched on, and the two rectangles are compared after a few ticks.
 */
using Umbervault.Content.Tests.UI.Kit;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Hud;
using Umbervault.Game.Hud.Battle;
using ContentTemplates = Umbervault.Content.Core.Templates.Templates;

namespace Umbervault.Content.Tests.Battle;

[Collection(nameof(Check.CleanEngine))]
public sealed class ResultPercentTests : KitScene
{
    // The result's destruction reads "67%", as the fight's own counter does, not "67 %".
    [Fact]
    public void The_results_destruction_sign_follows_its_figure_without_a_gap()
    {
        var fight = ContentTemplates.Get(FightUIView.PrefabPath)!.GetComponent<FightUIView>()!;
        var result = Show(fight.battleResultView!.SceneObject);
        var damage = result.GetComponentInChildren<DamageUIView>(includeInactive: true)!;
        // Switches on the damage view and each parent up to and including the result, since an
        // object under an inactive parent stays inactive and would not be laid out.
        for (var t = damage.Transform; t is not null && t != result.Transform.Parent; t = t.Parent) t.SceneObject.SetActive(true);
        for (int i = 0; i < 3; i++) GameLoop.Tick();

        // Single also fails the test if there is no percent label or more than one.
        var sign = damage.GetComponentsInChildren<Label>(includeInactive: true).Single(l => l.Text == "%");
        var figure = RectOf(damage.destructionRate!.SceneObject);
        var shown = RectOf(sign.SceneObject);
        // The sign's left edge may lie up to 2 units to either side of the figure's right edge, so
        // an overlap fails as well as a gap.
        Assert.True(Math.Abs(shown.X - figure.XMax) <= 2, $"the sign {shown} stands off the figure {figure}");
    }
}
