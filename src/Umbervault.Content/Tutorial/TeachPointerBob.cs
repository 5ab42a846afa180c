using Umbervault.Engine.Scene;
using Time = Umbervault.Engine.Runtime.Time;

namespace Umbervault.Content.Tutorial;

/// <summary>
/// Makes the tutorial's claw tap at its target: the first child rests where it was put, on what it points at, and
/// once a beat lifts a little along the pointer's own axis and knocks back down onto it.
/// </summary>
public sealed class TeachPointerBob : Component
{
    /// <summary>How far the claw lifts at the top of a knock, in its hand's units.</summary>
    public float Amplitude { get; set; } = Game.Tutorial.TeachUIView.KnockLift;

    /// <summary>Seconds from one knock to the next.</summary>
    public float Beat { get; set; } = 0.9f;

    /// <summary>The share of a beat the claw is off its rest; the rest of it, it lies still on its target.</summary>
    public float Lifted { get; set; } = 0.35f;

    [NonSerialized] Vector3 rest;
    [NonSerialized] bool hasRest;

    /// <summary>Where the claw stands between knocks: the nearest it comes to what it points at.</summary>
    public Vector3 Rest => rest;

    /// <summary>How far the claw stands off its rest at a moment of the unscaled clock.</summary>
    public float LiftAt(double seconds)
    {
        if (Beat <= 0 || Lifted <= 0) return 0;
        double into = seconds / Beat - Math.Floor(seconds / Beat);
        return into < Lifted ? Amplitude * (float)Math.Sin(Math.PI * into / Lifted) : 0;
    }

    protected override void OnEnable()
    {
        if (Transform.ChildCount == 0) return;
        if (!hasRest) rest = Transform.GetChild(0).LocalPosition;
        hasRest = true;
    }

    protected override void OnUpdate()
    {
        if (!hasRest || Transform.ChildCount == 0) return;
        Transform.GetChild(0).LocalPosition = rest + new Vector3(0, LiftAt(Time.UnscaledSeconds), 0);
    }
}
