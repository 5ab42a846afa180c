/*
 * Builds, refreshes and clears the item objects under the grid on the palette's orders. It keeps
 * no list of its own: Items() walks the grid's children anew on each enumeration, so the grid
 * itself is the record of what is shown. After adding or removing items the caller runs ResetPos
 * to lay them out.
 */
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.UI.Widgets;

namespace Umbervault.Game.LayoutEdit.Palette;

/// <summary>The palette's strip of items, and the word shown when every building stands on the map.</summary>
public sealed class EditGameItemView : BaseComponet
{
    public SceneObject? itemPrefab;
    public Grid? grid;
    public ScrollView? scroll;
    public SceneObject? EmptyLabel;

    IEnumerable<EditGameItemController> Items()
    {
        if (grid is null) yield break;
        for (int i = 0; i < grid.Transform.ChildCount; i++)
            if (grid.Transform.GetChild(i).SceneObject.GetComponent<EditGameItemController>() is { } item) yield return item;
    }

    public void CreateBuildingItem(BuildingStructData? data)
    {
        if (data is null)
        {
            Log.Warning("CreateBuildingItem Data is null");
            return;
        }
        if (itemPrefab is null || grid is null) return;
        var item = SceneObject.Instantiate(itemPrefab);
        item.GetComponent<EditGameItemController>()?.SetItem(data);
        ButtonComponent.ResetScaleAndParent(item, grid.Transform);
        item.SetActive(true);
    }

    public void UpdateItemData(BuildingStructData data)
    {
        // Matches by reference, so the palette must pass the same group object the item was
        // created with.
        if (Items().FirstOrDefault(item => item.StructData == data) is { } shown) shown.SetItem(data);
    }

    public void UpdateDragStatus(bool open)
    {
        foreach (var item in Items()) item.CanDragItem(open);
    }

    public void ClearBuildingItem()
    {
        if (grid is null) return;
        // Runs from the last child down because each destroyed child shortens the list; counting
        // up would skip items.
        for (int i = grid.Transform.ChildCount - 1; i >= 0; i--) SceneObject.DestroyImmediate(grid.Transform.GetChild(i).SceneObject);
    }

    public void ResetPos()
    {
        if (grid is null || scroll is null) return;
        grid.Reposition();
        scroll.ResetPosition();
    }

    public void ShowEmptyLabel(bool show) => EmptyLabel?.SetActive(show);
}
