/*
 * Builds the camera rig used by the camera tests, together with the ground that screen rays can
 * hit. Rig wires the scene values while the hierarchy is inactive, lets the test change them, and
 * only then activates it. The constants are the reference values tests compare against, and Near
 * does the comparing within a tolerance.
 */
using Umbervault.Engine.Maths;
using Umbervault.Engine.Physics;
using Umbervault.Engine.Scene;
using Umbervault.Game.Dungeon.Camera;
using Umbervault.Game.Tests.Core;

namespace Umbervault.Game.Tests.Dungeon.Camera;

using Camera = Umbervault.Engine.Rendering.Camera;

/// <summary>
/// A rig as the dungeon scene lays it out: pivot, rig, camera holder with the scene and drag cameras, the zoom
/// markers and the shake view, over a ground plate at height 0 that lies under every camera position.
/// </summary>
public abstract class CameraTest : CoreTest
{
    protected static readonly Vector3 Up = new(0, 20, -14);
    protected static readonly Vector3 Down = new(0, 8, -5);
    protected static readonly Bounds MinBounds = new(Vector3.Zero, new Vector3(5, 0, 3));
    /// <summary>
    /// Centred at depth 2 rather than 0, so zooming in shifts the middle of the allowed area as
    /// well as widening it.
    /// </summary>
    protected static readonly Bounds MaxBounds = new(new Vector3(0, 0, 2), new Vector3(15, 0, 13));

    protected static SceneObject Ground()
    {
        var ground = new SceneObject("Ground") { Layer = Layers.NameToLayer("Ground") };
        // The plate is 0.2 thick, so its centre lies at -0.1 to put the top face at height 0.
        ground.Transform.Position = new Vector3(0, -0.1f, 0);
        ground.AddComponent<BoxCollider>().Size = new Vector3(400, 0.2f, 400);
        return ground;
    }

    /// <summary>The rig, made inactive, given its scene values (and the test's), then brought to life.</summary>
    protected static CameraManager Rig(Action<CameraManager>? configure = null)
    {
        var pivot = new SceneObject("Pivot");
        // Components added below an inactive parent do not wake yet, which gives time to fill the
        // fields that the rig reads when it comes to life.
        pivot.SetActive(false);
        var rigObject = Child(pivot, "Rig");
        var holder = Child(rigObject, "Holder");
        var sceneCamera = Child(holder, "Scene Camera").AddComponent<Camera>();
        sceneCamera.Tag = "MainCamera";
        // Away from both markers, so a camera found at Up was put there by the rig.
        sceneCamera.Transform.LocalPosition = new Vector3(3, 3, 3);
        sceneCamera.Transform.LocalRotation = Rotations.Euler(55, 0, 0);
        sceneCamera.FieldOfView = 40;
        var dragCamera = Child(holder, "Drag Camera").AddComponent<Camera>();
        dragCamera.Depth = 1;
        var shake = Child(Child(holder, "Shake"), "Shake View").AddComponent<ShakeView>();
        shake.pos = [new Vector3(0.3f, 0.3f, 0)];
        shake.count = [0.5f];
        var rig = rigObject.AddComponent<CameraManager>();
        rig.cameras = [sceneCamera, dragCamera];
        rig.pointUp = Child(holder, "Point Up").Transform;
        rig.pointUp.LocalPosition = Up;
        rig.pointDown = Child(holder, "Point Down").Transform;
        rig.pointDown.LocalPosition = Down;
        rig.shakeView = shake;
        rig.minRangeBounds = MinBounds;
        rig.maxRangeBounds = MaxBounds;
        // One second with linear easing, so waiting 31 frames sees a zoom through to its end.
        rig.zoomTime = [1];
        rig.zoomEaseType = [Engine.Tweens.Ease.Linear];
        // Runs after the defaults and before activation, so a test can override any of them and
        // the rig still starts with its values.
        configure?.Invoke(rig);
        pivot.SetActive(true);
        return rig;
    }

    protected static SceneObject Child(SceneObject parent, string name)
    {
        var child = new SceneObject(name);
        // Keeps the local pose, so a new child sits at its parent's origin.
        child.Transform.SetParent(parent.Transform, worldPositionStays: false);
        return child;
    }

    /// <summary>
    /// The tolerance applies to the distance between the points, not to single components.
    /// </summary>
    protected static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, was {actual}");
}
