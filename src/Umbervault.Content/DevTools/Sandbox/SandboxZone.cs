/*
 * Builds the plate, trigger and light under one zone object at the map's centre, then gives the
 * rune renderer and the light to the CountingZone component it returns. Width sizes both plate and
 * trigger, so they stay matched.
 */
using Umbervault.Content.Art.Shapes;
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
        // The layer is set before the pieces are made because Layered copies it from their parent.
        var zone = new SceneObject("Counting Zone") { Layer = Layers.NameToLayer("Trap") };
        zone.Transform.Position = SandboxMap.CellCentre(row, col);
        var trigger = zone.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        trigger.Size = new Vector3(Width, 1.4f, Width);
        // Half the height of 1.4, so the box stands on the floor and spans y 0 to 1.4.
        trigger.Center = new Vector3(0, 0.7f, 0);

        Layered(ArtObjects.Solid("Rim", zone.Transform, b =>
        {
            b.Prism(new Vector3(0, 0.005f, 0), Width * 0.5f, 0.03f, 8, Paint.Topped(Palette.StoneDark.Shade(0.6f), Palette.Ash), topScale: 0.96f, startDegrees: 22.5f);
            b.Prism(new Vector3(0, 0.035f, 0), Width * 0.3f, 0.02f, 8, Paint.Of(Palette.Soot.Lighten(0.1f)), topScale: 0.94f, startDegrees: 22.5f);
        }, seed: 19));
        var runes = Layered(ArtObjects.Solid("Runes", zone.Transform, b =>
        {
            // Tops out at 0.047, below the narrower dark disc's 0.055, so the glow shows as a ring
            // around that disc, with the cone standing on it.
            b.Prism(new Vector3(0, 0.035f, 0), Width * 0.42f, 0.012f, 8, Paint.Of(Color.White, 0.15f), topScale: 0.97f, startDegrees: 22.5f);
            b.Cone(new Vector3(0, 0.055f, 0), 0.16f, 0.16f, Paint.Of(Color.White, 0.15f), 4);
        }, seed: 20, material: new Material("Zone Glow") { Flags = MaterialFlags.Emissive }));

        var glow = ArtObjects.Glow(zone.Transform, new Vector3(0, 1.2f, 0), new Color(0.4f, 1f, 0.9f), 0.4f, 5);
        var counter = zone.AddComponent<CountingZone>();
        counter.Plate = runes.GetComponent<MeshRenderer>();
        counter.Glow = glow;
        return counter;
    }

    /// <summary>
    /// Needs a piece that already has a parent, and changes the layer of that piece alone, not of
    /// any children.
    /// </summary>
    static SceneObject Layered(SceneObject piece)
    {
        piece.Layer = piece.Transform.Parent!.SceneObject.Layer;
        return piece;
    }
}
