using Umbervault.Engine.Maths;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;

namespace Umbervault.Content.Art.Effects;

/// <summary>Keeps a part turning about its vertical axis: a floating crown, a winch wheel, a soul vortex.</summary>
public sealed class Spin : Component
{
    public float DegreesPerSecond { get; set; } = 30f;

    protected override void OnUpdate() =>
        Transform.LocalRotation = Rotations.Euler(0, Time.GameSeconds * DegreesPerSecond % 360, 0);
}
