namespace Umbervault.Content.Tutorial;

// The cave mouth: an uneven polygon whose rim is a ring of glowing faces round a dark throat, and the eyes in it.
public sealed partial class OpeningFilm
{
    /// <summary>The cave mouth's middle in the scene.</summary>
    const float MawU = 0.5f, MawV = 0.26f;

    /// <summary>How far the maw's throat reaches below its middle, where the heroes' path ends.</summary>
    const float MawFloor = 0.075f;

    /// <summary>
    /// The maw's corners going round from its right, in heights of the picture: the angle, how far out the rim
    /// reaches and how far the dark throat does.
    /// </summary>
    static readonly (float Angle, float Rim, float Throat)[] MawCorners =
    [
        (0, 0.128f, 0.092f), (0.55f, 0.11f, 0.085f), (1.08f, 0.104f, 0.074f), (1.64f, 0.1f, 0.076f),
        (2.12f, 0.108f, 0.076f), (2.62f, 0.118f, 0.087f), (3.2f, 0.126f, 0.097f), (3.7f, 0.112f, 0.079f),
        (4.22f, 0.096f, 0.077f), (4.74f, 0.092f, 0.078f), (5.3f, 0.1f, 0.074f), (5.8f, 0.12f, 0.086f),
    ];

    static readonly (float X, float Y)[] RimCorners = [.. MawCorners.Select(c => (MathF.Cos(c.Angle) * c.Rim, MathF.Sin(c.Angle) * c.Rim))];

    static readonly (float X, float Y)[] ThroatCorners = [.. MawCorners.Select(c => (MathF.Cos(c.Angle) * c.Throat, MathF.Sin(c.Angle) * c.Throat))];

    /// <summary>
    /// How brightly each face of the rim glows: two triangles between each pair of corners, each tilted to the
    /// light a little differently, the faces looking up and left the brightest.
    /// </summary>
    static readonly float[] RimFaces = [.. Enumerable.Range(0, MawCorners.Length * 2).Select(RimFace)];

    static float RimFace(int face)
    {
        int k = face / 2;
        float next = k + 1 < MawCorners.Length ? MawCorners[k + 1].Angle : MathF.Tau;
        float angle = float.Lerp(MawCorners[k].Angle, next, face % 2 == 0 ? 0.35f : 0.65f);
        return 0.9f + 0.16f * (-0.6f * MathF.Cos(angle) + 0.8f * MathF.Sin(angle)) + 0.2f * (Hash(face, 2.9f) - 0.5f);
    }

    /// <summary>The maw's colour at a point of the scene, or null outside it.</summary>
    static (float, float, float)? Maw(float u, float v, float t)
    {
        float x = (u - MawU) * Aspect, y = v - MawV;
        if (MathF.Abs(x) > 0.13f || MathF.Abs(y) > 0.13f) return null;
        float angle = MathF.Atan2(y, x);
        if (angle < 0) angle += MathF.Tau;
        int k = MawCorners.Length - 1;
        while (k > 0 && angle < MawCorners[k].Angle) k--;
        int next = (k + 1) % MawCorners.Length;
        var (r0, r1) = (RimCorners[k], RimCorners[next]);
        if (Side(r0.X, r0.Y, r1.X, r1.Y, x, y) < 0) return null;
        var (q0, q1) = (ThroatCorners[k], ThroatCorners[next]);
        if (Side(q0.X, q0.Y, q1.X, q1.Y, x, y) < 0)
        {
            // The rim, each pair of corners spanning two faces split from the throat's corner to the rim's next.
            int face = k * 2 + (Side(q0.X, q0.Y, r1.X, r1.Y, x, y) < 0 ? 0 : 1);
            float glow = RimFaces[face] * (0.85f + 0.15f * MathF.Sin(t * 13 + face * 1.9f));
            return (1f * glow, 0.42f * glow, 0.12f * glow);
        }
        if (t > 5.9f && Eye(MathF.Abs(x), y - 0.01f, Smooth(5.9f, 6.4f, t)) is { } eye) return eye;
        // The throat: a fan of dark faces, darker again further in.
        bool deep = Side(q0.X * 0.55f, q0.Y * 0.55f, q1.X * 0.55f, q1.Y * 0.55f, x, y) > 0;
        float dark = (deep ? 0.6f : 1f) * (0.85f + 0.25f * Hash(k, 5.3f)) * (0.85f + 0.15f * MathF.Sin(t * 13 + k * 1.3f));
        return (0.25f * dark, 0.05f * dark, 0.03f * dark);
    }

    /// <summary>
    /// One of the two eyes, a slanting shard of four corners that narrows to the middle of the face: x is measured
    /// out from the middle, so the other eye is its mirror. It opens from a line as <paramref name="open"/> goes to 1.
    /// </summary>
    static (float, float, float)? Eye(float x, float y, float open)
    {
        // From the inner tip, low by the nose, up and out to the outer tip.
        const float InnerX = 0.009f, InnerY = -0.006f, OuterX = 0.045f, OuterY = 0.008f;
        float h = open * 0.009f, nx = -0.363f * h, ny = 0.932f * h;
        float topX = float.Lerp(InnerX, OuterX, 0.55f) + nx, topY = float.Lerp(InnerY, OuterY, 0.55f) + ny;
        float footX = float.Lerp(InnerX, OuterX, 0.45f) - nx * 0.7f, footY = float.Lerp(InnerY, OuterY, 0.45f) - ny * 0.7f;
        if (Side(InnerX, InnerY, footX, footY, x, y) < 0 || Side(footX, footY, OuterX, OuterY, x, y) < 0
            || Side(OuterX, OuterY, topX, topY, x, y) < 0 || Side(topX, topY, InnerX, InnerY, x, y) < 0)
            return null;
        // Two faces: the upper catches the glow, the lower burns deeper.
        return Side(InnerX, InnerY, OuterX, OuterY, x, y) > 0 ? (1f, 0.95f, 0.55f) : (0.95f, 0.72f, 0.3f);
    }
}
