/*
 * Draws the parts of the throne room into the builders of a room that Throne.Lay is filling; the
 * gargoyle serves the hatchery too. Nothing is stored between calls, but the parts rely on shared
 * positions, for the caller sets the seat and gargoyles at the height of the dais. ThroneLook
 * supplies the materials, and its Crystal flag also decides whether some pieces are drawn as solid
 * or as glow. Level adds trim and spikes and enlarges the seat. Crown alone makes moving objects,
 * and Ruin draws the collapsed room into a builder of its own.
 */
using Umbervault.Content.Art.Buildings.Props;
using Umbervault.Content.Art.Dungeon;
using Umbervault.Content.Art.Shapes;
using Umbervault.Engine.Rendering;

namespace Umbervault.Content.Art.Buildings.Rooms;

/// <summary>The pieces of the throne room: dais, throne, rune circle, lava channels, gargoyles, crown and ruin.</summary>
public static class ThroneParts
{
    /// <summary>
    /// The upper slab's top at 0.44 is what the throne and gargoyles stand on; Throne.Lay places
    /// them at 0.42, slightly sunk in, so a change of height here must be carried over there.
    /// </summary>
    public static void Dais(RoomBuilder room, ThroneLook look, int level)
    {
        var b = room.Room;
        b.BevelBox(new Vector3(-1.5f, 0.05f, 0.15f), new Vector3(1.5f, 0.24f, 2.15f), 0.06f, look.Step);
        b.BevelBox(new Vector3(-1.05f, 0.24f, 0.5f), new Vector3(1.05f, 0.44f, 1.9f), 0.06f, look.Step);
        // Steps up the front, worn in the middle.
        b.BevelBox(new Vector3(-0.5f, 0.05f, -0.05f), new Vector3(0.5f, 0.15f, 0.2f), 0.03f, look.Step);
        // The trim reaches 0.01 beyond the slab at the front and sides. Flush faces would lie in
        // the same plane and flicker; the glowing strip below keeps the same margin.
        if (level >= 2) b.Box(new Vector3(-1.51f, 0.2f, 0.14f), new Vector3(1.51f, 0.23f, 0.26f), look.Trim);
        if (look.Crystal)
            room.Glow.Box(new Vector3(-1.06f, 0.3f, 0.49f), new Vector3(1.06f, 0.33f, 0.52f), Paint.Of(look.Accent, 0.05f));
    }

    /// <summary>The throne itself: a heavy seat, arms ending in skulls, a tall back bristling with spikes and horns.</summary>
    /// <summary>How large the seat stands at a level of the room.</summary>
    static float SeatScale(int level) => 1.15f + 0.08f * (level - 1);

    /// <summary>How far round its middle the seat of a level stands on the floor: its arms' and back's reach.</summary>
    public static float SeatReach(int level) => 0.5f * SeatScale(level);

