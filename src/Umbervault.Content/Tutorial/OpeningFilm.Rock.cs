using System.Numerics;

namespace Umbervault.Content.Tutorial;

// The ridge and the hill below it: a mesh of large flat-shaded triangles, lit from the upper left.
public sealed partial class OpeningFilm
{
    /// <summary>
    /// The mesh's rows of corners, across and up the scene: the ridge's peaks first, then down the hill's face to
    /// below the picture. Each row has as many corners, so a corner, the one below it and their neighbours make a cell.
    /// </summary>
    static readonly (float U, float V)[][] RockCorners =
    [
        [(-0.05f, 0.36f), (0.09f, 0.43f), (0.17f, 0.38f), (0.27f, 0.44f), (0.36f, 0.39f), (0.44f, 0.47f), (0.52f, 0.5f), (0.6f, 0.44f), (0.69f, 0.47f), (0.79f, 0.37f), (0.9f, 0.43f), (1.05f, 0.35f)],
        [(-0.05f, 0.29f), (0.12f, 0.33f), (0.2f, 0.3f), (0.25f, 0.32f), (0.39f, 0.31f), (0.47f, 0.37f), (0.55f, 0.38f), (0.58f, 0.34f), (0.72f, 0.35f), (0.82f, 0.3f), (0.88f, 0.32f), (1.05f, 0.28f)],
        [(-0.05f, 0.2f), (0.07f, 0.18f), (0.21f, 0.22f), (0.3f, 0.18f), (0.34f, 0.21f), (0.43f, 0.24f), (0.56f, 0.22f), (0.63f, 0.2f), (0.67f, 0.24f), (0.83f, 0.19f), (0.93f, 0.18f), (1.05f, 0.21f)],
        [(-0.05f, 0.08f), (0.11f, 0.1f), (0.16f, 0.06f), (0.26f, 0.09f), (0.39f, 0.07f), (0.47f, 0.1f), (0.51f, 0.06f), (0.61f, 0.09f), (0.72f, 0.07f), (0.78f, 0.1f), (0.92f, 0.08f), (1.05f, 0.06f)],
        [(-0.05f, -0.05f), (0.08f, -0.05f), (0.19f, -0.05f), (0.29f, -0.05f), (0.35f, -0.05f), (0.45f, -0.05f), (0.55f, -0.05f), (0.6f, -0.05f), (0.7f, -0.05f), (0.81f, -0.05f), (0.89f, -0.05f), (1.05f, -0.05f)],
    ];

    /// <summary>How much of the night's cold light the faces along the crest catch.</summary>
    const float CrestLight = 0.12f;

    static int RockColumns => RockCorners[0].Length - 1;

    /// <summary>Each rock triangle's colour, two to a cell of the mesh, row by row.</summary>
    static readonly (float, float, float)[] RockFaces = ShadeRock();

    /// <summary>
    /// Where the night meets the ridge in the picture before the last shot pushes in: the skyline's height up the
    /// picture at a point across it, both in shares of the picture.
    /// </summary>
    public static float Skyline(float across) => Ridge(across);

    /// <summary>The ridge's height: straight between its peaks.</summary>
    static float Ridge(float u) => RowHeight(RockCorners[0], u);

    static float RowHeight((float U, float V)[] row, float u)
    {
        int i = 0;
        while (i < row.Length - 2 && u >= row[i + 1].U) i++;
        return float.Lerp(row[i].V, row[i + 1].V, (u - row[i].U) / (row[i + 1].U - row[i].U));
    }

    /// <summary>
    /// The colour of the rock triangle a point under the ridge lies in, given the heights of the mesh's rows at its
    /// point across.
    /// </summary>
    static (float, float, float) Rock(float u, float v, ReadOnlySpan<float> heights)
    {
        int row = 0;
        while (row < RockCorners.Length - 2 && v < heights[row + 1]) row++;
        var (top, foot) = (RockCorners[row], RockCorners[row + 1]);
        // The cell's left and right edges run from a corner down to the one below it.
        int column = 0;
        while (column < RockColumns - 1 && Side(top[column + 1].U, top[column + 1].V, foot[column + 1].U, foot[column + 1].V, u, v) > 0) column++;
        var (tl, tr, fl, fr) = (top[column], top[column + 1], foot[column], foot[column + 1]);
        bool upper = Falling(row, column) ? Side(tl.U, tl.V, fr.U, fr.V, u, v) > 0 : Side(fl.U, fl.V, tr.U, tr.V, u, v) > 0;
        return RockFaces[(row * RockColumns + column) * 2 + (upper ? 0 : 1)];
    }

    /// <summary>Whether a cell is cut from its top left corner to its foot right: the cuts alternate, so the faces read as a rough hill.</summary>
    static bool Falling(int row, int column) => (row + column) % 2 == 0;

    /// <summary>
    /// Lights every rock triangle once: its corners stand further forward the lower they lie, so each face tilts
    /// up and towards the viewer by its own amount and takes the light by its slope. Near the maw the faces catch
    /// its warm glow.
    /// </summary>
    static (float, float, float)[] ShadeRock()
    {
        var faces = new (float, float, float)[(RockCorners.Length - 1) * RockColumns * 2];
        var light = Vector3.Normalize(new(-0.5f, 0.55f, 0.65f));
        Vector3 Corner(int row, int column) =>
            new(RockCorners[row][column].U * Aspect, RockCorners[row][column].V, row * 0.1f + 0.09f * Hash(column, row + 3.1f));
        for (int row = 0; row < RockCorners.Length - 1; row++)
            for (int column = 0; column < RockColumns; column++)
            {
                var (tl, tr, fl, fr) = (Corner(row, column), Corner(row, column + 1), Corner(row + 1, column), Corner(row + 1, column + 1));
                var triangles = Falling(row, column) ? new[] { (tl, tr, fr), (tl, fl, fr) } : new[] { (tl, tr, fl), (fl, tr, fr) };
                for (int k = 0; k < 2; k++)
                {
                    var (a, b, c) = triangles[k];
                    var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
                    if (normal.Z < 0) normal = -normal;
                    float shade = 0.3f + 0.9f * MathF.Max(0, Vector3.Dot(normal, light));
                    var middle = (a + b + c) / 3;
                    float v = middle.Y, glow = MathF.Max(0, 1 - Distance(middle.X / Aspect, v, 0.5f, 0.3f) * 5);
                    // The faces along the crest, every one that reaches the skyline, catch the cold night light, so
                    // that the skyline stands off the sky across the whole picture and not only where the maw lights it.
                    float crest = row == 0 ? CrestLight * (1 - MathF.Min(1, glow * 3)) : 0;
                    faces[(row * RockColumns + column) * 2 + k] = (
                        (0.1f + 0.09f * v) * shade + glow * 0.35f + crest * 0.8f,
                        (0.07f + 0.05f * v) * shade + glow * 0.15f + crest * 0.85f,
                        (0.14f + 0.1f * v) * shade + glow * 0.05f + crest);
                }
            }
        return faces;
    }
}
