using Umbervault.Content.Art.Shapes;
using Umbervault.Engine.Rendering;

namespace Umbervault.Content.Art.Dungeon;

/// <summary>
/// A knuckle of rock that rounds the corner where two faces meet; placed at a cell corner 0.15 below the floor.
/// </summary>
public static class RockCorner
{
    public const float PlacedDrop = 0.15f;

    public static Mesh Build(int level, int variant)
    {
        var look = RockLevel.Of(level);
        var builder = new MeshBuilder(900 + variant) { Crease = new Crease(0.4f, 0.5f, PlacedDrop) };
        var paint = Paint.Topped(look.Side, look.Top, 0.08f);
        builder.Rock(new Vector3(0, PlacedDrop - 0.02f, 0), new Vector2(0.34f, 0.34f), 0.72f + 0.05f * variant, paint, 4001 + 13 * variant + level, 0.2f, 6);
        return builder.ToMesh($"RockCorner_{level}_{variant}");
    }
}
