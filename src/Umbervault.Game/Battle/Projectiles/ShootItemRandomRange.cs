using Umbervault.Engine.Runtime;

namespace Umbervault.Game.Battle.Projectiles;

/// <summary>A scatter: the start and the target point moved at random within a radius on the ground plane, or the point raised above the start.</summary>
public class ShootItemRandomRange : ShootItem
{
    /// <summary>What becomes of the start or of the target point.</summary>
    public enum PosType
    {
        Self = 0,
        Random = 1,
        StartHeight = 2,
        RandomByStart = 3,
    }

    public int radius;
    public int moveHeight = 1;
    public PosType start;
    public PosType target;

    public Vector3 GetRandPos(Vector3 p)
    {
        var u = GameRandom.InsideUnitCircle;
        return new Vector3(p.X + u.X * radius, p.Y, p.Z + u.Y * radius);
    }

    public override void FireFlyItem(Vector3 start, Vector3? targetPoint)
    {
        if (this.start == PosType.Random) start = GetRandPos(start);
        if (target == PosType.RandomByStart) targetPoint = GetRandPos(start);
        else if (targetPoint is { } point)
            targetPoint = target switch
            {
                PosType.StartHeight => start + new Vector3(0, moveHeight, 0),
                PosType.Random => GetRandPos(point),
                _ => point,
            };
        base.FireFlyItem(start, targetPoint);
    }
}
