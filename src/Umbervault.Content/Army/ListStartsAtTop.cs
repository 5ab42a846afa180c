using Umbervault.Content.UI.Kit.Parts;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Content.Army;

/// <summary>
/// Brings a kit list back to its first row whenever its items or its size change, once the items stand where the
/// list puts them: a scroll reset asked for as items are made would read them before the list has placed them.
/// </summary>
public sealed class ListStartsAtTop : Component
{
    [NonSerialized] (int Count, float Width, float Height) seen = (-1, 0, 0);

    protected override void OnEnable() => seen = (-1, 0, 0);

    protected override void OnLateUpdate()
    {
        if (GetComponent<KitList>() is not { Content: { } content } list || GetComponent<Widget>() is not { } well) return;
        var now = (content.ChildCount, well.Width, well.Height);
        if (now == seen) return;
        seen = now;
        list.Refresh();
        list.ScrollToStart();
    }
}
