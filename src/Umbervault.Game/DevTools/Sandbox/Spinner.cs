using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;

namespace Umbervault.Game.DevTools.Sandbox;

/// <summary>Turns its object steadily about the vertical axis, on unscaled time so a paused game still shows it.</summary>
public sealed class Spinner : Component
{
    public float DegreesPerSecond { get; set; } = 45f;

    protected override void OnUpdate() =>
        Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, DegreesPerSecond * Time.UnscaledDeltaTime * MathF.PI / 180f) * Transform.Rotation;
}
