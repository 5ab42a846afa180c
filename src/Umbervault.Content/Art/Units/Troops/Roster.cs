using Umbervault.Content.Art.Figures;
using Umbervault.Content.Art.Motion;
using Umbervault.Content.Art.Shapes;
using Umbervault.Content.Battle;
using Umbervault.Engine.Rendering;

namespace Umbervault.Content.Art.Units.Troops;

/// <summary>
/// The troops and guards besides the grunt, each with a colour and a silhouette of its own: a bone archer, a
/// powder goblin with its bomb, the leech nurse, a stone gargoyle, an iron ogre, the mole knight, the imp mother
/// and her imps, a horn caller, a slime roller, and the two guards.
/// </summary>
public static class Roster
{
    static readonly Anatomy Small = new() { LegLength = 0.22f, Torso = new(0.32f, 0.27f, 0.22f), HeadSize = 0.38f, ArmLength = 0.25f, ShoulderSpread = 0.2f };
    static readonly Anatomy Lanky = new() { LegLength = 0.32f, Torso = new(0.28f, 0.32f, 0.18f), HeadSize = 0.34f, ArmLength = 0.3f, ShoulderSpread = 0.18f, HipSpread = 0.07f };

    static readonly Color Goblin = Palette.GoblinGreen;
    // Warm sandstone, so that the winged gargoyle never reads as the grey-white bone archer beside it in a crowd.
    static readonly Color Stone = new(0.7f, 0.56f, 0.38f);
    static readonly Color Imp = new(0.85f, 0.3f, 0.15f);
    // The powder goblin's own teal, a hue no other troop wears over any of itself: an orange cap reads as one more imp
    // or grunt in a crowd, and brass helmets or sandstone stand near every warmer shade.
    static readonly Color Powder = new(0.05f, 0.65f, 0.8f);

