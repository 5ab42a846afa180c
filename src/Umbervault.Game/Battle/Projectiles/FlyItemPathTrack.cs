namespace Umbervault.Game.Battle.Projectiles;

/// <summary>
/// An arc to the target as it stood at firing, through a midpoint raised to a fixed height. Fired without a target
/// it goes back to its pool at once. A unit thrown by a buff moves its own object this way.
/// </summary>
public class FlyItemPathTrack : FlyItemPath
{
    public int Height = 8;

    public override void Fire(HitData? hd, Vector3 currentPos, Vector3? targetPoint, float speed)
    {
        if (hd?.GetTargetPos() is not { } target)
        {
            FlyItemManager.Instance.Recycle(SceneObject);
            return;
        }
        Transform.Position = currentPos;
        paths = Arc(currentPos, target);
        FirePath(hd);
    }

    /// <summary>Moves this object to the point by the arc, without hit data; the component removes itself at the end.</summary>
    public override void DoMove(Vector3 targetPoint)
    {
        onlyMove = true;
        paths = Arc(Transform.Position, targetPoint);
        FirePath(null);
    }

    Vector3[] Arc(Vector3 from, Vector3 to) => [from, ((from + to) / 2) with { Y = Height }, to];

    public override void Clone(FlyItem other)
    {
        base.Clone(other);
        if (other is FlyItemPathTrack track) Height = track.Height;
    }
}
