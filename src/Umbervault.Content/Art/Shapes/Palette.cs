/*
 * Holds fixed colours that other code reads by field, such as the crystal colour the showcase
 * passes to its clusters. A field can be handed straight to a shape that takes a Paint: the
 * implicit conversion runs Paint.Of, which lightens it by 0.06 for faces turned up and shades it
 * to 0.7 for faces turned down. No field is computed from another, so a base colour and its darker
 * partner have to be retuned together by hand.
 */
using Umbervault.Engine.Rendering;

namespace Umbervault.Content.Art.Shapes;

/// <summary>
/// The world's colours in one place, so one change retints every model. Rock is cold and violet, floors and wood
/// are warm; each resource keeps its own hue (gold yellow, stone blue-grey, souls teal, jewels magenta).
/// </summary>
public static class Palette
{
    // The dungeon itself.
    public static readonly Color RockDeep = new(0.12f, 0.09f, 0.17f);
    /// <summary>
    /// Blue is highest and green lowest in all four rock tones, which keeps them violet. Brightness
    /// climbs RockDeep, Rock, RockFace, RockTop, which is not the order they are listed in.
    /// </summary>
    public static readonly Color Rock = new(0.22f, 0.17f, 0.31f);
    public static readonly Color RockTop = new(0.33f, 0.26f, 0.43f);
    public static readonly Color RockFace = new(0.27f, 0.21f, 0.36f);
    public static readonly Color Flagstone = new(0.66f, 0.5f, 0.35f);
    public static readonly Color FlagstoneDark = new(0.5f, 0.37f, 0.27f);
    public static readonly Color Grout = new(0.27f, 0.19f, 0.15f);
    public static readonly Color Moss = new(0.3f, 0.38f, 0.2f);

    // Materials of things.
    public static readonly Color Wood = new(0.5f, 0.32f, 0.19f);
    public static readonly Color WoodDark = new(0.33f, 0.2f, 0.12f);
    public static readonly Color Iron = new(0.34f, 0.35f, 0.4f);
    public static readonly Color IronDark = new(0.2f, 0.2f, 0.24f);
    public static readonly Color Steel = new(0.72f, 0.75f, 0.8f);
    public static readonly Color Brass = new(0.82f, 0.62f, 0.26f);
    public static readonly Color Bone = new(0.88f, 0.84f, 0.72f);
    public static readonly Color Leather = new(0.45f, 0.27f, 0.16f);
    public static readonly Color Rope = new(0.7f, 0.58f, 0.38f);
    public static readonly Color Straw = new(0.82f, 0.7f, 0.38f);
    public static readonly Color Velvet = new(0.55f, 0.08f, 0.14f);
    public static readonly Color VelvetDark = new(0.33f, 0.04f, 0.09f);
    /// <summary>
    /// Wobble multiplies, so near-black barely varies: 6 percent of 0.09 is about 0.005, and
    /// neighbouring facets look almost alike.
    /// </summary>
    public static readonly Color Soot = new(0.09f, 0.08f, 0.09f);
    public static readonly Color Ash = new(0.3f, 0.28f, 0.28f);

    // Resources, always in their own hue.
    public static readonly Color Gold = new(1f, 0.8f, 0.2f);
    public static readonly Color GoldDeep = new(0.8f, 0.55f, 0.1f);
    public static readonly Color Stone = new(0.55f, 0.62f, 0.72f);
    public static readonly Color StoneDark = new(0.4f, 0.46f, 0.56f);
    public static readonly Color Soul = new(0.3f, 0.95f, 0.85f);
    public static readonly Color SoulDeep = new(0.1f, 0.55f, 0.55f);
    public static readonly Color Jewel = new(0.95f, 0.25f, 0.75f);

    // Light and heat.
    public static readonly Color Flame = new(1f, 0.62f, 0.2f);
    /// <summary>
    /// Red is already at 1, so a brighter wobble clamps it while green still grows: at 1.06, green
    /// goes from 0.38 to about 0.40 and the hue leans toward yellow.
    /// </summary>
    public static readonly Color Ember = new(1f, 0.38f, 0.08f);
    public static readonly Color Lava = new(1f, 0.42f, 0.06f);
    public static readonly Color LavaCrust = new(0.24f, 0.08f, 0.06f);
    public static readonly Color Crystal = new(0.68f, 0.42f, 1f);
    public static readonly Color CrystalWarm = new(1f, 0.55f, 0.25f);
    public static readonly Color TorchLight = new(1f, 0.66f, 0.36f);

    // Flesh and hide of the dungeon's folk.
    public static readonly Color DemonRed = new(0.72f, 0.13f, 0.1f);
    public static readonly Color Horn = new(0.9f, 0.84f, 0.7f);
    public static readonly Color GoblinGreen = new(0.42f, 0.62f, 0.22f);
    public static readonly Color HumanSkin = new(0.92f, 0.72f, 0.56f);
    public static readonly Color Eye = new(1f, 0.9f, 0.3f);
    public static readonly Color EyeDark = new(0.06f, 0.04f, 0.05f);
}
