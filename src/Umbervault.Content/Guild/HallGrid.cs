using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Content.Guild;

/// <summary>
/// Keeps a guild page's rows of halls as tall as the column's height allows, so the halls a page shows reach down
/// it however many that is: another guild's page has fewer rows than a member's own. A row whose halls are all
/// hidden takes no room; no row grows past <see cref="Most"/>, so a page with a hall or two keeps them buttons.
/// </summary>
public sealed class HallGrid : Component
{
    public List<SceneObject> Rows { get; } = [];

    /// <summary>What stands over the rows when it shows: the member's war intent.</summary>
    public SceneObject? Above { get; set; }

    public int Least { get; set; }

    public int Most { get; set; }

    protected override void OnLateUpdate()
    {
        if (GetComponent<Widget>() is not { } column || GetComponent<Stack>() is not { } stack) return;
        float room = column.Height - stack.Padding.Vertical;
        int shown = 0;
        foreach (var row in Rows)
            if (Shows(row)) shown++;
        if (Above is { ActiveSelf: true } above && above.GetComponent<Widget>() is { } top) room -= top.Height + stack.Gap;
        // Every row, shown or not, and the spacer under them stand a gap apart.
        room -= stack.Gap * Rows.Count;
        int height = shown == 0 ? Least : (int)Math.Clamp(room / shown, Least, Most);
        foreach (var row in Rows)
            if (row.GetComponent<Flex>() is { } flex)
            {
                int want = Shows(row) ? height : 0;
                if (flex.Height != want) flex.Height = want;
            }
    }

    static bool Shows(SceneObject row)
    {
        for (int i = 0; i < row.Transform.ChildCount; i++)
            if (row.Transform.GetChild(i).SceneObject.ActiveSelf) return true;
        return false;
    }
}
