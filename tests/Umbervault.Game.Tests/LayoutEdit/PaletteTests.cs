/*
 * Fills the editor's tray with building records and checks the groups, the items on show and the
 * empty label together. The tray is the component found inside the `Panel_Deco` template, and the
 * callback set in the constructor puts each record pulled out of it into `taken`. Records go in
 * through AddBuilding or come back singly through CreateBuildingSingleItem.
 */
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Assets;
using Umbervault.Game.LayoutEdit.Palette;
using Umbervault.Game.Tests.Shop;
using Umbervault.Game.Tests.UI;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Tests.LayoutEdit;

/// <summary>The editor's tray of unplaced buildings, made from the editor's template.</summary>
public class PaletteTests : UiTest
{
    readonly EditGameMainController palette;
    readonly List<BuildingStruct> taken = [];
    /// <summary>
    /// Counts up from 1 in each test, as xUnit makes a new instance for each, so a uid tells the
    /// order in which records were made.
    /// </summary>
    int uid;

    public PaletteTests()
    {
        ShopWorld.Load();
        var editor = SceneObject.Instantiate(TemplateAssets.Load("UI/Decoration/Panel_Deco")!);
        // `true` finds the tray even if it is switched off in the template.
        palette = editor.GetComponentInChildren<EditGameMainController>(true)!;
        palette.SetBuildingToMapAction(taken.Add);
    }

    BuildingStruct Record(long kind, int level) => new() { BuildingID = kind, LV = level, BuildingUID = ++uid };

    int Items => palette.itemView!.grid!.Transform.ChildCount;

    [Fact]
    public void Buildings_group_by_kind_and_level_a_level_0_with_level_1_and_walls_never()
    {
        // Five records make three groups: the vaults of level 1 and 0 share one, the level 2 vault
        // and the hall have their own, and the wall is left out.
        palette.AddBuilding([Record(ShopWorld.Vault, 1), Record(ShopWorld.Vault, 0), Record(ShopWorld.Vault, 2), Record(ShopWorld.Wall, 1), Record(ShopWorld.Hall, 1)]);

        Assert.Equal([2, 1, 1], palette.buildingDict.Values.Select(g => g.count));
        Assert.Equal(3, Items);
        Assert.False(palette.itemView!.EmptyLabel!.ActiveSelf);
    }

    [Fact]
    public void Pulling_an_item_out_twice_empties_its_group_and_a_building_coming_back_starts_it_again()
    {
        palette.AddBuilding([Record(ShopWorld.Vault, 1), Record(ShopWorld.Vault, 1)]);
        var item = palette.itemView!.grid!.Transform.GetChild(0).SceneObject.GetComponent<EditGameItemController>()!;

        item.DragItemAction();
        // Each pull hands over one record, so the count falls from 2 to 1; the second pull takes
        // the last one and the item goes with it.
        Assert.Equal("x1", item.numLabel!.Text);
        item.DragItemAction();

        // Records leave in the order they were added.
        Assert.Equal([1, 2], taken.Select(b => b.BuildingUID));
        Assert.True(palette.isEditPanelClear);
        Assert.Equal(0, Items);
        Assert.True(palette.itemView.EmptyLabel!.ActiveSelf);

        // Its group went with the last pull, so the returning record must make a new group and
        // hide the empty label again.
        palette.CreateBuildingSingleItem(taken[0]);
        Assert.False(palette.isEditPanelClear);
        Assert.False(palette.itemView.EmptyLabel.ActiveSelf);
    }

    [Fact]
    public void Resetting_to_a_plan_without_unplaced_buildings_clears_the_tray()
    {
        palette.AddBuilding([Record(ShopWorld.Hall, 1)]);
        // The list given replaces the tray's content and isn't added to it, so an empty list also
        // removes the hall.
        palette.ResetBuildingData([]);

        Assert.True(palette.isEditPanelClear);
        Assert.Equal(0, Items);
        Assert.True(palette.itemView!.EmptyLabel!.ActiveSelf);
    }

    [Fact]
    public void Items_that_may_not_be_dragged_tell_why_when_pressed()
    {
        palette.AddBuilding([Record(ShopWorld.Hall, 1)]);
        // Here `true` blocks dragging, whatever the method's name suggests, and the text is the
        // reason to show. It has to reach items that are already in the tray.
        palette.SetCanDragItem(true, "Not now");
        var drag = palette.itemView!.grid!.Transform.GetChild(0).SceneObject.GetComponent<DragItem>()!;

        Assert.False(drag.Interactable);
        Assert.Equal("Not now", palette.tipsStr);
    }
}
