/*
 * Covers the tabs and button handlers of HatcheryInfoView and HatcheryUpgradeUIView, and the hit
 * point text of DevilValues. A view is added to an inactive root, its button fields are filled,
 * and only then is the root activated, so the buttons are there when the view binds to them. The
 * tests then invoke OnClick or count its handlers. Tab makes a button with two looks as children,
 * Loose a bare one.
 */
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Army.Hatchery;
using Umbervault.Protocol.Tables.Units;

namespace Umbervault.Game.Tests.Army;

/// <summary>The two demon detail views: their tabs and what they bound to their buttons.</summary>
public sealed class DemonDetailViewTests : GameTest
{
    /// <summary>
    /// The order of the children matters: the first is the lit look and the second the unlit one,
    /// and the test reads them by index.
    /// </summary>
    static Button Tab(string name)
    {
        var tab = new SceneObject(name).AddComponent<Button>();
        new SceneObject("On").Transform.SetParent(tab.Transform, false);
        new SceneObject("Off").Transform.SetParent(tab.Transform, false);
        return tab;
    }

    static Button Loose(string name) => new SceneObject(name).AddComponent<Button>();

    [Fact]
    public void The_information_view_lights_the_chosen_tab_with_the_looks_the_tab_carries()
    {
        var root = new SceneObject("Info");
        root.SetActive(false);
        var view = root.AddComponent<HatcheryInfoView>();
        view.infoBtn = Tab("Values");
        view.skillBtn = Tab("Skills");
        root.SetActive(true);
        var (infoOn, infoOff) = (view.infoBtn.Transform.GetChild(0).SceneObject, view.infoBtn.Transform.GetChild(1).SceneObject);
        var (skillOn, skillOff) = (view.skillBtn.Transform.GetChild(0).SceneObject, view.skillBtn.Transform.GetChild(1).SceneObject);

        view.skillBtn.OnClick.Invoke();
        // One tap must switch both tabs, lighting the chosen one and putting out the other.
        Assert.Equal((false, true, true, false), (infoOn.ActiveSelf, infoOff.ActiveSelf, skillOn.ActiveSelf, skillOff.ActiveSelf));
        view.infoBtn.OnClick.Invoke();
        Assert.Equal((true, false, false, true), (infoOn.ActiveSelf, infoOff.ActiveSelf, skillOn.ActiveSelf, skillOff.ActiveSelf));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_detail_view_destroyed_leaves_none_of_its_handlers_on_its_buttons(bool upgrade)
    {
        var root = new SceneObject("Detail");
        root.SetActive(false);
        Button[] buttons;
        if (upgrade)
        {
            var view = root.AddComponent<HatcheryUpgradeUIView>();
            // Each assignment sets the view's field and also yields the button for the list
            // checked below.
            buttons = [view.closeButton = Loose("Close"), view.devilMoveBtn = Loose("Model"), view.infoBtn = Loose("Values"), view.skillBtn = Loose("Skills"), view.costButton = Loose("Cost")];
            view.SetBtnAction(() => { }, () => { });
        }
        else
        {
            var view = root.AddComponent<HatcheryInfoView>();
            buttons = [view.closeBtn = Loose("Close"), view.devilMoveBtn = Loose("Model"), view.infoBtn = Loose("Values"), view.skillBtn = Loose("Skills")];
        }
        root.SetActive(true);
        // Handlers must exist first, or the zero counts after the destruction would prove nothing.
        Assert.All(buttons, b => Assert.NotEqual(0, b.OnClick.Count));

        // The buttons are not children of the root, so they outlive the view and their handlers
        // can still be counted.
        SceneObject.DestroyImmediate(root);

        Assert.All(buttons, b => Assert.Equal(0, b.OnClick.Count));
    }

    [Theory]
    [InlineData(0, "0", true)]
    [InlineData(850, "850", false)]
    [InlineData(1000, "1,000", false)]
    [InlineData(1250000, "1,250,000", false)]
    public void Hit_points_read_with_thousands_marks_and_none_leave_the_row_out(int hp, string shown, bool leftOut)
    {
        // The first row holds the hit points; its last element is the function that turns a
        // level's values into text.
        var (icon, _, value) = DevilValues.Rows[0];
        string text = value(new DevilLevelSetting { hp = hp });
        // A text of "0" counts as nothing and drops the row, while 1000 reads "1,000".
        Assert.Equal(("Icon_Hp", shown, leftOut), (icon, text, DevilValues.IsNothing(text)));
    }
}
