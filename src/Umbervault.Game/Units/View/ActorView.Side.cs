using Umbervault.Engine.Rendering;

namespace Umbervault.Game.Units.View;

/// <summary>
/// Which side a demon fights for, told by its colour: both sides may field the same demon, and two of one kind side by
/// side in a fight must not read as one. The other side's demon is drawn in a cold shade of its own colours, a shadow
/// of the player's; its lit parts (eyes, cores, glowing weapons) keep their light. Troops and guards differ by kind and
/// are drawn as they are.
/// </summary>
public partial class ActorView
{
    /// <summary>What the other side's demon's colours are multiplied by.</summary>
    public static readonly Color OtherSideShade = new(0.62f, 0.6f, 1f);

    /// <summary>Shades the art of the other side's demon and leaves every other figure, and this one elsewhere, in its own colours.</summary>
    void ShowSide(bool? enemy)
    {
        if (art is null) return;
        var shade = enemy == true && this is DevilView ? OtherSideShade : Color.White;
        foreach (var part in art.GetComponentsInChildren<MeshRenderer>(true))
        {
            if (part.SharedMaterial is not { } material || (material.Flags & (MaterialFlags.Unlit | MaterialFlags.Emissive)) != 0) continue;
            // Art from the pool keeps the copy it was given; art that was never shaded needs none to stay as it is.
            if (material.Color == shade) continue;
            part.Material!.Color = shade;
        }
    }
}
