/*
 * Paints a plan picture into a texture in two passes. Draw first fills a 39 by 39 grid of cell
 * kinds, later writes covering earlier ones, then maps each pixel to a cell and takes its colour
 * from Paint, or from Rock beside the grid. Randomness comes only from the seed, so a seed repeats
 * its layout.
 */
using Umbervault.Engine.Rendering;

namespace Umbervault.Content.LayoutEdit;

/// <summary>
/// A top-down picture of a made-up dungeon plan for the development scene: violet rock, a lit flagstone hall
/// around the throne, rooms in their colours and a ring of walls, different for every seed.
/// </summary>
internal static class PlanSketch
{
    const int Width = 1036, Height = 640, Cells = 39;

    public static RenderTexture Draw(int seed)
    {
        var random = new Random(seed);
        var cells = new int[Cells, Cells];
        // Seed 1 gives 15 and seed 2 gives 16. For seeds from zero up, hall and wall ring stay
        // within 17 cells of the centre at 19, inside the grid.
        int radius = 14 + seed % 3;
        for (int r = 0; r < Cells; r++)
            for (int c = 0; c < Cells; c++)
            {
                int dr = r - 19, dc = c - 19;
                int d = dr * dr + dc * dc;
                cells[r, c] = d < radius * radius ? 1 : d < (radius + 1) * (radius + 1) ? 2 : 0;
            }
        // Corners run from 8 to 27, so a three-cell room ends at 29 at the furthest and Room needs
        // no bounds check.
        for (int i = 0; i < 12; i++) Room(cells, random.Next(8, 28), random.Next(8, 28), 3 + i % 3);
        // Written last so that no random room covers it; it fills rows and columns 18 to 20,
        // around the centre cell.
        Room(cells, 18, 18, 6);

        var pixels = new byte[Width * Height * 4];
        float cell = Height / (float)Cells;
        // The square grid is about 640 pixels wide, which leaves some 198 on either side for the
        // darker rock.
        int left = (int)((Width - cell * Cells) / 2);
        for (int y = 0; y < Height; y++)
            for (int x = 0; x < Width; x++)
            {
                int c = (int)((x - left) / cell), r = (int)(y / cell);
                var color = c is < 0 or >= Cells ? Rock(x, y, 0.5f) : Paint(cells[r, c], x, y, r, c);
                int at = (y * Width + x) * 4;
                pixels[at] = (byte)(color.R * 255);
                pixels[at + 1] = (byte)(color.G * 255);
                pixels[at + 2] = (byte)(color.B * 255);
                pixels[at + 3] = 255;
            }
        var picture = new RenderTexture(Width, Height) { Name = "Plan" + seed };
        picture.SetPixels(pixels);
        return picture;
    }

    static void Room(int[,] cells, int row, int col, int kind)
    {
        for (int r = row; r < row + 3; r++)
            for (int c = col; c < col + 3; c++) cells[r, c] = kind;
    }

    static Color Paint(int kind, int x, int y, int r, int c)
    {
        // Torchlight falls off from the hall's middle.
        float light = 1.1f - MathF.Sqrt((r - 19) * (r - 19) + (c - 19) * (c - 19)) / 22f;
        return kind switch
        {
            0 => Rock(x, y, 1),
            1 => Shade(new Color(0.62f, 0.5f, 0.36f), light * (((x / 17) + (y / 17)) % 2 == 0 ? 1 : 0.88f)),
            2 => Shade(new Color(0.38f, 0.33f, 0.45f), light),
            3 => Shade(new Color(0.95f, 0.78f, 0.25f), light),
            4 => Shade(new Color(0.55f, 0.65f, 0.78f), light),
            5 => Shade(new Color(0.27f, 0.85f, 0.78f), light),
            _ => Shade(new Color(0.8f, 0.25f, 0.3f), light + 0.2f),
        };
    }

    static Color Rock(int x, int y, float depth)
    {
        float grain = ((x * 7 + y * 13) % 23) / 23f * 0.05f;
        return new Color(0.1f + grain, 0.07f + grain, 0.15f + grain) * depth;
    }

    static Color Shade(Color color, float light)
    {
        // The floor of 0.35 is reached about 16.5 cells out; the ceiling flattens the throne's
        // extra 0.2 to an even 1.1.
        float l = Math.Clamp(light, 0.35f, 1.1f);
        return new Color(Math.Min(1, color.R * l), Math.Min(1, color.G * l), Math.Min(1, color.B * l));
    }
}
