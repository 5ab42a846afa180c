using Umbervault.Content.Tests.UI.Kit;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Guild.Reinforce;
using ContentTemplates = Umbervault.Content.Core.Templates.Templates;

namespace Umbervault.Content.Tests.Guild;

/// <summary>
/// The reinforcement request list's honor line: nothing gives it figures yet, so its headings wait hidden for them,
/// and each shows with its figure once given one.
/// </summary>
[Collection(nameof(Check.CleanEngine))]
public sealed class ReinforceListTests : KitScene
{
    [Fact]
    public void Today_s_honor_and_its_reset_show_only_with_their_figures()
    {
        var window = Show(ContentTemplates.Get(GuildReinforcementPanel.PanelPath)!);
        var view = window.GetComponent<ReinforcementListView>()!;
        var ui = view.uI!;
        Label honor = ui.infoContentLLabel!, most = ui.infoContentRLabel!, reset = ui.infoTimeLabel!;
        static SceneObject Line(Label figure) => figure.Transform.Parent!.SceneObject;
        Assert.False(Line(honor).ActiveSelf, "no honor heading without its figure");
        Assert.False(Line(reset).ActiveSelf, "no reset heading without its time");

        view.SetHonorLabel(40, 120);
        for (int i = 0; i < 3; i++) GameLoop.Tick();
        Assert.True(Line(honor).ActiveInHierarchy);
        Assert.Equal(("40", "/120"), (honor.Text, most.Text));
        Assert.False(Line(reset).ActiveSelf, "the reset waits for its own time");

        view.SetTimeLabel(2 * 3600);
        for (int i = 0; i < 3; i++) GameLoop.Tick();
        Assert.True(Line(reset).ActiveInHierarchy);
        Assert.NotEqual("", reset.Text);
        // Both figures stand on the page's top line, apart and inside it.
        Engine.Maths.Rect whole = RectOf(ui.SceneObject), left = RectOf(most.SceneObject), right = RectOf(reset.SceneObject);
        Assert.True(left.Width > 0 && right.Width > 0 && left.XMax < right.X, $"{left} before {right}");
        Assert.True(whole.X <= left.X && right.XMax <= whole.XMax, $"{left} and {right} inside {whole}");
    }
}
