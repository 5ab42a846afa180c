using Umbervault.Engine.Rendering;
using Umbervault.Engine.Runtime;

namespace Umbervault.Game.Arena.Model;

// The hit area drawn over a skill's template, for whoever lays skills out: a wire sphere or a flat box in the
// skill's own colour, at its place. Only development scenes turn it on; the game never draws it.
public sealed partial class SkillData
{
    const int Segments = 32;
    const float BoxHeight = 0.1f, LineWidth = 0.03f;

    static SkillData() => EngineRuntime.Resetting += () => HitAreaShown = false;

    /// <summary>Whether skills draw their hit areas; development scenes switch it on.</summary>
    public static bool HitAreaShown { get; set; }

    [NonSerialized] LineRenderer? hitArea;

    protected override void OnLateUpdate()
    {
        if (!HitAreaShown)
        {
            if (hitArea is not null) hitArea.Enabled = false;
            return;
        }
        hitArea ??= SceneObject.AddComponent<LineRenderer>();
        hitArea.Enabled = true;
        hitArea.UseWorldSpace = false;
        hitArea.StartWidth = hitArea.EndWidth = LineWidth;
        hitArea.StartColor = hitArea.EndColor = colliderColor;
        hitArea.SetPositions(HitAreaOutline());
    }

    /// <summary>
    /// The outline in the skill's own space: a sphere as its three great circles, otherwise a box of the area's width
    /// and depth and a tenth of a unit high, whose size is kept in <see cref="boxColliderSize"/>.
    /// </summary>
    public Vector3[] HitAreaOutline()
    {
        if (ColliderType == EnumColliderType.Sphere)
        {
            var points = new List<Vector3>(3 * Segments + 8);
            Circle(points, (c, s) => new Vector3(c, 0, s));
            Circle(points, (c, s) => new Vector3(c, s, 0));
            // Up the second circle's first quarter again to where the third begins.
            for (int i = 1; i <= Segments / 4; i++) points.Add(Point(i, (c, s) => new Vector3(c, s, 0)));
            Circle(points, (c, s) => new Vector3(0, c, s));
            return [.. points];
        }
        boxColliderSize = new Vector3(ColliderSize.X, BoxHeight, ColliderSize.Y);
        var h = boxColliderSize / 2;
        Vector3 Corner(int x, int y, int z) => ColliderPosition + new Vector3(x * h.X, y * h.Y, z * h.Z);
        Vector3 b0 = Corner(-1, -1, -1), b1 = Corner(1, -1, -1), b2 = Corner(1, -1, 1), b3 = Corner(-1, -1, 1);
        Vector3 t0 = Corner(-1, 1, -1), t1 = Corner(1, 1, -1), t2 = Corner(1, 1, 1), t3 = Corner(-1, 1, 1);
        // Every edge once, a few walked twice to get from one to the next.
        return [b0, b1, b2, b3, b0, t0, t1, b1, t1, t2, b2, t2, t3, b3, t3, t0];
    }

    void Circle(List<Vector3> points, Func<float, float, Vector3> plane)
    {
        for (int i = 0; i <= Segments; i++) points.Add(Point(i, plane));
    }

    Vector3 Point(int i, Func<float, float, Vector3> plane)
    {
        float angle = MathF.Tau * i / Segments;
        return ColliderPosition + plane(MathF.Cos(angle), MathF.Sin(angle)) * ColliderRadius;
    }
}
