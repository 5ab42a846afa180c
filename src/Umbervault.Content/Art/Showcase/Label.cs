/*
 * Builds a plaque and its text as two solids under one tilted root, both measured in font pixels
 * so that they scale together. The root's origin lies at the middle of the text's bottom edge. The
 * text is a separate solid because it takes the unlit material.
 */
using Umbervault.Content.Art.Shapes;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;

namespace Umbervault.Content.Art.Showcase;

/// <summary>A slate plaque with a name picked out in parchment pixels, standing in front of a showcase stand.</summary>
public static class Label
{
    static readonly Color Parchment = new(0.95f, 0.88f, 0.7f);
    static readonly Color Slate = new(0.16f, 0.17f, 0.21f);

    public static SceneObject Create(Transform parent, Vector3 localPosition, string text, float pixel = 0.045f)
    {
        // Each glyph takes its width plus a one-column gap, less the gap after the last: three
        // glyphs need 3 * Width + 2 columns.
        int columns = text.Length * (PixelFont.Width + 1) - 1;
        float width = columns * pixel, height = PixelFont.Height * pixel;
        var root = ArtObjects.Node("Label", parent, localPosition);
        // Leaning back so the camera, which looks down on the stands, reads it square on.
        root.Transform.LocalRotation = Engine.Maths.Rotations.Euler(40, 0, 0);
        ArtObjects.Solid("Plaque", root.Transform, b =>
        {
            // The slate starts at z 0.01, just behind the letters at z 0, so the two surfaces
            // don't coincide.
            b.BevelBox(new Vector3(-width / 2 - 2 * pixel, -2 * pixel, 0.01f), new Vector3(width / 2 + 2 * pixel, height + 2 * pixel, 0.06f), pixel * 0.8f, Paint.Of(Slate, 0.02f));
            b.Box(new Vector3(-width / 2 - 2.4f * pixel, -2.4f * pixel, 0.04f), new Vector3(width / 2 + 2.4f * pixel, -1.6f * pixel, 0.07f), Palette.Brass);
        });
        ArtObjects.Solid("Text", root.Transform, b =>
        {
            float left = -width / 2;
            for (int i = 0; i < text.Length; i++)
                for (int row = 0; row < PixelFont.Height; row++)
                    for (int column = 0; column < PixelFont.Width; column++)
                    {
                        if (!PixelFont.IsSet(text[i], column, row)) continue;
                        // Font rows count down from the top while y grows upward, so row 0 lands
                        // highest and the last row at y 0.
                        float x = left + (i * (PixelFont.Width + 1) + column) * pixel, y = (PixelFont.Height - 1 - row) * pixel;
                        b.Quad(new(x, y, 0), new(x + pixel, y, 0), new(x + pixel, y + pixel, 0), new(x, y + pixel, 0), Parchment, -Vector3.UnitZ);
                    }
        }, material: Surfaces.Unlit);
        return root;
    }
}
