using Umbervault.Content.Art.Shapes;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;

namespace Umbervault.Content.Dungeon;

/// <summary>
/// The flat glowing signs drawn on the dungeon floor: the cell where rock may be set, the glow over a wall the
/// player may act on, a trap's reach, and a jump trap's landing point (a ring where it can land, a cross where not).
/// Each is made once and shared, and draws as one instanced piece.
/// </summary>
public static class DungeonMarks
{
    static readonly Color Amber = new(1f, 0.72f, 0.3f);
    static readonly Color Reach = new(1f, 0.45f, 0.2f);
    static readonly Color Landing = new(0.45f, 1f, 0.55f);
    static readonly Color Refused = new(1f, 0.25f, 0.2f);

    static readonly Lazy<Mesh> cell = new(() => Frame("Floor mark", 0.4f, 0.035f, Amber.Shade(0.8f)));
    static readonly Lazy<Mesh> wallGlow = new(() => Frame("Wall glow", 0.5f, 0.07f, Amber.Lighten(0.2f)));
    static readonly Lazy<Mesh> landing = new(() => Ring("Landing mark", 0.32f, 0.07f, 16, Landing));
    static readonly Lazy<Mesh> rollPath = new(() => Strip("Roll mark", Reach));
    static readonly Lazy<Mesh> refused = new(() => Cross("Refused mark", 0.3f, Refused));

    /// <summary>A floor cell whose mark is off until the wall-placing flow lights it.</summary>
    public static SceneObject FloorCell()
    {
        var root = new SceneObject("FloorArea");
        // Unlit, not glowing: a whole floor of marks must not outshine the rooms.
        var mark = ArtObjects.Node("Mark", root.Transform).Show(cell.Value, Surfaces.Unlit);
        mark.Enabled = false;
        return root;
    }

    /// <summary>A glowing frame round the top of a wall cell.</summary>
    public static SceneObject WallLight()
    {
        var root = new SceneObject("WallLight");
        ArtObjects.Node("Glow", root.Transform, new Vector3(0, 1.42f, 0)).Show(wallGlow.Value, Surfaces.Glow);
        return root;
    }

    /// <summary>A dashed ring of a radius on the floor round a trap.</summary>
    public static SceneObject RangeRing(float radius)
    {
        var root = new SceneObject("Range");
        root.AddComponent<FloorSign>();
        int dashes = Math.Clamp((int)(radius * 10), 8, 56);
        var builder = new MeshBuilder(3);
        for (int i = 0; i < dashes; i++)
        {
            float angle = MathF.Tau * i / dashes;
            using (builder.At(new Vector3(MathF.Sin(angle) * radius, 0.02f, MathF.Cos(angle) * radius), angle * 180 / MathF.PI))
                builder.Box(new Vector3(-0.08f, 0, -0.025f), new Vector3(0.08f, 0.015f, 0.025f), Paint.Of(Reach, 0));
        }
        ArtObjects.Node("Ring", root.Transform).Show(builder.ToMesh("Range ring"), Surfaces.Glow);
        return root;
    }

    /// <summary>A strip one cell wide and one long, centred, that the boulder trap stretches over its roll.</summary>
    public static SceneObject RollPath()
    {
        var root = new SceneObject("Roll");
        root.AddComponent<FloorSign>();
        ArtObjects.Node("Mark", root.Transform).Show(rollPath.Value, Surfaces.Glow);
        return root;
    }

    public static SceneObject LandingMark(bool valid)
    {
        var root = new SceneObject(valid ? "Landing" : "Refused");
        root.AddComponent<FloorSign>();
        ArtObjects.Node("Mark", root.Transform).Show(valid ? landing.Value : refused.Value, Surfaces.Glow);
        return root;
    }

    static Mesh Frame(string name, float half, float bar, Color color)
    {
        var b = new MeshBuilder(1);
        var paint = Paint.Of(color, 0);
        const float h = 0.012f;
        b.Box(new Vector3(-half, 0, -half), new Vector3(half, h, -half + bar), paint);
        b.Box(new Vector3(-half, 0, half - bar), new Vector3(half, h, half), paint);
        b.Box(new Vector3(-half, 0, -half + bar), new Vector3(-half + bar, h, half - bar), paint);
        b.Box(new Vector3(half - bar, 0, -half + bar), new Vector3(half, h, half - bar), paint);
        return b.ToMesh(name);
    }

    static Mesh Ring(string name, float radius, float bar, int segments, Color color)
    {
        var b = new MeshBuilder(2);
        for (int i = 0; i < segments; i++)
        {
            float angle = MathF.Tau * i / segments;
            float length = MathF.Tau * radius / segments * 0.62f;
            using (b.At(new Vector3(MathF.Sin(angle) * radius, 0.03f, MathF.Cos(angle) * radius), angle * 180 / MathF.PI))
                b.Box(new Vector3(-length, 0, -bar * 0.5f), new Vector3(length, 0.015f, bar * 0.5f), Paint.Of(color, 0));
        }
        return b.ToMesh(name);
    }

    /// <summary>Two rails along z with rungs across, within a unit square.</summary>
    static Mesh Strip(string name, Color color)
    {
        var b = new MeshBuilder(5);
        var paint = Paint.Of(color, 0);
        const float h = 0.012f, y = 0.02f;
        b.Box(new Vector3(-0.42f, y, -0.5f), new Vector3(-0.36f, y + h, 0.5f), paint);
        b.Box(new Vector3(0.36f, y, -0.5f), new Vector3(0.42f, y + h, 0.5f), paint);
        for (int i = 0; i < 3; i++)
        {
            float z = -0.33f + i * 0.33f;
            b.Box(new Vector3(-0.3f, y, z - 0.03f), new Vector3(0.3f, y + h, z + 0.03f), paint);
        }
        return b.ToMesh(name);
    }

    static Mesh Cross(string name, float half, Color color)
    {
        var b = new MeshBuilder(4);
        foreach (float yaw in (ReadOnlySpan<float>)[45, -45])
            using (b.At(new Vector3(0, 0.03f, 0), yaw))
                b.Box(new Vector3(-half, 0, -0.05f), new Vector3(half, 0.015f, 0.05f), Paint.Of(color, 0));
        return b.ToMesh(name);
    }
}

/// <summary>
/// Marks a sign on the floor round a building (its reach, a boulder's roll, a landing point): drawn with it, but not
/// part of the building where the interface places what stands beside it.
/// </summary>
public sealed class FloorSign : Component;
