using Umbervault.Content.Art.Buildings.Props;
using Umbervault.Content.Art.Shapes;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;

namespace Umbervault.Content.Art.Buildings.Rooms;

/// <summary>
/// The rooms where the army lives and meets: Bu008 the barracks (bunks and weapon racks, more bunks each level,
/// 4 by 4), Bu011 the guild hall (a long table under banners of many colours, 4 by 4) and Bu013 the training pit
/// (a sanded ring of straw dummies, 3 by 3).
/// </summary>
public static class Halls
{
    public const string Barracks = "Bu008";
    public const string GuildHall = "Bu011";
    public const string TrainingPit = "Bu013";

    static readonly Color Blanket = new(0.45f, 0.18f, 0.12f);
    static readonly Color Sand = new(0.78f, 0.64f, 0.42f);

    public static SceneObject Build(string kind, int level) => kind switch
    {
        Barracks => BarracksRoom(level),
        GuildHall => Guild(level),
        _ => Training(level),
    };

    static SceneObject BarracksRoom(int level)
    {
        var room = new RoomBuilder($"{Barracks}_{level}", 4, 800 + level);
        var b = room.Room;
        room.Floor.RoomFloor(room.Half, Palette.Iron, room.Seed);
        int bunks = Math.Min(2 + level, 6);
        for (int i = 0; i < bunks; i++)
        {
            float x = -1.3f + (i % 3) * 0.65f, z = i < 3 ? 1.05f : 0.05f;
            b.Bunk(new Vector3(x, 0.05f, z), 0, i % 2 == 0 ? Blanket : Blanket.Mix(Palette.Iron, 0.5f));
        }
        b.WeaponRack(new Vector3(1.2f, 0.05f, 1.2f), -90);
        if (level >= 2) b.WeaponRack(new Vector3(1.2f, 0.05f, 0.3f), -90);
        b.Table(new Vector3(0.7f, 0.05f, -0.9f), 0, new Vector2(0.8f, 0.45f), Blanket);
        b.Barrel(new Vector3(-1.35f, 0.05f, -1.25f));
        b.Crate(new Vector3(-0.9f, 0.05f, -1.3f), 15, 0.3f);
        if (level >= 3) b.Banner(new Vector3(-1.6f, 0.05f, -0.5f), 90, Palette.Iron, Palette.Velvet, 1.3f);
        if (level >= 4) b.Banner(new Vector3(1.6f, 0.05f, -0.5f), -90, Palette.Iron, Palette.Velvet, 1.3f);
        room.Brazier(new Vector3(-0.2f, 0.05f, -0.9f), 0.9f);
        var ruin = room.Ruin;
        ruin.RuinFloor(room.Half, Palette.Iron, room.Seed);
        using (ruin.At(new Vector3(-0.8f, 0.05f, 0.8f), new Vector3(0, 30, 70)))
            ruin.Bunk(Vector3.Zero, 0, Palette.Ash);
        using (ruin.At(new Vector3(1.0f, 0.05f, 0.5f), new Vector3(85, -40, 0)))
            ruin.WeaponRack(Vector3.Zero, 0);
        return room.Build();
    }

