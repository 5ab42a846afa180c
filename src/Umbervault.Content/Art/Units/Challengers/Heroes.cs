/*
 * Describes seven heroes as data, without drawing anything itself. Make gives each one a shared
 * body, a motion style and a plain face, and Build then copies each base with its own gear,
 * chaining extra headgear onto the face through And. The results sit in All, built once when the
 * class is initialised. The drawing steps are stored delegates that receive a mesh builder, the
 * anatomy and in some cases a level, so level differences appear when a delegate is run, not when
 * the list is made.
 */
using Umbervault.Content.Art.Figures;
using Umbervault.Content.Art.Motion;
using Umbervault.Content.Art.Shapes;
using Umbervault.Content.Battle;
using Umbervault.Engine.Rendering;

namespace Umbervault.Content.Art.Units.Challengers;

/// <summary>
/// The heroes who come to rob the dungeon: pink-cheeked humans in bright, clean colours that stand out against
/// the dark, each told apart by weapon, helmet and hue: hammer, axe, spear, bow, sword, cleric and paladin.
/// </summary>
public static class Heroes
{
    /// <summary>
    /// The common proportions, which the hammer, bow and paladin copy with their own torso, so a
    /// change here still reaches their legs, head and arms. It must stay above All, because static
    /// fields initialise in textual order and Build reads it; below All it would not yet be set.
    /// </summary>
    static readonly Anatomy Hero = new() { LegLength = 0.3f, Torso = new(0.34f, 0.32f, 0.22f), HeadSize = 0.36f, ArmLength = 0.28f, ShoulderSpread = 0.21f };

    /// <summary>
    /// Only the bow and the cleric pass a missile; for the others it stays null. The death sound is
    /// fixed here, so all seven share it.
    /// </summary>
    static UnitSpec Make(string name, Color colour, StrikeStyle strike, string hit, string? missile = null) =>
        new(name, Hero, new MotionStyle(strike) { HitSound = hit, DeathSound = "Death_Grunt", Missile = missile })
        {
            // The legs are a darker shade of the cloth, so one colour argument tints both unless a
            // hero overrides Legs, as the paladin does. The face ignores the level.
            Cloth = colour, Legs = colour.Shade(0.55f), Boots = Palette.Leather, Belt = Palette.Leather,
            Head = (b, a, _) => { Faces.Nose(b, a, Paint.Of(Palette.HumanSkin.Shade(0.9f))); Faces.Mouth(b, a, new Color(0.5f, 0.25f, 0.2f), 0.18f, 0.22f); },
        };

    /// <summary>
    /// Chains two drawing steps into one delegate that runs them in order on the same builder with
    /// the same anatomy and level. A null first step is skipped, so a spec without a head step
    /// would still get its headgear. It is needed because setting Head in a with expression
    /// replaces the earlier step instead of adding to it.
    /// </summary>
    static Action<MeshBuilder, Anatomy, int> And(Action<MeshBuilder, Anatomy, int>? first, Action<MeshBuilder, Anatomy, int> then) =>
        (b, a, level) => { first?.Invoke(b, a, level); then(b, a, level); };

    /// <summary>
    /// Entries follow the order of the list returned by Build, not the order of their ids: cleric
    /// Br301 comes after sword Br401.
    /// </summary>
    public static readonly IReadOnlyList<UnitSpec> All = Build();

