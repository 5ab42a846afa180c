/*
 * Furnishes the guild hall in a single pass over a room that Halls.Build has made, four cells
 * wide. Solid furniture goes to the main builder, small things to Detail and light to Glow or a
 * brazier, while the collapsed hall is drawn separately into Ruin at the end. Level matters only
 * as below two or not, and the ruin ignores it.
 */
using Umbervault.Content.Art.Buildings.Props;
using Umbervault.Content.Art.Shapes;
using Umbervault.Engine.Rendering;

namespace Umbervault.Content.Art.Buildings.Rooms;

/// <summary>
/// Bu011, the guild hall: a long table under banners of many colours, benches either side and the guildmaster's
/// high chair at its head, soul jars lit down the table. Level two doubles the banners, lays a map on the table
/// and adds a second brazier.
/// </summary>
public static class Moot
{
    public static void Lay(RoomBuilder room, int level)
    {
        var b = room.Room;
        room.Floor.RoomFloor(room.Half, Palette.Brass, room.Seed);
        b.Table(new Vector3(0, 0.05f, 0.15f), 0, new Vector2(2.4f, 0.75f), Palette.Velvet);
        // Both benches lie 0.57 from the table's middle at z 0.15, so moving the table means
        // moving this pair.
        foreach (float z in (ReadOnlySpan<float>)[-0.42f, 0.72f])
            b.Box(new Vector3(-1.05f, 0.05f, z - 0.1f), new Vector3(1.05f, 0.25f, z + 0.1f), Paint.Of(Palette.WoodDark), 0.02f);
        using (b.At(new Vector3(1.5f, 0.05f, 0.15f), -90))
        {
            b.BevelBox(new Vector3(-0.22f, 0, -0.2f), new Vector3(0.22f, 0.32f, 0.2f), 0.02f, Paint.Of(Palette.Wood));
            b.BevelBox(new Vector3(-0.22f, 0.32f, 0.15f), new Vector3(0.22f, 1.05f, 0.23f), 0.02f, Paint.Of(Palette.Wood));
            b.Cone(new Vector3(0, 1.05f, 0.19f), 0.12f, 0.2f, Palette.Gold, 4);
        }
        Color[] colours = [Palette.Velvet, new(0.2f, 0.3f, 0.6f), new(0.25f, 0.5f, 0.25f), Palette.GoldDeep];
        // The colours are indexed directly, so there may be no more banners than the four listed.
        // Two banners stand 2.8 apart, at x -1.4 and 1.4; four stand 0.92 apart and end at 1.36,
        // filling the same width.
        int banners = level >= 2 ? 4 : 2;
        for (int i = 0; i < banners; i++)
            b.Banner(new Vector3(-1.4f + i * (level >= 2 ? 0.92f : 2.8f), 0.05f, 1.62f), 0, colours[i], Palette.Gold, 1.5f);
        b.Barrel(new Vector3(-1.5f, 0.05f, -1.35f));
        b.Barrel(new Vector3(-1.12f, 0.05f, -1.45f), 0.18f);
        b.Crate(new Vector3(1.45f, 0.05f, -1.35f), -20, 0.3f);
        room.Brazier(new Vector3(1.3f, 0.05f, -0.95f));
        if (level >= 2)
        {
            room.Brazier(new Vector3(-1.35f, 0.05f, 0.95f));
            room.Detail.Box(new Vector3(-0.45f, 0.39f, -0.05f), new Vector3(0.35f, 0.395f, 0.4f), Paint.Of(Palette.Straw.Lighten(0.2f), 0.02f));
            b.Prism(new Vector3(-1.45f, 0.05f, 0.1f), 0.22f, 0.5f, 7, Paint.Of(Palette.Stone.Shade(0.6f)), topScale: 0.8f);
            // The globe's underside, at 0.54, dips into the pedestal's top at 0.55, so it does not
            // seem to float.
            b.Orb(new Vector3(-1.45f, 0.72f, 0.1f), 0.18f, Paint.Of(Palette.Gold), 7, 2);
        }
        // The jar's two builders differ here, so that its light is drawn with the glow and the
        // rest with the detail.
        for (int i = 0; i < 3; i++)
            Treasure.SoulJar(room.Detail, room.Glow, new Vector3(-0.7f + i * 0.7f, 0.43f, 0.15f), 0.45f, 40 + i);
        var ruin = room.Ruin;
        ruin.RuinFloor(room.Half, Palette.Brass, room.Seed);
        // The outer frame turns both halves of the broken table together. They meet at local x
        // 0.1, and only the second is tipped, by 25 degrees, which makes the break visible.
        using (ruin.At(new Vector3(0, 0.05f, 0.2f), new Vector3(0, 12, 0)))
        {
            ruin.Box(new Vector3(-1.2f, 0.05f, -0.35f), new Vector3(0.1f, 0.12f, 0.35f), Paint.Of(Palette.Wood.Shade(0.6f)));
            using (ruin.At(new Vector3(0.6f, 0.05f, 0), new Vector3(0, 0, 25)))
                ruin.Box(new Vector3(-0.5f, 0, -0.35f), new Vector3(0.5f, 0.07f, 0.35f), Paint.Of(Palette.Wood.Shade(0.5f)));
        }
        using (ruin.At(new Vector3(-0.9f, 0.07f, 1.2f), new Vector3(0, 10, 85)))
            ruin.Banner(Vector3.Zero, 0, Palette.Ash, Palette.Soot, 1.3f);
    }
}
