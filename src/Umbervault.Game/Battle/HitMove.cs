using Umbervault.Engine.Physics;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Tweens;

namespace Umbervault.Game.Battle;

/// <summary>
/// A knock of a hit unit, set in the template of what hits it: up and down again, straight back from where the unit
/// faces, or a physics throw of its body from the blow's centre.
/// </summary>
[Serializable]
public class HitMove
{
    public HitMoveType hitType;
    public HitMoveDir moveDir;
    public Vector3 centerOffset;

    /// <summary>Height or distance of a tweened move; force of a throw.</summary>
    public int power;

    public float time = 0.5f;
    public Ease easeType;

    [NonSerialized] Vector3[]? path;

    /// <summary>
    /// A tweened move of the object, <paramref name="size"/> times shorter; at its end the method named
    /// <paramref name="completeName"/> is called on the object when one is given. Back always moves straight away
    /// from the object's facing, whatever its heading; Up waits for no other move but is skipped while one runs.
    /// </summary>
    public void DoHitMove(SceneObject target, int size, string? completeName)
    {
        if (hitType != HitMoveType.Tween || target.IsDestroyed) return;
        Tween move;
        if (moveDir == HitMoveDir.Back)
        {
            var offset = -target.Transform.Forward * (power / (float)size);
            move = ObjectTween.MoveBy(target, offset, time, Space.World);
        }
        else
        {
            if (ObjectTween.IsRunning(target) || GetUpPath(target, size) is not { } points) return;
            move = ObjectTween.MovePath(target, points, time);
        }
        move.SetEase(easeType);
        if (completeName is not null) move.OnCompleteMessage(completeName);
    }

    /// <summary>The way up and back: where the object stands, raised by power / size (whole units), and there again.</summary>
    public Vector3[]? GetUpPath(SceneObject target, int size)
    {
        if (moveDir == HitMoveDir.Back) return null;
        path ??= new Vector3[3];
        var at = target.Transform.Position;
        path[0] = at;
        path[1] = at + new Vector3(0, power / size, 0);
        path[2] = at;
        return path;
    }

    /// <summary>Throws a body that has a rigid body: gravity on, pushed by power from the centre, reaching as far as the body.</summary>
    public void DoExplosion(SceneObject target, Vector3 center)
    {
        if (hitType != HitMoveType.Physical || GetRigiBody(target) is not { } body) return;
        body.IsKinematic = false;
        body.UseGravity = true;
        var c = center + centerOffset;
        body.AddExplosionForce(power, c, Vector3.Distance(target.Transform.Position, c));
    }

    public static Rigidbody? GetRigiBody(SceneObject target) => target.GetComponent<Rigidbody>();
}
