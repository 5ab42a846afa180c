using Umbervault.Engine.Maths;
using Umbervault.Engine.Rendering;

namespace Umbervault.Game.UI.Overhead;

/// <summary>
/// The home screen's pieces that what floats over the dungeon keeps clear of, as <see cref="HudCover"/> finds them, and
/// the window they stand in, whose sides it keeps inside; none where the window is left empty.
/// </summary>
public readonly record struct HomeHudBoxes(List<Rect> Cards, (List<Rect> Left, List<Rect> Right) Sides, List<Rect> Foot, Rect Window = default)
{
    /// <summary>This frame's: the cards at the top, the side columns and the buttons along the foot, in the window.</summary>
    public static HomeHudBoxes Shown() => new(HudCover.Cards(), HudCover.Sides(), HudCover.Foot(), new Rect(0, 0, Screen.Width, Screen.Height));

    public bool IsEmpty => Cards.Count == 0 && Sides.Left.Count == 0 && Sides.Right.Count == 0 && Foot.Count == 0;
}
