using Umbervault.Content.Art.Buildings;
using Umbervault.Content.Art.Buildings.Props;
using Umbervault.Content.Art.Dungeon;
using Umbervault.Content.Art.Shapes;
using Umbervault.Engine.Rendering;

namespace Umbervault.Content.Art.Traps;

/// <summary>
/// What a trap wears as it is upgraded, so each level band reads apart at a glance: from level two a bolted iron
/// ring round its foot (a floor trap keeps flush with the floor and darkens with old blood instead), from level
/// three skulls of its victims and runes glowing in its own colour; the frost rune grows ice, the brazier horns.
/// </summary>
public static class TrapDressing
{
    static readonly Color Frost = new(0.55f, 0.85f, 1f);
    static readonly Color Hellfire = new(0.45f, 1f, 0.35f);

    public static void Dress(RoomBuilder room, string kind, int level)
    {
        bool flush = kind is TrapArt.SpikePit or TrapArt.SpringPlate or TrapArt.FrostRune;
        var b = room.Room;
        if (level >= 2)
        {
            if (flush)
                for (int i = 0; i < 3; i++)
                    using (b.At(new Vector3(-0.25f + i * 0.25f, 0.047f, 0.3f - i * 0.28f), i * 40))
                        b.Prism(Vector3.Zero, 0.08f + 0.03f * i, 0.003f, 6, Paint.Of(Palette.VelvetDark, 0.05f));
            else
            {
                b.Prism(new Vector3(0, -0.01f, 0), 0.47f, 0.04f, 10, Paint.Of(Palette.IronDark, 0.04f));
                for (int i = 0; i < 8; i++)
                    b.Prism(new Vector3(MathF.Cos(i * MathF.Tau / 8) * 0.42f, 0.03f, MathF.Sin(i * MathF.Tau / 8) * 0.42f), 0.025f, 0.02f, 4, Palette.Brass);
            }
        }
        if (level >= 3)
        {
            b.SkullPile(new Vector3(-0.33f, 0.03f, -0.3f), 2, kind.Length);
            var rune = kind switch { TrapArt.FrostRune => Frost, TrapArt.CursedBrazier => Hellfire, _ => Palette.Ember };
            for (int i = 0; i < 4; i++)
                using (room.Glow.At(Vector3.Zero, i * 90 + 45))
                    room.Glow.Box(new Vector3(-0.04f, 0.04f, 0.4f), new Vector3(0.04f, 0.05f, 0.46f), Paint.Of(rune, 0.05f));
        }
        if (kind == TrapArt.FrostRune && level >= 2)
            for (int i = 0; i < 2 + level; i++)
                using (room.Glow.At(new Vector3(MathF.Cos(i * 2.1f) * 0.34f, 0.03f, MathF.Sin(i * 2.1f) * 0.34f), new Vector3(15, i * 50, 10)))
                    RockFeatures.Shard(room.Glow, Frost.Lighten(0.2f), 0.035f, 0.14f + 0.04f * level);
        if (kind == TrapArt.CursedBrazier && level >= 3)
            foreach (int side in (ReadOnlySpan<int>)[-1, 1])
                using (b.At(new Vector3(side * 0.22f, 0.38f, 0), new Vector3(0, 0, -side * 40)))
                    b.Cone(Vector3.Zero, 0.05f, 0.3f, new Paint(Palette.Horn, Palette.Horn, Palette.Horn.Shade(0.7f), 0.05f), 5);
    }
}