    /// <summary>
    /// The scale comes from SeatScale, 1.15 at level one and 1.39 at level four, which SeatReach
    /// also uses, so the space kept clear grows with the model. The two builders keep separate
    /// frames, which is why the same position and scale are opened again for spikes and jewel.
    /// </summary>
    public static void Seat(MeshBuilder b, MeshBuilder glow, ThroneLook look, int level, Vector3 at)
    {
        var metal = look.Metal;
        float scale = SeatScale(level);
        using (b.At(at, 0, scale))
        {
            b.BevelBox(new Vector3(-0.45f, 0, -0.35f), new Vector3(0.45f, 0.35f, 0.35f), 0.05f, metal);
            b.BevelBox(new Vector3(-0.36f, 0.35f, -0.3f), new Vector3(0.36f, 0.42f, 0.28f), 0.03f, Paint.Of(look.Cloth));
            foreach (int side in (ReadOnlySpan<int>)[-1, 1])
            {
                b.BevelBox(new Vector3(side * 0.45f - 0.09f, 0.35f, -0.3f), new Vector3(side * 0.45f + 0.09f, 0.62f, 0.3f), 0.03f, metal);
                b.Orb(new Vector3(side * 0.45f, 0.68f, -0.3f), new Vector3(0.08f, 0.07f, 0.09f), Palette.Bone, 5, 2);
            }
            // The points run once round the outline, from the lower left along the base, up the
            // right side to the peak and down the left. A new point must be put in its place along
            // that path, or the edges would cross.
            ReadOnlySpan<Vector2> back = [new(-0.45f, 0), new(0.45f, 0), new(0.5f, 0.9f), new(0.25f, 1.25f), new(0, 1.5f), new(-0.25f, 1.25f), new(-0.5f, 0.9f)];
            using (b.At(new Vector3(0, 0.35f, 0.3f)))
                b.Extrude(back, 0.12f, metal, 0.15f);
            using (b.At(new Vector3(0, 0.5f, 0.23f)))
                b.Extrude([new(-0.3f, 0), new(0.3f, 0), new(0.32f, 0.7f), new(0, 0.95f), new(-0.32f, 0.7f)], 0.03f, Paint.Of(look.Cloth, 0.03f));
            // The roll has the opposite sign to the side, which leans both horns outwards.
            foreach (int side in (ReadOnlySpan<int>)[-1, 1])
                using (b.At(new Vector3(side * 0.22f, 1.7f, 0.3f), new Vector3(0, 0, -side * 35)))
                    b.Cone(Vector3.Zero, 0.08f, 0.55f, new Paint(Palette.Horn, Palette.Horn, Palette.Horn.Shade(0.7f), 0.05f), 5);
        }
        // Crystal spikes shine and so go to the glow builder; iron ones stay with the solid metal.
        var spikes = look.Crystal ? glow : b;
        var spike = look.Crystal ? Paint.Of(look.Accent, 0.1f) : Paint.Of(Palette.Iron);
        using (spikes.At(at, 0, scale))
            for (int i = 0; i < 4 + level; i++)
            {
                // Taking the middle of each step keeps the spikes off both ends of the back. Level
                // one has five pairs, with t at 0.1, 0.3, 0.5, 0.7 and 0.9: x narrows from 0.47 to
                // 0.23, height climbs from about 0.44 to 1.48, and the tilt grows from 63 to 87
                // degrees.
                float t = (i + 0.5f) / (4 + level);
                foreach (int side in (ReadOnlySpan<int>)[-1, 1])
                    using (spikes.At(new Vector3(side * (0.5f - 0.3f * t), 0.35f + 0.9f * t + 0.4f * t * t, 0.3f), new Vector3(0, 0, -side * (60 + 30 * t))))
                        spikes.Cone(Vector3.Zero, 0.045f, 0.24f + 0.05f * level, spike, 4);
            }
        using (glow.At(at, 0, scale))
            glow.Orb(new Vector3(0, 1.45f, 0.22f), 0.09f, look.Crystal ? look.Accent : Palette.Gold, 6, 2);
    }

    /// <summary>A ring of runes inlaid before the dais, glowing in the room's fire colour.</summary>
    public static void RuneCircle(RoomBuilder room, ThroneLook look, Vector3 at, float radius)
    {
        // The colour is the accent for a crystal look and ember otherwise; the look's Fire is not
        // read.
        var glow = Paint.Of(look.Crystal ? look.Accent : Palette.Ember, 0.08f);
        using (room.Glow.At(at))
        {
            // The float literal keeps the step at about 25.7 degrees instead of cutting angles to
            // whole degrees. The dashes have a fixed length of 0.24, so a larger radius widens the
            // gaps unless more are added.
            for (int i = 0; i < 14; i++)
                using (room.Glow.At(Vector3.Zero, i * 360f / 14))
                    room.Glow.Box(new Vector3(-0.12f, 0.003f, radius - 0.03f), new Vector3(0.12f, 0.012f, radius + 0.03f), glow);
            // Each bar crosses the whole circle and has two ends, so five bars 72 degrees apart
            // show ten evenly spaced tips, 36 degrees from one to the next.
            for (int i = 0; i < 5; i++)
                using (room.Glow.At(Vector3.Zero, i * 72 + 18))
                    room.Glow.Box(new Vector3(-0.02f, 0.004f, -radius * 0.8f), new Vector3(0.02f, 0.011f, radius * 0.8f), glow);
        }
        room.Aura(at + new Vector3(0, 0.4f, 0), look.Crystal ? look.Accent : Palette.Ember, 0.3f, 1.6f, motes: false);
    }