    static SceneObject Guild(int level)
    {
        var room = new RoomBuilder($"{GuildHall}_{level}", 4, 1100 + level);
        var b = room.Room;
        room.Floor.RoomFloor(room.Half, Palette.Brass, room.Seed);
        b.Table(new Vector3(0, 0.05f, 0.2f), 0, new Vector2(2.2f, 0.7f), Palette.Velvet);
        foreach (float z in (ReadOnlySpan<float>)[-0.35f, 0.75f])
            b.Box(new Vector3(-1f, 0.05f, z - 0.1f), new Vector3(1f, 0.25f, z + 0.1f), Paint.Of(Palette.WoodDark), 0.02f);
        // The chair at the head of the table, taller than the rest.
        using (b.At(new Vector3(1.4f, 0.05f, 0.2f), -90))
        {
            b.BevelBox(new Vector3(-0.2f, 0, -0.2f), new Vector3(0.2f, 0.3f, 0.2f), 0.02f, Paint.Of(Palette.Wood));
            b.BevelBox(new Vector3(-0.2f, 0.3f, 0.15f), new Vector3(0.2f, 0.95f, 0.22f), 0.02f, Paint.Of(Palette.Wood));
        }
        Color[] colours = [Palette.Velvet, new(0.2f, 0.3f, 0.6f), new(0.25f, 0.5f, 0.25f), Palette.GoldDeep];
        int banners = level >= 2 ? 4 : 2;
        for (int i = 0; i < banners; i++)
            b.Banner(new Vector3(-1.35f + i * 0.9f, 0.05f, 1.6f), 0, colours[i], Palette.Gold, 1.4f);
        b.Barrel(new Vector3(-1.5f, 0.05f, -1.3f));
        b.Barrel(new Vector3(-1.1f, 0.05f, -1.45f), 0.18f);
        room.Brazier(new Vector3(1.3f, 0.05f, -1.2f));
        if (level >= 2) room.Brazier(new Vector3(-1.3f, 0.05f, 1.0f));
        for (int i = 0; i < 3; i++)
            Treasure.SoulJar(b, room.Glow, new Vector3(-0.6f + i * 0.6f, 0.43f, 0.2f), 0.45f, 40 + i);
        var ruin = room.Ruin;
        ruin.RuinFloor(room.Half, Palette.Brass, room.Seed);
        using (ruin.At(new Vector3(0, 0.05f, 0.2f), new Vector3(0, 12, 0)))
        {
            ruin.Box(new Vector3(-1.1f, 0.05f, -0.35f), new Vector3(0.1f, 0.12f, 0.35f), Paint.Of(Palette.Wood.Shade(0.6f)));
            using (ruin.At(new Vector3(0.6f, 0.05f, 0), new Vector3(0, 0, 25)))
                ruin.Box(new Vector3(-0.5f, 0, -0.35f), new Vector3(0.5f, 0.07f, 0.35f), Paint.Of(Palette.Wood.Shade(0.5f)));
        }
        return room.Build();
    }

    static SceneObject Training(int level)
    {
        var room = new RoomBuilder($"{TrainingPit}_{level}", 3, 1300 + level);
        var b = room.Room;
        room.Floor.RoomFloor(room.Half, Palette.Leather, room.Seed);
        // A sunken ring of sand inside a timber edge.
        b.Prism(new Vector3(0, 0.03f, 0), 1.05f, 0.05f, 12, Paint.Of(Palette.WoodDark));
        b.Prism(new Vector3(0, 0.035f, 0), 0.95f, 0.05f, 12, new Paint(Sand.Shade(0.8f), Sand, Sand, 0.05f));
        int dummies = 1 + level;
        for (int i = 0; i < Math.Min(dummies, 4); i++)
        {
            float angle = i * MathF.Tau / Math.Min(dummies, 4) + 0.4f;
            Dummy(b, new Vector3(MathF.Cos(angle) * 0.55f, 0.08f, MathF.Sin(angle) * 0.55f), angle * -57.3f + 90);
        }
        b.WeaponRack(new Vector3(0, 0.05f, 1.25f), 0);
        if (level >= 2) b.Barrel(new Vector3(-1.15f, 0.05f, -1.1f));
        if (level >= 3) b.Banner(new Vector3(1.3f, 0.05f, 1.3f), 180, Palette.Leather, Palette.Velvet, 1.2f);
        var ruin = room.Ruin;
        ruin.RuinFloor(room.Half, Palette.Leather, room.Seed);
        using (ruin.At(new Vector3(0.3f, 0.05f, 0), new Vector3(0, 40, 80)))
            Dummy(ruin, Vector3.Zero, 0);
        return room.Build();
    }

    /// <summary>A straw dummy on a post, with a sack head and a painted target on its chest.</summary>
    static void Dummy(MeshBuilder b, Vector3 at, float yaw)
    {
        using (b.At(at, yaw))
        {
            b.Prism(Vector3.Zero, 0.03f, 0.45f, 5, Palette.WoodDark);
            b.Block(new Vector3(0, 0.5f, 0), new Vector3(0.5f, 0.05f, 0.05f), Palette.WoodDark);
            b.Prism(new Vector3(0, 0.35f, 0), 0.12f, 0.32f, 7, Paint.Of(Palette.Straw), topScale: 0.85f);
            b.Orb(new Vector3(0, 0.78f, 0), 0.1f, Paint.Of(Palette.Rope), 6, 2);
            b.Prism(new Vector3(0, 0.5f, 0.1f), 0.06f, 0.03f, 8, Palette.Velvet);
        }
    }
}
