/*
 * Lays out a barracks by filling the separate meshes of a RoomBuilder: floor, body, close-up
 * detail and ruin. Lay places everything by fixed coordinates and adds to the body as the level
 * rises, with higher levels keeping what lower ones have. It holds no changing state and draws no
 * random numbers itself, so it can be run again on a second builder, as RoomBuilder.Make does with
 * its callback. Whatever goes into Detail is missing from the distant view, so shapes that must
 * read from afar belong in the body.
 */
using Umbervault.Content.Art.Buildings.Props;
using Umbervault.Content.Art.Shapes;
using Umbervault.Engine.Rendering;

namespace Umbervault.Content.Art.Buildings.Rooms;

/// <summary>
/// Bu008, the barracks: rows of bunks with rolled blankets, weapon racks along the back, a mess table and a
/// brazier. Every level sleeps more; level three hangs banners and stands armour up, level four adds a war drum.
/// </summary>
public static class Bunkhouse
{
    static readonly Color Blanket = new(0.45f, 0.18f, 0.12f);

    public static void Lay(RoomBuilder room, int level)
    {
        var b = room.Room;
        room.Floor.RoomFloor(room.Half, Palette.Iron, room.Seed);
        // Levels 1 to 4 give 3, 4, 5 and 6 bunks. The cap matches the two rows of three below: a
        // seventh would land exactly on the fourth.
        int bunks = Math.Min(2 + level, 6);
        for (int i = 0; i < bunks; i++)
        {
            float x = -1.3f + (i % 3) * 0.72f, z = i < 3 ? 0.9f : -0.2f;
            // At this scale a bunk is 0.5 wide and about 1.06 long, which just fits the spacing of
            // 0.72 between columns and 1.1 between rows. A larger scale would run the rows into
            // each other.
            using (b.At(new Vector3(x, 0.05f, z), 0, 1.25f))
                b.Bunk(Vector3.Zero, 0, i % 2 == 0 ? Blanket : Blanket.Mix(Palette.Iron, 0.5f));
            room.Detail.Barrel(new Vector3(x + 0.32f, 0.05f, z + 0.4f), 0.09f);
        }
        b.WeaponRack(new Vector3(1.25f, 0.05f, 1.3f), -90);
        b.WeaponRack(new Vector3(0.65f, 0.05f, 1.55f), 0);
        if (level >= 2) b.WeaponRack(new Vector3(1.25f, 0.05f, 0.5f), -90);
        b.Table(new Vector3(0.65f, 0.05f, -1.0f), 0, new Vector2(0.95f, 0.5f), Blanket);
        foreach (float x in (ReadOnlySpan<float>)[0.3f, 1.0f])
            room.Detail.Box(new Vector3(x - 0.12f, 0.05f, -1.45f), new Vector3(x + 0.12f, 0.25f, -1.33f), Paint.Of(Palette.WoodDark));
        // The height is the table's 0.05 plus its top at 0.38, so this must follow if the table
        // moves.
        using (room.Detail.At(new Vector3(0.6f, 0.43f, -1.0f)))
        {
            room.Detail.Prism(Vector3.Zero, 0.07f, 0.1f, 6, Palette.Iron);
            room.Detail.Prism(new Vector3(0.28f, 0, 0.05f), 0.05f, 0.12f, 6, Palette.Wood);
        }
        b.Barrel(new Vector3(-1.4f, 0.05f, -1.3f));
        b.Crate(new Vector3(-0.95f, 0.05f, -1.35f), 15, 0.3f);
        if (level >= 3)
        {
            b.Banner(new Vector3(-1.65f, 0.05f, -0.55f), 90, Palette.Iron, Palette.Velvet, 1.4f);
            ArmourStand(b, new Vector3(1.35f, 0.05f, -0.35f));
        }
        if (level >= 4)
        {
            b.Banner(new Vector3(1.65f, 0.05f, 0.2f), -90, Palette.Iron, Palette.Velvet, 1.4f);
            WarDrum(b, new Vector3(-0.55f, 0.05f, -1.05f));
        }
        room.Brazier(new Vector3(-0.1f, 0.05f, -0.95f), 0.9f);
        // The ruin ignores the level. It reuses the standing furniture, drawn at the origin of a
        // tilted placement because the pieces themselves can only turn about the upright axis.
        var ruin = room.Ruin;
        ruin.RuinFloor(room.Half, Palette.Iron, room.Seed);
        using (ruin.At(new Vector3(-0.8f, 0.05f, 0.8f), new Vector3(0, 30, 70)))
            ruin.Bunk(Vector3.Zero, 0, Palette.Ash);
        using (ruin.At(new Vector3(0.3f, 0.05f, -0.2f), new Vector3(0, -40, -80)))
            ruin.Bunk(Vector3.Zero, 0, Palette.Ash);
        using (ruin.At(new Vector3(1.0f, 0.05f, 0.6f), new Vector3(85, -40, 0)))
            ruin.WeaponRack(Vector3.Zero, 0);
    }

    /// <summary>A suit of armour on a wooden cross: helmet, breastplate, a shield at its foot.</summary>
    static void ArmourStand(MeshBuilder b, Vector3 at)
    {
        var steel = new Paint(Palette.Iron, Palette.Steel, Palette.IronDark, 0.05f);
        using (b.At(at, -90))
        {
            b.Block(new Vector3(0, 0.45f, 0), new Vector3(0.05f, 0.9f, 0.05f), Palette.WoodDark);
            b.Block(new Vector3(0, 0.72f, 0), new Vector3(0.45f, 0.05f, 0.05f), Palette.WoodDark);
            b.BevelBox(new Vector3(-0.17f, 0.45f, -0.1f), new Vector3(0.17f, 0.78f, 0.1f), 0.04f, steel);
            // The helmet reaches 0.12 down from 0.9 and so rests on the breastplate's top at 0.78;
            // the plume starts at 0.98, inside it, to leave no gap.
            b.Orb(new Vector3(0, 0.9f, 0), new Vector3(0.11f, 0.12f, 0.11f), steel, 6, 2);
            b.Cone(new Vector3(0, 0.98f, 0), 0.03f, 0.12f, Palette.Velvet, 4);
            using (b.At(new Vector3(0.2f, 0.2f, 0.05f), new Vector3(-15, 0, 10)))
                b.Prism(Vector3.Zero, 0.16f, 0.04f, 7, Paint.Of(Palette.Velvet.Mix(Palette.Iron, 0.3f)));
        }
    }

    /// <summary>A big war drum on short legs, its skin pale and its rim studded.</summary>
    static void WarDrum(MeshBuilder b, Vector3 at)
    {
        b.Prism(at, 0.26f, 0.42f, 9, Paint.Of(Palette.Leather), topScale: 0.92f);
        b.Prism(at + new Vector3(0, 0.42f, 0), 0.25f, 0.02f, 9, Paint.Of(Palette.Bone.Shade(0.9f)));
        // The rim spans 0.38 to 0.43, covering the joint at 0.42 between shell and skin, and
        // leaves the top 0.01 of the skin showing above it.
        b.Prism(at + new Vector3(0, 0.38f, 0), 0.27f, 0.05f, 9, Palette.Brass);
    }
}
