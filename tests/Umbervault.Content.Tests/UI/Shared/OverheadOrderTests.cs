using Umbervault.Content.Tests.UI.Kit;
using Umbervault.Content.Tutorial;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Content.UI.Shared;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Tutorial;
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

    /// <summary>The tutorial's pointer at an upgrading building stands whole over the building's timer.</summary>
    [Fact]
    public void The_tutorials_pointer_in_the_dungeon_draws_over_a_buildings_timer()
    {
        var panel = Show(new SceneObject("Panel3D"));
        panel.AddComponent<Panel>();
        new SceneObject("MainGameController").AddComponent<MainGameView>().panel3D = panel.Transform;
        UiTools.AddChild(panel, ContentTemplates.Get(UI3DManager.TimerPath)!).GetComponent<TimeUIView>()!.UpdateView(0, 30, 60);
        var teach = Show(ContentTemplates.Get(MainGameView.TeachLayerPath)!).GetComponent<TeachUIView>()!;
        teach.gbFinger3D!.SetActive(true);
        GameLoop.Tick();

        var list = UiDrawList.Build();
        var sprites = list.Commands.Where(c => c.Kind == UiDrawKind.Quad).Select(c => list.Quads[c.Index].Sprite).ToList();
        int back = sprites.IndexOf(KitSprites.Pill), pointer = sprites.LastIndexOf(TeachSprites.Pointer);
        Assert.True(back >= 0 && pointer >= 0, $"drawn: {string.Join(", ", sprites)}");
        Assert.True(pointer > back, $"the pointer is drawn at {pointer}, under the timer's back at {back}");
    }
}
