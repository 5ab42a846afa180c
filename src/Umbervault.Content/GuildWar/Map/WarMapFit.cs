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

        // Each side of the template's middle is a column of plates, one in its middle or two stacked.
        float left = 0, right = 0, top = 0, bottom = 0;
        for (int i = 0; i < sections.Length; i++)
        {
            var at = drawn![i];
            int side = Math.Sign(at.X), rise = Math.Sign(at.Y);
            int width = 0, height = 0;
            for (int j = 0; j < sections.Length; j++)
                if (Math.Sign(drawn[j].X) == side) (width, height) = (Math.Max(width, sizes[j].Width), Math.Max(height, sizes[j].Height));
            float x = side * (width + Gap) / 2f, y = rise * (height + Gap) / 2f;
            sections[i].LocalPosition = new Vector3(x, y, at.Z);
            float shownX = x * MathF.Sign(sectionRoot.LocalScale.X);
            left = MathF.Min(left, shownX - sizes[i].Width / 2f);
            right = MathF.Max(right, shownX + sizes[i].Width / 2f);
            bottom = MathF.Min(bottom, y - sizes[i].Height / 2f);
            top = MathF.Max(top, y + sizes[i].Height / 2f);
        }
        if (Ground() is not { } ground) return;
        float across = right - left + 2 * Margin, high = top - bottom + 2 * Margin;
        if (across < high * shape) across = high * shape;
        else high = across / shape;
        ground.SetSize((int)MathF.Ceiling(across), (int)MathF.Ceiling(high));
        ground.Transform.LocalPosition = new Vector3((left + right) / 2, (top + bottom) / 2, ground.Transform.LocalPosition.Z);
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
        var size = (columns * MapTemplates.PlaceWidth + Gap, rows * MapTemplates.PlaceHeight + Gap);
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