    static UnitSpec[] Build()
    {
        var hammer = Make("Br101", new(0.75f, 0.45f, 0.15f), StrikeStyle.Slam, "Hit_Heavy");
        var axe = Make("Br102", new(0.2f, 0.55f, 0.3f), StrikeStyle.Overhead, "Hit_Blade");
        // This blue is written out again for the spear's shield, just as the sword's red, the
        // cleric's cream and the paladin's pale steel are repeated in their own gear. Recolouring
        // a hero means changing both places, since the drawing steps do not read Cloth.
        var spear = Make("Br103", new(0.2f, 0.45f, 0.75f), StrikeStyle.Thrust, "Hit_Blade");
        var bow = Make("Br201", new(0.3f, 0.6f, 0.25f), StrikeStyle.Shoot, "Bow_Release", Missiles.Arrow);
        var sword = Make("Br401", new(0.8f, 0.2f, 0.2f), StrikeStyle.Sweep, "Hit_Blade");
        var cleric = Make("Br301", new(0.95f, 0.92f, 0.85f), StrikeStyle.Cast, "Heal", Missiles.Bolt);
        // Unlike the other six, the paladin sets Head without And, so the nose and mouth from Make
        // are dropped and a closed-looking helmet with a dark eye slit takes their place.
        var paladin = Make("Br501", new(0.85f, 0.85f, 0.92f), StrikeStyle.Overhead, "Hit_Heavy");
        // Each with expression copies its base and changes just the properties it names, so the
        // strike, sounds and any missile from Make carry over. Two weapons depend on level: the
        // axe's third argument turns true from level 3, and the sword's size is 1.2 + 0.1 × level,
        // giving 1.3 at level 1 and 1.5 at level 3.
        return
        [
            hammer with
            {
                Anatomy = Hero with { Torso = new(0.4f, 0.32f, 0.26f), Scale = 1.1f }, Limbs = 1.3f, Shoulders = Palette.Iron,
                Head = And(hammer.Head, (b, a, _) => { Headgear.Helmet(b, a, Palette.Iron, true); b.Block(new(0, a.HeadSize * 0.15f, a.HeadSize * 0.45f), new(a.HeadSize * 0.6f, a.HeadSize * 0.25f, 0.06f), Paint.Of(Palette.Wood.Lighten(0.2f))); }),
                Weapon = (b, _) => Weapons.Maul(b, 1.2f, Palette.Steel), WeaponRest = new(60, 0, 0),
            },
            axe with
            {
                Head = And(axe.Head, (b, a, _) => Headgear.Helmet(b, a, Palette.Steel, false, Palette.Straw)),
                Weapon = (b, level) => Weapons.Axe(b, 1f, level >= 3), Shoulders = Palette.Leather,
            },
            spear with
            {
                Head = And(spear.Head, (b, a, _) => Headgear.Helmet(b, a, Palette.Steel, true, new Color(0.9f, 0.9f, 0.95f))),
                Weapon = (b, _) => Weapons.Spear(b, 1.1f), WeaponRest = new(80, 0, 0),
                OffHand = (b, _) => { using (b.At(new Vector3(-0.05f, -0.05f, 0))) Weapons.Shield(b, new Color(0.2f, 0.45f, 0.75f), Palette.Steel, 0.15f); },
            },
            bow with
            {
                Anatomy = Hero with { Torso = new(0.3f, 0.32f, 0.2f) },
                Head = And(bow.Head, (b, a, _) => { Headgear.Hood(b, a, new Color(0.25f, 0.45f, 0.2f)); b.Block(new(a.HeadSize * 0.3f, a.HeadSize * 0.95f, -a.HeadSize * 0.2f), new(0.02f, a.HeadSize * 0.5f, 0.06f), Palette.Velvet); }),
                OffHand = (b, _) => { using (b.At(new Vector3(0, -0.02f, 0), new Vector3(0, 90, 0))) Weapons.Bow(b, 1.2f); },
                Body = (b, a, _) => { using (b.At(new Vector3(0.06f, a.Torso.Y * 0.3f, -a.Torso.Z * 0.55f), new Vector3(0, 0, -20))) b.Prism(Vector3.Zero, 0.05f, 0.3f, 6, Palette.Leather); },
            },
            sword with
            {
                Head = And(sword.Head, (b, a, _) => { b.Rings([Loft.Octagon(new(0, a.HeadSize * 0.7f, -0.02f), a.HeadSize * 0.55f, a.HeadSize * 0.5f, 0.5f), Loft.Octagon(new(0, a.HeadSize * 1.02f, -0.04f), a.HeadSize * 0.45f, a.HeadSize * 0.4f, 0.5f)], Paint.Of(Palette.Gold.Shade(0.8f))); }),
                Weapon = (b, level) => Weapons.Sword(b, 1.2f + 0.1f * level), Shoulders = Palette.Steel,
                Body = (b, a, _) => b.Box(new(-a.Torso.X * 0.45f, a.Torso.Y * 0.2f, -a.Torso.Z * 0.55f), new(a.Torso.X * 0.45f, a.Torso.Y * 0.95f, -a.Torso.Z * 0.5f), Paint.Of(new Color(0.8f, 0.2f, 0.2f).Shade(0.7f))),
            },
            cleric with
            {
                Belt = Palette.Gold,
                Head = And(cleric.Head, (b, a, _) => Headgear.PointedHat(b, a, new Color(0.95f, 0.92f, 0.85f), 0.6f)),
                Body = (b, a, _) => { b.Prism(new Vector3(0, -0.28f, 0), a.Torso.X * 0.6f, 0.3f, 8, Paint.Of(new Color(0.92f, 0.9f, 0.82f)), topScale: 0.72f); b.Block(new(0, a.Torso.Y * 0.55f, a.Torso.Z * 0.5f), new(0.05f, 0.14f, 0.02f), Palette.Gold); b.Block(new(0, a.Torso.Y * 0.6f, a.Torso.Z * 0.5f), new(0.12f, 0.04f, 0.02f), Palette.Gold); },
                Weapon = (b, _) => Weapons.Staff(b, 1f, Palette.Wood.Lighten(0.2f)), WeaponRest = new(10, 0, 0),
                WeaponGlow = (b, _) => Weapons.StaffOrb(b, new Color(1f, 0.95f, 0.6f)),
            },
            paladin with
            {
                Anatomy = Hero with { Torso = new(0.4f, 0.34f, 0.26f), Scale = 1.1f }, Limbs = 1.2f, Shoulders = Palette.Gold, Legs = Palette.Steel, Boots = Palette.Steel, Belt = Palette.Gold,
                Head = (b, a, _) => { Headgear.Helmet(b, a, new Color(0.85f, 0.85f, 0.92f), true, Palette.Velvet); b.Block(new(0, a.HeadSize * 0.45f, a.HeadSize * 0.47f), new(a.HeadSize * 0.75f, a.HeadSize * 0.08f, 0.03f), Palette.EyeDark); },
                Weapon = (b, _) => Weapons.Sword(b, 1.3f, new Color(0.95f, 0.9f, 0.7f)),
                OffHand = (b, _) => { using (b.At(new Vector3(-0.05f, -0.05f, 0))) Weapons.Shield(b, new Color(0.95f, 0.95f, 1f), Palette.Gold, 0.19f); },
            },
        ];
    }
}
