/*
 * Adds furnishings to the caller's MeshBuilder as simple solids, keeping no state of its own. For
 * each piece, at is the point it stands on and the parts rise from there. Pieces that can turn
 * open a placement with b.At and draw round their own origin until the using block ends; the
 * barrel and the column take no yaw and add at to their coordinates instead. Block is given a
 * centre and a full size, while Box and BevelBox take two opposite corners, which matters when
 * moving parts that have to meet.
 */
using Umbervault.Content.Art.Shapes;
using Umbervault.Engine.Rendering;

namespace Umbervault.Content.Art.Buildings.Props;

/// <summary>The things rooms are furnished with: crates, barrels, tables, bunks, racks, banners and columns.</summary>
public static class Furniture
{
    public static void Crate(this MeshBuilder b, Vector3 at, float yaw, float size = 0.3f)
    {
        using (b.At(at, yaw))
        {
            b.BevelBox(new Vector3(-size / 2, 0, -size / 2), new Vector3(size / 2, size, size / 2), 0.02f, Paint.Of(Palette.Wood));
            // The two bands are 0.02 thick and centred 0.005 outside the face, so 0.015 stands
            // proud and 0.005 is sunk in; flush with the face they would fight with it for the
            // same depth.
            b.Block(new Vector3(0, size / 2, -size / 2 - 0.005f), new Vector3(size * 1.02f, 0.04f, 0.02f), Palette.WoodDark);
            b.Block(new Vector3(0, size / 2, size / 2 + 0.005f), new Vector3(size * 1.02f, 0.04f, 0.02f), Palette.WoodDark);
        }
    }

    /// <summary>
    /// Two prisms meet at the widest point, 0.7 of size up: the lower starts at 0.85 of size and
    /// widens by 1.18 to about 1.003, where the upper starts at 1 and narrows again. The barrel is
    /// 1.4 times size tall, so the default 0.22 gives 0.308.
    /// </summary>
    public static void Barrel(this MeshBuilder b, Vector3 at, float size = 0.22f)
    {
        b.Prism(at, size * 0.85f, size * 0.7f, 8, Paint.Of(Palette.Wood), topScale: 1.18f);
        b.Prism(at + new Vector3(0, size * 0.7f, 0), size, size * 0.7f, 8, Paint.Of(Palette.Wood), topScale: 0.85f);
        // The hoop spans 0.62 to 0.76 of size and is a little wider than both prisms, which hides
        // their seam.
        b.Prism(at + new Vector3(0, size * 0.62f, 0), size * 1.02f, size * 0.14f, 8, Palette.IronDark);
    }

