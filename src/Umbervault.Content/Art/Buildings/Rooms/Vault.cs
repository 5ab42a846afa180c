using Umbervault.Content.Art.Buildings.Props;
using Umbervault.Content.Art.Shapes;

namespace Umbervault.Content.Art.Buildings.Rooms;

/// <summary>
/// Bu002, the gold vault: a round iron vault door at the back, chests and crates, and coin heaps that grow from one
/// pile to a room knee-deep in gold. Level two adds railings and bars on shelves, level three gilding, columns and
/// a golden idol.
/// </summary>
public static class Vault
{
    public static void Lay(RoomBuilder room, int level)
    {
        var b = room.Room;
        room.Floor.RoomFloor(room.Half, Palette.GoldDeep, room.Seed);
        b.VaultDoor(new Vector3(0, 0.05f, 1.08f), 1, level >= 2 ? Palette.Gold : Palette.Brass, level >= 3);
        b.Chest(new Vector3(-1.05f, 0.05f, 0.85f), 15, open: true);
        b.Crate(new Vector3(1.1f, 0.05f, 1.0f), -10, 0.34f);
        b.Crate(new Vector3(1.12f, 0.39f, 1.02f), 25, 0.24f);
        room.Detail.Barrel(new Vector3(1.15f, 0.05f, 0.5f), 0.17f);
        if (level >= 2)
        {
            b.Chest(new Vector3(-1.1f, 0.05f, -0.15f), 85, open: false);
            var heights = b.Shelving(new Vector3(1.2f, 0.05f, -0.05f), -90, 0.9f, 2, Palette.WoodDark);
            foreach (float h in heights) room.Detail.GoldBars(new Vector3(1.24f, 0.05f + h, -0.05f), 90, 1);
            b.Railing(new Vector3(-1.3f, 0.05f, -1.3f), new Vector3(-0.45f, 0.05f, -1.3f), 3, Palette.Iron);
            b.Railing(new Vector3(0.45f, 0.05f, -1.3f), new Vector3(1.3f, 0.05f, -1.3f), 3, Palette.Iron);
        }
        if (level >= 3)
        {
            b.Column(new Vector3(-1.25f, 0.05f, 1.25f), 1.35f, Palette.Stone);
            b.Column(new Vector3(1.25f, 0.05f, 1.25f), 1.35f, Palette.Stone);
            b.Idol(room.Glow, new Vector3(-1.05f, 0.05f, 0.35f), 30);
        }
        // The gold itself, heaped higher as the vault fills.
        room.Fill(1).CoinHeap(new Vector3(0.05f, 0.05f, 0.25f), 0.58f, 0.32f + 0.04f * level, 1);
        room.Fill(2).CoinHeap(new Vector3(-0.5f, 0.05f, -0.55f), 0.42f, 0.26f + 0.04f * level, 2);
        room.Fill(2).GoldBars(new Vector3(0.6f, 0.05f, -0.5f), 20, 2);
        room.Fill(3).CoinHeap(new Vector3(0.55f, 0.05f, -0.1f), 0.45f, 0.3f + 0.05f * level, 3);
        room.Fill(3).CoinHeap(new Vector3(-0.55f, 0.05f, 0.45f), 0.4f, 0.28f, 4);
        room.Fill(3).CoinHeap(new Vector3(0.05f, 0.05f, -0.95f), 0.35f, 0.18f, 5);
        room.Aura(new Vector3(0, 0.8f, 0.1f), Palette.Gold, 0.7f, 2.6f, motes: false);
        Ruin(room);
    }

    static void Ruin(RoomBuilder room)
    {
        var ruin = room.Ruin;
        ruin.RuinFloor(room.Half, Palette.GoldDeep, room.Seed);
        // The door blown off its hinges and lying on its face, the chests smashed, coins trodden everywhere.
        using (ruin.At(new Vector3(0.3f, 0.1f, 0.5f), new Vector3(-82, 20, 0)))
            ruin.Prism(Vector3.Zero, 0.55f, 0.1f, 10, new Paint(Palette.IronDark, Palette.Iron, Palette.Soot, 0.05f));
        ruin.BevelBox(new Vector3(-0.8f, 0.05f, 1.1f), new Vector3(-0.2f, 0.55f, 1.42f), 0.05f, new Paint(Palette.Wood.Shade(0.75f), Palette.Wood, Palette.WoodDark, 0.05f));
        ruin.Box(new Vector3(-0.82f, 0.3f, 1.08f), new Vector3(-0.18f, 0.36f, 1.44f), Paint.Of(Palette.Brass));
        ruin.CoinHeap(new Vector3(-0.5f, 0.05f, -0.4f), 0.32f, 0.08f, 9);
        ruin.CoinHeap(new Vector3(0.7f, 0.05f, -0.7f), 0.25f, 0.06f, 10);
        using (ruin.At(new Vector3(-1.0f, 0.06f, 0.6f), new Vector3(0, 30, 75)))
            ruin.Box(new Vector3(-0.25f, 0, -0.17f), new Vector3(0.25f, 0.05f, 0.17f), Paint.Of(Palette.Wood.Shade(0.5f)));
    }
}
