using Umbervault.Content.Art.Buildings.Props;
using Umbervault.Content.Art.Effects;
using Umbervault.Content.Art.Shapes;

namespace Umbervault.Content.Art.Buildings.Rooms;

/// <summary>
/// Bu015, the soul cellar: shelves along the back and one side where glowing soul jars stand, a shelf more of them
/// at every fill stage. Level two adds a great jar on the floor, level three a rune circle under a slow vortex of
/// souls.
/// </summary>
public static class Cellar
{
    public static void Lay(RoomBuilder room, int level)
    {
        var b = room.Room;
        room.Floor.RoomFloor(room.Half, Palette.SoulDeep, room.Seed);
        var back = b.Shelving(new Vector3(0, 0.05f, 1.1f), 0, 1.9f, 3, Palette.WoodDark);
        var side = b.Shelving(new Vector3(-1.12f, 0.05f, 0.05f), 90, 1.7f, 3, Palette.WoodDark);
        for (int stage = 1; stage <= StoreFill.Stages; stage++)
        {
            var fill = room.Fill(stage);
            for (int i = 0; i < 4; i++)
            {
                Treasure.SoulJar(fill, fill, new Vector3(-0.65f + i * 0.43f, 0.05f + back[stage - 1], 1.2f), 0.95f, stage * 10 + i);
                if (i < 3 || level >= 2) Treasure.SoulJar(fill, fill, new Vector3(-1.2f, 0.05f + side[stage - 1], -0.55f + i * 0.38f), 0.95f, stage * 20 + i);
            }
        }
        room.Detail.Barrel(new Vector3(1.05f, 0.05f, 0.85f), 0.2f);
        // A counting table in the middle: the ledger of who went into which jar.
        b.Table(new Vector3(0.25f, 0.05f, 0.1f), -10, new Vector2(0.7f, 0.42f), Palette.SoulDeep);
        Treasure.SoulJar(room.Detail, room.Glow, new Vector3(0.45f, 0.44f, 0.1f), 0.8f, 7);
        room.Detail.Box(new Vector3(0.02f, 0.43f, 0.02f), new Vector3(0.24f, 0.46f, 0.2f), Paint.Of(Palette.Bone.Shade(0.9f)));
        room.Detail.Crate(new Vector3(1.1f, 0.05f, 0.35f), 12, 0.28f);
        if (level >= 2) Treasure.SoulJar(b, room.Glow, new Vector3(0.55f, 0.05f, -0.5f), 2.2f, 99);
        if (level >= 3) Vortex(room, new Vector3(-0.3f, 0.05f, -0.55f));
        room.Aura(new Vector3(0, 0.9f, 0.6f), Palette.Soul, 0.9f, 3f);
        var ruin = room.Ruin;
        ruin.RuinFloor(room.Half, Palette.SoulDeep, room.Seed);
        using (ruin.At(new Vector3(0, 0.12f, 0.8f), new Vector3(0, 10, 80)))
            ruin.Box(new Vector3(-0.9f, 0, -0.05f), new Vector3(0.9f, 0.05f, 0.25f), Paint.Of(Palette.WoodDark));
        for (int i = 0; i < 6; i++)
            using (ruin.At(new Vector3(-0.7f + i * 0.28f, 0.05f, 0.3f - i % 2 * 0.35f), new Vector3(90, i * 50, 0)))
                ruin.Prism(Vector3.Zero, 0.1f, 0.05f, 6, Paint.Of(Palette.SoulDeep.Shade(0.6f)), topScale: 0.5f);
    }

    /// <summary>A rune circle on the floor and a ring of soul wisps turning slowly over it.</summary>
    static void Vortex(RoomBuilder room, Vector3 at)
    {
        using (room.Glow.At(at))
            for (int i = 0; i < 10; i++)
                using (room.Glow.At(Vector3.Zero, i * 36))
                    room.Glow.Box(new Vector3(-0.08f, 0.003f, 0.36f), new Vector3(0.08f, 0.01f, 0.4f), Paint.Of(Palette.Soul, 0.05f));
        room.Living(parent =>
        {
            var ring = ArtObjects.Node("Vortex", parent, at + new Vector3(0, 0.5f, 0));
            ring.AddComponent<Spin>().DegreesPerSecond = 50;
            ArtObjects.Solid("Wisps", ring.Transform, w =>
            {
                for (int i = 0; i < 5; i++)
                    using (w.At(new Vector3(MathF.Cos(i * 1.257f) * 0.3f, i * 0.05f, MathF.Sin(i * 1.257f) * 0.3f), new Vector3(0, -i * 72, 20)))
                        w.Orb(Vector3.Zero, new Vector3(0.05f, 0.05f, 0.12f), Paint.Of(Palette.Soul.Lighten(0.3f), 0.1f), 5, 1);
            }, material: Surfaces.Glow);
        });
    }
}
