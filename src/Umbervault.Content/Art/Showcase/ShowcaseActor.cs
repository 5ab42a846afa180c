using Umbervault.Content.Art.Effects;
using Umbervault.Content.Art.Motion;
using Umbervault.Engine.Animation;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;

namespace Umbervault.Content.Art.Showcase;

/// <summary>
/// Puts a model on the showcase through its paces, over and over: for a figure, standing, walking, striking,
/// flinching from a hit, its skills, a cheer and its death; for a building, its own states in turn.
/// </summary>
public sealed class ShowcaseActor : Component
{
    readonly List<(string State, float Seconds, bool Outer)> steps = [];
    [NonSerialized] int index = -1;
    [NonSerialized] float left;

    public Animator? Body { get; set; }
    /// <summary>The outer object's animator, for whole-body reactions.</summary>
    public Animator? Outer { get; set; }
    public HitFlash? Flash { get; set; }

    public ShowcaseActor Step(string state, float seconds, bool outer = false)
    {
        steps.Add((state, seconds, outer));
        return this;
    }

    /// <summary>The length of the body's clip for a state, so one-off moves are shown whole.</summary>
    public float Length(string state) => Body?.Controller?.FindState(state)?.Length ?? 0;

    protected override void OnUpdate()
    {
        if (steps.Count == 0) return;
        left -= Time.DeltaTime;
        if (left > 0) return;
        index = (index + 1) % steps.Count;
        var (state, seconds, outer) = steps[index];
        left = seconds;
        if (outer)
        {
            Outer?.Play(state, 0);
            Flash?.Flash();
        }
        else Body?.Play(state, 0);
    }
}
