using Umbervault.Content.Art.Shapes;
using Umbervault.Engine.Scene;

namespace Umbervault.Content.Art.Dungeon;

/// <summary>
/// The pieces of one wall decoration as the wall shows them: a top for every dig level and skin, the faces and
/// the corner knuckles, each a template of its own; faces and knuckles carry all their variants and take one by
/// where they stand. Faces and knuckles are drawn in a look that suits every dig level, which the tops tell apart.
/// </summary>
public static class WallSet
{
    /// <summary>The dig level whose look the faces and knuckles take.</summary>
    const int SideLevel = 1;

    public static SceneObject Top(WallStyle style, int level, int skin) => WallPieces.Top(level, skin, style).Show($"Gr_{skin + 1}");

    public static SceneObject Face(WallStyle style, int variant) =>
        Varied(WallPieces.Face(SideLevel, variant, style).Show($"Wa003_{variant + 1}"), v => WallPieces.Face(SideLevel, v, style), RockFace.Variants);

    public static SceneObject Corner(WallStyle style, int variant) =>
        Varied(WallPieces.Corner(SideLevel, variant, style).Show($"Pi002_{variant + 1}"), v => WallPieces.Corner(SideLevel, v, style), RockCorner.Variants);

    /// <summary>A lone cell of the style, as the decoration itself shows it.</summary>
    public static SceneObject Sample(WallStyle style, string name)
    {
        var root = new SceneObject(name);
        Top(style, 1, 0).Transform.SetParent(root.Transform, false);
        root.Transform.GetChild(0).LocalPosition = new(0, RockTop.PlacedHeight, 0);
        for (int side = 0; side < 4; side++)
        {
            var face = WallPieces.Face(SideLevel, side % RockFace.Variants, style).Show("Face", root.Transform);
            float yaw = side * 90;
            face.Transform.LocalRotation = Engine.Maths.Rotations.Euler(0, yaw, 0);
            face.Transform.LocalPosition = Vector3.Transform(new Vector3(0, -RockFace.PlacedDrop, -0.5f), Engine.Maths.Rotations.Euler(0, yaw, 0));
            WallPieces.Corner(SideLevel, side % RockCorner.Variants, style).Show("Knuckle", root.Transform,
                Vector3.Transform(new Vector3(-0.5f, -RockCorner.PlacedDrop, -0.5f), Engine.Maths.Rotations.Euler(0, yaw, 0)));
        }
        return root;
    }

    static SceneObject Varied(SceneObject piece, Func<int, WallPiece> variant, int count)
    {
        var variety = piece.AddComponent<WallVariety>();
        var all = Enumerable.Range(0, count).Select(variant).ToArray();
        variety.Rock = [.. all.Select(p => p.Rock)];
        variety.Glow = [.. all.Select(p => p.Glow)];
        // Every variant has room for its glowing part, shown or not.
        if (piece.Transform.Find("Glow") is null && all.Any(p => p.Glow is not null))
            ArtObjects.Node("Glow", piece.Transform).Show(all.First(p => p.Glow is not null).Glow!, Surfaces.Glow).SceneObject.SetActive(false);
        return piece;
    }
}
