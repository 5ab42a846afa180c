using Umbervault.Engine.Maths;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Game.Dungeon.Camera;

namespace Umbervault.Content.Battle;

using Camera = Umbervault.Engine.Rendering.Camera;

/// <summary>What the cut cameras share: a camera of their own over the dungeon's and under the interface's, and the turn that looks at a point.</summary>
public static class CutCameras
{
    /// <summary>The cut's camera on the object: it sees the dungeon but neither the interface nor a building being carried.</summary>
    public static Camera Add(SceneObject view, float fieldOfView, float nearClip = 0.3f, float farClip = 120)
    {
        var camera = view.AddComponent<Camera>();
        camera.FieldOfView = fieldOfView;
        camera.NearClip = nearClip;
        camera.FarClip = farClip;
        // Above the dungeon's camera, below the interface's.
        camera.Depth = 0.5f;
        camera.BackgroundColor = Color.FromHex("07050a");
        camera.CullingMask = Layers.Everything & ~(1 << Layers.UI) & ~Layers.GetMask(CameraManager.BuildingMoveLayerName);
        view.AddComponent<PostEffects>();
        return camera;
    }

    /// <summary>The pitch and yaw, in degrees, that turn a camera at the point to the focus.</summary>
    public static Vector3 Looking(Vector3 from, Vector3 focus)
    {
        var to = focus - from;
        float yaw = MathF.Atan2(to.X, to.Z) * GameMath.Rad2Deg;
        float pitch = MathF.Asin(-to.Y / to.Length()) * GameMath.Rad2Deg;
        return new Vector3(pitch, yaw, 0);
    }
}
