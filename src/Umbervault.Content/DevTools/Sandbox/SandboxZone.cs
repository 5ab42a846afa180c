using Umbervault.Engine.Physics;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Game.DevTools.Sandbox;

namespace Umbervault.Content.DevTools.Sandbox;

/// <summary>The counting zone: a rune plate three cells across in the middle of the central hall, its trigger and its glow.</summary>
public static class SandboxZone
{
    public const float Width = 3;

    public static CountingZone Build()
    {
        var (row, col) = SandboxMap.ZoneCentre;
        var zone = new SceneObject("Counting Zone") { Layer = Layers.NameToLayer("Trap") };
        zone.Transform.Position = SandboxMap.CellCentre(row, col);
        var trigger = zone.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        trigger.Size = new Vector3(Width, 1.4f, Width);
        trigger.Center = new Vector3(0, 0.7f, 0);

        var rim = new Color(0.45f, 0.4f, 0.38f);
        Piece(zone.Transform, "Rim", new LowPoly()
            .Drum(new Vector3(0, 0.005f, 0), Width * 0.5f, Width * 0.48f, 0.03f, 8, LowPoly.Shade(rim, 0.7f), rim)
            .Drum(new Vector3(0, 0.035f, 0), Width * 0.3f, Width * 0.28f, 0.02f, 8, LowPoly.Shade(rim, 0.5f), LowPoly.Shade(rim, 0.8f))
            .ToMesh("Zone Rim"), new Material("Zone Stone"));
        var rune = Color.White;
        var renderer = Piece(zone.Transform, "Runes", new LowPoly()
            .Drum(new Vector3(0, 0.035f, 0), Width * 0.42f, Width * 0.4f, 0.012f, 8, rune, rune)
            .Crystal(new Vector3(0, 0.055f, 0), 0.16f, 0.14f, 4, rune)
            .ToMesh("Zone Runes"), new Material("Zone Glow") { Flags = MaterialFlags.Emissive });

        var glow = new SceneObject("Glow").AddComponent<Light>();
        glow.Transform.SetParent(zone.Transform, worldPositionStays: false);
        glow.Transform.LocalPosition = new Vector3(0, 1.2f, 0);
        glow.Color = new Color(0.4f, 1f, 0.9f);
        glow.Range = 5;

        var counter = zone.AddComponent<CountingZone>();
        counter.Plate = renderer;
        counter.Glow = glow;
        return counter;
    }

    static MeshRenderer Piece(Transform parent, string name, Mesh mesh, Material material)
    {
        var piece = new SceneObject(name) { Layer = parent.SceneObject.Layer };
        piece.Transform.SetParent(parent, worldPositionStays: false);
        piece.AddComponent<MeshFilter>().Mesh = mesh;
        var renderer = piece.AddComponent<MeshRenderer>();
        renderer.SharedMaterial = material;
        return renderer;
    }
}
