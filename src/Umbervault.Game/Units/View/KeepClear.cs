using Umbervault.Engine.Maths;
using Umbervault.Game.Core.Components;

namespace Umbervault.Game.Units.View;

/// <summary>
/// A solid part of a room's art that no walker is drawn standing in: the throne's seat, a brazier. A unit whose place
/// is on or beside it is drawn stepped out of it (<see cref="ActorView"/>); where it stands by the rules stays as it is.
/// The part shrinks away with the standing room, so a ruin keeps nobody off.
/// </summary>
public sealed class KeepClear : BaseComponet
{
    /// <summary>How far round the mark the part stands, in the art's own units.</summary>
    public float radius = 0.5f;

    /// <summary>The least reach, in world units, of a part that keeps walkers off: one smaller has shrunk away.</summary>
    public const float Least = 0.05f;

    static readonly List<KeepClear> shown = [];

    /// <summary>The solid parts of the rooms shown now.</summary>
    public static IReadOnlyList<KeepClear> Shown => shown;

    /// <summary>How far round the mark the part stands now in the world, shrunk with the art it belongs to.</summary>
    public float Reach => radius * MathF.Abs(Transform.LossyScale.X);

    /// <summary>The way a unit standing on the part's very middle steps out of it: out of its front.</summary>
    public Vector3 Front
    {
        get
        {
            var front = new Vector3(-Transform.Forward.X, 0, -Transform.Forward.Z);
            return front.LengthSquared() > 1e-6f ? Vector3.Normalize(front) : new Vector3(0, 0, -1);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (!shown.Contains(this)) shown.Add(this);
    }

    protected override void OnDisable()
    {
        shown.Remove(this);
        base.OnDisable();
    }
}
