/*
 * Checks widget tweens by running them frame by frame on a fresh UiScene and reading back the
 * widget, the transform or the draw list. Most tests get a stopped alpha tween from Fade, start it
 * with a play call and let Tick move it on. Others use the static Begin calls, which start a tween
 * on an object directly. The finish tests rest on a tween turning itself off at its end and then
 * running its finish actions.
 */
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Widgets;
using Umbervault.Engine.Widgets.Tweens;

namespace Umbervault.Engine.Tests.Widgets;

public class TweenTests
{
    /// <summary>
    /// Leaves the tween switched off and rewound to alpha 0, so no time runs until a test calls a
    /// play method.
    /// </summary>
    static TweenAlpha Fade(UiScene ui, float duration = 0.5f)
    {
        var obj = ui.Object("Overlay");
        obj.AddComponent<ColorRect>();
        var tween = obj.AddComponent<TweenAlpha>();
        tween.From = 0;
        tween.To = 1;
        tween.Duration = duration;
        tween.Enabled = false;
        tween.ResetToBeginning();
        return tween;
    }

    [Fact]
    public void Playing_forward_and_back_reaches_each_end_and_finishes_once()
    {
        var ui = new UiScene();
        var tween = Fade(ui);
        var widget = tween.GetComponent<Widget>()!;
        int finished = 0;
        tween.OnFinished.Add(() => finished++);
        tween.PlayForward();
        ui.Tick(8);
        Assert.InRange(widget.Alpha, 0.3f, 0.7f);
        ui.Tick(20);
        Assert.Equal(1f, widget.Alpha);
        Assert.False(tween.Enabled);
        Assert.Equal(1, finished);

        // At the end of a forward run Toggle turns the direction round and starts the tween again,
        // so the finish action runs a second time.
        tween.Toggle();
        Assert.Equal(TweenDirection.Reverse, tween.Direction);
        ui.Tick(20);
        Assert.Equal(0f, widget.Alpha);
        Assert.Equal(2, finished);
    }

    /// <summary>
    /// The first PlayReverse starts at the beginning, so it ends within two frames with no action
    /// attached. The second has no distance to cover but must still finish and run its actions.
    /// Taking "a" off the list as it runs must not make the loop skip "b".
    /// </summary>
    [Fact]
    public void One_shot_actions_run_once_each_and_all_of_them_even_when_already_at_the_end()
    {
        var ui = new UiScene();
        var tween = Fade(ui, duration: 0.2f);
        var ran = new List<string>();
        tween.PlayReverse();
        ui.Tick(2);
        Assert.False(tween.Enabled);

        tween.AddOnFinished(() => ran.Add("a"), oneShot: true);
        tween.AddOnFinished(() => ran.Add("b"), oneShot: true);
        tween.AddOnFinished(() => ran.Add("kept"));
        tween.PlayReverse();
        ui.Tick();
        Assert.Equal(["a", "b", "kept"], ran);

        tween.PlayForward();
        ui.Tick(10);
        Assert.Equal(["a", "b", "kept", "kept"], ran);
    }

    [Fact]
    public void A_tween_can_restart_inside_its_finish_event()
    {
        var ui = new UiScene();
        var tween = Fade(ui, duration: 0.2f);
        int rounds = 0;
        tween.OnFinished.Add(() =>
        {
            // Rounds 1 and 2 restart the tween and round 3 returns, so it ends switched off. The
            // restart must outlast the tween's own switching off, or the count would stop at 1.
            if (++rounds >= 3) return;
            Tweener.Current!.ResetToBeginning();
            Tweener.Current.PlayForward();
        });
        tween.PlayForward();
        ui.Tick(30);
        Assert.Equal(3, rounds);
        Assert.False(tween.Enabled);
    }

    [Fact]
    public void Widget_tweens_ignore_the_time_scale_and_duration_zero_jumps_to_the_end()
    {
        var ui = new UiScene();
        Time.TimeScale = 0;
        var obj = ui.Object("Window");
        obj.Transform.LocalScale = new Vector3(0.5f, 0.5f, 0.5f);
        var scale = TweenScale.Begin(obj, 0.3f, Vector3.One);
        ui.Tick(12);
        Assert.Equal(Vector3.One, obj.Transform.LocalScale);
        Assert.False(scale.Enabled);

        // No frame runs between Begin and the checks: with duration 0, Begin itself must set the
        // end value and leave the tween off.
        var move = TweenPosition.Begin(obj, 0, new Vector3(10, 20, 0));
        Assert.Equal(new Vector3(10, 20, 0), obj.Transform.LocalPosition);
        Assert.False(move.Enabled);
    }

    [Fact]
    public void A_panel_fade_carries_to_every_widget_below()
    {
        var ui = new UiScene();
        var panel = ui.Panel("Window", depth: 1);
        var child = ui.Object("Body", panel.Transform);
        child.AddComponent<ColorRect>().Alpha = 0.5f;
        ui.Object("Text", child.Transform).AddComponent<Label>().Text = "Hi";
        // Alpha multiplies down the tree: panel 0.5 times rectangle 0.5 gives 0.25, and the label
        // below the rectangle gets the same 0.25.
        TweenAlpha.Begin(panel.SceneObject, 0, 0.5f);
        var list = UiDrawList.Build();
        Assert.Equal(0.25f, list.Quads.Single().Color.A, 3);
        Assert.Equal(0.25f, list.Texts.Single().Color.A, 3);
    }
}
