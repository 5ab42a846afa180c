using Umbervault.Content.Art.Buildings.Props;
using Umbervault.Content.Art.Shapes;

namespace Umbervault.Content.Art.Buildings.Rooms;

/// <summary>
/// Bu003, the stone yard: a timber hoist at the back with a block on its rope, a mason's bench, and stacks of cut
/// blue-grey stone that multiply as the yard fills. Level two adds a barrow and slabs, level three a great
/// treadwheel crane and dressed blocks banded in brass.
/// </summary>
public static class Yard
{
    public static void Lay(RoomBuilder room, int level)
    {
        var b = room.Room;
        room.Floor.RoomFloor(room.Half, Palette.StoneDark, room.Seed);
        var wood = new Paint(Palette.Wood, Palette.Wood.Lighten(0.12f), Palette.WoodDark, 0.06f);
        // The hoist: two legs, a beam, a rope and a block of stone in the sling.
        b.Box(new Vector3(-1.25f, 0.05f, 1.05f), new Vector3(-1.08f, 1.7f, 1.22f), wood);
        b.Box(new Vector3(1.08f, 0.05f, 1.05f), new Vector3(1.25f, 1.7f, 1.22f), wood);
        b.Box(new Vector3(-1.32f, 1.62f, 1.03f), new Vector3(1.32f, 1.8f, 1.24f), wood);
        b.Block(new Vector3(0.35f, 1.3f, 1.13f), new Vector3(0.02f, 0.66f, 0.02f), Palette.Rope);
        b.BevelBox(new Vector3(0.15f, 0.72f, 0.95f), new Vector3(0.55f, 0.98f, 1.3f), 0.03f, new Paint(Palette.Stone, Palette.Stone.Lighten(0.12f), Palette.StoneDark, 0.05f));
        // The mason's bench with a half-dressed block, mallet and chisel.
        b.Table(new Vector3(-0.9f, 0.05f, -0.95f), 90, new Vector2(0.75f, 0.4f), Palette.StoneDark);
        b.BevelBox(new Vector3(-1.02f, 0.43f, -1.1f), new Vector3(-0.78f, 0.6f, -0.85f), 0.03f, Paint.Of(Palette.Stone));
        room.Detail.Block(new Vector3(-0.85f, 0.46f, -0.7f), new Vector3(0.08f, 0.07f, 0.2f), Palette.WoodDark);
        room.Detail.Rubble(new Vector3(0.95f, 0.05f, -1.05f), 0.28f, 6, Paint.Of(Palette.Stone.Shade(0.85f)), 2);
        if (level >= 2)
        {
            b.Barrow(new Vector3(1.0f, 0.05f, -0.35f), -30, l => l.Rubble(Vector3.Zero, 0.14f, 4, Paint.Of(Palette.Stone), 7));
            for (int i = 0; i < 3; i++)
                b.BevelBox(new Vector3(-1.3f, 0.05f + i * 0.07f, 0.0f + i * 0.03f), new Vector3(-0.75f, 0.11f + i * 0.07f, 0.5f - i * 0.02f), 0.015f, Paint.Of(Palette.StoneDark.Lighten(0.1f * i)));
        }
        if (level >= 3) Treadwheel(b, new Vector3(0.9f, 0.05f, 0.35f));
        int courses = 2 + level / 2;
        // A pallet under the first stack.
        b.Box(new Vector3(-0.9f, 0.05f, 0.15f), new Vector3(0.2f, 0.1f, 0.75f), Paint.Of(Palette.Wood, 0.08f));
        room.Fill(1).StoneStack(new Vector3(-0.35f, 0.1f, 0.45f), 0, courses, 1);
        room.Fill(2).StoneStack(new Vector3(0.35f, 0.05f, -0.35f), -15, courses, 2);
        room.Fill(3).StoneStack(new Vector3(-0.4f, 0.05f, -0.5f), 10, courses - 1, 3);
        room.Fill(3).StoneStack(new Vector3(-0.35f, 0.1f + 0.2f * courses, 0.45f), 5, 1, 4);
        var ruin = room.Ruin;
        ruin.RuinFloor(room.Half, Palette.StoneDark, room.Seed);
        using (ruin.At(new Vector3(0, 0.1f, 0.7f), new Vector3(0, 15, 85)))
            ruin.Box(new Vector3(-0.08f, 0, -0.08f), new Vector3(0.08f, 1.7f, 0.08f), Paint.Of(Palette.WoodDark.Shade(0.6f)));
        ruin.Rubble(new Vector3(0.2f, 0.05f, -0.2f), 0.65f, 10, Paint.Of(Palette.Stone.Shade(0.7f)), 4);
    }

    /// <summary>A treadwheel standing on edge, its spokes and rim in timber, for lifting the heaviest blocks.</summary>
    static void Treadwheel(MeshBuilder b, Vector3 at)
    {
        var wood = Paint.Of(Palette.Wood, 0.07f);
        using (b.At(at + new Vector3(0, 0.62f, 0), new Vector3(0, 90, 90)))
        {
            for (int i = 0; i < 10; i++)
                using (b.At(Vector3.Zero, i * 36))
                    b.Box(new Vector3(-0.12f, -0.1f, 0.5f), new Vector3(0.12f, 0.1f, 0.58f), wood);
            for (int i = 0; i < 3; i++)
                using (b.At(Vector3.Zero, i * 60))
                    b.Block(Vector3.Zero, new Vector3(0.05f, 0.05f, 1.08f), wood);
            b.Prism(new Vector3(0, -0.14f, 0), 0.07f, 0.28f, 6, Palette.Iron);
        }
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
            b.Box(at + new Vector3(-0.05f, 0, side * 0.15f - 0.04f), at + new Vector3(0.05f, 0.66f, side * 0.15f + 0.04f), wood);
    }
}
