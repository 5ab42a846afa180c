using Umbervault.Engine.Physics;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;

namespace Umbervault.Game.DevTools.Sandbox;

/// <summary>
/// A trigger on the floor that counts the figures walking in and out through the physics trigger events, and
/// lights up while anyone stands on it: its glow brightens with the crowd and flares at each arrival.
/// </summary>
public sealed class CountingZone : Component
{
    const float FlareFade = 3f;

    [NonSerialized] readonly HashSet<Wanderer> inside = [];
    [NonSerialized] float flare;

    /// <summary>The glowing plate; its own material is tinted.</summary>
    public MeshRenderer? Plate { get; set; }
    public Light? Glow { get; set; }
    public Color IdleColor { get; set; } = new(0.1f, 0.35f, 0.4f);
    public Color LitColor { get; set; } = new(0.35f, 1f, 0.9f);
    public float IdleIntensity { get; set; } = 0.4f;
    public float LitIntensity { get; set; } = 2.2f;

    public int Entered { get; private set; }
    public int Left { get; private set; }
    public int Inside => inside.Count;

    /// <summary>Whether this figure is standing in the zone, as the trigger events tell it.</summary>
    public bool Holds(Wanderer figure) => inside.Contains(figure);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GetComponentInParent<Wanderer>() is not { } figure || !inside.Add(figure)) return;
        Entered++;
        flare = 1;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.GetComponentInParent<Wanderer>() is not { } figure || !inside.Remove(figure)) return;
        Left++;
    }

    protected override void OnUpdate()
    {
        flare = MathF.Max(0, flare - FlareFade * Time.DeltaTime);
        var crowd = MathF.Min(1, inside.Count / 3f);
        var level = MathF.Min(1, 0.6f * crowd + 0.4f * flare + (inside.Count > 0 ? 0.2f : 0));
        if (IsAlive(Plate) && Plate!.Material is { } material)
        {
            var color = Color.Lerp(IdleColor, LitColor, level);
            material.Color = color;
            material.EmissionColor = color;
        }
        if (IsAlive(Glow)) Glow!.Intensity = IdleIntensity + (LitIntensity - IdleIntensity) * level;
    }
}
