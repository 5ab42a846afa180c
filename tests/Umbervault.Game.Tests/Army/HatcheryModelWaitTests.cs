/*
 * Checks when a hatchery view puts its demon under the holder and what becomes of the model's
 * particle effects. Both tests add a view, run a frame, call LoadDemoPrefab and then step frames
 * by hand, since the load finishes over several frames. The constructor prepares the overlay and
 * the De003_1 template that each load relies on.
 */
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Army.Hatchery;
using Umbervault.Game.Core.UI;
using Umbervault.Game.Tests.Core;

namespace Umbervault.Game.Tests.Army;

/// <summary>A hatchery view stands its demon once the wait overlay has faded in, then lets the overlay go.</summary>
public sealed class HatcheryModelWaitTests : CoreTest
{
    public HatcheryModelWaitTests()
    {
        FileWaitOverlay();
        Template("Role/De003/De003_1");
    }

    static Transform HolderOf(HatcheryViewBase view)
    {
        var holder = new SceneObject("Holder").Transform;
        holder.SetParent(view.Transform);
        return holder;
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_demon_stands_after_the_overlay_has_come_up_hidden_when_it_was_hidden_meanwhile(bool hiddenMeanwhile, bool seen)
    {
        var view = new SceneObject("Garrison").AddComponent<HatcheryStationedView>();
        var holder = view.devilTrans = HolderOf(view);
        Frames(1);

        view.LoadDemoPrefab("De003_1", holder, null);
        if (hiddenMeanwhile) view.IsShowDemon(false);
        // No frame has run since the load began, so the hide above reaches the view before there
        // is a model to switch off.
        Assert.Equal(0, holder.ChildCount);

        Frames(10);
        // The finished model must take on the visibility last asked for: hidden meanwhile gives
        // (1, false), otherwise (1, true).
        Assert.Equal((1, seen), (holder.ChildCount, holder.GetChild(0).SceneObject.ActiveSelf));
        Frames(10);
        Assert.Equal(0f, NetworkLoading.instance!.GetComponent<Widget>()!.Alpha);
    }

    [Fact]
    public void The_demon_s_effects_go_dark_and_come_back_and_a_cleared_model_takes_its_effects_with_it()
    {
        var view = new SceneObject("Progress").AddComponent<HatcherySettingView>();
        var holder = view.devilTrans = HolderOf(view);
        Frames(1);
        view.LoadDemoPrefab("De003_1", holder, null);
        Frames(10);
        // The glow joins the model after loading, so a particle list gathered during the load
        // would miss it.
        var glow = new SceneObject("Glow");
        glow.AddComponent<ParticleSystem>();
        glow.Transform.SetParent(holder.GetChild(0));

        view.SetDemonRender(false);
        Assert.False(glow.ActiveSelf);
        view.SetDemonRender(true);
        Assert.True(glow.ActiveSelf);

        view.ClearDemon();
        Assert.Null(view.demonParticles);
    }
}
