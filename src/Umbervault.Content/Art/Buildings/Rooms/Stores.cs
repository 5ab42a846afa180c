using Umbervault.Content.Art.Buildings.Props;
using Umbervault.Content.Art.Shapes;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;

namespace Umbervault.Content.Art.Buildings.Rooms;

/// <summary>
/// The three stores (3 by 3), each telling what it keeps at a glance and visibly filling: Bu002 the gold vault
/// (a round iron vault door, chests and coin heaps), Bu003 the stone yard (a hoist over stacked cut stone), Bu015
/// the soul cellar (shelves of glowing soul jars). Higher levels are better kept and hold more.
/// </summary>
public static class Stores
{
    public const string GoldVault = "Bu002";
    public const string StoneYard = "Bu003";
    public const string SoulCellar = "Bu015";
    public const int Levels = 3;
    public const int Cells = 3;

    public static SceneObject Build(string kind, int level)
    {
        var room = new RoomBuilder($"{kind}_{level}", Cells, 200 + 10 * (kind[^1] - '0') + level);
        switch (kind)
        {
            case GoldVault: Vault(room, level); break;
            case StoneYard: Yard(room, level); break;
            default: Cellar(room, level); break;
        }
        return room.Build();
    }

    static void Vault(RoomBuilder room, int level)
    {
        var b = room.Room;
        room.Floor.RoomFloor(room.Half, Palette.GoldDeep, room.Seed);
        // The vault door set in a stone frame at the back, its bolts in brass.
        b.BevelBox(new Vector3(-0.8f, 0.05f, 1.05f), new Vector3(0.8f, 1.3f, 1.4f), 0.06f, Paint.Of(Palette.RockFace.Mix(Palette.Stone, 0.3f)));
        using (b.At(new Vector3(0, 0.7f, 1.03f), new Vector3(90, 0, 0)))
        {
            b.Prism(Vector3.Zero, 0.5f, 0.08f, 10, Paint.Of(Palette.Iron));
            b.Prism(new Vector3(0, -0.06f, 0), 0.16f, 0.08f, 8, Palette.Brass);
            for (int i = 0; i < 8; i++)
                b.Prism(new Vector3(MathF.Cos(i * MathF.Tau / 8) * 0.4f, -0.03f, MathF.Sin(i * MathF.Tau / 8) * 0.4f), 0.04f, 0.05f, 5, Palette.Brass);
        }
        b.Crate(new Vector3(-1.05f, 0.05f, 0.7f), 10, 0.35f);
        b.Chest(new Vector3(1.0f, 0.05f, 0.65f), -20, open: true);
        if (level >= 2) b.Chest(new Vector3(-1.0f, 0.05f, -0.2f), 80, open: false);
        if (level >= 3)
        {
            b.Column(new Vector3(-1.2f, 0.05f, 1.15f), 1.3f, Palette.Stone);
            b.Column(new Vector3(1.2f, 0.05f, 1.15f), 1.3f, Palette.Stone);
        }
        room.Fill(1).CoinHeap(new Vector3(0.1f, 0.05f, 0.1f), 0.45f, 0.22f, 1);
        room.Fill(2).CoinHeap(new Vector3(-0.45f, 0.05f, -0.7f), 0.38f, 0.25f + 0.05f * level, 2);
        room.Fill(2).GoldBars(new Vector3(0.75f, 0.05f, -0.3f), 20, 2);
        room.Fill(3).CoinHeap(new Vector3(0.55f, 0.05f, -0.85f), 0.4f, 0.3f + 0.05f * level, 3);
        room.Fill(3).CoinHeap(new Vector3(-0.2f, 0.05f, 0.65f), 0.35f, 0.25f, 4);
        room.Aura(new Vector3(0, 0.8f, 0), Palette.Gold, 0.8f, 3f, motes: false);
        var ruin = room.Ruin;
        ruin.RuinFloor(room.Half, Palette.GoldDeep, room.Seed);
        using (ruin.At(new Vector3(0.3f, 0.1f, 0.6f), new Vector3(-80, 20, 0)))
            ruin.Prism(Vector3.Zero, 0.5f, 0.08f, 10, Paint.Of(Palette.IronDark));
        ruin.CoinHeap(new Vector3(-0.5f, 0.05f, -0.4f), 0.3f, 0.08f, 9);
    }

