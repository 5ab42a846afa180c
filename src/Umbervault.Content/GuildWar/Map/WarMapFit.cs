using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.GuildWar.Camera;
using Umbervault.Game.GuildWar.Map;

namespace Umbervault.Content.GuildWar.Map;

/// <summary>
/// Fits a war map to the defenders it holds once they are placed. Each section's places close up round the taken
/// ones, in rows of up to four read in tag order, and its plate shrinks with them; the plates draw together and the
/// ground hugs them in the view's shape. The camera then shows the whole map no larger than its defenders need, so a
/// war of a few keeps a side shows them and their names at a size that reads, and only the largest tier fills the
/// plates the template is drawn for.
/// </summary>
public sealed class WarMapFit : Component
{
    /// <summary>Room between the plates, and round them to the ground's edge.</summary>
    const int Gap = 24, Margin = 40;

    [NonSerialized] int fitted = -1;
    [NonSerialized] float shape = (float)MapScreenTemplate.ViewWidth / MapScreenTemplate.ViewHeight;

    /// <summary>The view's width over its height, which the ground takes; a new one fits the map again.</summary>
    public float Shape
    {
        get => shape;
        set
        {
            if (value == shape) return;
            shape = value;
            fitted = -1;
        }
    }
    [NonSerialized] Vector3[]? drawn;

    // The right side's sections are mirrored: -1 there, 1 on the left.
    [NonSerialized] float mirror = 1;

    protected override void OnLateUpdate()
    {
        if (GetComponent<GuildWarMapView>() is not { sections: { Length: > 0 } sections, sectionRoot: { } sectionRoot }) return;
        int taken = sections.Sum(Taken);
        if (taken == fitted) return;
        fitted = taken;
        drawn ??= [.. sections.Select(s => s.LocalPosition)];
        Fit(sections, sectionRoot);
        // The map is first fitted before its defenders stand on it; the camera takes the new whole.
        GetComponentInChildren<UIZoomCamera>(includeInactive: true)?.zoomableCamera?.FitBounds();
    }

    static int Taken(Transform section)
    {
        int taken = 0;
        while (taken < MapTemplates.Places && section.Find(GuildWarMapView.PositionPrefix + (taken + 1)) is { ChildCount: > 0 }) taken++;
        return taken;
    }

    void Fit(Transform[] sections, Transform sectionRoot)
    {
        var sizes = new (int Width, int Height)[sections.Length];
        for (int i = 0; i < sections.Length; i++) sizes[i] = Close(sections[i], Taken(sections[i]));
        mirror = MathF.Sign(sectionRoot.LocalScale.X);
        // The template's columns suit a wide view; a tall one (4:3) may show the plates larger in rows, or in one
        // column, with less bare rock above and below them. The arrangement that shows the plates largest is taken,
        // the template's unless another is clearly larger.
        var best = Columns(sizes);
        foreach (var other in new[] { Rows(sizes), Stacked(sizes) })
            if (Scale(other.Bounds) > 1.1f * Scale(best.Bounds)) best = other;
        for (int i = 0; i < sections.Length; i++)
            sections[i].LocalPosition = new Vector3(best.At[i].X * mirror, best.At[i].Y, drawn![i].Z);
        if (Ground() is not { } ground) return;
        var (left, right, bottom, top) = best.Bounds;
        float across = right - left + 2 * Margin, high = top - bottom + 2 * Margin;
        if (across < high * shape) across = high * shape;
        else high = across / shape;
        ground.SetSize((int)MathF.Ceiling(across), (int)MathF.Ceiling(high));
        ground.Transform.LocalPosition = new Vector3((left + right) / 2, (top + bottom) / 2, ground.Transform.LocalPosition.Z);
    }

    /// <summary>Where each section's middle stands as shown (before the right side's mirror), and the plates' bounds.</summary>
    record struct Arrangement(Vector2[] At, (float Left, float Right, float Bottom, float Top) Bounds);

    /// <summary>How large the plates show when the view's camera fits the ground round these bounds.</summary>
    float Scale((float Left, float Right, float Bottom, float Top) b) =>
        MathF.Min(shape / (b.Right - b.Left + 2 * Margin), 1 / (b.Top - b.Bottom + 2 * Margin));

