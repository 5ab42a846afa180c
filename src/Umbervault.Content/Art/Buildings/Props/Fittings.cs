/*
 * Adds railings, shelving, a vault door, an idol and a barrow to a MeshBuilder as extension
 * methods. Each works out its shapes round a local origin and places them through At, whose using
 * block ends the placement, so nested blocks build on the outer one. Nothing is kept between
 * calls; Shelving alone returns something, and Idol also writes to a second builder for its
 * glowing eyes.
 */
using Umbervault.Content.Art.Shapes;
using Umbervault.Engine.Rendering;

namespace Umbervault.Content.Art.Buildings.Props;

/// <summary>The fittings of better-kept rooms: railings on posts, shelving, carts, a round vault door, an idol.</summary>
public static class Fittings
{
    /// <summary>A run of iron posts from <paramref name="from"/> to <paramref name="to"/> with a chain slung between.</summary>
    public static void Railing(this MeshBuilder b, Vector3 from, Vector3 to, int posts, Color metal)
    {
        for (int i = 0; i < posts; i++)
        {
            // Posts are spread evenly with one at each end, so three stand at 0, 0.5 and 1 of the
            // way. A single post goes in the middle, which avoids dividing zero by zero, and a
            // count of zero draws nothing.
            var at = Vector3.Lerp(from, to, posts == 1 ? 0.5f : (float)i / (posts - 1));
            b.Prism(at, 0.035f, 0.42f, 5, Paint.Of(metal));
            b.Orb(at + new Vector3(0, 0.44f, 0), 0.045f, Paint.Of(metal.Lighten(0.15f)), 5, 1);
            // The last post has no neighbour to hang a chain to.
            if (i == posts - 1) continue;
            var next = Vector3.Lerp(from, to, (float)(i + 1) / (posts - 1));
            var mid = (at + next) / 2 + new Vector3(0, 0.3f, 0);
            var span = next - at;
            // Atan2 of X over Z, turned into degrees by 57.3, points the block's long Z axis at
            // the next post: a span along X gives 90. Only yaw is set, so the chain stays level
            // even if the two ends differ in height.
            using (b.At(mid, MathF.Atan2(span.X, span.Z) * 57.3f))
                b.Block(Vector3.Zero, new Vector3(0.02f, 0.02f, span.Length()), Palette.IronDark);
        }
    }

    /// <summary>Open shelving against a wall, <paramref name="width"/> wide with <paramref name="shelves"/> boards; the boards' heights come back.</summary>
    public static float[] Shelving(this MeshBuilder b, Vector3 at, float yaw, float width, int shelves, Color wood)
    {
        var heights = new float[shelves];
        using (b.At(at, yaw))
        {
            var paint = Paint.Of(wood, 0.06f);
            b.Box(new Vector3(-width / 2, 0, -0.05f), new Vector3(-width / 2 + 0.08f, 0.42f * shelves + 0.05f, 0.25f), paint);
            b.Box(new Vector3(width / 2 - 0.08f, 0, -0.05f), new Vector3(width / 2, 0.42f * shelves + 0.05f, 0.25f), paint);
            for (int shelf = 0; shelf < shelves; shelf++)
            {
                // This is the top face of the board, where goods can stand: 0.09, 0.51 and 0.93
                // for three shelves. Heights are measured from the foot of the shelving, so a
                // caller placing goods in room space must add the height of at.
                heights[shelf] = 0.09f + shelf * 0.42f;
                b.Box(new Vector3(-width / 2, 0.05f + shelf * 0.42f, -0.05f), new Vector3(width / 2, heights[shelf], 0.25f), paint);
            }
        }
        return heights;
    }

