/*
 * Gathers a parent's children into a new list, leaving out inactive ones on request, and sorts
 * that list by the chosen rule; the parent's own child order is not touched.
 */
using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Widgets;

/// <summary>The children a grid or table lays out, in the order it places them.</summary>
internal static class ChildOrder
{
    public static List<Transform> Collect(Transform parent, bool hideInactive, ChildSorting sorting, Comparison<Transform>? custom)
    {
        var list = new List<Transform>(parent.ChildCount);
        foreach (var child in parent.Children)
            if (!hideInactive || child.SceneObject.ActiveSelf) list.Add(child);
        // A null order, from None or from Custom without a comparison, skips the sort. Vertical
        // swaps its operands so that Y = 50 comes before Y = 10.
        Comparison<Transform>? order = sorting switch
        {
            ChildSorting.Alphabetic => static (a, b) => string.CompareOrdinal(a.SceneObject.Name, b.SceneObject.Name),
            ChildSorting.Horizontal => static (a, b) => a.LocalPosition.X.CompareTo(b.LocalPosition.X),
            ChildSorting.Vertical => static (a, b) => b.LocalPosition.Y.CompareTo(a.LocalPosition.Y),
            ChildSorting.Custom => custom,
            _ => null,
        };
        if (order is not null)
        {
            // A stable sort, so equal children keep their sibling order.
            var indexed = list.Select((t, i) => (t, i)).ToList();
            // List.Sort is not stable by itself, so ties are settled by the collected index.
            indexed.Sort((a, b) => order(a.t, b.t) is var c && c != 0 ? c : a.i.CompareTo(b.i));
            list = indexed.Select(p => p.t).ToList();
        }
        return list;
    }
}
