using Umbervault.Engine.Scene;

namespace Umbervault.Game.Battle.Vfx;

/// <summary>Turns its object about its own axes by fixed degrees every frame, whatever the frame's length.</summary>
public class VFX_Rote : Component
{
    public float RoteX, RoteY, RoteZ;

    protected override void OnUpdate() => Transform.Rotate(new Vector3(RoteX, RoteY, RoteZ), Space.Self);
}
