using Umbervault.Engine;
using Umbervault.Engine.Maths;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Game.UI.Overhead;

/// <summary>
/// Draws the shown health bars one whole bar at a time, the farthest first. The panel draws by depth, so left alone
/// every track would go down before any fill, and where a crowd of hurt troops stands at the mine it was put down at
/// their fills ran together into one green slab; stacked far to near, each bar's dark track frames it over the
/// bar behind, and the crowd reads as so many bars, the nearest whole. A bar largely covered by a nearer one that is
/// drawn, or by the clear space of <see cref="ClearHeights"/> of the bar's heights kept over and under it, is left out,
/// buff icons and all: a column of troops queuing at a door, or two standing in one place, would otherwise stand as a
/// ladder of bars over what reads as one owner.
/// The bars that are drawn stand apart, so a crowd reads as its front rank's bars, and a troop that steps out of the
/// press has its bar back at once. All of them lie under the panel's other elements (a challenger's reward bubble, a mine's collect bubble), which
/// a crowd's bars must never cover.
/// </summary>
public static class BarStacking
{
    /// <summary>The depths one bar's pieces take above its track's: its fills, then its buff icons.</summary>
    const int Band = 3;

    /// <summary>
    /// How much of a bar a nearer drawn one, with the clear space over and under it, must cover for it to be left out.
    /// </summary>
    public const float CoveredShare = 0.4f;

    /// <summary>
    /// How many of its own heights of clear space a drawn bar keeps over and under it: troops in a file seen from the
    /// camera's tilt stand about half a bar's width, three of its heights, apart on screen.
    /// </summary>
    public const float ClearHeights = 3f;

    static readonly List<(HpUIView Bar, float Depth)> shown = [];
    static readonly List<Rect> drawn = [];
    static readonly List<Widget> pieces = [];

    public static void Add(HpUIView bar, float depth) => shown.Add((bar, depth));

    /// <summary>Gives the bars noted this frame their depths, far to near, leaves out the covered ones, and forgets them.</summary>
    public static void Stack(Camera camera)
    {
        shown.Sort(static (a, b) => b.Depth.CompareTo(a.Depth));
        drawn.Clear();
        // Near to far, so that whether a bar is drawn is settled by the drawn bars in front of it.
        for (int rank = shown.Count - 1; rank >= 0; rank--)
        {
            if (shown[rank].Bar.Track is not { } track) continue;
            // Counted down from below zero, where the panel's other elements start, the nearest bar just under them.
            int bottom = (rank - shown.Count) * Band;
            var rect = ScreenRect(camera, shown[rank].Bar, shown[rank].Depth);
            // A bar faded away with its fallen owner covers nothing behind it.
            float alpha = Covered(rect) ? 0 : shown[rank].Bar.Opacity;
            if (alpha > 0) drawn.Add(rect);
            pieces.Clear();
            track.SceneObject.GetComponentsInChildren(pieces);
            foreach (var piece in pieces)
            {
                piece.Depth = ReferenceEquals(piece.Transform, track) ? bottom : bottom + 1;
                piece.Alpha = alpha;
            }
            foreach (var buff in shown[rank].Bar.buffList)
            {
                if (!EngineObject.IsAlive(buff)) continue;
                pieces.Clear();
                buff.SceneObject.GetComponentsInChildren(pieces);
                foreach (var icon in pieces)
                {
                    icon.Depth = bottom + 2;
                    icon.Alpha = alpha;
                }
            }
        }
        // Forgotten too, not kept to the next stacking: at home after a raid none comes, and the last bar's pieces
        // would hold its troop and, through the troop's search, the buildings of the dungeon it raided.
        shown.Clear();
        pieces.Clear();
    }

    // Whether a nearer bar that is drawn, grown by its clear space over and under, covers enough of this one on
    // screen, any one of them.
    static bool Covered(Rect mine)
    {
        float area = mine.Width * mine.Height;
        if (area <= 0) return false;
        foreach (var other in drawn)
        {
            float across = MathF.Min(mine.XMax, other.XMax) - MathF.Max(mine.X, other.X);
            float clear = ClearHeights * other.Height;
            float down = MathF.Min(mine.YMax, other.YMax + clear) - MathF.Max(mine.Y, other.Y - clear);
            if (across > 0 && down > 0 && across * down >= CoveredShare * area) return true;
        }
        return false;
    }

    // The bar's track on screen: every bar faces the camera, so its size there is its world size over its depth.
    static Rect ScreenRect(Camera camera, HpUIView bar, float depth)
    {
        if (bar.Track is not { } track || track.SceneObject.GetComponent<Widget>() is not { } widget) return default;
        float perUnit = SizedToOwner.PixelsPerUnit(camera, depth);
        var scale = track.LossyScale;
        float width = widget.Width * MathF.Abs(scale.X) * perUnit, height = widget.Height * MathF.Abs(scale.Y) * perUnit;
        var at = camera.WorldToScreenPoint(track.Position);
        return new Rect(at.X - width / 2, at.Y - height / 2, width, height);
    }
}
