using Umbervault.Content.Art.Shapes;
using Umbervault.Engine.Rendering;

namespace Umbervault.Content.Art.Figures;

/// <summary>
/// What figures carry, each built with its grip at the origin and its business end up +y, so the weapon joint's
/// turn decides how it is held. Big and plain, so a weapon reads at the default zoom.
/// </summary>
public static class Weapons
{
    static void Grip(MeshBuilder b, float length, Paint paint, float radius = 0.022f) =>
        b.Prism(new Vector3(0, -0.06f, 0), radius, length, 5, paint);

    public static void Cleaver(MeshBuilder b, float size = 1)
    {
        Grip(b, 0.16f * size, Palette.WoodDark);
        ReadOnlySpan<Vector2> blade = [new(-0.03f, 0.08f), new(0.09f, 0.08f), new(0.12f, 0.36f), new(-0.04f, 0.38f)];
        // Turned so the edge leads the swing.
        using (b.At(Vector3.Zero, new Vector3(0, -90, 0), new Vector3(size)))
            b.Extrude(blade, 0.03f, new Paint(Palette.Steel, Palette.Steel.Lighten(0.2f), Palette.Iron, 0.04f), 0.25f);
    }

    public static void Sword(MeshBuilder b, float size = 1, Color? metal = null)
    {
        var steel = metal ?? Palette.Steel;
        Grip(b, 0.13f * size, Palette.Leather);
        b.Orb(new Vector3(0, -0.07f * size, 0), 0.03f * size, Palette.Brass, 5, 1);
        b.Block(new Vector3(0, 0.07f * size, 0), new Vector3(0.18f, 0.035f, 0.05f) * size, Palette.Brass);
        ReadOnlySpan<Vector2> blade = [new(-0.035f, 0.08f), new(0.035f, 0.08f), new(0.03f, 0.5f), new(0, 0.58f), new(-0.03f, 0.5f)];
        using (b.At(Vector3.Zero, new Vector3(0, 90, 0), new Vector3(size)))
            b.Extrude(blade, 0.025f, new Paint(steel, steel.Lighten(0.25f), steel.Shade(0.7f), 0.05f), 0.3f);
    }

    public static void Axe(MeshBuilder b, float size = 1, bool doubleHead = false)
    {
        Grip(b, 0.55f * size, Palette.Wood, 0.025f);
        ReadOnlySpan<Vector2> head = [new(0.02f, 0.34f), new(0.2f, 0.28f), new(0.24f, 0.42f), new(0.2f, 0.56f), new(0.02f, 0.5f)];
        var paint = new Paint(Palette.Steel, Palette.Steel.Lighten(0.2f), Palette.Iron, 0.05f);
        using (b.At(Vector3.Zero, new Vector3(0, -90, 0), new Vector3(size)))
        {
            b.Extrude(head, 0.035f, paint, 0.2f);
            if (doubleHead)
                using (b.At(Vector3.Zero, new Vector3(0, 180, 0)))
                    b.Extrude(head, 0.035f, paint, 0.2f);
        }
    }

    /// <summary>A club or war hammer: a long haft and a heavy head.</summary>
    public static void Maul(MeshBuilder b, float size = 1, Color? head = null)
    {
        Grip(b, 0.5f * size, Palette.Wood, 0.028f);
        var paint = Paint.Of(head ?? Palette.Iron);
        b.BevelBox(new Vector3(-0.09f, 0.38f, -0.08f) * size, new Vector3(0.09f, 0.56f, 0.08f) * size, 0.025f * size, paint);
        b.Block(new Vector3(0, 0.38f * size, 0), new Vector3(0.2f, 0.03f, 0.18f) * size, Palette.Brass);
    }

