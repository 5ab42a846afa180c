using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;

namespace Umbervault.Content.DevTools.Sandbox;

/// <summary>
/// The dungeon's light: a dim cold sun, fog that swallows the edge of the map, and glowing crystals by the walls of
/// the outer halls, growing out of the rock tops, each with its pool of light and a slow rise of embers.
/// </summary>
public static class SandboxLighting
{
    /// <summary>The renderer lights the scene with eight point lights at most; the zone keeps one of them.</summary>
    const int Crystals = 7;
    /// <summary>About where the uneven rock tops lie, so the crystals seem to grow out of them.</summary>
    const float RockTop = 1.02f;

    static readonly Color[] Glows = [new(1f, 0.55f, 0.2f), new(0.7f, 0.4f, 1f), new(0.3f, 0.85f, 0.8f)];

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
        var placed = 0;
        foreach (var at in CrystalCells(map, random))
        {
            Crystal(at, Glows[placed % Glows.Length], random);
            if (++placed == Crystals) break;
        }
    }

    /// <summary>Rock cells on the lip of the halls, well apart from each other and from the middle.</summary>
    static IEnumerable<Vector3> CrystalCells(SandboxMap map, Random random)
    {
        var taken = new List<Vector3>();
        foreach (var cell in Enumerable.Range(0, SandboxMap.Size * SandboxMap.Size).OrderBy(_ => random.Next()))
        {
            int row = cell / SandboxMap.Size, col = cell % SandboxMap.Size;
            if (!map.FacesFloor(row, col) || map.RockAround(row, col) > 5) continue;
            var at = SandboxMap.CellCentre(cell);
            if (at.Length() < 7 || taken.Exists(t => Vector3.Distance(t, at) < 9)) continue;
            taken.Add(at);
            yield return at + new Vector3(0, RockTop, 0);
        }
    }

    static void Crystal(Vector3 at, Color color, Random random)
    {
        var crystal = new SceneObject("Crystal");
        crystal.Transform.Position = at;
        var gems = new LowPoly();
        for (var i = 0; i < 3; i++)
        {
            var offset = new Vector3((float)random.NextDouble() * 0.5f - 0.25f, 0, (float)random.NextDouble() * 0.5f - 0.25f);
            gems.Crystal(offset, 0.16f + 0.08f * (float)random.NextDouble(), 0.8f + 0.6f * (float)random.NextDouble(), 6,
                i == 0 ? color : LowPoly.Shade(color, 0.8f));
        }
        var body = new SceneObject("Gems");
        body.Transform.SetParent(crystal.Transform, worldPositionStays: false);
        body.AddComponent<MeshFilter>().Mesh = gems.ToMesh("Crystal");
        body.AddComponent<MeshRenderer>().SharedMaterial = new Material("Crystal Glow")
        {
            Color = Color.White,
            EmissionColor = LowPoly.Shade(color, 0.8f),
            Flags = MaterialFlags.Emissive,
        };
        var light = new SceneObject("Light").AddComponent<Light>();
        light.Transform.SetParent(crystal.Transform, worldPositionStays: false);
        light.Transform.LocalPosition = new Vector3(0, 1.1f, 0);
        light.Color = color;
        light.Intensity = 1.5f;
        light.Range = 6.5f;
        var embers = new SceneObject("Embers");
        embers.Transform.SetParent(crystal.Transform, worldPositionStays: false);
        embers.Transform.LocalPosition = new Vector3(0, 0.3f, 0);
        embers.Transform.Forward = Vector3.UnitY;
        var system = embers.AddComponent<ParticleSystem>();
        system.Shape = ParticleShape.Cone;
        system.ShapeRadius = 0.25f;
        system.EmissionRate = 4;
        system.StartLifetime = 1.8f;
        system.StartSpeed = 0.45f;
        system.StartSize = 0.1f;
        system.EndSizeScale = 0.3f;
        system.StartColor = color;
        system.EndColor = color.WithAlpha(0);
    }
}
