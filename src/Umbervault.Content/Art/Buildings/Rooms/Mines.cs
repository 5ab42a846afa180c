/*
 * Models a mine as one scene object: Build hands RoomBuilder.Make a name, a size, a seed and a
 * callback, and the callback runs Lay, which calls the helpers in turn. The helpers share no state
 * but the room they are given, and they sort their shapes by its builders: the working mine, the
 * dug stock by stage, the barrier of a locked mine and the collapsed mine are kept apart. The
 * torch and the winch go through Living instead, as objects of their own. Kind decides colours and
 * workings, while a higher level only adds pieces. Positions are plain numbers that several
 * helpers must agree on, such as the rails and the cart's wheels.
 */
using Umbervault.Content.Art.Buildings.Props;
using Umbervault.Content.Art.Dungeon;
using Umbervault.Content.Art.Shapes;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;

namespace Umbervault.Content.Art.Buildings.Rooms;

/// <summary>
/// The three mines (3 by 3), dug into a mound of their own rock: Mi001 a gold seam with a cart on rails, Mi002 a
/// quarry face with cut blocks, Mi003 a well brimming with souls. What they have dug waits in heaps that grow as
/// the mine fills; each level adds timbers, a second cart, a winch.
/// </summary>
public static class Mines
{
    public const string Gold = "Mi001";
    public const string Stone = "Mi002";
    public const string Soul = "Mi003";
    public const int Levels = 3;
    public const int Cells = 3;

    /// <summary>
    /// The last character of the kind gives the hundreds of the seed and the level is added, so
    /// "Mi002" at level 3 is named Mi002_3 and seeded with 203. With levels below 100 no two mines
    /// get the same seed. The kind must not be empty, since its last character is read.
    /// </summary>
    public static SceneObject Build(string kind, int level) =>
        RoomBuilder.Make($"{kind}_{level}", Cells, 100 * (kind[^1] - '0') + level, room => Lay(room, kind, level));

    /// <summary>
    /// Kind is compared with the constants, and any kind that is neither Gold nor Stone takes the
    /// soul colours here and soul jars in Heaps. Trim colours the floors, ore the seams and the
    /// ruin's rubble.
    /// </summary>
    static void Lay(RoomBuilder room, string kind, int level)
    {
        var b = room.Room;
        var (trim, ore) = kind switch
        {
            Gold => (Palette.GoldDeep, Palette.Gold),
            Stone => (Palette.StoneDark, Palette.Stone),
            _ => (Palette.SoulDeep, Palette.Soul),
        };
        room.Floor.RoomFloor(room.Half, trim, room.Seed);
        Mound(room, ore, kind == Soul);
        // A well and a pair of rails would claim the same ground in the middle of the room, so a
        // soul mine gets the one and the other mines get the other.
        if (kind == Soul) Well(room, level);
        else
        {
            Rails(b);
            // The x of 0.15 is the middle of the track laid by Rails. The second cart, at x -0.75,
            // stands beside the rails.
            Cart(b, new Vector3(0.15f, 0.07f, -0.55f), kind == Gold, 5);
            if (level >= 2) Cart(b, new Vector3(-0.75f, 0.07f, -0.9f), kind == Gold, 6);
        }
        Timbers(b, level);
        Heaps(room, kind);
        if (level >= 3) Winch(room);
        room.Living(parent => Torch.Standing(parent, new Vector3(-1.15f, 0.05f, -0.2f), 7));
        Boards(room);
        Ruin(room, ore, trim);
    }

    /// <summary>The back of the room: a rock mound with the ore showing through in glinting seams.</summary>
    static void Mound(RoomBuilder room, Color ore, bool soul)
    {
        var rock = Paint.Topped(Palette.Rock, Palette.RockTop, 0.08f);
        // Five overlapping rocks make the mound, the tallest in the middle and lower ones stepping
        // down to the sides. Each has its own shape seed, 11 to 15, so that neighbours do not
        // repeat.
        room.Room.Rock(new Vector3(0, 0.05f, 0.85f), new Vector2(1.5f, 1.0f), 1.3f, rock, 11, 0.2f, 7);
        room.Room.Rock(new Vector3(-0.85f, 0.05f, 0.65f), new Vector2(1.0f, 0.9f), 0.95f, rock, 12, 0.22f, 6);
        room.Room.Rock(new Vector3(0.9f, 0.05f, 0.7f), new Vector2(0.9f, 0.85f), 0.8f, rock, 13, 0.22f, 6);
        room.Room.Rock(new Vector3(-1.15f, 0.05f, 0.15f), new Vector2(0.55f, 0.5f), 0.45f, rock, 14, 0.25f, 5);
        room.Room.Rock(new Vector3(1.2f, 0.05f, 0.2f), new Vector2(0.5f, 0.5f), 0.4f, rock, 15, 0.25f, 5);
        // The seed is a constant, not the room's, so the seams do not depend on kind or level.
        // Draws are taken in a fixed order, and adding one inside the loop would shift all that
        // follow. The choice of builder below compares colours, so Lay has to pass Palette.Stone
        // itself: a shaded stone would be sent to the glow.
        var random = new Seeded(77);
        // Gold and souls catch the light; plain stone does not.
        var seam = ore == Palette.Stone ? room.Room : room.Glow;
        // The seams lie at z 0.25 to 0.40, well forward of the big rock's middle at 0.85, so that
        // they break out of its front and not out of its back.
        for (int i = 0; i < 9; i++)
        {
            var at = new Vector3(random.Range(-1f, 1f), random.Range(0.3f, 1.0f), 0.25f + random.Range(0, 0.15f));
            using (seam.At(at, new Vector3(random.Range(-40, 40), random.Range(0, 180), random.Range(-40, 40))))
                seam.Prism(Vector3.Zero, random.Range(0.07f, 0.12f), random.Range(0.1f, 0.2f), 5, new Paint(ore.Shade(0.8f), ore.Lighten(0.3f), ore.Shade(0.6f), 0.1f), topScale: 0.3f);
        }
    }

