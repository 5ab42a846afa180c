using Umbervault.Content.Art.Shapes;

namespace Umbervault.Content.Art.Figures;

/// <summary>Wings and tails: the shapes that make a flyer or a demon read from far off.</summary>
public static class Appendages
{
    /// <summary>
    /// A bat wing reaching out to <paramref name="side"/> (-1 left, +1 right) and up from the joint, a membrane
    /// between three finger bones.
    /// </summary>
    public static void BatWing(MeshBuilder b, float span, Paint membrane, Paint bone, int side)
    {
        ReadOnlySpan<Vector2> outline =
        [
            new(0, 0), new(0.35f, 0.55f), new(0.75f, 0.75f), new(1f, 0.55f), new(0.8f, 0.35f), new(0.72f, 0.1f), new(0.45f, 0.05f), new(0.3f, -0.2f),
        ];
        var scaled = new Vector2[outline.Length];
        for (int i = 0; i < outline.Length; i++) scaled[i] = new Vector2(outline[i].X * span * side, outline[i].Y * span);
        // Lying in the x-y plane, turned a little back so the wings sweep behind the body.
        using (b.At(Vector3.Zero, new Vector3(0, side * 20, 0)))
        {
            using (b.At(new Vector3(0, 0, -0.01f)))
                b.Extrude(scaled, 0.02f, membrane);
            foreach (var tip in (ReadOnlySpan<Vector2>)[new(0.75f, 0.75f), new(1f, 0.55f), new(0.72f, 0.1f)])
            {
                var end = new Vector3(tip.X * span * side, tip.Y * span, 0);
                float length = end.Length();
                float roll = -MathF.Atan2(end.X, end.Y) * 180 / MathF.PI;
                using (b.At(Vector3.Zero, new Vector3(0, 0, roll)))
                    b.Prism(Vector3.Zero, 0.025f, length, 4, bone, topScale: 0.4f);
            }
        }
    }

    /// <summary>A tail curling down and back in <paramref name="segments"/> shrinking pieces, ending in a spade.</summary>
    public static void Tail(MeshBuilder b, float length, float radius, Paint hide, Paint tip, int segments = 4)
    {
        float piece = length / segments;
        void Segment(int i)
        {
            float r = radius * (1 - 0.6f * i / segments);
            b.Prism(Vector3.Zero, r, piece * 1.05f, 5, hide, topScale: 0.8f);
            using (b.At(new Vector3(0, piece, 0), new Vector3(-18, 0, 0)))
            {
                if (i + 1 < segments) Segment(i + 1);
                else
                {
                    ReadOnlySpan<Vector2> spade = [new(0, -0.02f), new(0.09f, 0.06f), new(0, 0.18f), new(-0.09f, 0.06f)];
                    b.Extrude(spade, 0.03f, tip, 0.2f);
                }
            }
        }
        // The tail leaves the body pointing back (-z) and a little down.
        using (b.At(Vector3.Zero, new Vector3(-110, 0, 0)))
            Segment(0);
    }
}
