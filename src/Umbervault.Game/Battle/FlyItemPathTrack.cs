using Umbervault.Engine.Runtime;

namespace Umbervault.Game.Battle;

/// <summary>
/// A flight along a three-point arc: from where the object stands, over the midpoint raised by <see cref="Height"/>,
/// to the target, at <see cref="speed"/> along the straight line.
/// </summary>
public class FlyItemPathTrack : FlyItem
{
    public float Height = 2;

    /// <summary>Scene units a second along the straight line from start to target.</summary>
    public float speed = 8;

    [NonSerialized] Vector3 start, control, end;
    [NonSerialized] float duration, elapsed;
    [NonSerialized] bool flying;

    /// <summary>Takes the other's arc: its height and speed.</summary>
    public void Clone(FlyItemPathTrack other)
    {
        Height = other.Height;
        speed = other.speed;
    }

    public void DoMove(Vector3 target)
    {
        start = Transform.Position;
        end = target;
        control = (start + end) / 2 + new Vector3(0, Height, 0);
        duration = speed > 0 ? Vector3.Distance(start, end) / speed : 0;
        elapsed = 0;
        flying = true;
        if (duration <= 0) Land();
    }

    protected override void OnUpdate()
    {
        if (!flying) return;
        elapsed += Time.DeltaTime;
        if (elapsed >= duration)
        {
            Land();
            return;
        }
        float t = elapsed / duration, u = 1 - t;
        Transform.Position = u * u * start + 2 * u * t * control + t * t * end;
    }

    void Land()
    {
        flying = false;
        Transform.Position = end;
        FlyOver();
    }
}