    public static void Table(this MeshBuilder b, Vector3 at, float yaw, Vector2 size, Color cloth)
    {
        using (b.At(at, yaw))
        {
            // The upper face lies at 0.38; rooms add that to the table's own height to set things
            // on it.
            b.BevelBox(new Vector3(-size.X / 2, 0.32f, -size.Y / 2), new Vector3(size.X / 2, 0.38f, size.Y / 2), 0.015f, Paint.Of(Palette.Wood));
            b.Box(new Vector3(-size.X * 0.3f, 0.38f, -size.Y / 2 - 0.01f), new Vector3(size.X * 0.3f, 0.385f, size.Y / 2 + 0.01f), Paint.Of(cloth));
            b.Block(new Vector3(0, 0.375f, -size.Y / 2 - 0.03f), new Vector3(size.X * 0.6f, 0.12f, 0.01f), Paint.Of(cloth.Shade(0.85f)));
            // The signs pick the four corners. Legs reach from 0 to the top's underside at 0.32,
            // with centres 0.05 in from its edges, so a side must be over 0.15 for them not to
            // touch.
            foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-1, -1), (1, -1), (-1, 1), (1, 1)])
                b.Block(new Vector3(x * (size.X / 2 - 0.05f), 0.16f, z * (size.Y / 2 - 0.05f)), new Vector3(0.05f, 0.32f, 0.05f), Palette.WoodDark);
        }
    }

    /// <summary>A wooden bunk with a straw pallet and a rolled blanket.</summary>
    public static void Bunk(this MeshBuilder b, Vector3 at, float yaw, Color blanket)
    {
        using (b.At(at, yaw))
        {
            // The layers share their faces: frame from 0.1 to 0.16, pallet to 0.2, blanket to
            // 0.25. Changing one thickness means moving what lies above it.
            b.BevelBox(new Vector3(-0.2f, 0.1f, -0.42f), new Vector3(0.2f, 0.16f, 0.42f), 0.015f, Paint.Of(Palette.WoodDark));
            b.BevelBox(new Vector3(-0.18f, 0.16f, -0.4f), new Vector3(0.18f, 0.2f, 0.4f), 0.02f, Paint.Of(Palette.Straw));
            b.BevelBox(new Vector3(-0.17f, 0.2f, -0.05f), new Vector3(0.17f, 0.25f, 0.3f), 0.02f, Paint.Of(blanket));
            foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-1, -1), (1, -1), (-1, 1), (1, 1)])
                b.Block(new Vector3(x * 0.18f, 0.05f, z * 0.4f), new Vector3(0.04f, 0.1f, 0.04f), Palette.WoodDark);
            b.Block(new Vector3(0, 0.24f, 0.41f), new Vector3(0.4f, 0.2f, 0.03f), Palette.WoodDark);
        }
    }

    /// <summary>A rack with swords and spears standing in it.</summary>
    public static void WeaponRack(this MeshBuilder b, Vector3 at, float yaw)
    {
        using (b.At(at, yaw))
        {
            b.Block(new Vector3(-0.3f, 0.25f, 0), new Vector3(0.05f, 0.5f, 0.05f), Palette.WoodDark);
            b.Block(new Vector3(0.3f, 0.25f, 0), new Vector3(0.05f, 0.5f, 0.05f), Palette.WoodDark);
            b.Block(new Vector3(0, 0.42f, 0), new Vector3(0.66f, 0.04f, 0.05f), Palette.Wood);
            b.Block(new Vector3(0, 0.12f, 0), new Vector3(0.66f, 0.04f, 0.08f), Palette.Wood);
            for (int i = 0; i < 4; i++)
            {
                float x = -0.2f + i * 0.135f;
                // Each weapon leans about its own foot, by -6, -2, 2 and 6 degrees for i from 0 to
                // 3, so they fan out. This placement nests in the rack's and turns with it.
                using (b.At(new Vector3(x, 0.06f, 0), new Vector3(0, 0, (i - 1.5f) * 4)))
                {
                    if (i % 2 == 0)
                    {
                        b.Block(new Vector3(0, 0.38f, 0), new Vector3(0.05f, 0.55f, 0.012f), Palette.Steel);
                        b.Block(new Vector3(0, 0.1f, 0), new Vector3(0.13f, 0.025f, 0.03f), Palette.Brass);
                    }
                    else
                    {
                        b.Block(new Vector3(0, 0.36f, 0), new Vector3(0.02f, 0.72f, 0.02f), Palette.Wood);
                        b.Cone(new Vector3(0, 0.72f, 0), 0.03f, 0.1f, Palette.Steel, 4);
                    }
                }
            }
        }
    }

    /// <summary>A hanging banner on a crossbar, with a pointed tail and an emblem stripe.</summary>
    public static void Banner(this MeshBuilder b, Vector3 at, float yaw, Color cloth, Color emblem, float height = 1.1f)
    {
        using (b.At(at, yaw))
        {
            b.Prism(Vector3.Zero, 0.03f, height + 0.15f, 5, Palette.IronDark);
            b.Block(new Vector3(0.16f, height, 0), new Vector3(0.36f, 0.03f, 0.03f), Palette.Iron);
            // The points run round the outline in order, measured from the top edge. The drop is
            // fixed at 0.62, so height only raises the cloth: 1.1 leaves the tail 0.46 above the
            // foot, and below 0.64 it would sink under it.
            ReadOnlySpan<Vector2> shape = [new(0.02f, 0), new(0.3f, 0), new(0.3f, -0.5f), new(0.16f, -0.62f), new(0.02f, -0.5f)];
            using (b.At(new Vector3(0, height - 0.02f, 0.02f)))
                b.Extrude(shape, 0.015f, Paint.Of(cloth, 0.04f));
            b.Block(new Vector3(0.16f, height - 0.25f, 0.032f), new Vector3(0.1f, 0.1f, 0.01f), Paint.Of(emblem, 0.02f));
        }
    }

    /// <summary>A squat stone column with base and capital.</summary>
    public static void Column(this MeshBuilder b, Vector3 at, float height, Color stone, bool broken = false, int seed = 1)
    {
        var paint = new Paint(stone, stone.Lighten(0.1f), stone.Shade(0.6f), 0.06f);
        b.BevelBox(at + new Vector3(-0.17f, 0, -0.17f), at + new Vector3(0.17f, 0.1f, 0.17f), 0.03f, paint);
        // A whole shaft leaves 0.1 each for base and capital, so height must exceed 0.2; at height
        // 1 it runs from 0.1 to 0.9. A broken one takes its length from the seed, which has no
        // effect on a whole column.
        float shaft = broken ? height * new Seeded(seed).Range(0.3f, 0.55f) : height - 0.2f;
        b.Prism(at + new Vector3(0, 0.1f, 0), 0.12f, shaft, 8, paint, topScale: 0.92f, topPeak: broken ? 0.08f : 0);
        if (!broken) b.BevelBox(at + new Vector3(-0.16f, height - 0.1f, -0.16f), at + new Vector3(0.16f, height, 0.16f), 0.03f, paint);
    }

    public static void SkullPile(this MeshBuilder b, Vector3 at, int count, int seed)
    {
        var random = new Seeded(seed);
        count = b.Scatter(count);
        for (int i = 0; i < count; i++)
        {
            // Angle, distance and then yaw are drawn once per skull in that order, so another
            // count leaves the earlier skulls where they were. An even draw of distance crowds
            // them towards the middle.
            float angle = random.Range(0, MathF.Tau), distance = random.Range(0, 0.12f);
            // The first four lie on the ground and later ones 0.08 higher, about one skull's
            // height.
            var spot = at + new Vector3(MathF.Cos(angle) * distance, i > 3 ? 0.08f : 0, MathF.Sin(angle) * distance);
            using (b.At(spot, random.Range(-60, 60)))
            {
                b.Orb(new Vector3(0, 0.05f, 0), new Vector3(0.05f, 0.045f, 0.055f), Palette.Bone, 5, 2);
                b.Block(new Vector3(0, 0.02f, 0.035f), new Vector3(0.06f, 0.025f, 0.03f), Palette.Bone.Shade(0.9f));
                b.Block(new Vector3(0, 0.055f, 0.052f), new Vector3(0.05f, 0.015f, 0.01f), Palette.EyeDark);
            }
        }
    }
}
