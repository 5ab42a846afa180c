using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Maths;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Content.UI.Kit.Parts;

/// <summary>
/// The slim brass bar at a scrolled list's side: as long as the share of the list in view and standing where the
/// view is, shown only while the list is longer than its view, so a player sees that more rows follow.
/// </summary>
public static class ScrollThumb
{
    /// <summary>The shortest the thumb gets, however long the list: long enough to catch the eye and a finger.</summary>
    public const int Least = 5 * Spacing.Unit;

    const int Width = 6;

    /// <summary>A thumb on the list's own object, over its well and outside its clipped view.</summary>
    public static Sprite Add(SceneObject list)
    {
        var obj = Make.Child(list, "Thumb");
        // Solid brass with a dark edge, so it reads on the well and on the rows it passes alike.
        var thumb = Make.Sprite(obj, KitSprites.ScrollThumb, Width, Least, sliced: true);
        thumb.Color = Engine.Rendering.Color.White;
        thumb.Depth = 2;
        thumb.Enabled = false;
        return thumb;
    }

    /// <summary>
    /// Sizes and places the thumb at <paramref name="x"/> for a list <paramref name="contentHeight"/> tall seen
    /// through <paramref name="view"/>, <paramref name="viewHeight"/> tall and centred on the list, whose local y
    /// grows as the list is scrolled on; hidden when the whole list is in view. <paramref name="origin"/> is the
    /// list's centre where the thumb stands, when that is not on the list itself.
    /// </summary>
    public static void Place(Sprite thumb, Panel view, float contentHeight, float viewHeight, float x, Vector3 origin = default)
    {
        bool scrolls = contentHeight > viewHeight + 0.5f && viewHeight > 0;
        thumb.Enabled = scrolls;
        if (!scrolls) return;
        int length = (int)MathF.Max(Least, viewHeight * viewHeight / contentHeight);
        float along = GameMath.Clamp(view.Transform.LocalPosition.Y / (contentHeight - viewHeight), 0, 1);
        thumb.SetSize(thumb.Width, length);
        float y = viewHeight / 2 - length / 2f - along * (viewHeight - length);
        var at = new Vector3(MathF.Round(origin.X + x), MathF.Round(origin.Y + y), 0);
        if (thumb.Transform.LocalPosition != at) thumb.Transform.LocalPosition = at;
    }
}
