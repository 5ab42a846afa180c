/*
 * Checks which state an animator shows after being hidden or disabled and brought back. Unit puts
 * a figure beneath a parent whose PlaysOnEnable component plays Run on it, so that call arrives
 * while the whole tree is being activated.
 */
using Umbervault.Engine.Animation;
using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Tests.Animation;

public class ReactivationTests : WorldTest
{
    /// <summary>A unit whose root plays a state on its model child as it is shown.</summary>
    static (SceneObject Unit, Animator Model) Unit()
    {
        var unit = new SceneObject("Unit");
        var view = unit.AddComponent<PlaysOnEnable>();
        var (model, _, _) = Figures.Build();
        model.SceneObject.Transform.SetParent(unit.Transform, false);
        view.Model = model;
        return (unit, model);
    }

    [Fact]
    public void A_state_played_while_the_object_is_being_shown_again_is_kept()
    {
        var (unit, model) = Unit();
        unit.SetActive(false);
        // Played while hidden, Dead loses to the Run that the parent's OnEnable plays during
        // activation.
        model.Play("Dead");
        unit.SetActive(true);
        Assert.True(model.GetCurrentStateInfo().IsName("Run"));
        Assert.Equal(0f, model.GetCurrentStateInfo().NormalizedTime);
    }

    [Fact]
    public void Showing_again_without_a_new_state_starts_from_the_default_one()
    {
        var (unit, model) = Unit();
        // Without a model the parent's OnEnable plays nothing, so the animator falls back to its
        // default state.
        unit.GetComponent<PlaysOnEnable>()!.Model = null;
        model.Play("Dead");
        unit.SetActive(false);
        unit.SetActive(true);
        Assert.True(model.GetCurrentStateInfo().IsName("Idle"));
        // Switching just the component off and on resets it as well, dropping a state played in
        // between.
        model.Enabled = false;
        model.Play("Dead");
        model.Enabled = true;
        Assert.True(model.GetCurrentStateInfo().IsName("Idle"));
    }
}
