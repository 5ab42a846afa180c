using Umbervault.Content.Art.Buildings.Props;
using Umbervault.Content.Art.Shapes;
using Umbervault.Engine.Rendering;

namespace Umbervault.Content.Art.Buildings.Rooms;

/// <summary>
/// Bu013, the training pit: a sunken ring of sand in a timber edge with straw dummies to beat, a weapon rack and a
/// sergeant's post. Every level adds a dummy; level two brings an archery butt, level three a banner and a
/// second rack.
/// </summary>
public static class Drill
{
    public static void Lay(RoomBuilder room, int level)
    {
        var b = room.Room;
        room.Floor.RoomFloor(room.Half, Palette.Leather, room.Seed);
        var sand = new Color(0.78f, 0.64f, 0.42f);
        b.Prism(new Vector3(0, 0.03f, 0), 1.08f, 0.06f, 12, Paint.Of(Palette.WoodDark));
        b.Prism(new Vector3(0, 0.035f, 0), 0.98f, 0.06f, 12, new Paint(sand.Shade(0.8f), sand, sand, 0.05f));
        for (int i = 0; i < 8; i++)
            using (b.At(Vector3.Zero, i * 45 + 10))
                b.Block(new Vector3(0, 0.14f, 1.05f), new Vector3(0.06f, 0.24f, 0.06f), Palette.WoodDark);
        int dummies = Math.Min(1 + level, 4);
        for (int i = 0; i < dummies; i++)
        {
            float angle = i * MathF.Tau / dummies + 0.4f;
            Dummy(b, new Vector3(MathF.Cos(angle) * 0.55f, 0.08f, MathF.Sin(angle) * 0.55f), angle * -57.3f + 90);
        }
        b.WeaponRack(new Vector3(0, 0.05f, 1.28f), 0);
        room.Detail.Rubble(new Vector3(0.2f, 0.09f, -0.1f), 0.25f, 4, Paint.Of(Palette.Straw), 4);
        if (level >= 2)
        {
            b.Barrel(new Vector3(-1.15f, 0.05f, -1.1f));
            Butt(b, new Vector3(1.15f, 0.05f, -0.95f));
        }
        if (level >= 3)
        {
            b.Banner(new Vector3(1.3f, 0.05f, 1.3f), 180, Palette.Leather, Palette.Velvet, 1.3f);
            b.WeaponRack(new Vector3(-1.3f, 0.05f, 0.3f), 90);
        }
        var ruin = room.Ruin;
        ruin.RuinFloor(room.Half, Palette.Leather, room.Seed);
        using (ruin.At(new Vector3(0.3f, 0.05f, 0), new Vector3(0, 40, 80)))
            Dummy(ruin, Vector3.Zero, 0);
        ruin.Rubble(new Vector3(-0.4f, 0.05f, 0.4f), 0.3f, 5, Paint.Of(Palette.Straw.Shade(0.5f)), 8);
    }

    /// <summary>A straw dummy on a post, with a sack head and a painted target on its chest.</summary>
    static void Dummy(MeshBuilder b, Vector3 at, float yaw)
    {
        using (b.At(at, yaw))
        {
            b.Prism(Vector3.Zero, 0.03f, 0.45f, 5, Palette.WoodDark);
            b.Block(new Vector3(0, 0.52f, 0), new Vector3(0.55f, 0.06f, 0.06f), Palette.WoodDark);
            b.Prism(new Vector3(0, 0.35f, 0), 0.14f, 0.34f, 7, Paint.Of(Palette.Straw), topScale: 0.85f);
            b.Orb(new Vector3(0, 0.82f, 0), 0.12f, Paint.Of(Palette.Rope), 6, 2);
            b.Prism(new Vector3(0, 0.5f, 0.12f), 0.07f, 0.03f, 8, Palette.Velvet);
        }
    }

    /// <summary>A round straw archery butt on a trestle, arrows stuck in it.</summary>
    static void Butt(MeshBuilder b, Vector3 at)
    {
        using (b.At(at, -30))
        {
            b.Block(new Vector3(0, 0.25f, 0.1f), new Vector3(0.05f, 0.5f, 0.05f), Palette.WoodDark);
            using (b.At(new Vector3(0, 0.45f, 0), new Vector3(80, 0, 0)))
            {
                b.Prism(Vector3.Zero, 0.3f, 0.1f, 10, Paint.Of(Palette.Straw));
                b.Prism(new Vector3(0, -0.01f, 0), 0.2f, 0.01f, 10, Palette.Bone);
                b.Prism(new Vector3(0, -0.02f, 0), 0.09f, 0.01f, 8, Palette.Velvet);
            }
            for (int i = 0; i < 3; i++)
                using (b.At(new Vector3(-0.1f + i * 0.1f, 0.45f + 0.05f * (i % 2), -0.05f), new Vector3(-70, 0, i * 10 - 10)))
                    b.Block(new Vector3(0, 0.12f, 0), new Vector3(0.015f, 0.25f, 0.015f), Palette.Wood);
        }
    }
}
