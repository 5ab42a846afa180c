/*
 * Holds three demons as unit specs and turns a chosen one into a scene object. Each spec joins a
 * body made by Big, a motion style, flat colours and delegates that draw the head, weapon and
 * other parts. The specs are created once with the class, while Build hands one of them and a
 * level to UnitFigure, the general figure path. All three carry a skill missile and the same extra
 * skill moves, but De003 alone also has a missile for its ordinary strike.
 */
using Umbervault.Content.Art.Dungeon;
using Umbervault.Content.Art.Figures;
using Umbervault.Content.Art.Motion;
using Umbervault.Content.Art.Shapes;
using Umbervault.Content.Battle;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;

namespace Umbervault.Content.Art.Units.Demons;

/// <summary>
/// The demons after Grimmaw, each larger than any troop and lit by its own power: Vesper the hexer (De003, hooded,
/// soul-lantern staff, violet and teal), Morrowgast of the frost (De005, ice-blue with crystal horns and a great
/// mace) and Stormhorn (De010, ram-horned in gold and storm blue, with a lightning spear).
/// </summary>
public static class Demons
{
    public const int Levels = 2;
    /// <summary>
    /// The three base colours must stay above All, since static fields initialise in textual order
    /// and the specs read them for skin, cloth and legs while All is being built. Placed below,
    /// those properties would pick up unset values.
    /// </summary>
    static readonly Color Hex = new(0.35f, 0.2f, 0.5f);
    static readonly Color Ice = new(0.55f, 0.75f, 0.95f);
    static readonly Color Storm = new(0.2f, 0.3f, 0.6f);

    /// <summary>
    /// Returns a new anatomy on each call, differing only in scale. De003 then narrows the torso
    /// from 0.46 to 0.38 and De005 widens it to 0.55, while De010 keeps it as it is.
    /// </summary>
    static Anatomy Big(float scale) => new() { LegLength = 0.34f, Torso = new(0.46f, 0.42f, 0.3f), HeadSize = 0.4f, ArmLength = 0.38f, ShoulderSpread = 0.28f, HipSpread = 0.11f, Scale = scale };

