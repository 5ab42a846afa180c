namespace Umbervault.Desktop.Rendering;

/// <summary>
/// Lets neighbouring triangles share corners that are the same in every way a program reads them: place, colour,
/// texture coordinate, and a facing close enough that the smoothed normal of the shared corner does not move. The
/// art gives every triangle corners of its own, yet a quad's two halves and a cap's fan of one colour repeat theirs;
/// the software renderer shades each corner it is handed, and a shared one only once, to the same value, so the
/// picture stays as it was while a third fewer corners are shaded.
/// </summary>
public static class VertexWelding
{
    /// <summary>
    /// How many corners back a repeat is looked for: the art lays a shape's triangles one after the other, so
    /// the corners worth sharing lie close together.
    /// </summary>
    const int Window = 24;

    /// <summary>Two faces closer than this (the cosine of about a degree) share a corner.</summary>
    const float SameFacing = 0.9998f;

    /// <summary>
    /// The shared corners and the triangles over them; <paramref name="colors"/> and <paramref name="uvs"/> may be
    /// empty. A corner that the mesh already shares stays shared.
    /// </summary>
    public static Welded Weld(ReadOnlySpan<Vector3> positions, ReadOnlySpan<uint> colors, ReadOnlySpan<Vector2> uvs, ReadOnlySpan<int> triangles)
    {
        bool colored = colors.Length == positions.Length, textured = uvs.Length == positions.Length;
        var remap = new int[positions.Length];
        Array.Fill(remap, -1);
        var kept = new List<int>(positions.Length);
        var facings = new List<Vector3>(positions.Length);
        var indices = new int[triangles.Length];
        for (var t = 0; t + 2 < triangles.Length; t += 3)
        {
            Vector3 a = positions[triangles[t]], b = positions[triangles[t + 1]], c = positions[triangles[t + 2]];
            var face = Vector3.Cross(b - a, c - a);
            var facing = face.LengthSquared() > 0 ? Vector3.Normalize(face) : Vector3.Zero;
            for (var k = 0; k < 3; k++)
            {
                var source = triangles[t + k];
                if (remap[source] < 0)
                {
                    remap[source] = Find(source, facing, kept, facings, positions, colored ? colors : [], textured ? uvs : []);
                    if (remap[source] < 0)
                    {
                        remap[source] = kept.Count;
                        kept.Add(source);
                        facings.Add(facing);
                    }
                }
                indices[t + k] = remap[source];
            }
        }
        var count = kept.Count;
        var welded = new Welded(new Vector3[count], colored ? new uint[count] : [], textured ? new Vector2[count] : [], indices);
        for (var i = 0; i < count; i++)
        {
            welded.Positions[i] = positions[kept[i]];
            if (colored) welded.Colors[i] = colors[kept[i]];
            if (textured) welded.Uvs[i] = uvs[kept[i]];
        }
        return welded;
    }

    /// <summary>A corner kept lately that <paramref name="source"/> may share, or -1.</summary>
    static int Find(int source, Vector3 facing, List<int> kept, List<Vector3> facings,
        ReadOnlySpan<Vector3> positions, ReadOnlySpan<uint> colors, ReadOnlySpan<Vector2> uvs)
    {
        if (facing == Vector3.Zero) return -1;
        for (int i = kept.Count - 1, stop = Math.Max(0, kept.Count - Window); i >= stop; i--)
        {
            var other = kept[i];
            if (positions[other] == positions[source]
                && (colors.IsEmpty || colors[other] == colors[source])
                && (uvs.IsEmpty || uvs[other] == uvs[source])
                && Vector3.Dot(facings[i], facing) >= SameFacing)
                return i;
        }
        return -1;
    }

    /// <summary>A mesh's corners after welding, with its triangles as indices into them.</summary>
    public readonly record struct Welded(Vector3[] Positions, uint[] Colors, Vector2[] Uvs, int[] Triangles);
}
