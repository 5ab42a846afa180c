using Umbervault.Engine.Input;
using Umbervault.Engine.Physics;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;

namespace Umbervault.Game.Dungeon.Camera;

/// <summary>
/// Rays from the main camera onto the dungeon's colliders, the way the grid's address conversion casts them: through
/// a screen point onto a layer mask within 1000 units, or through the screen centre onto "Ground" without limit.
/// </summary>
internal static class GroundRays
{
    public const string GroundLayerName = "Ground";
    public const float RayDistance = 1000f;

    public static int GroundMask => Layers.GetMask(GroundLayerName);

    /// <summary>The first hit through the screen point (the pointer when none) on the layers, or none.</summary>
    public static RaycastHit? ToLayer(int layerMask, Vector2? screen = null)
    {
        if (Engine.Rendering.Camera.Main is not { } camera) return null;
        var ray = camera.ScreenPointToRay(screen ?? GameInput.MousePosition);
        return PhysicsWorld.Raycast(ray, out var hit, RayDistance, layerMask) ? hit : null;
    }

    /// <summary>The ground under the centre of the main camera's picture, or none.</summary>
    public static RaycastHit? CenterToGround()
    {
        if (Engine.Rendering.Camera.Main is not { } camera) return null;
        var size = camera.PixelRect;
        var ray = camera.ScreenPointToRay(new Vector2(size.Width * 0.5f, size.Height * 0.5f));
        return PhysicsWorld.Raycast(ray, out var hit, float.MaxValue, GroundMask) ? hit : null;
    }
}
