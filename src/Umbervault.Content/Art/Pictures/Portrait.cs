using System.Globalization;
using System.Text;
using Umbervault.Content.Art.Figures;
using Umbervault.Content.Art.Shapes;
using Umbervault.Engine.Maths;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using EngineColor = Umbervault.Engine.Rendering.Color;

namespace Umbervault.Content.Art.Pictures;

/// <summary>
/// Draws a model as an SVG picture: its faces seen from three quarters in front and a little above, flat-lit by a
/// warm key light and a cold fill, painted far to near, with a dark outline round the whole and a soft shadow at
/// its feet. The same low-poly faces as in the dungeon, so a portrait is the unit as the player knows it.
/// </summary>
public static class Portrait
{
    public const int Size = 128;
    const float Margin = 8;
    static readonly Vector3 Key = Vector3.Normalize(new Vector3(-0.5f, 0.8f, 0.6f));
    static readonly Vector3 Fill = Vector3.Normalize(new Vector3(0.7f, 0.2f, 0.3f));

    /// <summary>The picture of a model; <paramref name="upper"/> is the share of its height, from the top, that is framed.</summary>
    public static string Draw(SceneObject model, float upper = 1, float yaw = 28, bool badge = false)
    {
        var view = Matrix4x4.CreateFromQuaternion(Rotations.Euler(12, 180 + yaw, 0));
        Matrix4x4.Invert(view, out var toView);
        var faces = new List<Face>();
        float top = float.MinValue, bottom = float.MaxValue;
        foreach (var (a, b, c, colour, glows, frames) in Triangles(model))
        {
            if (frames)
            {
                top = MathF.Max(top, MathF.Max(a.Y, MathF.Max(b.Y, c.Y)));
                bottom = MathF.Min(bottom, MathF.Min(a.Y, MathF.Min(b.Y, c.Y)));
            }
            var normal = Vector3.Cross(b - a, c - a);
            if (normal.LengthSquared() < 1e-12f) continue;
            normal = Vector3.Normalize(normal);
            Vector3 va = Vector3.Transform(a, toView), vb = Vector3.Transform(b, toView), vc = Vector3.Transform(c, toView);
            // Faces turned away from the viewer (who looks along +z of the view) are never seen.
            if (Vector3.Cross(vb - va, vc - va).Z > 0) continue;
            float light = glows ? 1 : 0.42f + 0.62f * MathF.Max(0, Vector3.Dot(normal, Key)) + 0.18f * MathF.Max(0, Vector3.Dot(normal, Fill));
            faces.Add(new(new(va.X, va.Y), new(vb.X, vb.Y), new(vc.X, vc.Y), MathF.Max(va.Z, MathF.Max(vb.Z, vc.Z)), colour.Shade(light), frames, MathF.Min(a.Y, MathF.Min(b.Y, c.Y))));
        }
        // Framed on the unit itself, from the top down to the cut: what lies outside (legs, the length of a spear)
        // is cut off by the picture's edge rather than shrinking the unit to fit.
        float cut = top - (top - bottom) * upper;
        var (min, max) = Frame(faces.Where(f => f.Frames && f.Lowest >= cut));
        float scale = (Size - 2 * Margin) / MathF.Max(max.X - min.X, max.Y - min.Y);
        var centre = (min + max) / 2;
        Vector2 Pixel(Vector2 p) => new(Size / 2f + (p.X - centre.X) * scale, Size / 2f - (p.Y - centre.Y) * scale + (upper < 1 ? 6 : 0));
        faces.Sort((x, y) => y.Depth.CompareTo(x.Depth));
        var svg = new StringBuilder();
        svg.Append(CultureInfo.InvariantCulture, $"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"{Size}\" height=\"{Size}\" viewBox=\"0 0 {Size} {Size}\">");
        if (badge) Badge(svg, Average(faces));
        else if (upper >= 1) svg.Append(CultureInfo.InvariantCulture, $"<ellipse cx=\"{Size / 2}\" cy=\"{Size - Margin - 2}\" rx=\"{Size * 0.3f:0.#}\" ry=\"{Size * 0.05f:0.#}\" fill=\"#000\" fill-opacity=\"0.35\"/>");
        // The outline: every face once in a thick dark stroke under the picture, so only the silhouette's rim shows.
        if (badge) svg.Append("<g clip-path=\"url(#round)\">");
        svg.Append("<g fill=\"#0c0a14\" stroke=\"#0c0a14\" stroke-width=\"5\" stroke-linejoin=\"round\">");
        foreach (var f in faces) Path(svg, Pixel(f.A), Pixel(f.B), Pixel(f.C), null);
        svg.Append("</g><g stroke-width=\"0.6\" stroke-linejoin=\"round\">");
        foreach (var f in faces) Path(svg, Pixel(f.A), Pixel(f.B), Pixel(f.C), f.Color);
        svg.Append(badge ? "</g></g>" : "</g>");
        if (badge) svg.Append(CultureInfo.InvariantCulture, $"<circle cx=\"{Size / 2}\" cy=\"{Size / 2}\" r=\"{Size / 2 - 4}\" fill=\"none\" stroke=\"#d19e42\" stroke-width=\"6\"/><circle cx=\"{Size / 2}\" cy=\"{Size / 2}\" r=\"{Size / 2 - 1.5f}\" fill=\"none\" stroke=\"#0c0a14\" stroke-width=\"3\"/>");
        svg.Append("</svg>");
        return svg.ToString();
    }

