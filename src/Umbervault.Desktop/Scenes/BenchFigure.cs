/*
 * Walks a figure between randomly chosen dug cells of a BenchMap, in straight lines that do not
 * check for rock. OnStart sets the target to the figure's own position, so the first update with a
 * Map and a Random counts as an arrival and picks the first real cell. Later updates either arrive
 * or step, turn, swing the limbs and redraw the guide.
 */
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;

namespace Umbervault.Desktop.Scenes;

/// <summary>One walking figure of the measuring dungeon: heads for a floor cell, swings its limbs, picks another on arrival.</summary>
public sealed class BenchFigure : Component
{
    const float Speed = 1.6f;

    public BenchMap? Map { get; set; }
    public Random? Random { get; set; }
    public Transform? Body { get; set; }
    public Transform[] Limbs { get; set; } = [];
    public LineRenderer? Guide { get; set; }

    Vector3 target;
    float stride;

    protected override void OnStart() => target = Transform.Position;

    protected override void OnUpdate()
    {
        if (Map is null || Random is null) return;
        var position = Transform.Position;
        var toTarget = target - position;
        var step = Speed * Time.DeltaTime;
        // Catching the last partial step here avoids overshooting, and keeps a zero-length vector
        // from Normalize, which would yield NaN.
        if (toTarget.Length() <= step)
        {
            Transform.Position = target;
            target = BenchMap.CellCentre(Map.DugCells[Random.Next(Map.DugCells.Count)]);
            return;
        }
        var direction = Vector3.Normalize(toTarget);
        Transform.Position = position + direction * step;
        // Yaw is measured from +z: direction (1, 0, 0) gives Atan2(1, 0), a quarter turn.
        Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(direction.X, direction.Z));
        stride += 0.35f;
        var swing = MathF.Sin(stride) * 0.6f;
        for (var i = 0; i < Limbs.Length; i++)
            Limbs[i].LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, i % 2 == 0 ? swing : -swing);
        if (Body is not null)
            Body.LocalPosition = new Vector3(0, MathF.Abs(MathF.Cos(stride)) * 0.03f, 0);
        if (Guide is not null)
        {
            var lift = new Vector3(0, 0.05f, 0);
            Guide.SetPosition(0, Transform.Position + lift);
            Guide.SetPosition(1, target + lift);
        }
    }
}
