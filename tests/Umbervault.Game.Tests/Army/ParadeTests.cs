/*
 * Exercises the troop gallery: the panel that blanks its information area on opening, the grid
 * that drops its buttons when hidden, the button that reports taps, and the lookup of category
 * names. Child and TroopButton build the object trees these need. The panel and grid tests work by
 * switching objects on and off, because the clearing hangs on that change.
 */
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Army.HybridInfo;
using Umbervault.Game.Army.Parade;
using Umbervault.Game.Army.TroopButtons;

namespace Umbervault.Game.Tests.Army;

public class ParadeTests : GameTest
{
    static SceneObject Child(SceneObject parent, string name)
    {
        var obj = new SceneObject(name);
        obj.Transform.SetParent(parent.Transform, false);
        return obj;
    }

    /// <summary>
    /// The children must exist under the names HybridButtonUI binds by before it is added, and the
    /// parade controller comes last because it works through that component.
    /// </summary>
    static SceneObject TroopButton(SceneObject parent)
    {
        var button = Child(parent, "Troop");
        var box = Child(button, HybridButtonUI.Container);
        Child(box, "Potrait").AddComponent<Sprite>();
        Child(box, "InformationButton");
        Child(box, "X").AddComponent<Label>();
        Child(box, "RemainNumValue").AddComponent<Label>();
        Child(box, "CostLacking").AddComponent<Sprite>();
        Child(box, "OffStageButton").AddComponent<Sprite>();
        Child(box, "OnStageNum").AddComponent<Label>();
        Child(box, "OnStageBackground").AddComponent<Sprite>();
        button.AddComponent<HybridButtonUI>();
        button.AddComponent<HybridButtonControllerParade>();
        return button;
    }

    [Fact]
    public void Opening_the_gallery_again_leaves_every_information_label_empty()
    {
        var panel = new SceneObject("Gallery");
        // The panel is filled while inactive, so that its first activation already finds every
        // reference in place.
        panel.SetActive(false);
        var parade = panel.AddComponent<PanelParade>();
        var info = Child(panel, "Info").AddComponent<HybridInfoUI>();
        info.nameLabel = Child(panel, "Name").AddComponent<Label>();
        info.costLabel = Child(panel, "Cost").AddComponent<Label>();
        info.typeSprite = Child(panel, "Type").AddComponent<Sprite>();
        info.demonSprite = Child(panel, "Demon").AddComponent<Sprite>();
        info.demonSprite.SpriteName = "Icon_De001";
        parade.infoUI = info;
        parade.focusImage = Child(panel, "Focus").AddComponent<Sprite>();

        // Each pass dirties the labels again while the panel is hidden. The second pass would fail
        // if the clearing happened only when the panel is first made.
        for (int opening = 0; opening < 2; opening++)
        {
            info.nameLabel.Text = "Grunt";
            info.costLabel.Key = "239009";
            parade.focusImage.SceneObject.SetActive(true);
            panel.SetActive(true);
            Assert.Equal("", info.nameLabel.Text);
            // A label can be filled through its Key as well as its Text, so both have to come back
            // empty.
            Assert.Equal("", info.costLabel.Key);
            Assert.Equal("", info.costLabel.Text);
            // The type sprite falls back to a named placeholder, whereas the demon sprite is left
            // with no image at all.
            Assert.Equal(PanelParade.NoElementSprite, info.typeSprite.SpriteName);
            Assert.False(info.demonSprite.HasSprite);
            Assert.False(parade.focusImage.SceneObject.ActiveSelf);
            panel.SetActive(false);
        }
    }

    [Fact]
    public void A_grid_that_clears_when_hidden_is_left_with_no_buttons()
    {
        var obj = new SceneObject("Grid");
        var grid = obj.AddComponent<GridOwnedHybridParade>();
        grid.grid = obj.AddComponent<Grid>();
        grid.clearChildWhenDisable = true;
        grid.buttonList.Add(TroopButton(obj).GetComponent<HybridButtonControllerParade>()!);
        // This second button is a child of the grid but not in buttonList, so clearing only the
        // listed buttons would leave it behind.
        TroopButton(obj);

        obj.SetActive(false);
        Frames(1);

        Assert.Equal(0, obj.Transform.ChildCount);
        Assert.Empty(grid.buttonList);
    }

    [Fact]
    public void A_gallery_button_shows_only_its_portrait_and_reports_a_tap_with_itself()
    {
        var button = TroopButton(new SceneObject("Grid")).GetComponent<HybridButtonControllerParade>()!;
        var ui = button.buttonUI!;
        // The button has all the parts of an ordinary troop button; the gallery hides the count,
        // reduce and information parts and keeps the portrait.
        Assert.False(ui.bottomBackground!.SceneObject.ActiveSelf);
        Assert.False(ui.bottomCountLabel!.SceneObject.ActiveSelf);
        Assert.False(ui.reduceButton!.SceneObject.ActiveSelf);
        Assert.False(ui.infoButton!.SceneObject.ActiveSelf);
        Assert.True(ui.mainImage!.SceneObject.ActiveSelf);

        var tapped = new List<HybridButtonControllerParade>();
        button.Setup(tapped.Add);
        // Setting up twice must replace the handler rather than add to it: one tap puts the button
        // in the list once.
        button.Setup(tapped.Add);
        ui.mainButton!.OnClick.Invoke();
        Assert.Equal([button], tapped);

        // Initial with null for both arguments removes the tap handler, so the next tap leaves the
        // list at one.
        button.Initial(null, null);
        ui.mainButton.OnClick.Invoke();
        Assert.Single(tapped);
    }

    /// <summary>
    /// Four categories map to text keys; an unlisted one such as Flying passes through unchanged,
    /// and null stays null.
    /// </summary>
    [Theory]
    [InlineData("Soldier", "50310")]
    [InlineData("Archer", "50311")]
    [InlineData("Tank", "50312")]
    [InlineData("Rogue", "50313")]
    [InlineData("Flying", "Flying")]
    [InlineData(null, null)]
    public void A_troop_category_becomes_the_key_of_its_name(string? category, string? key) =>
        Assert.Equal(key, PanelParade.categoryLocalKeyConvert(category));
}
