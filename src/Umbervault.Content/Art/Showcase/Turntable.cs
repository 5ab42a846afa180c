using Umbervault.Engine.Maths;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;

namespace Umbervault.Content.Art.Showcase;

/// <summary>Turns its object slowly about the vertical, so a model shows every side.</summary>
public sealed class Turntable : Component
{
    public float DegreesPerSecond { get; set; } = 14f;

    protected override void OnUpdate() =>
        Transform.LocalRotation = Rotations.Euler(0, Time.GameSeconds * DegreesPerSecond + Phase, 0);

    /// <summary>Where in its turn this stand starts, so neighbours do not all face the same way.</summary>
    public float Phase { get; set; }
}
