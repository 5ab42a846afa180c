using Umbervault.Content.Art.Buildings.Props;
using Umbervault.Content.Art.Dungeon;
using Umbervault.Content.Art.Shapes;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;

namespace Umbervault.Content.Art.Buildings.Rooms;

/// <summary>
/// Bu001, the dread throne (5 by 5): a spiked iron throne on a stepped dais, a red runner, braziers and skulls.
/// Each level adds menace: banners, then columns and lava channels, then a floating crystal crown.
/// </summary>
public static class Throne
{
    public const string Base = "Bu001";
    public const int Levels = 4;
    public const int Cells = 5;
    /// <summary>The throne decoration hangs from this child of the standing art.</summary>
    public const string DecorationPoint = "Decoration";

    public static SceneObject Build(int level)
    {
        var room = new RoomBuilder($"{Base}_{level}", Cells, 1000 + level);
        float h = room.Half;
        var b = room.Room;
        b.RoomFloor(h, Palette.Velvet, room.Seed);
        Dais(b, level);
        Seat(b, level, new Vector3(0, 0.42f, 0.9f));
        // The runner from the front edge to the foot of the dais.
        b.Box(new Vector3(-0.35f, 0.045f, -h + 0.25f), new Vector3(0.35f, 0.06f, 0.1f), new Paint(Palette.Velvet, Palette.Velvet, Palette.VelvetDark, 0.03f));
        b.Box(new Vector3(-0.4f, 0.044f, -h + 0.25f), new Vector3(0.4f, 0.05f, 0.1f), Palette.Brass);
        room.Brazier(new Vector3(-1.5f, 0.05f, -0.2f), 1.1f);
        room.Brazier(new Vector3(1.5f, 0.05f, -0.2f), 1.1f);
        b.SkullPile(new Vector3(-1.1f, 0.05f, 1.6f), 6, 3);
        b.SkullPile(new Vector3(1.2f, 0.05f, 1.5f), 5 + level, 4);
        if (level >= 2)
        {
            b.Banner(new Vector3(-2f, 0.05f, 1.9f), 0, Palette.Velvet, Palette.Gold, 1.5f);
            b.Banner(new Vector3(2f, 0.05f, 1.9f), 180, Palette.Velvet, Palette.Gold, 1.5f);
            b.CoinHeap(new Vector3(0.9f, 0.05f, 0.2f), 0.25f, 0.15f, 7);
        }
        if (level >= 3)
        {
            foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-1.9f, -1.9f), (1.9f, -1.9f), (-1.9f, 0.6f), (1.9f, 0.6f)])
                b.Column(new Vector3(x, 0.05f, z), 1.4f, Palette.RockTop.Mix(Palette.Stone, 0.3f));
            LavaChannels(room, h);
        }
        if (level >= 4) Crown(room);
        room.Living(parent => ArtObjects.Node(DecorationPoint, parent, new Vector3(0, 1.9f, 1.1f)));
        Ruin(room, level);
        return room.Build();
    }

    static void Dais(MeshBuilder b, int level)
    {
        var step = new Paint(Palette.RockFace.Mix(Palette.Stone, 0.35f), Palette.RockTop.Mix(Palette.Stone, 0.3f), Palette.RockDeep, 0.05f);
        b.BevelBox(new Vector3(-1.3f, 0.05f, 0.2f), new Vector3(1.3f, 0.22f, 1.9f), 0.05f, step);
        b.BevelBox(new Vector3(-0.9f, 0.22f, 0.5f), new Vector3(0.9f, 0.42f, 1.6f), 0.05f, step);
        if (level >= 2) b.Box(new Vector3(-1.31f, 0.19f, 0.19f), new Vector3(1.31f, 0.215f, 0.3f), Palette.Brass);
    }

    /// <summary>The throne itself: a heavy seat, arms ending in skulls, a tall back bristling with spikes.</summary>
    static void Seat(MeshBuilder b, int level, Vector3 at)
    {
        var iron = new Paint(Palette.IronDark, Palette.Iron, Palette.Soot, 0.05f);
        float scale = 1 + 0.08f * (level - 1);
        using (b.At(at, 180, scale))
        {
            b.BevelBox(new Vector3(-0.45f, 0, -0.35f), new Vector3(0.45f, 0.35f, 0.35f), 0.05f, iron);
            b.BevelBox(new Vector3(-0.36f, 0.35f, -0.3f), new Vector3(0.36f, 0.42f, 0.28f), 0.03f, Paint.Of(Palette.Velvet));
            foreach (int side in (ReadOnlySpan<int>)[-1, 1])
            {
                b.BevelBox(new Vector3(side * 0.45f - 0.09f, 0.35f, -0.3f), new Vector3(side * 0.45f + 0.09f, 0.62f, 0.3f), 0.03f, iron);
                b.Orb(new Vector3(side * 0.45f, 0.68f, -0.3f), new Vector3(0.08f, 0.07f, 0.09f), Palette.Bone, 5, 2);
            }
            // The back: a tall pointed slab, stepped spikes along its edge and horns at the top.
            ReadOnlySpan<Vector2> back = [new(-0.45f, 0), new(0.45f, 0), new(0.5f, 0.9f), new(0.25f, 1.25f), new(0, 1.5f), new(-0.25f, 1.25f), new(-0.5f, 0.9f)];
            using (b.At(new Vector3(0, 0.35f, 0.3f)))
                b.Extrude(back, 0.12f, iron, 0.15f);
            using (b.At(new Vector3(0, 0.5f, 0.23f)))
                b.Extrude([new(-0.3f, 0), new(0.3f, 0), new(0.32f, 0.7f), new(0, 0.95f), new(-0.32f, 0.7f)], 0.03f, Paint.Of(Palette.Velvet, 0.03f));
            for (int i = 0; i < 4 + level; i++)
            {
                float t = (i + 0.5f) / (4 + level);
                foreach (int side in (ReadOnlySpan<int>)[-1, 1])
                    using (b.At(new Vector3(side * (0.5f - 0.3f * t), 0.35f + 0.9f * t + 0.4f * t * t, 0.3f), new Vector3(0, 0, -side * (60 + 30 * t))))
                        b.Cone(Vector3.Zero, 0.04f, 0.22f + 0.05f * level, Palette.Iron, 4);
            }
            foreach (int side in (ReadOnlySpan<int>)[-1, 1])
                using (b.At(new Vector3(side * 0.22f, 1.7f, 0.3f), new Vector3(0, 0, -side * 35)))
                    b.Cone(Vector3.Zero, 0.07f, 0.5f, new Paint(Palette.Horn, Palette.Horn, Palette.Horn.Shade(0.7f), 0.05f), 5);
            b.Orb(new Vector3(0, 1.45f, 0.22f), 0.08f, Palette.Gold, 6, 2);
        }
    }

    static void LavaChannels(RoomBuilder room, float h)
    {
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            float x = side * (h - 0.5f);
            room.Room.Box(new Vector3(x - 0.17f, 0.02f, -1.5f), new Vector3(x + 0.17f, 0.08f, 1.5f), Paint.Of(Palette.LavaCrust));
            room.Glow.Box(new Vector3(x - 0.11f, 0.05f, -1.45f), new Vector3(x + 0.11f, 0.075f, 1.45f), Paint.Of(Palette.Lava, 0.12f));
            room.Aura(new Vector3(x, 0.4f, 0), Palette.Lava, 1.2f, 3f);
        }
    }

    /// <summary>A crown of crystals turning slowly in the air above the throne.</summary>
    static void Crown(RoomBuilder room)
    {
        room.Living(parent =>
        {
            var crown = ArtObjects.Node("Crown", parent, new Vector3(0, 2.3f, 1.0f));
            crown.AddComponent<Effects.Spin>().DegreesPerSecond = 30;
            ArtObjects.Solid("Crystals", crown.Transform, b =>
            {
                for (int i = 0; i < 5; i++)
                    using (b.At(new Vector3(MathF.Cos(i * MathF.Tau / 5) * 0.22f, 0, MathF.Sin(i * MathF.Tau / 5) * 0.22f)))
                        Crystals.Shards(b, Palette.Crystal, 40 + i, 0.35f);
            }, material: Surfaces.Glow);
        });
        room.Aura(new Vector3(0, 2.4f, 1.0f), Palette.Crystal, 1.4f, 4f);
    }

    static void Ruin(RoomBuilder room, int level)
    {
        var b = room.Ruin;
        b.RuinFloor(room.Half, Palette.Velvet, room.Seed);
        var step = Paint.Of(Palette.Ash.Mix(Palette.RockFace, 0.4f));
        b.BevelBox(new Vector3(-1.3f, 0.05f, 0.2f), new Vector3(1.3f, 0.2f, 1.9f), 0.05f, step);
        // The throne's back, snapped off and fallen on its face.
        using (b.At(new Vector3(0.3f, 0.28f, 0.9f), new Vector3(80, 25, 0)))
            b.Extrude([new(-0.45f, 0), new(0.45f, 0), new(0.5f, 0.9f), new(0, 1.3f), new(-0.5f, 0.9f)], 0.12f, Paint.Of(Palette.Soot));
        b.BevelBox(new Vector3(-0.45f, 0.2f, 0.6f), new Vector3(0.3f, 0.45f, 1.2f), 0.05f, Paint.Of(Palette.IronDark.Shade(0.7f)));
        b.SkullPile(new Vector3(-1f, 0.05f, -0.5f), 4, 9);
        if (level >= 3)
            foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-1.9f, -1.9f), (1.9f, 0.6f)])
                b.Column(new Vector3(x, 0.05f, z), 1.4f, Palette.Ash, broken: true, seed: (int)(x * 10 + z));
    }
}
