using Umbervault.Engine;
using Umbervault.Engine.Scene;

namespace Umbervault.Game.Dungeon.Camera;

/// <summary>
/// Keeps a result's cut over the one it is about after it was placed there: a body flung by its killing blow, knocked
/// back a moment before it fell or still on a trap's arc goes on across the floor, and the cut goes along with it at
/// the height it was placed, so the fallen stays in the middle of the shot.
/// </summary>
public sealed class CutFollowsFallen : Component
{
    [NonSerialized] public Transform? fallen;

    /// <summary>Has the cut go along the floor with the fallen from now on; nothing without one.</summary>
    public static void Follow(SceneObject cut, Transform? fallen)
    {
        if (fallen is not null) cut.AddComponent<CutFollowsFallen>().fallen = fallen;
    }

    // After the frame's physics steps and updates have moved the body, before the frame is drawn.
    protected override void OnLateUpdate()
    {
        if (!EngineObject.IsAlive(fallen?.SceneObject)) return;
        var at = fallen!.Position;
        Transform.Position = Transform.Position with { X = at.X, Z = at.Z };
    }
}