    public static readonly IReadOnlyList<UnitSpec> All =
    [
        new("De003", Big(1.3f) with { Torso = new(0.38f, 0.44f, 0.26f) }, new MotionStyle(StrikeStyle.Cast) { Tempo = 0.95f, Heft = 0.4f, HitSound = "Spell_Cast", DeathSound = "Death_Demon", Missile = Missiles.Bolt, SkillMissile = Missiles.SoulSnare })
        {
            // The tail further down repeats this skin colour as a literal, because a delegate in
            // the initialiser cannot read the Skin being set; change the two together.
            Skin = new(0.6f, 0.45f, 0.7f), Cloth = Hex, Legs = Hex.Shade(0.7f), Boots = Palette.Soot, Belt = Palette.SoulDeep, GlowingEyes = Palette.Soul, Claws = true,
            Head = (b, a, _) => { Faces.Horns(b, a, Paint.Of(Palette.Soot.Lighten(0.15f)), 1.1f, 0.28f, 35, 25); Headgear.Hood(b, a, Hex.Shade(0.8f)); Faces.Mouth(b, a, Palette.Soot, 0.25f); },
            Body = (b, a, level) =>
            {
                // A robe flaring to the knees.
                b.Prism(new Vector3(0, -0.28f, 0), a.Torso.X * 0.62f, 0.3f, 8, Paint.Of(Hex.Shade(0.85f)), topScale: 0.7f);
                // A soul-coloured mantle near the top of the torso, at 0.8 × 0.44 = 0.352. It is
                // the one part of this demon that depends on level.
                if (level >= 2) b.Orb(new Vector3(0, a.Torso.Y * 0.8f, -a.Torso.Z * 0.2f), new Vector3(a.Torso.X * 0.55f, 0.08f, a.Torso.Z * 0.6f), Paint.Of(Palette.SoulDeep), 8, 1);
            },
            Weapon = (b, _) => Weapons.Staff(b, 1.3f, Palette.Soot.Lighten(0.1f)), WeaponRest = new(10, 0, 0),
            WeaponGlow = (b, _) => Weapons.StaffOrb(b, Palette.Soul, 1.3f),
            Tail = (b, _) => Appendages.Tail(b, 0.45f, 0.04f, Paint.Of(new Color(0.6f, 0.45f, 0.7f)), Paint.Of(Hex)),
            Extras = ExtraMoves.Skills,
        },
        new("De005", Big(1.5f) with { Torso = new(0.55f, 0.46f, 0.38f) }, new MotionStyle(StrikeStyle.Slam) { Tempo = 0.8f, Heft = 0.9f, HitSound = "Hit_Heavy", SwingSound = "Swing_Heavy", DeathSound = "Death_Demon", SkillMissile = Missiles.GlacierShard })
        {
            // The crystals are placed at 0.85 of the head's size, so they follow a resized head,
            // and the using block ends that offset after they are drawn. The maul grows with level
            // instead of gaining parts: its size is 1.4 at level 1 and 1.5 at level 2.
            Skin = Ice, Cloth = Ice.Shade(0.8f), Legs = Ice.Shade(0.7f), Belt = new(0.3f, 0.4f, 0.6f), Claws = true, Limbs = 1.5f, Chest = 1.15f, GlowingEyes = new(0.7f, 0.95f, 1f), Shoulders = new(0.85f, 0.95f, 1f), HeadWidth = 1.1f,
            Head = (b, a, _) => { Faces.Brow(b, a, Paint.Of(Ice.Shade(0.7f)), 0.6f, 8); Faces.Tusks(b, a, Paint.Of(new Color(0.9f, 0.97f, 1f)), 0.18f, 0.18f, 0.1f); Faces.Mouth(b, a, Palette.Soot, 0.35f); using (b.At(new Vector3(0, a.HeadSize * 0.85f, -0.03f))) Crystals.Shards(b, new(0.8f, 0.92f, 1f), 5, 0.6f); },
            Weapon = (b, level) => Weapons.Maul(b, 1.3f + 0.1f * level, new Color(0.75f, 0.9f, 1f)), WeaponRest = new(60, 0, 0),
            Extras = ExtraMoves.Skills,
        },
        new("De010", Big(1.45f), new MotionStyle(StrikeStyle.Thrust) { Tempo = 1f, Heft = 0.6f, HitSound = "Hit_Heavy", DeathSound = "Death_Demon", SkillMissile = Missiles.Lightning })
        {
            // The glow on the spear is a zigzag of three bars at heights 0.3, 0.52 and 0.74,
            // turned 35, -35 and 35. The 0.22 step equals the length of a bar, so changing one
            // without the other would open gaps or pile the bars up.
            Skin = Storm, Cloth = Palette.GoldDeep, Legs = Storm.Shade(0.8f), Belt = Palette.Gold, Claws = true, Limbs = 1.3f, GlowingEyes = Palette.Gold, Shoulders = Palette.Gold,
            Head = (b, a, _) => { Faces.Horns(b, a, Paint.Of(Palette.Gold), 1.5f, 0.4f, 60, 80); Faces.Brow(b, a, Paint.Of(Storm.Shade(0.7f))); Faces.Mouth(b, a, Palette.Soot, 0.3f); Faces.Snout(b, a, Paint.Of(Storm), 0.4f, 0.08f); },
            Weapon = (b, _) => Weapons.Spear(b, 1.3f), WeaponRest = new(10, 0, 0),
            WeaponGlow = (b, _) => { for (int i = 0; i < 3; i++) using (b.At(new Vector3(0, 0.3f + i * 0.22f, 0), new Vector3(0, 0, i % 2 == 0 ? 35 : -35))) b.Block(Vector3.Zero, new Vector3(0.03f, 0.22f, 0.03f), new Color(1f, 0.95f, 0.5f)); },
            Wing = (b, side) => Appendages.BatWing(b, 0.6f, Paint.Of(Storm.Shade(0.6f)), Paint.Of(Palette.GoldDeep), side),
            Tail = (b, _) => Appendages.Tail(b, 0.5f, 0.05f, Paint.Of(Storm), Paint.Of(Palette.Gold)),
            Extras = ExtraMoves.Skills,
        },
    ];

    /// <summary>
    /// Accepts any spec and level and passes them on unchecked; neither membership of All nor the
    /// Levels constant is tested here.
    /// </summary>
    public static SceneObject Build(UnitSpec unit, int level) => UnitFigure.Build(unit, level);
}