    static void Yard(RoomBuilder room, int level)
    {
        var b = room.Room;
        room.Floor.RoomFloor(room.Half, Palette.StoneDark, room.Seed);
        // A timber hoist over the stacks, its hook hanging.
        var wood = Paint.Of(Palette.Wood);
        b.Box(new Vector3(-1.2f, 0.05f, 0.9f), new Vector3(-1.05f, 1.6f, 1.05f), wood);
        b.Box(new Vector3(1.05f, 0.05f, 0.9f), new Vector3(1.2f, 1.6f, 1.05f), wood);
        b.Box(new Vector3(-1.25f, 1.5f, 0.88f), new Vector3(1.25f, 1.65f, 1.07f), wood);
        b.Block(new Vector3(0.3f, 1.15f, 0.97f), new Vector3(0.015f, 0.7f, 0.015f), Palette.Rope);
        b.Block(new Vector3(0.3f, 0.78f, 0.97f), new Vector3(0.08f, 0.06f, 0.04f), Palette.Iron);
        // A mason's bench with mallet and chisel.
        b.Table(new Vector3(-0.85f, 0.05f, -0.9f), 90, new Vector2(0.7f, 0.35f), Palette.StoneDark);
        b.Block(new Vector3(-0.85f, 0.47f, -0.85f), new Vector3(0.1f, 0.08f, 0.2f), Palette.WoodDark);
        b.Rubble(new Vector3(0.9f, 0.05f, -1.0f), 0.25f, 5, Paint.Of(Palette.Stone), 2);
        if (level >= 2) b.Barrel(new Vector3(-1.05f, 0.05f, 0.2f));
        room.Fill(1).StoneStack(new Vector3(-0.3f, 0.05f, 0.45f), 0, 2 + level / 3, 1);
        room.Fill(2).StoneStack(new Vector3(0.55f, 0.05f, 0.35f), -15, 2 + level / 2, 2);
        room.Fill(3).StoneStack(new Vector3(0.2f, 0.05f, -0.45f), 10, 2 + level / 2, 3);
        var ruin = room.Ruin;
        ruin.RuinFloor(room.Half, Palette.StoneDark, room.Seed);
        using (ruin.At(new Vector3(0, 0.1f, 0.6f), new Vector3(0, 15, 85)))
            ruin.Box(new Vector3(-0.07f, 0, -0.07f), new Vector3(0.07f, 1.6f, 0.07f), Paint.Of(Palette.WoodDark.Shade(0.6f)));
        ruin.Rubble(new Vector3(0.2f, 0.05f, -0.2f), 0.6f, 9, Paint.Of(Palette.Stone.Shade(0.7f)), 4);
    }

    static void Cellar(RoomBuilder room, int level)
    {
        var b = room.Room;
        room.Floor.RoomFloor(room.Half, Palette.SoulDeep, room.Seed);
        var wood = Paint.Of(Palette.WoodDark);
        // Shelves along the back and one side; each fill stage puts a row of jars on them.
        foreach (var (at, yaw) in (ReadOnlySpan<(Vector3, float)>)[(new(0, 0.05f, 1.1f), 0), (new(-1.1f, 0.05f, 0.1f), 90)])
            using (b.At(at, yaw))
            {
                b.Box(new Vector3(-0.95f, 0, -0.05f), new Vector3(-0.87f, 1.3f, 0.25f), wood);
                b.Box(new Vector3(0.87f, 0, -0.05f), new Vector3(0.95f, 1.3f, 0.25f), wood);
                for (int shelf = 0; shelf < 3; shelf++)
                    b.Box(new Vector3(-0.95f, 0.05f + shelf * 0.42f, -0.05f), new Vector3(0.95f, 0.09f + shelf * 0.42f, 0.25f), wood);
            }
        for (int stage = 1; stage <= StoreFill.Stages; stage++)
        {
            var fill = room.Fill(stage);
            for (int i = 0; i < 4; i++)
            {
                Treasure.SoulJar(fill, fill, new Vector3(-0.65f + i * 0.43f, 0.09f + (stage - 1) * 0.42f, 1.2f), 0.9f, stage * 10 + i);
                if (i < 3 || level >= 2) Treasure.SoulJar(fill, fill, new Vector3(-1.2f, 0.09f + (stage - 1) * 0.42f, -0.55f + i * 0.43f), 0.9f, stage * 20 + i);
            }
        }
        // A great jar on the floor for the richest cellars.
        if (level >= 2) Treasure.SoulJar(b, room.Glow, new Vector3(0.5f, 0.05f, -0.4f), 2f, 99);
        b.Barrel(new Vector3(0.95f, 0.05f, 0.6f), 0.2f);
        room.Aura(new Vector3(0, 0.9f, 0.6f), Palette.Soul, 1.3f, 3.5f);
        var ruin = room.Ruin;
        ruin.RuinFloor(room.Half, Palette.SoulDeep, room.Seed);
        using (ruin.At(new Vector3(0, 0.12f, 0.8f), new Vector3(0, 10, 80)))
            ruin.Box(new Vector3(-0.9f, 0, -0.05f), new Vector3(0.9f, 0.05f, 0.25f), wood);
        for (int i = 0; i < 5; i++)
            using (ruin.At(new Vector3(-0.6f + i * 0.3f, 0.05f, 0.3f - i % 2 * 0.3f), new Vector3(90, i * 50, 0)))
                ruin.Prism(Vector3.Zero, 0.1f, 0.05f, 6, Paint.Of(Palette.SoulDeep.Shade(0.6f)), topScale: 0.5f);
    }
}
