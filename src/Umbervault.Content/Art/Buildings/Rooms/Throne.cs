using Umbervault.Content.Art.Buildings.Props;
using Umbervault.Content.Art.Dungeon;
using Umbervault.Content.Art.Shapes;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Game.Dungeon.View;
using Umbervault.Game.Units.View;

namespace Umbervault.Content.Art.Buildings.Rooms;

/// <summary>
/// Bu001, the dread throne (5 by 5): a spiked throne on a stepped dais at the back, a runner leading up to it
/// between braziers, skulls heaped at its feet and rough pillars at the corners. Each level adds menace: banners,
/// gold and a glowing rune circle, then columns, lava channels and gargoyles, then a crown of crystals turning in
/// the air. The obsidian throne replaces it with polished black glass and violet fire.
/// </summary>
public static class Throne
{
    public const string Base = "Bu001";
    public const int Levels = 4;
    public const int Cells = 5;
    /// <summary>The throne decoration hangs from this child of the main part, above the throne's back.</summary>
    public const string DecorationPoint = "Decoration";

    public static SceneObject Build(int level) => Build(level, obsidian: false);

    public static SceneObject Build(int level, bool obsidian)
    {
        var look = obsidian ? ThroneLook.Glass : ThroneLook.Iron;
        return RoomBuilder.Make(obsidian ? "Dc252002_1" : $"{Base}_{level}", Cells, 1000 + level + (obsidian ? 50 : 0), room => Lay(room, look, level));
    }

    static void Lay(RoomBuilder room, ThroneLook look, int level)
    {
        float h = room.Half;
        var b = room.Room;
        room.Floor.RoomFloor(h, look.Cloth, room.Seed);
        ThroneParts.Dais(room, look, level);
        ThroneParts.Seat(b, room.Glow, look, level, new Vector3(0, 0.42f, 1.0f));
        // Nobody is drawn standing in the seat: a demon at its throne stands before it.
        room.Living(parent => ArtObjects.Node("Seat", parent, new Vector3(0, 0.05f, 1.0f)).AddComponent<KeepClear>().radius = ThroneParts.SeatReach(level));
        // The runner from the front edge to the foot of the dais.
        b.Box(new Vector3(-0.38f, 0.045f, -h + 0.2f), new Vector3(0.38f, 0.062f, 0.2f), new Paint(look.Cloth, look.Cloth, look.Cloth.Shade(0.6f), 0.03f));
        b.Box(new Vector3(-0.44f, 0.044f, -h + 0.2f), new Vector3(0.44f, 0.052f, 0.2f), look.Trim);
        room.Brazier(new Vector3(-1.35f, 0.05f, -0.35f), 1.25f, look.Fire);
        room.Brazier(new Vector3(1.35f, 0.05f, -0.35f), 1.25f, look.Fire);
        room.Detail.SkullPile(new Vector3(-0.95f, 0.05f, 0.1f), 6, 3);
        room.Detail.SkullPile(new Vector3(1.0f, 0.05f, 0.05f), 5 + level, 4);
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-2.05f, -2.05f), (2.05f, -2.05f)])
            b.Rock(new Vector3(x, 0.05f, z), new Vector2(0.5f, 0.45f), 0.9f + 0.15f * level, Paint.Topped(Palette.Rock, Palette.RockTop), (int)(x * 7 + z * 3 + 40), 0.2f, 6);
        if (level >= 2)
        {
            b.Banner(new Vector3(-2.05f, 0.05f, 2.0f), 0, look.Cloth, Palette.Gold, 1.7f);
            b.Banner(new Vector3(2.05f, 0.05f, 2.0f), 180, look.Cloth, Palette.Gold, 1.7f);
            room.Detail.CoinHeap(new Vector3(1.55f, 0.05f, 1.3f), 0.3f, 0.18f, 7);
            b.Chest(new Vector3(-1.6f, 0.05f, 1.3f), 25, open: true);
            ThroneParts.RuneCircle(room, look, new Vector3(0, 0.05f, -1.05f), 0.75f);
        }
        if (level >= 3)
        {
            foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-2.0f, -0.9f), (2.0f, -0.9f), (-2.0f, 0.9f), (2.0f, 0.9f)])
                b.Column(new Vector3(x, 0.05f, z), 1.6f, look.Crystal ? ThroneLook.Obsidian.Lighten(0.15f) : Palette.RockTop.Mix(Palette.Stone, 0.3f));
            ThroneParts.LavaChannels(room, h, look);
            ThroneParts.Gargoyle(b, new Vector3(-1.1f, 0.42f, 1.45f), 20, look);
            ThroneParts.Gargoyle(b, new Vector3(1.1f, 0.42f, 1.45f), -20, look);
        }
        if (level >= 4) ThroneParts.Crown(room, look);
        // The view finds the point by its marker; without it a decoration would stand at the room's foot, under the floor.
        room.Living(parent => ArtObjects.Node(DecorationPoint, parent, new Vector3(0, 1.9f, 1.2f)).AddComponent<DummyView>());
        ThroneParts.Ruin(room, level, look);
    }
}
