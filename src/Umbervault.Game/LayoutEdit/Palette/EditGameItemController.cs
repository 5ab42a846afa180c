/*
 * Ties one palette item's labels and drag widget to its BuildingStructData group. OnCreate hooks
 * up the DragItem callbacks and subscribes the palette, SetItem fills the labels, and a pull or a
 * blocked press then reaches the palette as a GameMapEventArgs. The group object is shared with
 * the palette: on a pull the item lowers count and the palette removes the record.
 */
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Data;
using Umbervault.Game.Shop;

namespace Umbervault.Game.LayoutEdit.Palette;

/// <summary>One palette item: the group's building, level and count; pulling it out gives one building to the map.</summary>
public sealed class EditGameItemController : BaseComponet
{
    [NonSerialized] BuildingStructData? _structData;
    public Label? lvLabel, numLabel, nameLocalize;
    public ModelPicture? iconSprite;
    [NonSerialized] public DragItem? dragItem;

    public BuildingStructData? StructData => _structData;

    protected override void OnCreate()
    {
        dragItem = GetComponent<DragItem>();
        dragItem?.SetDragAction(DragItemAction);
        dragItem?.SetPressAction(PressItemAction);
        if (EditGameMainController.instance is { } palette) AddNotify(palette.OnNotification);
    }

    public void SetItem(BuildingStructData structData)
    {
        _structData = structData;
        if (lvLabel is not null) lvLabel.Text = "LV" + structData.GetLv;
        iconSprite?.Show(structData.GetInfoPicName());
        if (nameLocalize is not null) nameLocalize.Text = Localization.Get(structData.GetNameKey);
        ShowCount();
    }

    void ShowCount()
    {
        if (numLabel is not null && _structData is not null) numLabel.Text = "x" + _structData.count;
    }

    /// <summary>The last building of the group takes the item with it; otherwise the count drops.</summary>
    public void DragItemAction()
    {
        if (_structData is null) return;
        // With one building left the item is destroyed before the event goes out, so it takes no
        // place when the palette lays out the grid again. From 3, count becomes 2 and the label
        // x2, and the palette then shortens the list to match.
        if (_structData.count < 2) Engine.Scene.SceneObject.DestroyImmediate(SceneObject);
        else
        {
            _structData.count--;
            ShowCount();
        }
        Notify(GameMapEventArgs.GetInstance([GameMapEventArgs.SelectAction.DragItem, _structData]));
    }

    public void PressItemAction() => Notify(GameMapEventArgs.GetInstance([GameMapEventArgs.SelectAction.PressItem]));

    public void CanDragItem(bool open)
    {
        if (dragItem is not null) dragItem.Interactable = open;
    }
}
