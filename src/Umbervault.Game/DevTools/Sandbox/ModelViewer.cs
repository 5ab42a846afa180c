using Umbervault.Engine.Maths;
using Umbervault.Engine.Scene;

namespace Umbervault.Game.DevTools.Sandbox;

/// <summary>
/// Holds its camera at a fixed distance from a model, looking at it, wherever the camera's parent is: the camera
/// sits under an interface panel (so it draws into the panel) while the model stands apart from the dungeon.
/// </summary>
public sealed class ModelViewer : Component
{
    public Transform? Model { get; set; }

    /// <summary>From the model's centre to the camera, in world units.</summary>
    public Vector3 Offset { get; set; } = new(0, 0.6f, -2.6f);

    /// <summary>The point looked at, above the model's feet.</summary>
    public float LookHeight { get; set; } = 0.55f;

    protected override void OnLateUpdate()
    {
        if (!IsAlive(Model)) return;
        var focus = Model!.Position + new Vector3(0, LookHeight, 0);
        Transform.Position = focus + Offset;
        Transform.Rotation = Rotations.LookRotation(focus - Transform.Position, Vector3.UnitY);
    }
}