    /// <summary>A round backdrop glowing in the model's own colour, for skill icons.</summary>
    static void Badge(StringBuilder svg, EngineColor tint)
    {
        string light = Hex(tint.Lighten(0.35f)), dark = Hex(tint.Shade(0.25f));
        svg.Append(CultureInfo.InvariantCulture, $"<defs><radialGradient id=\"glow\" cx=\"0.5\" cy=\"0.45\" r=\"0.6\"><stop offset=\"0\" stop-color=\"{light}\"/><stop offset=\"1\" stop-color=\"{dark}\"/></radialGradient>");
        svg.Append(CultureInfo.InvariantCulture, $"<clipPath id=\"round\"><circle cx=\"{Size / 2}\" cy=\"{Size / 2}\" r=\"{Size / 2 - 4}\"/></clipPath></defs>");
        svg.Append(CultureInfo.InvariantCulture, $"<circle cx=\"{Size / 2}\" cy=\"{Size / 2}\" r=\"{Size / 2 - 4}\" fill=\"url(#glow)\"/>");
        // Rays of the skill's power behind the head.
        svg.Append("<g fill=\"#fff\" fill-opacity=\"0.18\" clip-path=\"url(#round)\">");
        for (int i = 0; i < 8; i++)
        {
            float a0 = i * MathF.Tau / 8, a1 = a0 + 0.22f;
            svg.Append(CultureInfo.InvariantCulture, $"<path d=\"M{Size / 2} {Size / 2}L{Size / 2 + MathF.Cos(a0) * Size:0.#} {Size / 2 + MathF.Sin(a0) * Size:0.#}L{Size / 2 + MathF.Cos(a1) * Size:0.#} {Size / 2 + MathF.Sin(a1) * Size:0.#}Z\"/>");
        }
        svg.Append("</g>");
    }

    /// <summary>The colour most of the model shows, weighted by how much of the picture each face covers.</summary>
    static EngineColor Average(List<Face> faces)
    {
        float r = 0, g = 0, b = 0, total = 0;
        foreach (var f in faces)
        {
            float area = MathF.Abs((f.B.X - f.A.X) * (f.C.Y - f.A.Y) - (f.C.X - f.A.X) * (f.B.Y - f.A.Y));
            r += f.Color.R * area;
            g += f.Color.G * area;
            b += f.Color.B * area;
            total += area;
        }
        return total > 0 ? new EngineColor(r / total, g / total, b / total) : Palette.Crystal;
    }

    /// <summary>One face as drawn: its corners on the picture, its depth, colour, and whether the frame goes round it.</summary>
    readonly record struct Face(Vector2 A, Vector2 B, Vector2 C, float Depth, EngineColor Color, bool Frames, float Lowest);

    static (Vector2 Min, Vector2 Max) Frame(IEnumerable<Face> faces)
    {
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        bool any = false;
        foreach (var f in faces)
            foreach (var p in (ReadOnlySpan<Vector2>)[f.A, f.B, f.C])
            {
                min = Vector2.Min(min, p);
                max = Vector2.Max(max, p);
                any = true;
            }
        return any ? (min, max) : (Vector2.Zero, Vector2.One);
    }

    static void Path(StringBuilder svg, Vector2 a, Vector2 b, Vector2 c, EngineColor? color)
    {
        svg.Append(CultureInfo.InvariantCulture, $"<path d=\"M{a.X:0.#} {a.Y:0.#}L{b.X:0.#} {b.Y:0.#}L{c.X:0.#} {c.Y:0.#}Z\"");
        if (color is { } fill)
        {
            string hex = Hex(fill);
            svg.Append(CultureInfo.InvariantCulture, $" fill=\"{hex}\" stroke=\"{hex}\"");
        }
        svg.Append("/>");
    }

    static string Hex(EngineColor c) =>
        string.Create(CultureInfo.InvariantCulture, $"#{Byte(c.R):x2}{Byte(c.G):x2}{Byte(c.B):x2}");

    static int Byte(float v) => (int)MathF.Round(Math.Clamp(v, 0, 1) * 255);

    /// <summary>Every triangle drawn of the model in its own space, with its colour and whether it shines by itself.</summary>
    static IEnumerable<(Vector3 A, Vector3 B, Vector3 C, EngineColor Color, bool Glows, bool Frames)> Triangles(SceneObject model)
    {
        var root = model.Transform.LocalToWorld;
        Matrix4x4.Invert(root, out var toModel);
        foreach (var renderer in model.GetComponentsInChildren<MeshRenderer>())
        {
            if (!renderer.Enabled || renderer.Mesh is not { } mesh || renderer.SceneObject.Name == FigureDetail.FarPart) continue;
            var place = renderer.Transform.LocalToWorld * toModel;
            bool glows = renderer.SharedMaterial is { } m && (m.Flags & (MaterialFlags.Unlit | MaterialFlags.Emissive)) != 0;
            bool frames = !renderer.SceneObject.Path.Contains(Joints.Name(Joint.Weapon), StringComparison.Ordinal);
            var v = mesh.Vertices;
            var t = mesh.Triangles;
            var colours = mesh.Colors;
            for (int i = 0; i + 2 < t.Length; i += 3)
            {
                var colour = colours.Length > t[i] ? colours[t[i]] : EngineColor.White;
                yield return (Vector3.Transform(v[t[i]], place), Vector3.Transform(v[t[i + 1]], place), Vector3.Transform(v[t[i + 2]], place), colour, glows, frames);
            }
        }
    }
}
