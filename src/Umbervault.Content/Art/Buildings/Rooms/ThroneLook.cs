using Umbervault.Content.Art.Shapes;
using Umbervault.Engine.Rendering;

namespace Umbervault.Content.Art.Buildings.Rooms;

/// <summary>
/// The materials of a throne room: forged iron, red velvet and warm fire for the throne every dungeon has, or
/// polished obsidian with violet runes and cold crystal fire for the obsidian throne that replaces it.
/// </summary>
public readonly record struct ThroneLook(Paint Metal, Color Cloth, Paint Step, Color Fire, Color Accent, Color Trim, bool Crystal)
{
    public static readonly Color Obsidian = new(0.1f, 0.08f, 0.14f);

    public static ThroneLook Iron => new(new Paint(Palette.IronDark, Palette.Iron, Palette.Soot, 0.05f), Palette.Velvet,
        new Paint(Palette.RockFace.Mix(Palette.Stone, 0.35f), Palette.RockTop.Mix(Palette.Stone, 0.3f), Palette.RockDeep, 0.05f),
        Palette.Flame, Palette.Lava, Palette.Brass, false);

    public static ThroneLook Glass => new(new Paint(Obsidian, Obsidian.Lighten(0.22f), Palette.Soot, 0.08f), new Color(0.32f, 0.1f, 0.5f),
        new Paint(Obsidian.Lighten(0.05f), Obsidian.Lighten(0.2f), Palette.Soot, 0.07f),
        new Color(0.7f, 0.45f, 1f), Palette.Crystal, Palette.Crystal.Shade(0.8f), true);
}