    /// <summary>
    /// The two rails run at x -0.12 and 0.42, which is 0.15 plus or minus 0.27: the cart's middle
    /// and its wheel offset. Move one and the other must follow.
    /// </summary>
    static void Rails(MeshBuilder b)
    {
        foreach (float x in (ReadOnlySpan<float>)[-0.12f, 0.42f])
            b.Box(new Vector3(x - 0.02f + 0.0f, 0.06f, -1.4f), new Vector3(x + 0.02f, 0.09f, 0.3f), Palette.Iron);
        // Six sleepers start 0.3 apart, the last reaching z 0.25, just short of the rails' end at
        // 0.3. Their tops at 0.07 overlap the rails' underside at 0.06, so no gap shows between
        // them.
        for (int i = 0; i < 6; i++)
            b.Box(new Vector3(-0.22f, 0.045f, -1.35f + i * 0.3f), new Vector3(0.52f, 0.07f, -1.25f + i * 0.3f), Palette.WoodDark);
    }

    /// <summary>
    /// Measurements are local to the given point, so one model serves both carts; the seed only
    /// varies the load.
    /// </summary>
    static void Cart(MeshBuilder b, Vector3 at, bool gold, int seed)
    {
        using (b.At(at, 0))
        {
            b.Box(new Vector3(-0.25f, 0.1f, -0.2f), new Vector3(0.25f, 0.36f, 0.2f), Paint.Of(Palette.WoodDark), -0.03f);
            b.Box(new Vector3(-0.27f, 0.33f, -0.22f), new Vector3(0.27f, 0.37f, 0.22f), Palette.IronDark);
            // Turning by 90 about z lays each wheel's axle along x. The disc is 0.04 thick and
            // starts at -0.02, which centres it on the wheel's position.
            foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-0.27f, -0.12f), (0.27f, -0.12f), (-0.27f, 0.12f), (0.27f, 0.12f)])
                using (b.At(new Vector3(x, 0.08f, z), new Vector3(0, 0, 90)))
                    b.Prism(new Vector3(0, -0.02f, 0), 0.07f, 0.04f, 7, Palette.Iron);
            // The load starts at 0.33, below the rim's top at 0.37, so that its flat base stays
            // hidden inside the cart.
            if (gold) b.CoinHeap(new Vector3(0, 0.33f, 0), 0.2f, 0.12f, seed);
            else b.Rubble(new Vector3(0, 0.33f, 0), 0.18f, 5, Paint.Of(Palette.Stone), seed);
        }
    }

    /// <summary>
    /// Level one has an inner frame of two posts and a beam; from level two a wider, lower frame
    /// joins it. Each beam reaches past its outermost posts, 0.7 against 0.62 and 1.35 against
    /// 1.32, so a post moved outwards needs a longer beam.
    /// </summary>
    static void Timbers(MeshBuilder b, int level)
    {
        var wood = Paint.Of(Palette.Wood, 0.06f);
        float[] spots = level >= 2 ? [-0.55f, 0.55f, -1.25f, 1.25f] : [-0.55f, 0.55f];
        foreach (float x in spots)
            b.Box(new Vector3(x - 0.07f, 0.05f, 0.05f), new Vector3(x + 0.07f, 1.15f, 0.19f), wood);
        b.Box(new Vector3(-0.7f, 1.05f, 0f), new Vector3(0.7f, 1.2f, 0.22f), wood);
        if (level >= 2) b.Box(new Vector3(-1.35f, 0.95f, 0f), new Vector3(1.35f, 1.08f, 0.2f), wood);
        // A pick leans beside the timbers: both parts are built upright in one tilted frame, so
        // the iron head stays at the end of the shaft.
        using (b.At(new Vector3(0.9f, 0.05f, -0.3f), new Vector3(0, 30, 70)))
        {
            b.Prism(Vector3.Zero, 0.02f, 0.5f, 4, Palette.Wood);
            b.Block(new Vector3(0, 0.5f, 0), new Vector3(0.3f, 0.04f, 0.04f), Palette.Iron);
        }
    }

    /// <summary>What the mine has dug, piled by the door: one heap per fill stage.</summary>
    static void Heaps(RoomBuilder room, string kind)
    {
        // Indexed by stage less one, so this needs at least as many spots as StoreFill.Stages; a
        // further stage without a spot would throw.
        Vector3[] spots = [new(-0.7f, 0.05f, -0.9f), new(0.95f, 0.05f, -0.95f), new(-0.95f, 0.05f, -0.35f)];
        for (int stage = 1; stage <= StoreFill.Stages; stage++)
        {
            // All stages are built at once, each into its own builder, so that they can be shown
            // separately as the mine fills.
            var fill = room.Fill(stage);
            var at = spots[stage - 1];
            switch (kind)
            {
                // Gold heaps widen with the stage, from 0.25 at stage one to 0.31 at stage three.
                case Gold: fill.CoinHeap(at, 0.22f + 0.03f * stage, 0.14f + 0.03f * stage, stage); break;
                // Whole-number division gives the stack argument 1, 2 and 2 for stages one to
                // three.
                case Stone: fill.StoneStack(at, stage * 30, 1 + stage / 2, stage); break;
                // The jar takes two builders, and both are the fill here: drawing part of it into
                // the room's glow would leave that part showing when the stage is hidden.
                default: Treasure.SoulJar(fill, fill, at, 0.9f, stage); break;
            }
        }
    }

    static void Well(RoomBuilder room, int level)
    {
        var stone = new Paint(Palette.Stone.Shade(0.7f), Palette.Stone, Palette.StoneDark, 0.06f);
        var b = room.Room;
        var at = new Vector3(0.1f, 0.05f, -0.4f);
        // Ten stones at 36 degrees close the ring. The count is even, so the alternating heights
        // of 0.32 and 0.36 never put two equal stones side by side, not even where the ring meets
        // itself.
        for (int i = 0; i < 10; i++)
            using (b.At(at, i * 36))
                b.BevelBox(new Vector3(-0.17f, 0, 0.42f), new Vector3(0.17f, 0.32f + 0.04f * (i % 2), 0.6f), 0.03f, stone);
        // The pool's radius of 0.48 passes the stones' inner face at 0.42, which tucks its edge
        // into the wall. Its top at 0.21 stays below the lowest stone.
        room.Glow.Prism(at + new Vector3(0, 0.15f, 0), 0.48f, 0.06f, 10, new Paint(Palette.Soul, Palette.Soul.Lighten(0.2f), Palette.SoulDeep, 0.1f));
        room.Aura(at + new Vector3(0, 0.8f, 0), Palette.Soul, 1.6f, 3.5f);
        if (level >= 2)
            foreach (int side in (ReadOnlySpan<int>)[-1, 1])
                b.Box(at + new Vector3(side * 0.62f - 0.05f, 0, -0.05f), at + new Vector3(side * 0.62f + 0.05f, 0.9f, 0.05f), Paint.Of(Palette.WoodDark));
        if (level >= 2) b.Box(at + new Vector3(-0.7f, 0.85f, -0.05f), at + new Vector3(0.7f, 0.95f, 0.05f), Paint.Of(Palette.WoodDark));
    }

    /// <summary>A wheel-and-rope winch over the workings, turning slowly.</summary>
    static void Winch(RoomBuilder room)
    {
        // The wheel turns, so it is an object of its own and not part of the room's mesh. It is
        // modelled round its node's origin, the rim from -0.05 to 0.05 and the hub from -0.08 to
        // 0.08, because an offset would make it swing instead of spin.
        room.Living(parent =>
        {
            var wheel = ArtObjects.Node("Winch", parent, new Vector3(1.05f, 1.0f, 0.05f));
            ArtObjects.Solid("Wheel", wheel.Transform, b =>
            {
                using (b.At(Vector3.Zero, new Vector3(0, 0, 90)))
                {
                    b.Prism(new Vector3(0, -0.05f, 0), 0.3f, 0.1f, 8, Palette.Wood);
                    b.Prism(new Vector3(0, -0.08f, 0), 0.07f, 0.16f, 6, Palette.Iron);
                }
            });
            // At 40 degrees a second a full turn takes nine seconds.
            wheel.AddComponent<Effects.Spin>().DegreesPerSecond = 40;
        });
    }

    /// <summary>
    /// What seals a mine until it is bought: planks nailed across its workings, a chain drawn over them and a heavy
    /// padlock at the front. Shown only while the mine is locked.
    /// </summary>
    static void Boards(RoomBuilder room)
    {
        var b = room.Lock;
        // Drawn from the room's seed, unlike the seams, so the planks lie differently from one
        // mine to another.
        var random = new Seeded(room.Seed + 31);
        for (int i = 0; i < 5; i++)
        {
            // The planks step back from z -1.1 to 0.9 and climb from 0.35 to 0.83, following the
            // rise of the mound. Yaw is drawn before the other values of a plank, so reordering
            // these lines changes the layout.
            float z = -1.1f + i * 0.5f, yaw = random.Range(-25, 25);
            using (b.At(new Vector3(random.Range(-0.1f, 0.1f), 0.35f + i * 0.12f, z), new Vector3(random.Range(-10, 10), yaw, random.Range(-6, 6))))
            {
                b.Box(new Vector3(-1.4f, 0, -0.14f), new Vector3(1.4f, 0.06f, 0.14f), Paint.Of(Palette.Wood.Mix(Palette.WoodDark, random.Next()), 0.08f));
                foreach (float x in (ReadOnlySpan<float>)[-1.2f, 1.2f])
                    b.Block(new Vector3(x, 0.065f, 0), new Vector3(0.04f, 0.015f, 0.04f), Palette.IronDark);
            }
        }
        // Dividing by 13, one less than the number of links, makes t run from exactly 0 to 1;
        // change both together. The sine lowers the chain from 0.62 at its ends to 0.44 in the
        // middle, and odd links are rolled by 90 degrees to interlock with even ones.
        for (int i = 0; i < 14; i++)
        {
            float t = i / 13f;
            using (b.At(new Vector3(-1.3f + 2.6f * t, 0.62f - MathF.Sin(MathF.PI * t) * 0.18f, -0.75f + 0.35f * t), new Vector3(0, 20, i % 2 * 90)))
                b.Box(new Vector3(-0.09f, -0.02f, -0.03f), new Vector3(0.09f, 0.02f, 0.03f), Paint.Of(Palette.Iron, 0.05f));
        }
        // The lock's x of -0.05 falls at about t 0.48 on the chain, close to its lowest point, so
        // a change to the chain's path must move the lock too.
        using (b.At(new Vector3(-0.05f, 0.38f, -0.62f), 20))
        {
            b.BevelBox(new Vector3(-0.12f, -0.14f, -0.05f), new Vector3(0.12f, 0.1f, 0.05f), 0.02f, new Paint(Palette.Brass, Palette.Gold, Palette.GoldDeep, 0.04f));
            b.Box(new Vector3(-0.08f, 0.1f, -0.02f), new Vector3(-0.05f, 0.22f, 0.02f), Palette.Steel);
            b.Box(new Vector3(0.05f, 0.1f, -0.02f), new Vector3(0.08f, 0.22f, 0.02f), Palette.Steel);
            b.Box(new Vector3(-0.08f, 0.2f, -0.02f), new Vector3(0.08f, 0.23f, 0.02f), Palette.Steel);
            // The dark plate starts where the body's front face ends, at z -0.05, and stands out
            // from it, so it is not buried in the brass.
            b.Block(new Vector3(0, -0.03f, -0.055f), new Vector3(0.03f, 0.06f, 0.01f), Palette.Soot);
        }
    }

    /// <summary>
    /// The wreck is the same at any level. Its cart is rolled 100 degrees, past its side, and a
    /// post leans 80 degrees, almost flat; only floor and rubble carry the colours of the kind.
    /// </summary>
    static void Ruin(RoomBuilder room, Color ore, Color trim)
    {
        var b = room.Ruin;
        b.RuinFloor(room.Half, trim, room.Seed);
        b.Rock(new Vector3(0, 0.05f, 0.7f), new Vector2(2.6f, 1.2f), 0.7f, Paint.Topped(Palette.Ash.Mix(Palette.Rock, 0.5f), Palette.Ash), 21, 0.25f, 8);
        using (b.At(new Vector3(0.3f, 0.1f, -0.5f), new Vector3(0, 20, 100)))
            b.Box(new Vector3(-0.25f, 0, -0.2f), new Vector3(0.25f, 0.3f, 0.2f), Paint.Of(Palette.Soot));
        b.Rubble(new Vector3(-0.6f, 0.05f, -0.8f), 0.3f, 6, Paint.Of(ore.Shade(0.5f)), 3);
        using (b.At(new Vector3(-0.5f, 0.1f, 0.1f), new Vector3(0, 40, 80)))
            b.Box(new Vector3(-0.07f, 0, -0.07f), new Vector3(0.07f, 1.0f, 0.07f), Paint.Of(Palette.WoodDark.Shade(0.6f)));
    }
}
