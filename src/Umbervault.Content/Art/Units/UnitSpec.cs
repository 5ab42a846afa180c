using Umbervault.Content.Art.Figures;
using Umbervault.Content.Art.Motion;
using Umbervault.Engine.Rendering;

namespace Umbervault.Content.Art.Units;

/// <summary>
/// What makes one kind of unit look like itself: its proportions, its own colours, what is on its head, in its
/// hands and on its back, and how it moves. Built into a figure by <see cref="UnitFigure"/>.
/// </summary>
public sealed record UnitSpec(string Base, Anatomy Anatomy, MotionStyle Style)
{
    public Color Skin { get; init; } = Shapes.Palette.HumanSkin;
    /// <summary>The unit's signature colour: tunic, armour, robe.</summary>
    public Color Cloth { get; init; } = Shapes.Palette.Iron;
    public Color Legs { get; init; } = Shapes.Palette.Leather;
    public Color Boots { get; init; } = Shapes.Palette.WoodDark;
    public Color? Belt { get; init; } = Shapes.Palette.Leather;
    /// <summary>The kind's accent: a lit tuft on the crown and a band round the chest (<see cref="Figures.KindMark"/>); none wears neither.</summary>
    public Color? Accent { get; init; }
    /// <summary>Eyes that shine; none draws plain dark eyes.</summary>
    public Color? GlowingEyes { get; init; }
    public bool Claws { get; init; }
    public float Limbs { get; init; } = 1;
    public float Chest { get; init; } = 1;
    public Action<Shapes.MeshBuilder, Anatomy, int>? Head { get; init; }
    public Action<Shapes.MeshBuilder, Anatomy, int>? Body { get; init; }
    public Action<Shapes.MeshBuilder, int>? Weapon { get; init; }
    public Vector3 WeaponRest { get; init; } = new(70, 0, 0);
    public Action<Shapes.MeshBuilder, int>? OffHand { get; init; }
    /// <summary>Pauldrons on both shoulders, in this colour.</summary>
    public Color? Shoulders { get; init; }
    public Action<Shapes.MeshBuilder, int>? Wing { get; init; }
    public Action<Shapes.MeshBuilder, int>? Tail { get; init; }
    /// <summary>Self-lit bits, such as a staff's orb or a bomb's fuse, on the weapon.</summary>
    public Action<Shapes.MeshBuilder, int>? WeaponGlow { get; init; }
    public ExtraMoves Extras { get; init; }
    /// <summary>Heads wider than tall for brutes, narrower for the sly.</summary>
    public float HeadWidth { get; init; } = 1;
    /// <summary>
    /// The scale of the body that blows and missiles meet in a fight, where the figure is drawn larger than it so the
    /// smallest kind still reads on screen; none takes the figure's own.
    /// </summary>
    public float? BodyScale { get; init; }
}
