/*
 * Builds the entries for one decoration type and later switches their buttons in place.
 * CreateDecoItem replaces the grid's children, while UpdateItemActive matches the existing ones to
 * a list by DecoID, so a tap does not rebuild the list or move the scroll. The grid's children are
 * the only record kept of what is shown.
 */
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.LayoutEdit.PanelEdit;
using Umbervault.Game.UI.Widgets;
using Umbervault.Protocol.Tables.Dungeon;

namespace Umbervault.Game.LayoutEdit.Deco;

/// <summary>The scrolling list of the owned decorations of one type; a word when the player owns none.</summary>
public sealed class DecoPanelItemlView : BaseComponet
{
    public SceneObject? itemPrefab;
    public Grid? grid;
    public ScrollView? scroll;
    public SceneObject? EmptyLabel;

    public void CreateDecoItem(DecorationType decorationType)
    {
        ClearDecoItems();
        bool none = !DecorationModel.Instance.DecoDict.TryGetValue(decorationType, out var list);
        EmptyLabel?.SetActive(none);
        if (list is not null && itemPrefab is not null && grid is not null)
            foreach (var deco in list)
            {
                // An owned decoration without a table row has no name or icon to show and gets no
                // entry.
                if (StaticTableData.instance.GetDecorationSetting(deco.DecoID) is not { } row) continue;
                var item = SceneObject.Instantiate(itemPrefab);
                ButtonComponent.ResetScaleAndParent(item, grid.Transform);
                item.GetComponent<DecoItemController>()?.SetItem(deco, row);
                item.SetActive(true);
            }
        // The grid places the entries first, so that the scroll view resets against their final
        // layout.
        grid?.Reposition();
        scroll?.ResetPosition();
    }

    public void UpdateItemActive(List<DecoData> decoList)
    {
        if (grid is null) return;
        for (int i = 0; i < grid.Transform.ChildCount; i++)
            if (grid.Transform.GetChild(i).SceneObject.GetComponent<DecoItemController>() is { Decoration: { } shown } item
                && decoList.Find(d => d.DecoID == shown.DecoID) is { } deco)
                item.UpdateItemActive(deco.isActive);
    }

    public void ClearDecoItems()
    {
        if (grid is null) return;
        // DestroyImmediate shortens the child list at once. Counting up would remove child 0, move
        // child 1 into its place and then skip it.
        for (int i = grid.Transform.ChildCount - 1; i >= 0; i--) SceneObject.DestroyImmediate(grid.Transform.GetChild(i).SceneObject);
    }
}
