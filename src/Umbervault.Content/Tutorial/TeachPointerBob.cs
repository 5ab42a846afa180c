using Umbervault.Engine.Scene;
using Time = Umbervault.Engine.Runtime.Time;

namespace Umbervault.Content.Tutorial;

/// <summary>Makes the tutorial's claw tap at its target: the first child bobs along the pointer's own axis.</summary>
public sealed class TeachPointerBob : Component
{
    public float Amplitude { get; set; } = 8;
    public float Speed { get; set; } = 7;

    [NonSerialized] Vector3 rest;
    [NonSerialized] bool hasRest;

    /// <summary>Where the claw stands between taps: the nearest it comes to what it points at.</summary>
    public Vector3 Rest => rest;

    protected override void OnEnable()
    {
        if (Transform.ChildCount == 0) return;
        if (!hasRest) rest = Transform.GetChild(0).LocalPosition;
        hasRest = true;
    }

    protected override void OnUpdate()
    {
        if (!hasRest || Transform.ChildCount == 0) return;
        float lift = (MathF.Sin(Time.UnscaledSeconds * Speed) + 1) * 0.5f * Amplitude;
        Transform.GetChild(0).LocalPosition = rest + new Vector3(0, lift, 0);
    }
}
