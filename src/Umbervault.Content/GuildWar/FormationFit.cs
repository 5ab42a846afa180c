using Umbervault.Content.GuildWar.Team;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.GuildWar.Team;

namespace Umbervault.Content.GuildWar;

/// <summary>
/// Draws the formation placed under it as large as the well it stands in lets it, a step in from the well's edge,
/// and its cells' crown shares and defender counts, with their icons, at <see cref="FigureSize"/> on the screen whatever
/// the drawing's scale, as far as their cells hold them, so they read beside the guild's name over it. A well too
/// low for the drawing's rows at that size (the attackers' sheet open under it) gets the cells narrowed into one
/// band, each where it stood across and the rows drawn closer, so the front section still stands out.
/// </summary>
public sealed class FormationFit : Component
{
    /// <summary>How large the figures print, in design pixels: the size the guild's name prints at.</summary>
    public float FigureSize = UI.Kit.Theme.KitFonts.Body;

    /// <summary>The clear space kept between the drawing and the well's edge.</summary>
    public float Inset = UI.Kit.Theme.Spacing.Unit;

    /// <summary>The clear space between the cells of the band.</summary>
    public int BandGap = 6;

    /// <summary>How far a figure's row (its icon and its number) may grow before it outgrows its cell.</summary>
    const float MostGrowth = 1.35f;

    // The drawing the places below were taken from, and where its cells stand in it as drawn.
    GuildWarFormationView? drawn;
    Vector3[] places = [];

    protected override void OnLateUpdate()
    {
        if (Transform.Parent?.SceneObject.GetComponent<Widget>() is not { } well || GetComponentInChildren<GuildWarFormationView>() is not { } drawing) return;
        var cells = drawing.guildWarSections;
        if (cells.Length == 0) return;
        if (!ReferenceEquals(drawing, drawn))
            (drawn, places) = (drawing, cells.Select(c => c.Transform.LocalPosition).ToArray());
        float width = well.Width - 2 * Inset, height = well.Height - 2 * Inset;
        float figure = cells[0].proportion is { FontSize: > 0 } first ? first.FontSize : FigureSize;

        int cellWidth = FormationTemplates.CellWidth;
        float rows = 1, scale = Fit(width, height, cellWidth, rows);
        if (FigureSize / (figure * scale) > MostGrowth && BandWidth() is > 0 and var narrow)
        {
            // The cells narrowed to the band take the well's width; the rows close up as far as its height asks.
            float across = Fit(width, float.MaxValue, narrow, 0), rise = places.Max(p => MathF.Abs(p.Y));
            float closer = rise > 0 ? Math.Clamp((height / across - FormationTemplates.CellHeight) / (2 * rise), 0, 1) : 1;
            float banded = Fit(width, height, narrow, closer);
            if (banded > scale) (cellWidth, rows, scale) = (narrow, closer, banded);
        }
        if (scale <= 0) return;
        Transform.LocalScale = new Vector3(scale, scale, 1);
        for (int i = 0; i < cells.Length && i < places.Length; i++)
        {
            cells[i].SceneObject.GetComponent<FormationCell>()?.SetWidth(cellWidth);
            cells[i].Transform.LocalPosition = places[i] with { Y = places[i].Y * rows };
        }
        foreach (var cell in cells)
            foreach (var label in (ReadOnlySpan<Label?>)[cell.proportion, cell.defenderCount])
                if (label?.Transform.Parent?.Parent is { } row && label.FontSize > 0)
                {
                    // The crown or shield grows with its number, so the two read at one size; no more than the cell
                    // has room for under the section's number.
                    float grow = Math.Clamp(FigureSize / (label.FontSize * scale), 1, MostGrowth);
                    row.LocalScale = new Vector3(grow, grow, 1);
                }
    }

    /// <summary>
    /// The scale at which the cells, of the given width and with their rows drawn that much closer, fill the room:
    /// their own extent, not the drawing's box, so a drawing of two cells side by side fills the well's width.
    /// </summary>
    float Fit(float width, float height, int cellWidth, float rows)
    {
        float halfWidth = places.Max(p => MathF.Abs(p.X)) + cellWidth / 2f;
        float halfHeight = places.Max(p => MathF.Abs(p.Y)) * rows + FormationTemplates.CellHeight / 2f;
        return MathF.Min(width / (2 * halfWidth), height / (2 * halfHeight));
    }

    /// <summary>
    /// The width cells take in one band: the least step across between two of them, less the band's gap; none
    /// where two stand one behind the other, as those would meet when the rows close up.
    /// </summary>
    int BandWidth()
    {
        float step = float.MaxValue;
        for (int i = 0; i < places.Length; i++)
            for (int j = i + 1; j < places.Length; j++)
            {
                float apart = MathF.Abs(places[i].X - places[j].X);
                if (apart < 1) return 0;
                step = MathF.Min(step, apart);
            }
        return step == float.MaxValue ? 0 : Math.Min(FormationTemplates.CellWidth, (int)step - BandGap);
    }
}
