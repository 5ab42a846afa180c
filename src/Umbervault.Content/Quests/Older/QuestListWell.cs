using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Content.Quests.Older;

/// <summary>
/// The well of a page's quest rows: it takes the height its page leaves, so the rows end where the rewards card
/// beside them does, and its clipped view shows as much of the rows as that height holds, the rest a drag or the
/// wheel away.
/// </summary>
public sealed class QuestListWell : Component, IArranged
{
    /// <summary>The clipped view the scroll view moves.</summary>
    public Panel? View { get; set; }

    /// <summary>The grid of rows, its first row's middle half a row under the view's top edge.</summary>
    public Transform? Grid { get; set; }

    /// <summary>How far the clip region reaches past the rows on either side, for the selection's glow.</summary>
    public int Air { get; set; }

    public int RowHeight { get; set; }

    public void OnArranged()
    {
        if (GetComponent<Widget>() is not { } box || View is not { } view) return;
        var region = new Vector4(0, 0, box.Width + Air, box.Height);
        if (view.BaseClipRegion != region) view.BaseClipRegion = region;
        var top = new Vector3(0, box.Height / 2 - RowHeight / 2f, 0);
        if (Grid is { } grid && grid.LocalPosition != top) grid.LocalPosition = top;
    }
}