    /// <summary>A round iron vault door in a stone frame, its bolts and wheel in brass; set against the back wall.</summary>
    public static void VaultDoor(this MeshBuilder b, Vector3 at, float size, Color trim, bool gilded)
    {
        using (b.At(at, 0, size))
        {
            b.BevelBox(new Vector3(-0.8f, 0, 0), new Vector3(0.8f, 1.35f, 0.35f), 0.06f, new Paint(Palette.Stone.Shade(0.55f), Palette.Stone.Shade(0.7f), Palette.Soot, 0.05f));
            if (gilded) b.Box(new Vector3(-0.82f, 1.28f, -0.02f), new Vector3(0.82f, 1.36f, 0.37f), Paint.Of(Palette.Gold, 0.03f));
            // The quarter turn about X lays the upright prisms on their side, so the discs face
            // out of the frame. Local -Y then points to the front, and the steps to -0.07, -0.12
            // and -0.15 stack plate, hub and wheel bars outwards.
            using (b.At(new Vector3(0, 0.68f, -0.02f), new Vector3(90, 0, 0)))
            {
                b.Prism(Vector3.Zero, 0.55f, 0.1f, 12, new Paint(Palette.Iron, Palette.Iron.Lighten(0.1f), Palette.IronDark, 0.04f));
                b.Prism(new Vector3(0, -0.07f, 0), 0.45f, 0.08f, 12, Paint.Of(Palette.IronDark));
                // Eight bolts, 45 degrees apart, sit at radius 0.48, on the rim left between the
                // 0.45 plate and the 0.55 door.
                for (int i = 0; i < 8; i++)
                    b.Prism(new Vector3(MathF.Cos(i * MathF.Tau / 8) * 0.48f, -0.04f, MathF.Sin(i * MathF.Tau / 8) * 0.48f), 0.045f, 0.06f, 5, Paint.Of(trim));
                b.Prism(new Vector3(0, -0.12f, 0), 0.2f, 0.05f, 8, Paint.Of(trim));
                // Each bar runs right through the hub, so three at 0, 60 and 120 degrees make six
                // spokes.
                for (int i = 0; i < 3; i++)
                    using (b.At(new Vector3(0, -0.15f, 0), i * 60))
                        b.Block(Vector3.Zero, new Vector3(0.5f, 0.04f, 0.05f), Paint.Of(trim));
            }
        }
    }

    /// <summary>A golden idol of a squatting, horned demon on a plinth, grinning at whoever comes for the gold.</summary>
    public static void Idol(this MeshBuilder b, MeshBuilder glow, Vector3 at, float yaw)
    {
        var gold = new Paint(Palette.GoldDeep, Palette.Gold, Palette.GoldDeep.Shade(0.6f), 0.06f);
        using (b.At(at, yaw))
        {
            b.BevelBox(new Vector3(-0.2f, 0, -0.2f), new Vector3(0.2f, 0.25f, 0.2f), 0.03f, Paint.Of(Palette.Stone.Shade(0.6f)));
            b.Orb(new Vector3(0, 0.45f, 0), new Vector3(0.17f, 0.2f, 0.15f), gold, 6, 2);
            b.Orb(new Vector3(0, 0.72f, -0.02f), new Vector3(0.13f, 0.12f, 0.12f), gold, 6, 2);
            // The side, -1 or 1, mirrors both the place and the tilt, so each horn leans outwards
            // by 30 degrees.
            foreach (int side in (ReadOnlySpan<int>)[-1, 1])
                using (b.At(new Vector3(side * 0.08f, 0.8f, 0), new Vector3(0, 0, -side * 30)))
                    b.Cone(Vector3.Zero, 0.035f, 0.16f, gold, 4);
        }
        // The glow builder has its own placement, so the same place and yaw are set again to keep
        // the eyes on the face.
        using (glow.At(at, yaw))
            foreach (int side in (ReadOnlySpan<int>)[-1, 1])
                glow.Block(new Vector3(side * 0.05f, 0.74f, -0.12f), new Vector3(0.035f, 0.025f, 0.02f), Palette.Jewel);
    }

    /// <summary>A wooden barrow of a load, on one wheel.</summary>
    public static void Barrow(this MeshBuilder b, Vector3 at, float yaw, Action<MeshBuilder> load)
    {
        using (b.At(at, yaw))
        {
            b.Box(new Vector3(-0.2f, 0.15f, -0.28f), new Vector3(0.2f, 0.35f, 0.2f), Paint.Of(Palette.Wood), -0.04f);
            // Rolled on its side, the wheel is centred by the -0.03 start of its 0.06 width. Its
            // centre height equals its radius of 0.11, so it just touches the floor.
            using (b.At(new Vector3(0, 0.11f, -0.33f), new Vector3(0, 0, 90)))
                b.Prism(new Vector3(0, -0.03f, 0), 0.11f, 0.06f, 8, Palette.IronDark);
            foreach (int side in (ReadOnlySpan<int>)[-1, 1])
                b.Block(new Vector3(side * 0.16f, 0.25f, 0.4f), new Vector3(0.035f, 0.035f, 0.45f), Palette.WoodDark);
            // The load is drawn in the barrow's own frame, so the callback works round a zero
            // origin, 0.03 below the tray's rim, and turns with the barrow.
            using (b.At(new Vector3(0, 0.32f, -0.04f))) load(b);
        }
    }
}
