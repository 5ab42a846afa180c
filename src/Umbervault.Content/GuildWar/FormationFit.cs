using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.GuildWar.Team;

namespace Umbervault.Content.GuildWar;

/// <summary>
/// Draws the formation placed under it as large as the well it stands in lets it, a step in from the well's edge,
/// and its cells' crown shares and defender counts, with their icons, at <see cref="FigureSize"/> on the screen whatever
/// the drawing's scale, as far as their cells hold them, so they read beside the guild's name over it.
/// </summary>
public sealed class FormationFit : Component
{
    /// <summary>How large the figures print, in design pixels: the size the guild's name prints at.</summary>
    public float FigureSize = UI.Kit.Theme.KitFonts.Body;

    /// <summary>The clear space kept between the drawing and the well's edge.</summary>
    public float Inset = UI.Kit.Theme.Spacing.Unit;

    /// <summary>How far a figure's row (its icon and its number) may grow before it outgrows its cell.</summary>
    const float MostGrowth = 1.35f;

    protected override void OnLateUpdate()
    {
        if (Transform.Parent?.SceneObject.GetComponent<Widget>() is not { } well || GetComponentInChildren<GuildWarFormationView>() is not { } drawing) return;
        var cells = drawing.guildWarSections;
        if (cells.Length == 0 || cells[0].SceneObject.GetComponent<Widget>() is not { } first) return;
        // The cells' own extent, not the drawing's box, so a drawing of two cells side by side fills the well's width.
        float halfWidth = 0, halfHeight = 0;
        foreach (var cell in cells)
        {
            var at = cell.Transform.LocalPosition;
            halfWidth = MathF.Max(halfWidth, MathF.Abs(at.X) + first.Width / 2f);
            halfHeight = MathF.Max(halfHeight, MathF.Abs(at.Y) + first.Height / 2f);
        }
        float scale = MathF.Min((well.Width - 2 * Inset) / (2 * halfWidth), (well.Height - 2 * Inset) / (2 * halfHeight));
        if (scale <= 0) return;
        Transform.LocalScale = new Vector3(scale, scale, 1);
        foreach (var cell in cells)
            foreach (var figure in (ReadOnlySpan<Label?>)[cell.proportion, cell.defenderCount])
                if (figure?.Transform.Parent?.Parent is { } row && figure.FontSize > 0)
                {
                    // The crown or shield grows with its number, so the two read at one size; no more than the cell
                    // has room for under the section's number.
                    float grow = Math.Clamp(FigureSize / (figure.FontSize * scale), 1, MostGrowth);
                    row.LocalScale = new Vector3(grow, grow, 1);
                }
    }
}