    /// <summary>The template's: each side of its middle a column of plates, one in its middle or two stacked.</summary>
    Arrangement Columns((int Width, int Height)[] sizes)
    {
        var at = new Vector2[sizes.Length];
        for (int i = 0; i < sizes.Length; i++)
        {
            int side = Side(i), rise = Math.Sign(drawn![i].Y);
            int width = 0, height = 0;
            for (int j = 0; j < sizes.Length; j++)
                if (Side(j) == side) (width, height) = (Math.Max(width, sizes[j].Width), Math.Max(height, sizes[j].Height));
            at[i] = new Vector2(mirror * side * (width + Gap) / 2f, rise * (height + Gap) / 2f);
        }
        return new(at, Bounds(at, sizes));
    }

    /// <summary>Each side's column turned into a row, the upper plate on the left, each row centred and the row of the first section on top.</summary>
    Arrangement Rows((int Width, int Height)[] sizes)
    {
        var at = new Vector2[sizes.Length];
        int topSide = Side(0);
        foreach (int side in new[] { topSide, -topSide })
        {
            var row = Enumerable.Range(0, sizes.Length).Where(i => Side(i) == side).OrderByDescending(i => drawn![i].Y).ToList();
            if (row.Count == 0) continue;
            float x = -(row.Sum(i => sizes[i].Width) + Gap * (row.Count - 1)) / 2f;
            int height = row.Max(i => sizes[i].Height);
            foreach (int i in row)
            {
                at[i] = new Vector2(x + sizes[i].Width / 2f, (side == topSide ? 1 : -1) * (height + Gap) / 2f);
                x += sizes[i].Width + Gap;
            }
        }
        return new(at, Bounds(at, sizes));
    }

    /// <summary>Every plate in one column, in the sections' order from the top.</summary>
    static Arrangement Stacked((int Width, int Height)[] sizes)
    {
        var at = new Vector2[sizes.Length];
        float total = sizes.Sum(s => s.Height) + Gap * (sizes.Length - 1), y = total / 2;
        for (int i = 0; i < sizes.Length; i++)
        {
            at[i] = new Vector2(0, y - sizes[i].Height / 2f);
            y -= sizes[i].Height + Gap;
        }
        return new(at, Bounds(at, sizes));
    }

    int Side(int section) => Math.Sign(drawn![section].X);

    static (float, float, float, float) Bounds(Vector2[] at, (int Width, int Height)[] sizes)
    {
        float left = 0, right = 0, bottom = 0, top = 0;
        for (int i = 0; i < at.Length; i++)
        {
            left = MathF.Min(left, at[i].X - sizes[i].Width / 2f);
            right = MathF.Max(right, at[i].X + sizes[i].Width / 2f);
            bottom = MathF.Min(bottom, at[i].Y - sizes[i].Height / 2f);
            top = MathF.Max(top, at[i].Y + sizes[i].Height / 2f);
        }
        return (left, right, bottom, top);
    }

    /// <summary>Lays the section's places out round the taken ones and sizes its plate; the plate's size.</summary>
    static (int Width, int Height) Close(Transform section, int taken)
    {
        int columns = Math.Clamp(taken, 1, MapTemplates.Columns), rows = Math.Max(1, (taken + columns - 1) / columns);
        for (int n = 1; n <= MapTemplates.Places; n++)
        {
            if (section.Find(GuildWarMapView.PositionPrefix + n) is not { } place) continue;
            int row = (n - 1) / columns, column = (n - 1) % columns;
            // A short last row stands centred under the full ones.
            int inRow = Math.Clamp(taken - row * columns, 1, columns);
            place.LocalPosition = new Vector3((column - (inRow - 1) / 2f) * MapTemplates.PlaceWidth, ((rows - 1) / 2f - row) * MapTemplates.PlaceHeight, 0);
        }
        // A plate of one keep is still as wide as the chosen keep's two buttons, clear of its brass edge.
        int across = Math.Max(columns * MapTemplates.PlaceWidth, MapElementTemplate.ButtonsSpan + 2 * (int)UnderTheName.PlateEdge);
        var size = (across + Gap, rows * MapTemplates.PlaceHeight + Gap);
        section.Find(MapTemplates.PlateName)?.GetComponent<Sprite>()?.SetSize(size.Item1, size.Item2);
        return size;
    }

    ColorRect? Ground()
    {
        for (int i = 0; i < Transform.ChildCount; i++)
            if (Transform.GetChild(i).SceneObject.GetComponent<ColorRect>() is { } rock) return rock;
        return null;
    }
}
