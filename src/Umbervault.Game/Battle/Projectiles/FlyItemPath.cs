using Umbervault.Engine.Tweens;

namespace Umbervault.Game.Battle.Projectiles;

/// <summary>A projectile along a fixed path, at its speed, facing along the path; it ends when the path is done, whatever its lifetime.</summary>
public class FlyItemPath : FlyItem
{
    public Vector3[] paths = [];
    public Ease easeType = Ease.InOutBack;
    [NonSerialized] public bool isOver;

    /// <summary>Takes the hit data and sets off along the path; the given start, point and speed are not used.</summary>
    public override void Fire(HitData? hd, Vector3 currentPos, Vector3? targetPoint, float speed) => FirePath(hd);

    protected void FirePath(HitData? data)
    {
        hd = data;
        isOver = false;
        DrawFromTheShooter();
        if (paths.Length == 0)
        {
            isOver = true;
            return;
        }
        ObjectTween.MovePathAtSpeed(SceneObject, paths, speed, orientToPath: true).SetEase(easeType).OnComplete(OnComplete);
    }

    public void OnComplete() => isOver = true;

    public override bool IsOver() => isOver;

    public override void Move() { }

    public override void Clone(FlyItem other)
    {
        base.Clone(other);
        if (other is not FlyItemPath path) return;
        paths = [.. path.paths];
        easeType = path.easeType;
    }
}
