using Umbervault.Engine.Maths;

namespace Umbervault.Game.Battle.Projectiles;

/// <summary>A fan: the shots leave alternately to both sides of the attacker's facing, each a step of angle further out.</summary>
public class ShootItemSector : ShootItem
{
    public float fireDAngle;

    /// <summary>Shot k aims 1 unit from the start along the facing turned by j steps: j runs 0, -1, 1, -2, 2 …</summary>
    public override Vector3? GetTargetPos()
    {
        int k = shootCount;
        int j = k % 2 == 0 ? k / 2 : -(k / 2) - 1;
        var facing = hitData?.own?.GetTransform()?.Forward ?? Transform.Forward;
        return startPos + Vector3.Transform(facing, Rotations.Euler(0, j * fireDAngle, 0));
    }
}
