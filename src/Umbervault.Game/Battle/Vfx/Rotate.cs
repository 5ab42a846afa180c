using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;

namespace Umbervault.Game.Battle.Vfx;

/// <summary>Spins its object about the world's vertical axis at 100 degrees a second, keeping its start tilt.</summary>
public class Rotate : Component
{
    public const float DegreesPerSecond = 100;

    [NonSerialized] public Vector3 angle;

    protected override void OnStart() => angle = Transform.EulerAngles;

    protected override void OnUpdate()
    {
        angle.Y += Time.DeltaTime * DegreesPerSecond;
        Transform.EulerAngles = angle;
    }
}
