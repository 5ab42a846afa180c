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
        var controller = new AnimatorController("Window");
        controller.AddParameter(HatcheryUIView.OutTrigger, AnimatorParameterType.Trigger);
        var idle = controller.AddState(HatcheryUIView.IdleState, new AnimationClip(HatcheryUIView.IdleState) { Loop = true, Length = 1 });
        var going = controller.AddState(HatcheryUIView.OutState, new AnimationClip(HatcheryUIView.OutState) { Length = 0.3f }).Then(idle);
        controller.AddAnyStateTransition(going).When(HatcheryUIView.OutTrigger);
        controller.DefaultState = idle;
        view.panelAnimator = root.AddComponent<Animator>();
        view.panelAnimator.Controller = controller;
        int closed = 0;
        view.SetCloseAction(() => closed++);
        Frames(2);

        view.closeButton.OnClick.Invoke();
        view.closeButton.OnClick.Invoke();
        Frames(4);
        Assert.Equal(0, closed);
        Frames(12);
        Assert.Equal(1, closed);
        Frames(10);
        Assert.Equal(1, closed);
    }
}
