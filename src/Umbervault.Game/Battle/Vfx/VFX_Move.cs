using Umbervault.Engine.Scene;

namespace Umbervault.Game.Battle.Vfx;

/// <summary>Moves its object along its own axes by a fixed step every frame, whatever the frame's length.</summary>
public class VFX_Move : Component
{
    public float MoveX, MoveY, MoveZ;

    protected override void OnUpdate() => Transform.Translate(new Vector3(MoveX, MoveY, MoveZ), Space.Self);
}
