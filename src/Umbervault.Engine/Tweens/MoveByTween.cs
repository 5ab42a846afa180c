using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Tweens;

/// <summary>
/// Moves an object by an offset. In its own axes the offset is turned by the object's rotation at the start, so a
/// move by (0, 0, -1) goes backwards from where it faces. The move is applied step by step as a change, so two
/// moves at once add up.
/// </summary>
public sealed class MoveByTween : Tween
{
    readonly Vector3 offset;
    readonly Space space;
    Vector3 worldOffset;
    float applied;

    internal MoveByTween(SceneObject target, Vector3 offset, float duration, Space space) : base(target, duration)
    {
        this.offset = offset;
        this.space = space;
    }

    protected override void Begin() =>
        worldOffset = space == Space.Self ? Target!.Transform.TransformDirection(offset) : offset;

    protected override void Apply(float eased)
    {
        Target!.Transform.Position += worldOffset * (eased - applied);
        applied = eased;
    }
}
