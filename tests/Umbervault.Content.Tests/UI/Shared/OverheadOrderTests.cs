using Umbervault.Content.Tests.UI.Kit;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Content.UI.Shared;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.UI.Overhead;
using ContentTemplates = Umbervault.Content.Core.Templates.Templates;

namespace Umbervault.Content.Tests.UI.Shared;

/// <summary>
/// A building's timer reads whole over what floats over the units standing at the building: a challenger's bubble
/// or a unit's bar shown in the same panel, whichever was made first, draws under every part of the timer.
/// </summary>
[Collection(nameof(Check.CleanEngine))]
public sealed class OverheadOrderTests : KitScene
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_timer_draws_over_a_units_bubble_and_bar_at_the_same_spot(bool timerFirst)
    {
        var panel = Show(new SceneObject("Panel3D"));
        panel.AddComponent<Panel>();
        SceneObject Add(string path) => UiTools.AddChild(panel, ContentTemplates.Get(path)!);
        var timer = timerFirst ? Add(UI3DManager.TimerPath) : null;
        Add(BubbleTemplates.BraveBubblePath);
        Add(OverheadTemplates.ManBloodPath).GetComponent<HpUIView>()!.UpdateView(0.5f);
        timer ??= Add(UI3DManager.TimerPath);
        timer.GetComponent<TimeUIView>()!.UpdateView(0, 30, 60);

        var list = UiDrawList.Build();
        var sprites = list.Commands.Where(c => c.Kind == UiDrawKind.Quad).Select(c => list.Quads[c.Index].Sprite).ToList();
        int back = sprites.IndexOf(KitSprites.Pill), bubble = sprites.LastIndexOf(OverheadSprites.Bubble), bar = sprites.IndexOf(KitSprites.BarTrack);
        Assert.True(bubble >= 0 && back >= 0, $"drawn: {string.Join(", ", sprites)}");
        Assert.True(back > bubble, $"the timer's back is drawn at {back}, under the challenger's bubble at {bubble}");
        // The bar's track comes before the timer's own track, which stands after its back.
        Assert.True(bar >= 0 && bar < back, $"the unit's bar is drawn at {bar}, over the timer's back at {back}");
    }
}