    public static void Spear(MeshBuilder b, float size = 1)
    {
        Grip(b, 0.8f * size, Palette.Wood, 0.02f);
        b.Prism(new Vector3(0, 0.72f * size, 0), 0.03f * size, 0.05f * size, 5, Palette.Rope);
        b.Orb(new Vector3(0, 0.84f * size, 0), new Vector3(0.04f, 0.1f, 0.018f) * size, Palette.Steel, 4, 1);
        b.Cone(new Vector3(0, 0.86f * size, 0), 0.035f * size, 0.12f * size, Palette.Steel, 4);
    }

    /// <summary>A staff crowned with a glowing orb; the orb is returned as its own piece so it can glow.</summary>
    public static void Staff(MeshBuilder b, float size = 1, Color? wood = null)
    {
        Grip(b, 0.72f * size, wood ?? Palette.WoodDark, 0.022f);
        // Prongs cupping the orb.
        for (int i = 0; i < 3; i++)
            using (b.At(new Vector3(0, 0.64f * size, 0), new Vector3(25, i * 120, 0)))
                b.Prism(Vector3.Zero, 0.012f * size, 0.13f * size, 4, Palette.Brass, topScale: 0.4f);
    }

    public static void StaffOrb(MeshBuilder b, Color color, float size = 1) =>
        b.Orb(new Vector3(0, 0.74f * size, 0), 0.065f * size, Paint.Of(color, 0.1f), 6, 2);

    /// <summary>A bow held upright in the left hand, string toward the figure.</summary>
    public static void Bow(MeshBuilder b, float size = 1)
    {
        var wood = Paint.Of(Palette.Wood);
        for (int i = -3; i < 3; i++)
        {
            float t0 = i / 3f, t1 = (i + 1) / 3f;
            var a = new Vector3(0, t0 * 0.32f * size, 0.07f * size * (1 - t0 * t0));
            var c = new Vector3(0, t1 * 0.32f * size, 0.07f * size * (1 - t1 * t1));
            using (b.At(a, new Vector3(MathF.Atan2(-(c - a).Z, (c - a).Y) * 180 / MathF.PI, 0, 0)))
                b.Prism(Vector3.Zero, 0.016f * size, (c - a).Length(), 4, wood);
        }
        b.Block(new Vector3(0, 0, -0.005f), new Vector3(0.006f, 0.64f * size, 0.006f), Palette.Bone);
    }

    public static void Dagger(MeshBuilder b, float size = 1)
    {
        Grip(b, 0.09f, Palette.Leather);
        ReadOnlySpan<Vector2> blade = [new(-0.025f, 0.05f), new(0.025f, 0.05f), new(0, 0.24f)];
        using (b.At(Vector3.Zero, new Vector3(0, 90, 0), new Vector3(size)))
            b.Extrude(blade, 0.02f, Palette.Steel, 0.2f);
    }

    /// <summary>A round shield on the forearm: faces outward (-x for the left arm, as mounted).</summary>
    public static void Shield(MeshBuilder b, Color face, Color rim, float radius = 0.17f)
    {
        using (b.At(Vector3.Zero, new Vector3(0, 0, 90)))
        {
            b.Prism(new Vector3(0, -0.02f, 0), radius, 0.04f, 8, Paint.Of(face, 0.05f), topScale: 0.9f);
            b.Prism(new Vector3(0, 0.015f, 0), radius * 0.3f, 0.04f, 6, Palette.Brass, topScale: 0.5f);
            b.Prism(new Vector3(0, -0.025f, 0), radius * 1.08f, 0.03f, 8, Paint.Of(rim));
        }
    }

    /// <summary>A black powder bomb with a fuse; the fuse's spark is a glow of its own.</summary>
    public static void Bomb(MeshBuilder b, float size = 1)
    {
        b.Orb(new Vector3(0, 0.1f * size, 0), 0.11f * size, Paint.Of(Palette.Soot.Lighten(0.1f), 0.05f), 7, 3);
        b.Prism(new Vector3(0, 0.2f * size, 0), 0.035f * size, 0.03f * size, 6, Palette.Brass);
        b.Prism(new Vector3(0, 0.23f * size, 0), 0.01f, 0.07f * size, 4, Palette.Rope);
    }
}
