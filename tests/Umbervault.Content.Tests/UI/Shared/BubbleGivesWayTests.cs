using System.Numerics;
using Umbervault.Content.Tests.UI.Kit;
using Umbervault.Content.UI.Shared;
using Umbervault.Engine.Animation;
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
    SceneObject bubble = null!;

    void Stand()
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
        bubble = UiTools.AddChild(panel, ContentTemplates.Get(BubbleTemplates.BraveBubblePath)!);
    }

    [Fact]
    public void A_challenger_s_bubble_fades_behind_a_timer_and_returns_when_it_walks_clear()
    {
        Stand();
        var look = bubble.Transform.Find("Body/Bubble")!.SceneObject.GetComponent<Sprite>()!;
        var face = bubble.Transform.Find("Body/Bubble/Face1")!.SceneObject.GetComponent<Sprite>()!;
        var gives = bubble.GetComponent<GivesWayToPlates>()!;

        for (int i = 0; i < 30; i++) GameLoop.Tick();
        Assert.Equal(0, look.FinalAlpha);
        Assert.Equal(0, face.FinalAlpha);

        bubble.Transform.LocalPosition = new Vector3(400, 0, 0);
        for (int i = 0; i < 30; i++) GameLoop.Tick();
        Assert.Equal(1, look.FinalAlpha);
        Assert.False(gives.GivingWay);

        // Walked onto the timer again, it gives way from the first frame and is gone within a sixth of a second.
        bubble.Transform.LocalPosition = Vector3.Zero;
        GameLoop.Tick();
        Assert.True(gives.GivingWay);
        Assert.InRange(look.FinalAlpha, 0.01f, 0.99f);
        // Each frame it is as faint as the time since it began giving way says: gone a fade's time after.
        float since = gives.GivingWaySince;
        for (int i = 0; i < 5; i++)
        {
            Assert.Equal(since, gives.GivingWaySince);
            Assert.InRange(look.FinalAlpha, 0, 1 - (Time.UnscaledSeconds - since) / GivesWayToPlates.FadeTime + 1e-3);
            GameLoop.Tick();
        }
        Assert.Equal(0, look.FinalAlpha);
    }

    // A dead challenger's bubble shrinks away and its reward rises from it: the reward is what it draws then, and it
    // gives way to a timer it rises over as the bubble did.
    [Fact]
    public void A_dead_challenger_s_reward_rising_over_a_timer_gives_way()
    {
        Stand();
        bubble.GetComponent<Animator>()!.Enabled = false;
        bubble.Transform.Find("Body/Bubble")!.LocalScale = new Vector3(0, 0, 1);
        var reward = bubble.Transform.Find("Body/Reward")!;
        reward.LocalScale = Vector3.One;
        var view = bubble.GetComponent<Umbervault.Game.Units.View.BraveBubbleView>()!;
        view.Init(new Protocol.Tables.Invasion.ChallengerAppearSetting { gold = 120 }, null);
        view.SetValue(0);
        // The bubble stands below the timer; its reward has risen onto it.
        bubble.Transform.LocalPosition = new Vector3(0, -70, 0);
        reward.LocalPosition = new Vector3(0, 70, 0);
        var icon = view.tranResIcon[0].SceneObject.GetComponent<Sprite>()!;

        for (int i = 0; i < 10; i++) GameLoop.Tick();
        Assert.True(bubble.GetComponent<GivesWayToPlates>()!.GivingWay);
        Assert.Equal(0, icon.FinalAlpha);
    }
}