    /// <summary>
    /// Only x follows the room's half width: a half of 2.5 puts the channels at 1.75 either side.
    /// Their length along z is fixed and would not stretch with a larger room.
    /// </summary>
    public static void LavaChannels(RoomBuilder room, float h, ThroneLook look)
    {
        var melt = look.Crystal ? look.Accent : Palette.Lava;
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            float x = side * (h - 0.75f);
            room.Room.Box(new Vector3(x - 0.17f, 0.04f, -1.9f), new Vector3(x + 0.17f, 0.09f, 0.05f), Paint.Of(Palette.LavaCrust));
            room.Glow.Box(new Vector3(x - 0.11f, 0.06f, -1.85f), new Vector3(x + 0.11f, 0.085f, 0f), Paint.Of(melt, 0.12f));
            room.Aura(new Vector3(x, 0.4f, -0.9f), melt, 0.35f, 1.8f);
        }
    }

    /// <summary>A crouching stone gargoyle on the dais, wings half open, watching the door.</summary>
    public static void Gargoyle(MeshBuilder b, Vector3 at, float yaw, ThroneLook look)
    {
        // A look without crystal gets the same dark stone whatever its other materials are, which
        // lets the hatchery borrow the iron look.
        var stone = look.Crystal ? look.Step : new Paint(Palette.Stone.Shade(0.55f), Palette.Stone.Shade(0.7f), Palette.Soot, 0.08f);
        using (b.At(at, yaw))
        {
            b.BevelBox(new Vector3(-0.2f, 0, -0.2f), new Vector3(0.2f, 0.12f, 0.2f), 0.03f, stone);
            b.Orb(new Vector3(0, 0.32f, 0.02f), new Vector3(0.15f, 0.2f, 0.13f), stone, 6, 2);
            b.Orb(new Vector3(0, 0.56f, -0.06f), new Vector3(0.1f, 0.09f, 0.1f), stone, 6, 2);
            foreach (int side in (ReadOnlySpan<int>)[-1, 1])
            {
                using (b.At(new Vector3(side * 0.12f, 0.42f, 0.08f), new Vector3(-20, side * 30, side * 50)))
                    b.Extrude([new(0, 0), new(0.32f, 0.12f), new(0.3f, -0.05f), new(0.18f, -0.12f)], 0.02f, stone);
                using (b.At(new Vector3(side * 0.05f, 0.63f, -0.05f), new Vector3(-30, 0, -side * 25)))
                    b.Cone(Vector3.Zero, 0.025f, 0.1f, Palette.Horn.Shade(0.7f), 4);
            }
            // The eyes are on the negative z side of the head, so a gargoyle with a yaw of zero
            // looks that way.
            b.Block(new Vector3(0, 0.57f, -0.15f), new Vector3(0.08f, 0.02f, 0.02f), Paint.Of(look.Crystal ? look.Accent : Palette.Ember));
        }
    }

    /// <summary>A crown of crystals turning slowly in the air above the throne.</summary>
    public static void Crown(RoomBuilder room, ThroneLook look)
    {
        // The crystals are a child of the spinning node and stand in a circle of 0.25 round its
        // origin, so they wheel about its centre, once in twelve seconds. Having a mesh outside
        // the room's glow builder, they must be given the glow material themselves.
        room.Living(parent =>
        {
            var crown = ArtObjects.Node("Crown", parent, new Vector3(0, 2.6f, 1.05f));
            crown.AddComponent<Effects.Spin>().DegreesPerSecond = 30;
            ArtObjects.Solid("Crystals", crown.Transform, b =>
            {
                for (int i = 0; i < 5; i++)
                    using (b.At(new Vector3(MathF.Cos(i * MathF.Tau / 5) * 0.25f, 0, MathF.Sin(i * MathF.Tau / 5) * 0.25f)))
                        Crystals.Shards(b, look.Crystal ? look.Accent : Palette.Crystal, 40 + i, 0.38f);
            }, material: Surfaces.Glow);
        });
        room.Aura(new Vector3(0, 2.7f, 1.05f), Palette.Crystal, 1.4f, 4f);
    }

    /// <summary>
    /// Each piece of the broken dais is framed at its own middle, so that it tilts in place: the
    /// one from -1.5 to -0.55 is centred at -1.025 with a half width of 0.475.
    /// </summary>
    public static void Ruin(RoomBuilder room, int level, ThroneLook look)
    {
        var b = room.Ruin;
        b.RuinFloor(room.Half, look.Cloth, room.Seed);
        // The dais split into three, each piece sunk or heaved to its own height; the throne's back snapped off and
        // fallen across it, its seat tipped over, its cushion torn.
        foreach (var (x0, x1, top, tilt) in (ReadOnlySpan<(float, float, float, float)>)[(-1.5f, -0.55f, 0.17f, -4), (-0.5f, 0.6f, 0.26f, 3), (0.65f, 1.5f, 0.12f, 6)])
            using (b.At(new Vector3((x0 + x1) / 2, 0.05f, 1.15f), new Vector3(tilt, 0, tilt * 0.7f)))
                b.BevelBox(new Vector3((x0 - x1) / 2, 0, -1f), new Vector3((x1 - x0) / 2, top, 1f), 0.05f, look.Step);
        using (b.At(new Vector3(0.3f, 0.36f, 1.0f), new Vector3(80, 25, 0)))
            b.Extrude([new(-0.5f, 0), new(0.5f, 0), new(0.55f, 1f), new(0, 1.45f), new(-0.55f, 1f)], 0.12f, look.Metal);
        // Seat and cushion share one frame, so they tip over together. The metal is centred on the
        // frame's origin and the cushion begins at its upper face, 0.14.
        using (b.At(new Vector3(-0.2f, 0.3f, 0.8f), new Vector3(0, 20, 70)))
        {
            b.BevelBox(new Vector3(-0.42f, -0.14f, -0.35f), new Vector3(0.42f, 0.14f, 0.35f), 0.05f, look.Metal);
            b.BevelBox(new Vector3(-0.36f, 0.14f, -0.3f), new Vector3(0.36f, 0.22f, 0.3f), 0.04f, Paint.Of(look.Cloth, 0.05f));
        }
        b.SkullPile(new Vector3(-1f, 0.05f, -0.5f), 4, 9);
        b.Rock(new Vector3(-1.6f, 0.05f, -1.6f), new Vector2(0.5f, 0.45f), 0.4f, look.Step, 41, 0.3f, 5);
        // Two diagonally opposite columns of the four that Throne.Lay raises at this level remain
        // as stumps. Position and colour repeat the values there and must be kept in step. The
        // cast cuts 20.9 to 20 and -20.9 to -20, giving the two different seeds.
        if (level >= 3)
            foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-2.0f, -0.9f), (2.0f, 0.9f)])
                b.Column(new Vector3(x, 0.05f, z), 1.6f, look.Crystal ? ThroneLook.Obsidian.Lighten(0.15f) : Palette.RockTop.Mix(Palette.Stone, 0.3f), broken: true, seed: (int)(x * 10 + z));
    }
}
