using Umbervault.Engine.Animation;
using Umbervault.Engine.Maths;
using Umbervault.Engine.Runtime;

namespace Umbervault.Game.DevTools.CameraRig;

/// <summary>A figure walking round a circle, facing its way, for the follow camera to watch.</summary>
public sealed class Patrol : Engine.Scene.Component
{
    public const string WalkState = "Walk";

    public Vector3 centre;
    public float radius = 4;

    /// <summary>Ground units a second.</summary>
    public float speed = 1.4f;

    [NonSerialized] float angle;

    protected override void OnStart() => GetComponentInChildren<Animator>()?.Play(WalkState);

    protected override void OnUpdate()
    {
        angle += speed / radius * Time.DeltaTime;
        var offset = new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * radius;
        Transform.Position = centre + offset;
        // Walking anticlockwise, the way ahead is the offset turned a quarter.
        Transform.Rotation = Rotations.LookRotation(new Vector3(-offset.Z, 0, offset.X));
    }
}
