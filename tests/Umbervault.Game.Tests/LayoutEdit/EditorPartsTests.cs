/*
 * Puts single editor components on bare scene objects and checks what each does without the full
 * editor around it. The shop test data is loaded before each test. Results are read from the scene
 * tree, from the store's own field or from a notification the test listens to, so each test builds
 * just the objects its component touches.
 */
using Umbervault.Engine.Scene;
using Umbervault.Game.LayoutEdit;
using Umbervault.Game.LayoutEdit.Deco;
using Umbervault.Game.LayoutEdit.Editor;
using Umbervault.Game.Tests.Shop;
using Umbervault.Game.Tests.UI;
using Umbervault.Protocol.Messages.Layout;
using Umbervault.Protocol.Tables.Dungeon;

namespace Umbervault.Game.Tests.LayoutEdit;

/// <summary>The editor's parts that no screen reaches in play: its screen made beside the plans, and the single decoration switch.</summary>
public class EditorPartsTests : UiTest
{
    public EditorPartsTests() => ShopWorld.Load();

    [Fact]
    public void The_plan_screen_can_make_the_editor_beside_itself()
    {
        // The editor is attached to the plan screen's parent, so the screen needs one here to show
        // that the two become siblings.
        var parent = new SceneObject("Panel");
        var plans = new SceneObject("Plans");
        plans.Transform.SetParent(parent.Transform);
        var controller = plans.AddComponent<PanelEditSetController>();

        var editor = controller.CreateEditUI();

        Assert.NotNull(editor?.GetComponent<PanelEditMainController>());
        Assert.Equal(parent.Transform, editor!.Transform.Parent);
    }

    [Fact]
    public void The_stores_own_share_view_opens_and_its_close_lets_it_go()
    {
        var store = new SceneObject("Plans").AddComponent<PanelEditModel>();

        store.OutSideOpenShareView();
        // Held in a local because closing clears the store's field, while the view object itself
        // is only switched off and can still be inspected.
        var view = store.shareView;
        Assert.True(view is { SceneObject.ActiveSelf: true });

        view!.OnClickClose();
        Assert.Null(store.shareView);
        Assert.False(view.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_decoration_switch_reports_its_decoration_and_type()
    {
        var main = new SceneObject("Deco").AddComponent<DecoMainController>();
        object[]? heard = null;
        var button = new SceneObject("Switch").AddComponent<DecoBtnController>();
        // The report carries an object array, decoration first and type second; `heard` stays null
        // if nothing is reported.
        button.AddNotify((_, e) => heard = ((DecoEventArgs)e).model);
        var lamp = new Decoration { DecorationID = 254001 };

        button.ShowView(lamp, DecorationType.WallLamp);
        // No type is passed here: the one in the report is what ShowView was given, so ShowView
        // has to come first.
        button.UpdateDecoIsActive(true);

        Assert.Equal([lamp, DecorationType.WallLamp], heard);
        Assert.NotNull(main);
    }

    /// <summary>
    /// The third row separates "ends with" from "contains": `Tab_Lamp` holds `Tab`, but at its
    /// start, so the tab stays unselected.
    /// </summary>
    [Theory]
    [InlineData("Tab_Lamp", "Lamp", true)]
    [InlineData("Tab_Dungeon", "Lamp", false)]
    [InlineData("Tab_Lamp", "Tab", false)]
    public void A_tab_shows_itself_selected_only_when_its_name_ends_with_the_tab_chosen(string name, string chosen, bool selected)
    {
        var tab = new SceneObject(name).AddComponent<TabItemView>();
        (tab.SelectGo, tab.LabelGo, tab.UnSelectLabelGo) = (new SceneObject("Select"), new SceneObject("Label"), new SceneObject("Unselected"));

        tab.ShowSelect(chosen);

        // The mark and its label go on together, and the unselected label is their opposite, so
        // exactly one of the two labels shows.
        Assert.Equal((selected, selected, !selected), (tab.SelectGo.ActiveSelf, tab.LabelGo.ActiveSelf, tab.UnSelectLabelGo.ActiveSelf));
    }
}
