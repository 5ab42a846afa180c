using Umbervault.Engine.Maths;

namespace Umbervault.Game.Dungeon.Camera;

// Panning: ground moves in world space, bounds on the rig's local position (the pivot may be turned).
public partial class CameraManager
{
    /// <summary>
    /// Raised after a drag, a fling, a wheel or pinch zoom or a step of a scripted move kept within the bounds has
    /// moved the rig and the bounds have held it, so the scene may hold it nearer its own ground still; jumps and
    /// unbounded moves do not raise it.
    /// </summary>
    public event Action? Dragged;

    /// <summary>Where the rig stood, in its parent's space, and the wheel's rate, before the step that last raised <see cref="Dragged"/>.</summary>
    [NonSerialized] public (Vector3 Place, float Rate) stepFrom;

    /// <summary>Moves the rig over the ground by the world delta's x and z, then keeps it within the bounds.</summary>
    public void Move(Vector3 delta)
    {
        stepFrom = (Transform.LocalPosition, currentRate);
        Transform.Position += new Vector3(delta.X, 0, delta.Z);
        CheckBoundary();
        Dragged?.Invoke();
    }

    /// <summary>Clamps the rig's local x and z into the pan bounds, the lower limit first; height unchanged.</summary>
    public void CheckBoundary()
    {
        var local = Transform.LocalPosition;
        var min = rangeBounds.Min;
        var max = rangeBounds.Max;
        float x = MathF.Min(MathF.Max(local.X, min.X), max.X);
        float z = MathF.Min(MathF.Max(local.Z, min.Z), max.Z);
        if (x != local.X || z != local.Z) Transform.LocalPosition = new Vector3(x, local.Y, z);
    }

    /// <summary>Starts coasting on the vector; all three components count toward when it stops.</summary>
    public void SetDragSpeed(Vector3 delPos) => this.delPos = delPos;

    /// <summary>The pan bounds of a zoom rate, between the bounds at rate 0 and those at rate 1.</summary>
    public void SetBound(float rate)
    {
        var size = GameMath.Lerp(minRangeBounds.Size, maxRangeBounds.Size, rate);
        var center = GameMath.Lerp(minRangeBounds.Center, maxRangeBounds.Center, rate);
        rangeBounds = new Bounds(center, size / 2);
        CheckBoundary();
    }

    /// <summary>Back to where the rig stood when the scene started.</summary>
    public void ResetPos()
    {
        if (originPos is { } origin) Transform.LocalPosition = origin;
    }

    /// <summary>Takes the dungeon out of view (the guild mine shows in its place).</summary>
    public void MovePos() => Transform.LocalPosition = new Vector3(1000, 1000, 1000);

    /// <summary>Stands the rig over the target's ground point at its own height, bounds or not.</summary>
    public void MoveTarget(Vector3 target) => Transform.Position = new Vector3(target.X, Transform.Position.Y, target.Z);

    public void MoveToPos(Vector3 pos)
    {
        Transform.Position = pos;
        CheckBoundary();
    }

    /// <summary>Turns the rig to look from where it stands toward the point, the world's up kept up.</summary>
    public void LookRotation(Vector3 targetPos) =>
        Transform.Rotation = Rotations.LookRotation(targetPos - Transform.Position, Vector3.UnitY);
}
