using System.Numerics;
using Umbervault.Content.Tests.UI.Kit;
using Umbervault.Content.UI.Shared;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.UI.Overhead;
using ContentTemplates = Umbervault.Content.Core.Templates.Templates;

namespace Umbervault.Content.Tests.UI.Shared;

/// <summary>A challenger's bubble behind a building's timer fades out, so no rim of it shows round the timer, and comes back once clear.</summary>
[Collection(nameof(Check.CleanEngine))]
public sealed class BubbleGivesWayTests : KitScene
{
    [Fact]
    public void A_challenger_s_bubble_fades_behind_a_timer_and_returns_when_it_walks_clear()
    {
        var view = new SceneObject("Main Camera") { Tag = "MainCamera" };
        view.AddComponent<Camera>();
        var panel = Show(new SceneObject("Panel3D"));
        panel.AddComponent<Panel>();
        // Over the dungeon, a few metres in front of the camera at the interface layer's small scale.
        panel.Transform.Position = new Vector3(0, 0, 20);
        panel.Transform.LocalScale = new Vector3(0.02f, 0.02f, 0.02f);
        var timer = UiTools.AddChild(panel, ContentTemplates.Get(UI3DManager.TimerPath)!);
        timer.GetComponent<TimeUIView>()!.UpdateView(0, 30, 60);
        var bubble = UiTools.AddChild(panel, ContentTemplates.Get(BubbleTemplates.BraveBubblePath)!);
        var look = bubble.Transform.Find("Bubble")!.SceneObject.GetComponent<Sprite>()!;
        var face = bubble.Transform.Find("Bubble/Face1")!.SceneObject.GetComponent<Sprite>()!;

        for (int i = 0; i < 30; i++) GameLoop.Tick();
        Assert.Equal(0, look.FinalAlpha);
        Assert.Equal(0, face.FinalAlpha);

        bubble.Transform.LocalPosition = new Vector3(400, 0, 0);
        for (int i = 0; i < 30; i++) GameLoop.Tick();
        Assert.Equal(1, look.FinalAlpha);
    }
}
