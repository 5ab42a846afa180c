using Umbervault.Content.Art.Dungeon;
using Umbervault.Content.Art.Shapes;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;

namespace Umbervault.Content.DevTools.Sandbox;

/// <summary>
/// The dungeon's light: a dim warm sun, fog that swallows the edge of the map, crystal clusters growing out of the
/// rock on the lip of the outer halls, and torches on the walls that face the camera, each with its pool of light.
/// </summary>
public static class SandboxLighting
{
    /// <summary>The renderer lights a view with eight point lights at most; the counting zone keeps one of them.</summary>
    const int Clusters = 4, Torches = 3;
    const float ApartAtLeast = 9;

    static readonly Color[] Glows = [Palette.Crystal, Palette.Soul, Palette.CrystalWarm, Palette.Crystal];

    public static void Build(SandboxMap map, Random random)
    {
        RenderSettings.Fog = true;
        RenderSettings.FogStart = 34;
        RenderSettings.FogEnd = 60;
        RenderSettings.AmbientColor = new Color(0.2f, 0.18f, 0.27f);
        var sun = new SceneObject("Sun").AddComponent<Light>();
        sun.Kind = LightKind.Directional;
        sun.Color = new Color(0.9f, 0.78f, 0.64f);
        sun.Transform.Forward = Vector3.Normalize(new Vector3(0.35f, -1f, 0.55f));

        var taken = new List<Vector3> { SandboxMap.CellCentre(map.TurretCell.Row, map.TurretCell.Column) };
        var cells = Enumerable.Range(0, SandboxMap.Size * SandboxMap.Size).OrderBy(_ => random.Next()).ToArray();
        var placed = 0;
        foreach (var cell in cells)
        {
            int row = cell / SandboxMap.Size, col = cell % SandboxMap.Size;
            if (placed == Clusters) break;
            if (!map.FacesFloor(row, col) || map.RockAround(row, col) > 5 || !Apart(taken, row, col)) continue;
            var at = SandboxMap.CellCentre(row, col) + new Vector3(0, RockTop.PlacedHeight, 0);
            Crystals.Cluster(null, at, Glows[placed], seed: cell, size: 1.4f);
            placed++;
        }
        placed = 0;
        foreach (var cell in cells)
        {
            int row = cell / SandboxMap.Size, col = cell % SandboxMap.Size;
            if (placed == Torches) break;
            // A straight stretch of wall whose face looks south, toward the camera.
            if (!map.IsRock(row, col) || map.IsRock(row - 1, col) || map.IsRock(row - 1, col - 1) || map.IsRock(row - 1, col + 1)
                || !map.IsRock(row, col - 1) || !map.IsRock(row, col + 1) || !Apart(taken, row, col)) continue;
            Torch.OnWall(null, SandboxMap.CellCentre(row, col) + new Vector3(0, 0, -0.5f), 0, seed: cell);
            placed++;
        }
    }

    static bool Apart(List<Vector3> taken, int row, int col)
    {
        var at = SandboxMap.CellCentre(row, col);
        if (at.Length() < 6 || taken.Exists(t => Vector3.Distance(t, at) < ApartAtLeast)) return false;
        taken.Add(at);
        return true;
    }
}
