using Umbervault.Content.Art.Buildings.Props;
using Umbervault.Content.Art.Shapes;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;

namespace Umbervault.Content.Art.Buildings.Rooms;

/// <summary>
/// Bu014, the hatchery (4 by 4): great demon eggs in straw nests round a lava pit that keeps them warm, their
/// cracks glowing, with bones of earlier meals about. The second level adds eggs and a ring of horns.
/// </summary>
public static class Hatchery
{
    public const string Base = "Bu014";
    public const int Cells = 4;

    public static SceneObject Build(int level) => RoomBuilder.Make($"{Base}_{level}", Cells, 1400 + level, room => Lay(room, level));

    static void Lay(RoomBuilder room, int level)
    {
        var b = room.Room;
        room.Floor.RoomFloor(room.Half, Palette.DemonRed.Shade(0.7f), room.Seed);
        // The pit: a ring of black crust round a pool of lava that keeps the eggs warm.
        for (int i = 0; i < 9; i++)
        {
            float angle = i * MathF.Tau / 9;
            b.Rock(new Vector3(MathF.Cos(angle) * 0.58f, 0.05f, MathF.Sin(angle) * 0.58f), new Vector2(0.32f, 0.26f), 0.16f,
                Paint.Topped(Palette.LavaCrust, Palette.Soot.Lighten(0.12f), 0.1f), 60 + i, 0.2f, 5);
        }
        room.Glow.Prism(new Vector3(0, 0.05f, 0), 0.52f, 0.05f, 9, new Paint(Palette.Lava, Palette.Lava.Lighten(0.25f), Palette.Ember, 0.12f));
        room.Glow.Rubble(new Vector3(0.1f, 0.1f, -0.05f), 0.25f, 3, Paint.Of(Palette.LavaCrust.Mix(Palette.Ember, 0.3f)), 5);
        room.Aura(new Vector3(0, 0.5f, 0), Palette.Lava, 1.0f, 3f);
        Color[] shells = [new(0.45f, 0.15f, 0.35f), new(0.2f, 0.3f, 0.35f), new(0.5f, 0.3f, 0.12f), new(0.3f, 0.12f, 0.12f)];
        int eggs = level >= 2 ? 5 : 3;
        for (int i = 0; i < eggs; i++)
        {
            float angle = i * MathF.Tau / eggs + 0.3f;
            var at = new Vector3(MathF.Cos(angle) * 1.15f, 0.05f, MathF.Sin(angle) * 1.15f);
            Nest(room, at, shells[i % shells.Length], 1.0f + 0.15f * (i % 2), i);
        }
        room.Detail.SkullPile(new Vector3(1.5f, 0.05f, -1.5f), 4, 8);
        // The demon mother's claw marks in the floor, and a brooding statue at the back.
        ThroneParts.Gargoyle(b, new Vector3(-1.45f, 0.05f, 1.4f), 150, ThroneLook.Iron);
        b.Barrel(new Vector3(1.5f, 0.05f, 1.45f), 0.2f);
        b.Rubble(new Vector3(-1.5f, 0.05f, 1.5f), 0.2f, 4, Paint.Of(Palette.Bone), 6);
        if (level >= 2)
            for (int i = 0; i < 6; i++)
                using (b.At(new Vector3(MathF.Cos(i * MathF.Tau / 6) * 0.7f, 0.05f, MathF.Sin(i * MathF.Tau / 6) * 0.7f), new Vector3(0, 0, 0)))
                    b.Cone(Vector3.Zero, 0.07f, 0.45f, Paint.Of(Palette.Horn), 5);
        var ruin = room.Ruin;
        ruin.RuinFloor(room.Half, Palette.DemonRed.Shade(0.8f), room.Seed);
        // Broken shells lying in the straw of the scattered nests.
        for (int i = 0; i < 4; i++)
            using (ruin.At(new Vector3(-0.8f + i * 0.5f, 0.05f, 0.4f * (i % 2)), new Vector3(0, i * 70, 0)))
            {
                ruin.Prism(Vector3.Zero, 0.3f, 0.05f, 6, Paint.Topped(Palette.Straw.Shade(0.7f), Palette.Straw, 0.1f), topScale: 0.8f);
                ruin.Orb(new Vector3(0, 0.08f, 0), new Vector3(0.2f, 0.12f, 0.18f), Paint.Of(shells[i].Shade(0.85f)), 6, 1);
            }
    }

    /// <summary>A straw nest with a big egg in it; the egg's cracks glow like embers.</summary>
    static void Nest(RoomBuilder room, Vector3 at, Color shell, float size, int seed)
    {
        var b = room.Room;
        var random = new Seeded(seed + 3);
        using (b.At(at, random.Range(0, 90), size))
        {
            b.Prism(Vector3.Zero, 0.38f, 0.1f, 9, Paint.Of(Palette.Straw, 0.1f), topScale: 1.15f);
            b.Prism(new Vector3(0, 0.02f, 0), 0.3f, 0.1f, 9, Paint.Of(Palette.Straw.Shade(0.7f)), topScale: 1.1f);
            b.Orb(new Vector3(0, 0.36f, 0), new Vector3(0.24f, 0.34f, 0.24f), new Paint(shell, shell.Lighten(0.15f), shell.Shade(0.6f), 0.08f), 7, 3);
            for (int i = 0; i < 5; i++)
                using (b.At(new Vector3(MathF.Cos(i * 1.3f) * 0.15f, 0.45f + 0.1f * MathF.Sin(i * 2f), MathF.Sin(i * 1.3f) * 0.15f), new Vector3(0, i * 72, 0)))
                    b.Cone(Vector3.Zero, 0.04f, 0.09f, Paint.Of(shell.Lighten(0.3f)), 4);
        }
        using (room.Glow.At(at, random.Range(0, 90), size))
            for (int i = 0; i < 3; i++)
                using (room.Glow.At(new Vector3(0, 0.3f + i * 0.1f, 0), new Vector3(0, i * 120 + 20, 20 - i * 15)))
                    room.Glow.Block(new Vector3(0, 0, 0.245f), new Vector3(0.16f, 0.02f, 0.02f), Palette.Ember);
    }
}
