using System.Globalization;
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Input;
using Umbervault.Engine.Physics;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;

namespace Umbervault.Game.Battle.Projectiles;

/// <summary>
/// A measuring aid for tuning shots in a development scene: it logs the camera's pitch at start, on each press the
/// pointer, camera and screen sizes and the ground point under the screen's centre, and 1 for a trigger contact and 2
/// for a collision. It takes no part in battles.
/// </summary>
public class TestFlyItem : Component
{
    static readonly int GroundMask = Layers.GetMask("Ground");

    protected override void OnStart() => Log.Info("Camera pitch " + Format(Camera.Main?.Transform.EulerAngles.X ?? 0));

    protected override void OnUpdate()
    {
        if (!GameInput.GetMouseButtonDown(0) || Camera.Main is not { } camera) return;
        var centre = new Vector2(Screen.Width / 2f, Screen.Height / 2f);
        string ground = PhysicsWorld.Raycast(camera.ScreenPointToRay(centre), out var hit, float.PositiveInfinity, GroundMask)
            ? hit.Point.ToString() : "none";
        Log.Info($"Pointer {GameInput.MousePosition} camera {camera.PixelRect.Width}x{camera.PixelRect.Height} screen {Screen.Width}x{Screen.Height} ground {ground}");
    }

    protected override void OnTriggerEnter(Collider other) => Log.Info("1");

    protected override void OnCollisionEnter(Collision collision) => Log.Info("2");

    static string Format(float value) => value.ToString("0.##", CultureInfo.InvariantCulture);
}
