using Umbervault.Content.Art.Buildings;
using Umbervault.Content.Art.Buildings.Props;
using Umbervault.Content.Art.Shapes;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;

namespace Umbervault.Content.Art.Traps;

/// <summary>
/// The eight traps, each one cell, small and plain in purpose: a cannon (Tr005), a spike pit hidden in the floor
/// (Tr001), a spring plate (Tr007), a boulder on a ramp (Tr022), a frost rune (Tr003), a turning blade gate
/// (Tr010), a ballista aimed at the sky (Tr012) and a brazier of green fire (Tr016). Each has its attack.
/// </summary>
public static class TrapArt
{
    public const string Cannon = "Tr005";
    public const string SpikePit = "Tr001";
    public const string SpringPlate = "Tr007";
    public const string BoulderRun = "Tr022";
    public const string FrostRune = "Tr003";
    public const string BladeGate = "Tr010";
    public const string Ballista = "Tr012";
    public const string CursedBrazier = "Tr016";
    /// <summary>Every trap has three levels of art.</summary>
    public const int Levels = 3;

    /// <summary>The part of a turning trap that faces its target.</summary>
    public const string Turret = "Turret";

    /// <summary>
    /// What a turning trap's attack kicks back, inside the turret: the game turns the turret toward the target as the
    /// trap fires, and a clip keyed on the turret itself would swing it back to the building's own facing.
    /// </summary>
    public const string Recoil = "Recoil";

    static readonly Color Frost = new(0.55f, 0.85f, 1f);
    static readonly Color Hellfire = new(0.45f, 1f, 0.35f);

    public static readonly string[] All = [Cannon, SpikePit, SpringPlate, BoulderRun, FrostRune, BladeGate, Ballista, CursedBrazier];

    /// <summary>A turret the game turns about the vertical axis, holding the part its attack moves.</summary>
    static void Aimed(RoomBuilder room, Vector3 at, Action<MeshBuilder> build) =>
        room.Living(parent => ArtObjects.Solid(Recoil, ArtObjects.Node(Turret, parent, at).Transform, build, room.Seed));