    public static readonly IReadOnlyList<UnitSpec> All =
    [
        new("Hy302", Lanky, new MotionStyle(StrikeStyle.Shoot) { HitSound = "Bow_Release", DeathSound = "Stone_Drop", Missile = Missiles.Arrow })
        {
            // Bare bone from skull to feet, so the high camera sees a pale skull and ribs rather than a hood; the bow is
            // drawn nearly as tall as the archer, the one thing in its hands.
            Accent = new(0.35f, 0.9f, 1f),
            Skin = Palette.Bone, Cloth = Palette.Bone.Shade(0.6f), Legs = Palette.Bone, Boots = Palette.Bone.Shade(0.8f), Belt = Palette.Leather, Limbs = 0.7f,
            Head = (b, a, _) => Headgear.SkullFace(b, a),
            Body = (b, a, _) => Skeleton.Ribs(b, a, new(0.35f, 0.9f, 1f)),
            OffHand = (b, _) => { using (b.At(new(0, -0.02f, 0), new Vector3(0, 90, 0))) Weapons.Bow(b, 1.45f); },
            GlowingEyes = new(0.5f, 0.9f, 1f),
        },
        new("Hy201", Small, new MotionStyle(StrikeStyle.Throw) { Tempo = 1.2f, HitSound = "Cannon_Fire", DeathSound = "Death_Goblin" })
        {
            // A teal cap with a soot cross over a smock of the same, under the yellow spark of its crest: the high camera
            // sees its crown first, and a black one read as a hole in a crowd of lighter heads.
            Accent = new(1f, 0.85f, 0.15f),
            Skin = Goblin.Mix(Palette.Straw, 0.2f), Cloth = Powder.Shade(0.8f), Legs = Palette.Leather,
            Head = (b, a, _) => { Faces.Ears(b, a, Paint.Of(Goblin), 0.4f, 30); Faces.Nose(b, a, Paint.Of(Goblin.Shade(0.85f)), 1.5f); Faces.Mouth(b, a, Palette.EyeDark, 0.3f); Headgear.Cap(b, a, Powder, Palette.Soot); },
            Weapon = (b, _) => Weapons.Bomb(b, 1.3f), WeaponRest = new(0, 0, 0),
            Body = (b, a, _) => { for (int i = -1; i <= 1; i += 2) b.Prism(new(i * 0.09f, 0.05f, -a.Torso.Z * 0.55f), 0.05f, 0.22f, 6, Palette.WoodDark); },
        },
        new("Hy503", Lanky, new MotionStyle(StrikeStyle.Cast) { HitSound = "Heal", DeathSound = "Death_Grunt" })
        {
            Accent = new(1f, 0.4f, 0.65f),
            Skin = new(0.75f, 0.8f, 0.7f), Cloth = new(0.9f, 0.88f, 0.82f), Legs = new(0.85f, 0.82f, 0.76f), Belt = Palette.Velvet,
            Head = (b, a, _) => { Headgear.Cap(b, a, new(0.95f, 0.93f, 0.88f), Palette.Velvet); Faces.Nose(b, a, Paint.Of(new Color(0.7f, 0.75f, 0.65f))); Faces.Mouth(b, a, Palette.Velvet, 0.2f); },
            Weapon = (b, _) => Weapons.Staff(b, 1f, Palette.Wood), WeaponRest = new(10, 0, 0),
            WeaponGlow = (b, _) => Weapons.StaffOrb(b, new(0.6f, 0.1f, 0.2f)),
            Body = (b, a, _) => b.Block(new(0, a.Torso.Y * 0.6f, a.Torso.Z * 0.5f), new(0.08f, 0.08f, 0.02f), Palette.Velvet),
        },
        new("Hy601", Small with { HeadSize = 0.34f }, new MotionStyle(StrikeStyle.Claw) { Flies = true, HitSound = "Hit_Blunt", DeathSound = "Stone_Drop" })
        {
            Accent = new(0.25f, 1f, 0.7f),
            Skin = Stone, Cloth = Stone.Shade(0.85f), Legs = Stone, Belt = null, Claws = true, GlowingEyes = new(1f, 0.45f, 0.2f),
            Head = (b, a, _) => { Faces.Horns(b, a, Paint.Of(Stone.Shade(0.7f)), 0.9f, 0.3f, 20, 30); Faces.Brow(b, a, Paint.Of(Stone.Shade(0.75f))); Faces.Snout(b, a, Paint.Of(Stone.Shade(0.9f)), 0.4f, 0.12f); Faces.Tusks(b, a, Palette.Bone, 0.12f, 0.1f, 0.1f); },
            Wing = (b, side) => Appendages.BatWing(b, 0.5f, Paint.Of(Stone.Shade(0.7f)), Paint.Of(Stone.Shade(0.55f)), side),
            Tail = (b, _) => Appendages.Tail(b, 0.35f, 0.035f, Paint.Of(Stone), Paint.Of(Stone.Shade(0.7f))),
        },
        new("Hy801", new Anatomy { LegLength = 0.3f, Torso = new(0.6f, 0.46f, 0.4f), HeadSize = 0.36f, ArmLength = 0.4f, ShoulderSpread = 0.36f, HipSpread = 0.13f, Scale = 1.35f },
            new MotionStyle(StrikeStyle.Slam) { Tempo = 0.8f, Heft = 0.9f, HitSound = "Hit_Heavy", SwingSound = "Swing_Heavy", DeathSound = "Death_Demon" })
        {
            Accent = new(1f, 0.18f, 0.15f),
            Skin = new(0.55f, 0.6f, 0.45f), Cloth = Palette.Iron, Legs = Palette.IronDark, Boots = Palette.Iron, Limbs = 1.6f, Chest = 1.1f, Shoulders = Palette.Iron, HeadWidth = 1.15f,
            Head = (b, a, _) => { Faces.Brow(b, a, Paint.Of(new Color(0.45f, 0.5f, 0.38f)), 0.58f, 5); Faces.Tusks(b, a, Palette.Bone, 0.2f, 0.2f, 0.1f); Faces.Mouth(b, a, Palette.EyeDark, 0.4f); Headgear.Helmet(b, a, Palette.Iron, false); },
            Weapon = (b, _) => Weapons.Maul(b, 1.4f), WeaponRest = new(60, 0, 0),
            Body = (b, a, _) => { for (int i = 0; i < 3; i++) b.Box(new(-a.Torso.X * 0.5f, 0.08f + i * 0.12f, a.Torso.Z * 0.42f), new(a.Torso.X * 0.5f, 0.12f + i * 0.12f, a.Torso.Z * 0.55f), Palette.IronDark); },
        },
        new("Hy701", Small with { HeadSize = 0.4f }, new MotionStyle(StrikeStyle.Thrust) { HitSound = "Hit_Blade", DeathSound = "Death_Grunt" })
        {
            Accent = new(0.35f, 0.55f, 1f),
            Skin = new(0.35f, 0.26f, 0.22f), Cloth = new(0.55f, 0.45f, 0.3f), Legs = new(0.35f, 0.26f, 0.22f), Claws = true, Extras = ExtraMoves.Digging,
            Head = (b, a, _) => { Faces.Snout(b, a, Paint.Of(new Color(0.9f, 0.6f, 0.6f)), 0.3f, 0.2f); Headgear.Helmet(b, a, Palette.Brass, false, Palette.Velvet); },
            Weapon = (b, _) => Weapons.Spear(b, 0.8f), WeaponRest = new(80, 0, 0),
            OffHand = (b, _) => { using (b.At(new Vector3(-0.05f, -0.05f, 0))) Weapons.Shield(b, Palette.Wood, Palette.Brass, 0.13f); },
        },
        new("Hy401", Small with { Torso = new(0.4f, 0.34f, 0.34f), Scale = 1.15f }, new MotionStyle(StrikeStyle.Cast) { Flies = true, HitSound = "Spell_Cast", DeathSound = "Death_Goblin", Missile = Missiles.Bolt })
        {
            Accent = new(0.95f, 0.3f, 1f),
            Skin = Imp, Cloth = Imp.Shade(0.8f), Legs = Imp, Belt = Palette.Gold, Claws = true, Chest = 1.25f, GlowingEyes = Palette.Eye, Extras = ExtraMoves.Summoning,
            Head = (b, a, _) => { Faces.Horns(b, a, Paint.Of(Palette.Horn), 0.8f); Faces.Ears(b, a, Paint.Of(Imp), 0.3f, 15); Faces.Mouth(b, a, Palette.Soot, 0.35f); Faces.Tusks(b, a, Palette.Bone, 0.1f, 0.08f, 0.05f); },
            Weapon = (b, _) => Weapons.Staff(b, 0.8f, Palette.WoodDark), WeaponRest = new(10, 0, 0),
            WeaponGlow = (b, _) => Weapons.StaffOrb(b, Palette.Ember, 0.8f),
            Wing = (b, side) => Appendages.BatWing(b, 0.42f, Paint.Of(Imp.Shade(0.6f)), Paint.Of(Imp.Shade(0.45f)), side),
            Tail = (b, _) => Appendages.Tail(b, 0.3f, 0.03f, Paint.Of(Imp), Paint.Of(Imp.Shade(0.6f))),
        },
        new("Hy402", Small with { HeadSize = 0.42f, Scale = 0.875f }, new MotionStyle(StrikeStyle.Claw) { Flies = true, Tempo = 1.3f, HitSound = "Hit_Blunt", DeathSound = "Death_Goblin" })
        {
            // Drawn a sixth larger than the body it fights with, so an imp at the foot of a raid's screen still stands
            // a twenty-fourth of it tall; it is still the smallest troop, well under its mother. Violet, between the
            // mole knight's blue and its mother's magenta, so a swarm never reads as the leech nurse's pink.
            Accent = new(0.6f, 0.35f, 1f), BodyScale = 0.75f,
            Skin = Imp, Cloth = Imp, Legs = Imp, Belt = null, Claws = true, GlowingEyes = Palette.Eye,
            Head = (b, a, _) => { Faces.Horns(b, a, Paint.Of(Palette.Horn), 0.6f); Faces.Mouth(b, a, Palette.Soot, 0.35f); },
            Wing = (b, side) => Appendages.BatWing(b, 0.35f, Paint.Of(Imp.Shade(0.6f)), Paint.Of(Imp.Shade(0.45f)), side),
            Tail = (b, _) => Appendages.Tail(b, 0.25f, 0.025f, Paint.Of(Imp), Paint.Of(Imp.Shade(0.6f))),
        },
        new("Hy202", Small, new MotionStyle(StrikeStyle.Overhead) { HitSound = "Hit_Blunt", DeathSound = "Death_Goblin" })
        {
            Accent = new(0.95f, 0.95f, 1f),
            Skin = Goblin.Shade(0.85f), Cloth = new(0.25f, 0.35f, 0.6f), Legs = Palette.Leather, Shoulders = Palette.Brass,
            Head = (b, a, _) => { Faces.Ears(b, a, Paint.Of(Goblin.Shade(0.85f)), 0.35f, 20); Faces.Brow(b, a, Paint.Of(Goblin.Shade(0.65f))); Faces.Mouth(b, a, Palette.EyeDark, 0.25f); Headgear.Helmet(b, a, Palette.Brass, false); },
            Weapon = (b, _) => Weapons.Sword(b, 0.8f),
            Body = (b, a, _) =>
            {
                // The great horn slung across the back.
                using (b.At(new Vector3(0.05f, a.Torso.Y * 0.6f, -a.Torso.Z * 0.6f), new Vector3(0, 0, 60)))
                {
                    b.Prism(Vector3.Zero, 0.035f, 0.25f, 6, Palette.Horn, topScale: 2.6f);
                    b.Prism(new Vector3(0, 0.25f, 0), 0.09f, 0.04f, 6, Palette.Brass);
                }
            },
        },
        new("Hy901", Small with { Torso = new(0.55f, 0.45f, 0.5f), HeadSize = 0.3f, LegLength = 0.12f, ArmLength = 0.18f, ShoulderSpread = 0.3f }, new MotionStyle(StrikeStyle.Slam) { Tempo = 1.1f, Heft = 0.6f, HitSound = "Hit_Blunt", DeathSound = "Body_Fall" })
        {
            Accent = new(0.65f, 1f, 0.15f),
            Skin = new(0.45f, 0.85f, 0.35f), Cloth = new(0.4f, 0.8f, 0.3f), Legs = new(0.35f, 0.7f, 0.25f), Boots = new(0.35f, 0.7f, 0.25f), Belt = null, Chest = 1.35f, Limbs = 1.2f, GlowingEyes = new(1f, 1f, 0.7f),
            Head = (b, a, _) => Faces.Mouth(b, a, new(0.1f, 0.3f, 0.1f), 0.5f, 0.2f),
            Body = (b, a, _) => { b.Orb(new(0.1f, a.Torso.Y * 0.5f, 0), 0.08f, Palette.Bone, 5, 2); b.Orb(new(-0.12f, a.Torso.Y * 0.3f, 0.05f), 0.05f, Palette.Steel, 5, 2); },
        },
        new("Hy101", Small with { Scale = 1.05f }, new MotionStyle(StrikeStyle.Thrust) { HitSound = "Hit_Blade", DeathSound = "Death_Goblin" })
        {
            Skin = Goblin, Cloth = Palette.Velvet, Legs = Palette.IronDark, Shoulders = Palette.Iron,
            Head = (b, a, _) => { Faces.Ears(b, a, Paint.Of(Goblin), 0.3f, 20); Faces.Tusks(b, a, Palette.Bone, 0.14f, 0.1f, 0.08f); Faces.Mouth(b, a, Palette.EyeDark, 0.25f); Headgear.Helmet(b, a, Palette.Iron, true, Palette.Velvet); },
            Weapon = (b, _) => Weapons.Spear(b, 1f), WeaponRest = new(10, 0, 0),
            OffHand = (b, _) => { using (b.At(new Vector3(-0.05f, -0.05f, 0))) Weapons.Shield(b, Palette.Velvet, Palette.Iron, 0.16f); },
        },
        new("Hy102", Lanky with { Scale = 1.15f }, new MotionStyle(StrikeStyle.Sweep) { Heft = 0.5f, HitSound = "Hit_Blade", DeathSound = "Death_Grunt" })
        {
            Skin = new(0.35f, 0.5f, 0.3f), Cloth = new(0.3f, 0.22f, 0.15f), Legs = new(0.35f, 0.5f, 0.3f), Claws = true, GlowingEyes = Palette.Eye, Shoulders = Palette.Bone,
            Head = (b, a, _) => { Faces.Snout(b, a, Paint.Of(new Color(0.35f, 0.5f, 0.3f)), 0.4f, 0.25f); Faces.Horns(b, a, Paint.Of(Palette.Bone), 0.6f, 0.25f, 10, 20); },
            Weapon = (b, _) => Weapons.Axe(b, 1.1f),
            Tail = (b, _) => Appendages.Tail(b, 0.45f, 0.05f, Paint.Of(new Color(0.35f, 0.5f, 0.3f)), Paint.Of(new Color(0.25f, 0.38f, 0.22f))),
        },
    ];
}
