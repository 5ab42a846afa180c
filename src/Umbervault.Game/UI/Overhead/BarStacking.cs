using Umbervault.Engine;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Game.UI.Overhead;

/// <summary>
/// Draws the shown health bars one whole bar at a time, the farthest first. The panel draws by depth, so left alone
/// every track would go down before any fill, and where a crowd of hurt troops stands at the mine it was put down at
/// their fills ran together into one green slab; stacked far to near, each bar's dark track frames it over the
/// bar behind, and the crowd reads as so many bars, the nearest whole. All of them lie under the panel's other
/// elements (a challenger's reward bubble, a mine's collect bubble), which a crowd's bars must never cover.
/// </summary>
internal static class BarStacking
{
    /// <summary>The depths one bar's pieces take above its track's: its fills, then its buff icons.</summary>
    const int Band = 3;

    static readonly List<(HpUIView Bar, float Depth)> shown = [];
    static readonly List<Widget> pieces = [];

    public static void Add(HpUIView bar, float depth) => shown.Add((bar, depth));

    /// <summary>Gives the bars noted this frame their depths, far to near, and forgets them.</summary>
    public static void Stack()
    {
        shown.Sort(static (a, b) => b.Depth.CompareTo(a.Depth));
        for (int rank = 0; rank < shown.Count; rank++)
        {
            if (shown[rank].Bar.Transform.Find("Track") is not { } track) continue;
            // Counted down from below zero, where the panel's other elements start, the nearest bar just under them.
            int bottom = (rank - shown.Count) * Band;
            pieces.Clear();
            track.SceneObject.GetComponentsInChildren(pieces);
            foreach (var piece in pieces) piece.Depth = ReferenceEquals(piece.Transform, track) ? bottom : bottom + 1;
            foreach (var buff in shown[rank].Bar.buffList)
            {
                if (!EngineObject.IsAlive(buff)) continue;
                pieces.Clear();
                buff.SceneObject.GetComponentsInChildren(pieces);
                foreach (var icon in pieces) icon.Depth = bottom + 2;
            }
        }
        shown.Clear();
    }
}