    public static SceneObject Build(string kind, int level)
    {
        var room = new RoomBuilder($"{kind}_{level}", 1, 2200 + (kind[^1] - '0') * 10 + level, trap: true) { ControllerName = kind };
        var b = room.Room;
        var iron = new Paint(Palette.IronDark, Palette.Iron, Palette.Soot, 0.05f);
        var trim = level >= 2 ? Palette.Brass : Palette.Iron;
        switch (kind)
        {
            case Cannon:
            {
                // A field gun on a timber deck: a broad blued barrel raised over lit wood, so that from the camera's
                // height it reads as a gun at a glance rather than a dark knot on the floor. Iron edges outline the
                // wood, the barrel is cool against the warm flagstones, and nothing reaches past the cell however the
                // gun turns.
                var wood = new Paint(Palette.Wood, Palette.Wood.Lighten(0.25f), Palette.WoodDark, 0.04f);
                var band = new Paint(Palette.IronDark, Palette.Iron, Palette.IronDark.Shade(0.7f), 0.03f);
                var barrel = new Paint(Palette.Steel.Shade(0.88f), Palette.Steel, Palette.Iron, 0.03f);
                var rings = level >= 2 ? Paint.Of(Palette.Brass, 0.03f) : band;
                b.Prism(Vector3.Zero, 0.46f, 0.05f, 8, band, startDegrees: 22.5f);
                b.Prism(new Vector3(0, 0.05f, 0), 0.44f, 0.06f, 8, wood, startDegrees: 22.5f);
                for (int i = -1; i <= 1; i += 2)
                    b.Box(new Vector3(-0.38f, 0.11f, i * 0.15f - 0.012f), new Vector3(0.38f, 0.113f, i * 0.15f + 0.012f), Palette.WoodDark);
                Aimed(room, new Vector3(0, 0.11f, 0), t =>
                {
                    t.Prism(Vector3.Zero, 0.3f, 0.04f, 8, wood, startDegrees: 22.5f);
                    foreach (int side in (ReadOnlySpan<int>)[-1, 1])
                    {
                        // The carriage's cheeks, high at the trunnions and stepping down to the trail, on two pairs of
                        // iron-shod wheels.
                        t.Wedge(new Vector3(side * 0.19f - 0.045f, 0.04f, -0.32f), new Vector3(side * 0.19f + 0.045f, 0.42f, 0.16f), 0.2f, wood);
                        t.Box(new Vector3(side * 0.19f - 0.05f, 0.37f, -0.06f), new Vector3(side * 0.19f + 0.05f, 0.43f, 0.06f), band);
                        foreach (float z in (ReadOnlySpan<float>)[-0.2f, 0.12f])
                            using (t.At(new Vector3(side * 0.28f, 0.17f, z), new Vector3(0, 0, 90)))
                            {
                                t.Prism(new Vector3(0, -0.035f, 0), 0.165f, 0.07f, 8, new Paint(Palette.Iron, Palette.Steel.Shade(0.7f), Palette.IronDark, 0.03f), startDegrees: 22.5f);
                                t.Prism(new Vector3(0, -0.04f, 0), 0.13f, 0.08f, 8, wood, startDegrees: 22.5f);
                                t.Prism(new Vector3(0, -0.05f, 0), 0.045f, 0.1f, 6, rings);
                            }
                    }
                    // The barrel, raised over the trail: swelling breech, taper, banded muzzle and a dark bore.
                    using (t.At(new Vector3(0, 0.42f, -0.02f), new Vector3(68, 0, 0)))
                    {
                        t.Prism(new Vector3(0, -0.32f, 0), 0.17f, 0.8f, 8, barrel, topScale: 0.72f, startDegrees: 22.5f);
                        t.Prism(new Vector3(0, -0.18f, 0), 0.18f, 0.06f, 8, rings, startDegrees: 22.5f);
                        t.Prism(new Vector3(0, 0.12f, 0), 0.155f, 0.04f, 8, rings, startDegrees: 22.5f);
                        t.Prism(new Vector3(0, 0.39f, 0), 0.14f, 0.09f, 8, rings, topScale: 1.1f, startDegrees: 22.5f);
                        t.Prism(new Vector3(0, 0.481f, 0), 0.085f, 0.002f, 8, Palette.Soot, startDegrees: 22.5f);
                        t.Orb(new Vector3(0, -0.35f, 0), 0.09f, barrel, 6, 2);
                    }
                });
                room.Attack = new TrapMoves($"{Turret}/{Recoil}").Key(0).Key(0.05f, new Vector3(0, 0, -0.1f), new Vector3(-8, 0, 0)).Key(0.35f).Strike(0.05f, "Cannon_Fire");
                break;
            }
            case SpikePit:
                b.Box(new Vector3(-0.45f, -0.02f, -0.45f), new Vector3(0.45f, 0.04f, 0.45f), Paint.Of(Palette.FlagstoneDark), 0.02f);
                for (int i = 0; i < 9; i++) b.Box(new Vector3(-0.3f + i % 3 * 0.25f, 0.04f, -0.3f + i / 3 * 0.25f) - new Vector3(0.05f, 0, 0.05f), new Vector3(-0.3f + i % 3 * 0.25f, 0.045f, -0.3f + i / 3 * 0.25f) + new Vector3(0.05f, 0, 0.05f), Palette.Soot);
                room.Moving("Spikes", new Vector3(0, -0.3f, 0), t =>
                {
                    for (int i = 0; i < 9; i++) t.Cone(new Vector3(-0.25f + i % 3 * 0.25f, 0, -0.25f + i / 3 * 0.25f), 0.045f, 0.32f, Palette.Steel, 4);
                });
                room.Attack = new TrapMoves("Spikes", new Vector3(0, -0.3f, 0)).Key(0).Key(0.06f, new Vector3(0, 0.32f, 0)).Key(0.5f, new Vector3(0, 0.32f, 0)).Key(0.8f).Strike(0.06f, "Trap_Snap");
                break;
            case SpringPlate:
                b.Box(new Vector3(-0.42f, 0, -0.42f), new Vector3(0.42f, 0.06f, 0.42f), iron, 0.03f);
                room.Moving("Plate", new Vector3(0, 0.06f, 0), t =>
                {
                    t.BevelBox(new Vector3(-0.36f, 0, -0.36f), new Vector3(0.36f, 0.06f, 0.36f), 0.02f, Paint.Of(trim));
                    t.Prism(new Vector3(0, 0.06f, 0), 0.12f, 0.01f, 6, Palette.Velvet);
                    for (int i = 0; i < 3; i++) t.Prism(new Vector3(0, -0.04f - i * 0.04f, 0), 0.2f, 0.02f, 8, Palette.Steel);
                });
                room.Attack = new TrapMoves("Plate", new Vector3(0, 0.06f, 0)).Key(0).Key(0.08f, new Vector3(0, 0.25f, 0), new Vector3(-20, 0, 0)).Key(0.5f).Strike(0.08f, "Spring");
                break;
            case BoulderRun:
                // A chute between two pale rails, under a gantry whose beam holds the next boulder on a rope: even with
                // its boulder rolled away the cradle reads as a trap, not a crate.
                b.Wedge(new Vector3(-0.3f, 0, -0.45f), new Vector3(0.3f, 0.26f, 0.45f), 0.01f, Paint.Of(Palette.WoodDark));
                foreach (float side in (float[])[-1, 1])
                {
                    float rail = side * 0.35f, post = side * 0.415f;
                    b.Wedge(new Vector3(rail - 0.05f, 0, -0.45f), new Vector3(rail + 0.05f, 0.36f, 0.45f), 0.06f, Paint.Of(Palette.Wood));
                    b.Box(new Vector3(post - 0.035f, 0, 0.3f), new Vector3(post + 0.035f, 0.98f, 0.42f), Paint.Of(Palette.Wood));
                }
                b.Box(new Vector3(-0.47f, 0.9f, 0.31f), new Vector3(0.47f, 0.98f, 0.41f), Paint.Of(Palette.Wood));
                b.Box(new Vector3(-0.015f, 0.84f, 0.34f), new Vector3(0.015f, 0.9f, 0.38f), Palette.Rope);
                room.Moving("Boulder", new Vector3(0, 0.55f, 0.15f), t =>
                {
                    float r = 0.26f + 0.02f * level;
                    t.Orb(Vector3.Zero, r, Paint.Topped(Palette.Rock, Palette.RockTop, 0.12f), 7, 3);
                    // Banded in iron from level two, bristling with spikes at three.
                    if (level >= 2) t.Prism(new Vector3(0, -0.04f, 0), r * 1.02f, 0.08f, 10, Paint.Of(Palette.IronDark));
                    if (level >= 3)
                        for (int i = 0; i < 8; i++)
                            using (t.At(Vector3.Zero, new Vector3(i % 2 * 50 - 25, i * 45, 0)))
                                t.Cone(new Vector3(0, 0, r * 0.9f), 0.05f, 0.16f, Palette.Steel, 4);
                });
                room.Attack = new TrapMoves("Boulder", new Vector3(0, 0.55f, 0.15f)).Key(0).Key(0.4f, new Vector3(0, -0.28f, -0.9f), new Vector3(-240, 0, 0)).Key(0.55f, new Vector3(0, -0.28f, -1.1f), new Vector3(-300, 0, 0), 0.001f)
                    // Gone off the end of the chute, the next boulder swells just in front of the beam, clear of it, and
                    // drops into the cradle.
                    .Key(0.58f, new Vector3(0, 0.4f, -0.25f), Vector3.Zero, 0.001f).Key(0.68f, new Vector3(0, 0.4f, -0.25f)).Key(0.9f).Key(1.0f, new Vector3(0, 0.05f, 0)).Key(1.2f)
                    .Strike(0.4f, "Boulder_Roll");
                break;
            case FrostRune:
                b.Prism(new Vector3(0, 0, 0), 0.44f, 0.04f, 10, Paint.Of(Palette.Stone.Shade(0.6f)));
                room.Moving("Rune", new Vector3(0, 0.045f, 0), t =>
                {
                    for (int i = 0; i < 6; i++)
                        using (t.At(Vector3.Zero, i * 60))
                            t.Box(new Vector3(-0.02f, 0, 0.12f), new Vector3(0.02f, 0.01f, 0.36f), Paint.Of(Frost, 0.05f));
                    t.Prism(Vector3.Zero, 0.1f, 0.012f, 6, Paint.Of(Frost.Lighten(0.4f)));
                }, Surfaces.Glow);
                room.Aura(new Vector3(0, 0.35f, 0), Frost, 0.8f, 2f);
                room.Attack = new TrapMoves("Rune", new Vector3(0, 0.045f, 0)).Key(0).Key(0.15f, new Vector3(0, 0.05f, 0), new Vector3(0, 60, 0), 1.4f).Key(0.6f, Vector3.Zero, new Vector3(0, 120, 0)).Strike(0.15f, "Crystal");
                break;
            case BladeGate:
                b.Box(new Vector3(-0.45f, 0, -0.12f), new Vector3(-0.3f, 0.7f, 0.12f), iron);
                b.Box(new Vector3(0.3f, 0, -0.12f), new Vector3(0.45f, 0.7f, 0.12f), iron);
                b.Box(new Vector3(-0.45f, 0.65f, -0.1f), new Vector3(0.45f, 0.75f, 0.1f), Paint.Of(trim));
                room.Moving("Blades", new Vector3(0, 0.35f, 0), t =>
                {
                    t.Prism(new Vector3(0, -0.3f, 0), 0.05f, 0.6f, 6, iron);
                    for (int i = 0; i < 3 + level / 2; i++)
                        using (t.At(new Vector3(0, -0.2f + i * 0.15f, 0), i * 50))
                            t.Extrude([new(0.04f, -0.03f), new(0.28f, -0.02f), new(0.32f, 0.03f), new(0.04f, 0.03f)], 0.02f, Palette.Steel);
                });
                room.Attack = new TrapMoves("Blades", new Vector3(0, 0.35f, 0)).Key(0).Key(0.3f, null, new Vector3(0, 360, 0)).Key(0.6f, null, new Vector3(0, 720, 0)).Strike(0.3f, "Hit_Blade");
                break;
            case Ballista:
                // A timber trestle: two broad crossed beams on iron feet under a turntable, in lit wood, so that from a
                // raid's height it stands out of the floor as boldly as a cannon does rather than as a few dark sticks.
                foreach (int yaw in (ReadOnlySpan<int>)[45, -45])
                    using (b.At(Vector3.Zero, yaw))
                    {
                        b.Box(new Vector3(-0.45f, 0, -0.1f), new Vector3(0.45f, 0.1f, 0.1f), Paint.Of(Palette.Wood), 0.01f);
                        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
                            b.Box(new Vector3(side * 0.44f - 0.06f, 0, -0.11f), new Vector3(side * 0.44f + 0.06f, 0.12f, 0.11f), iron);
                    }
                // The turntable stands on a tapered timber column, so that the bow rides high enough to stand out at
                // the far end of a view.
                b.Prism(Vector3.Zero, 0.26f, 0.3f, 8, new Paint(Palette.Wood, Palette.Wood.Lighten(0.2f), Palette.WoodDark, 0.04f), topScale: 0.75f);
                b.Prism(new Vector3(0, 0.1f, 0), 0.24f, 0.04f, 8, Paint.Of(Palette.IronDark, 0.03f), topScale: 0.95f);
                b.Prism(new Vector3(0, 0.3f, 0), 0.21f, 0.03f, 8, Paint.Of(trim));
                Aimed(room, new Vector3(0, 0.26f, 0), t =>
                {
                    var wood = new Paint(Palette.Wood, Palette.Wood.Lighten(0.2f), Palette.WoodDark, 0.04f);
                    var limb = new Paint(Palette.Wood.Lighten(0.1f), Palette.Wood.Lighten(0.3f), Palette.WoodDark, 0.04f);
                    t.Prism(Vector3.Zero, 0.08f, 0.3f, 6, wood);
                    using (t.At(new Vector3(0, 0.32f, 0), new Vector3(-30, 0, 0)))
                    {
                        // The stock, the bow's two arms swept back from its head, the string drawn to the nut.
                        t.Box(new Vector3(-0.1f, -0.06f, -0.4f), new Vector3(0.1f, 0.03f, 0.4f), wood);
                        t.Box(new Vector3(-0.12f, -0.08f, 0.12f), new Vector3(0.12f, 0.06f, 0.24f), Paint.Of(trim));
                        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
                        {
                            using (t.At(new Vector3(side * 0.1f, 0, 0.2f), new Vector3(0, side * 18, 0)))
                            {
                                t.Box(new Vector3(side < 0 ? -0.33f : 0, -0.06f, -0.065f), new Vector3(side < 0 ? 0 : 0.33f, 0.06f, 0.065f), limb);
                                t.Block(new Vector3(side * 0.33f, 0, 0), new Vector3(0.09f, 0.11f, 0.09f), Paint.Of(trim));
                            }
                            using (t.At(new Vector3(side * 0.22f, 0.03f, -0.07f), new Vector3(0, side * 56, 0)))
                                t.Block(Vector3.Zero, new Vector3(0.02f, 0.02f, 0.52f), Palette.Bone);
                        }
                        // The bolt: a pale shaft, a broad steel head and red fletching.
                        t.Box(new Vector3(-0.025f, 0.03f, -0.22f), new Vector3(0.025f, 0.075f, 0.42f), Palette.Bone);
                        using (t.At(new Vector3(0, 0.05f, 0.42f), new Vector3(90, 0, 0)))
                            t.Cone(Vector3.Zero, 0.08f, 0.18f, Palette.Steel, 4);
                        t.Block(new Vector3(0, 0.08f, -0.17f), new Vector3(0.16f, 0.07f, 0.1f), Palette.Velvet);
                        // The winch at the back.
                        using (t.At(new Vector3(0, -0.01f, -0.36f), new Vector3(0, 0, 90)))
                            t.Prism(new Vector3(0, -0.15f, 0), 0.07f, 0.3f, 6, iron);
                    }
                });
                room.Attack = new TrapMoves($"{Turret}/{Recoil}").Key(0).Key(0.1f, new Vector3(0, 0, -0.05f)).Key(0.4f).Strike(0.1f, "Bow_Release");
                break;
            default:
                b.Prism(Vector3.Zero, 0.3f, 0.08f, 7, iron);
                using (b.At(Vector3.Zero, 0, 1.2f + 0.1f * level))
                    b.Prism(new Vector3(0, 0.08f, 0), 0.1f, 0.35f, 6, iron, topScale: 2.2f);
                b.SkullPile(new Vector3(0.3f, 0.02f, -0.3f), 2, 5);
                room.Moving("Coals", new Vector3(0, 0.5f, 0), t => t.Rubble(Vector3.Zero, 0.15f, 5, Paint.Of(Hellfire, 0.2f), 7), Surfaces.Glow);
                room.Living(parent =>
                {
                    var flame = Effects.Particles.Flame(parent, new Vector3(0, 0.55f, 0), 1.4f);
                    flame.StartColor = Hellfire.Lighten(0.3f);
                    flame.EndColor = Hellfire.Shade(0.4f).WithAlpha(0);
                });
                room.Aura(new Vector3(0, 0.9f, 0), Hellfire, 1.3f, 3f, motes: false);
                room.Attack = new TrapMoves("Coals", new Vector3(0, 0.5f, 0)).Key(0).Key(0.12f, new Vector3(0, 0.05f, 0), null, 1.6f).Key(0.5f).Strike(0.12f, "Spell_Cast");
                break;
        }
        TrapDressing.Dress(room, kind, level);
        room.Ruin.Rubble(Vector3.Zero, 0.35f, 5, Paint.Of(Palette.IronDark), 3);
        room.Ruin.Rubble(new Vector3(0.15f, 0, 0.1f), 0.25f, 4, Paint.Of(Palette.Ash), 4);
        return room.Build();
    }
}
