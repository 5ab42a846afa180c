/*
 * Covers how the hatchery windows close: through an out animation, with a close action that must
 * run once per closing. The tests build a window around the small animator from Going, press its
 * buttons and step frames to look at the state before, during and after the animation. One further
 * test loads the real window template to check the lookup of the close button's touch area.
 */
using Umbervault.Engine.Animation;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Army.Hatchery;

namespace Umbervault.Game.Tests.Army;

public sealed class HatcheryWindowCloseTests : GameTest
{
    [Fact]
    public void The_window_closes_only_once_its_out_animation_has_played_and_come_back_to_rest()
    {
        var root = new SceneObject("Hatchery");
        var view = root.AddComponent<HatcheryUIView>();
        view.closeButton = new SceneObject("Close").AddComponent<Button>();
        view.panelAnimator = Going(root);
        int closed = 0;
        view.SetCloseAction(() => closed++);
        Frames(2);

        view.closeButton.OnClick.Invoke();
        // A second press while the window is already going must not count as a second close.
        view.closeButton.OnClick.Invoke();
        // Four frames still fall inside the 0.3 s out clip, so nothing has closed; twelve more
        // carry the animator through it and back to idle. The last ten show that resting in idle
        // does not close the window again.
        Frames(4);
        Assert.Equal(0, closed);
        Frames(12);
        Assert.Equal(1, closed);
        Frames(10);
        Assert.Equal(1, closed);
    }

    // The tutorial turns the close button's touch area off while it speaks: the window's own, from its template.
    [Fact]
    public void The_close_button_s_touch_area_comes_from_the_window_s_template_and_is_looked_up_once()
    {
        UI.Support.QueuedBoxes.UseTemplates();
        var window = SceneObject.Instantiate(Game.Core.Assets.TemplateAssets.Load(Game.Dungeon.MainGameView.HatcheryPath)!);
        var view = window.GetComponentInChildren<HatcheryUIView>(includeInactive: true)!;
        var touch = view.GetCloseBtnCollider()!;
        Assert.Same(view.closeButton!.SceneObject, touch.SceneObject);

        // With the button gone there is nothing left to look the touch area up from, so getting
        // the same one back proves that it was kept.
        view.closeButton = null;
        Assert.Same(touch, view.GetCloseBtnCollider());
    }

    [Fact]
    public void A_view_hidden_by_its_cost_button_while_going_stays_open_when_it_shows_again()
    {
        // Its buttons are bound when it is first made, so it is made hidden and filled first.
        var root = new SceneObject("UpgradeView");
        root.SetActive(false);
        var view = root.AddComponent<HatcheryUpgradeUIView>();
        view.closeButton = new SceneObject("Close").AddComponent<Button>();
        view.costButton = new SceneObject("Cost").AddComponent<Button>();
        view.panelAnimator = Going(root);
        int started = 0;
        view.SetUpgradeBtnAction(() => started++);
        int closes = 0;
        view.SetCloseAction(() => closes++);
        root.SetActive(true);
        Frames(2);

        view.closeButton.OnClick.Invoke();
        Frames(4);
        // The cost button hides the view in the middle of its out animation. The close action has
        // then run once, and the final total of 2 shows that the interrupted close never adds
        // another.
        view.costButton.OnClick.Invoke();
        Assert.Equal((1, false), (started, root.ActiveSelf));
        Assert.Equal(1, closes);

        view.Show(true);
        // Thirty frames are longer than the out clip, so a close left pending from before the hide
        // would have switched the view off by now.
        Frames(30);
        Assert.True(root.ActiveSelf, "the view shown again stays until its own close");
        view.closeButton.OnClick.Invoke();
        Frames(30);
        Assert.False(root.ActiveSelf, "and its close still plays out");
        Assert.Equal(2, closes);
    }

    /// <summary>
    /// Builds the smallest animator a window can close with: the trigger leads from any state to
    /// the 0.3 s out state, which falls back to the looping idle. State and trigger names come from
    /// HatcheryUIView, so the view and the animator cannot drift apart.
    /// </summary>
    static Animator Going(SceneObject root)
    {
        var controller = new AnimatorController("Window");
        controller.AddParameter(HatcheryUIView.OutTrigger, AnimatorParameterType.Trigger);
        var idle = controller.AddState(HatcheryUIView.IdleState, new AnimationClip(HatcheryUIView.IdleState) { Loop = true, Length = 1 });
        var going = controller.AddState(HatcheryUIView.OutState, new AnimationClip(HatcheryUIView.OutState) { Length = 0.3f }).Then(idle);
        controller.AddAnyStateTransition(going).When(HatcheryUIView.OutTrigger);
        controller.DefaultState = idle;
        var animator = root.AddComponent<Animator>();
        animator.Controller = controller;
        return animator;
    }
}
