using Umbervault.Engine.Scene;
using ContentTemplates = Umbervault.Content.Core.Templates.Templates;

namespace Umbervault.Content.Art.Showcase.Home;

/// <summary>
/// Builds the sample home's rock the way the dungeon builds it: an object per rock cell, holding copies of the wall
/// decoration's piece templates (the top of its level and skin, a face toward every open side, a knuckle on every
/// open diagonal), so what is measured here is what the game draws.
/// </summary>
public static class HomeWalls
{
    const int Last = HomeMap.Size - 1;

    public static int Build(HomeMap map, Transform parent, string wallRoot)
    {
        string unit = $"Building/Decorate/D5/Unit/{wallRoot}/";
        var face = ContentTemplates.Get(unit + "Side/Wa003_3")!;
        var left = ContentTemplates.Get(unit + "Point/Pi002_3")!;
        var right = ContentTemplates.Get(unit + "Point/Pi002_1")!;
        var tops = new SceneObject[4, 5];
        int walls = 0;
        for (int r = 0; r < HomeMap.Size; r++)
            for (int c = 0; c < HomeMap.Size; c++)
            {
                int level = map.Rock(r, c);
                if (level == 0) continue;
                walls++;
                var cell = new SceneObject($"Wall {r},{c}");
                cell.Transform.SetParent(parent, false);
                cell.Transform.LocalPosition = HomeScene.Cell(r, c);
                int skin = (r * 31 + c * 17 + r * c) % 3;
                var top = tops[level, skin] ??= ContentTemplates.Get($"{unit}Cube{level}/Gr_{skin + 1}")!;
                Piece(top, cell, new Vector3(0, 0.75f, 0), 0);
                if (r > 0 && Open(map, r - 1, c)) Piece(face, cell, new Vector3(0, -0.25f, -0.5f), 0);
                if (c < Last && Open(map, r, c + 1)) Piece(face, cell, new Vector3(0.5f, -0.25f, 0), -90);
                if (r < Last && Open(map, r + 1, c)) Piece(face, cell, new Vector3(0, -0.25f, 0.5f), 180);
                if (c > 0 && Open(map, r, c - 1)) Piece(face, cell, new Vector3(-0.5f, -0.25f, 0), 90);
                if (c > 0 && r < Last && !map.IsRock(r + 1, c - 1)) Piece(left, cell, new Vector3(-0.5f, -0.15f, 0.5f), 0);
                if (c > 0 && r > 0 && !map.IsRock(r - 1, c - 1)) Piece(left, cell, new Vector3(-0.5f, -0.15f, -0.5f), 0);
                if (c < Last && r < Last && !map.IsRock(r + 1, c + 1)) Piece(right, cell, new Vector3(0.5f, -0.15f, 0.5f), 0);
                if (c < Last && r > 0 && !map.IsRock(r - 1, c + 1)) Piece(right, cell, new Vector3(0.5f, -0.15f, -0.5f), 0);
            }
        return walls;
    }

    /// <summary>A side is open toward empty floor or a trap; rooms and mines draw their own rock there.</summary>
    static bool Open(HomeMap map, int row, int column) =>
        !map.IsRock(row, column) && map.PlotAt(row, column) is not { Width: > 1 };

    static void Piece(SceneObject template, SceneObject cell, Vector3 at, float yaw)
    {
        var piece = SceneObject.Instantiate(template, cell.Transform);
        piece.Transform.LocalPosition = at;
        piece.Transform.Rotation = Engine.Maths.Rotations.Euler(0, yaw, 0);
    }
}
