/*
 * Picks a scattering of rock cells by a fixed pattern and hangs a lamp on the wall object of each
 * one that has an open side. Those objects are found by the names HomeWalls gives them, so the
 * walls must be built first; without them no lamp is placed.
 */
using Umbervault.Content.Art.Decorations;
using Umbervault.Engine.Scene;
using ContentTemplates = Umbervault.Content.Core.Templates.Templates;

namespace Umbervault.Content.Art.Showcase.Home;

/// <summary>Lamps of the wall lamp decoration on some of the walls that face open floor, lit on the first open face.</summary>
public static class HomeLamps
{
    public static void Build(HomeMap map, Transform walls, string lamp = "Co_4_default")
    {
        var template = ContentTemplates.Get($"Building/Decorate/D4/{lamp}");
        if (template is null) return;
        for (int r = 1; r < HomeMap.Size - 1; r++)
            for (int c = 1; c < HomeMap.Size - 1; c++)
            {
                // In row 1 this passes columns 2, 15 and 28.
                if (!map.IsRock(r, c) || (r * 3 + c * 5) % 13 != 0) continue;
                // Building footprints count as open too: cell 1, 2 gets side 2, toward the mine
                // below it in row 2.
                int side = !map.IsRock(r - 1, c) ? 0 : !map.IsRock(r, c + 1) ? 1 : !map.IsRock(r + 1, c) ? 2 : !map.IsRock(r, c - 1) ? 3 : -1;
                if (side < 0 || walls.Find($"Wall {r},{c}") is not { } wall) continue;
                var copy = SceneObject.Instantiate(template, wall);
                copy.Transform.LocalPosition = Vector3.Zero;
                copy.Transform.Find(WallLamps.Sides[side])?.SceneObject.SetActive(true);
            }
    }
}
