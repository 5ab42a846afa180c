/*
 * Checks the troop buttons of the formation tool: the upper one, which takes a troop away by tap
 * or hold, and the lower one, which adds a troop or shows its information. Troop builds the named
 * parts that HybridButtonUI works on, and the controller is added on top. Setup hands over the
 * callbacks; the tests then press the made buttons and count what comes back.
 */
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Army.TroopButtons;
using Umbervault.Game.DevTools.Formation;

namespace Umbervault.Game.Tests.DevTools;

public class FormationButtonTests : GameTest
{
    static HybridButtonControllerTop TopButton() => Troop(active: true).AddComponent<HybridButtonControllerTop>();

    /// <summary>
    /// The parts must be in place before HybridButtonUI is added, as it works with them by name.
    /// The active flag is set before any component is added, so an inactive button does not wake
    /// until the test switches it on.
    /// </summary>
    static SceneObject Troop(bool active)
    {
        var button = new SceneObject("Troop");
        button.SetActive(active);
        var box = new SceneObject(HybridButtonUI.Container);
        box.Transform.SetParent(button.Transform, false);
        foreach (var name in new[] { "Potrait", "InformationButton", "X", "RemainNumValue", "CostLacking", "OffStageButton", "OnStageNum", "OnStageBackground" })
        {
            var part = new SceneObject(name);
            part.Transform.SetParent(box.Transform, false);
            if (name is "X" or "RemainNumValue" or "OnStageNum") part.AddComponent<Label>();
            else part.AddComponent<Sprite>();
        }
        // An uncommon position, so that the remove button can be seen to have taken it over.
        box.Transform.Find("InformationButton")!.LocalPosition = new Vector3(40, 50, 0);
        button.AddComponent<HybridButtonUI>();
        return button;
    }

    /// <summary>
    /// Held for 31 frames, the button fires on frames 30 and 31, hence 2; held for 40 it fires on
    /// frames 30 to 40, hence 11.
    /// </summary>
    [Theory]
    [InlineData(20, 0)]
    [InlineData(29, 0)]
    [InlineData(31, 2)]
    [InlineData(40, 11)]
    // Thirty frames make a second; the thirtieth is the first past it.
    public void Holding_remove_repeats_once_a_frame_after_the_first_second(int frames, int repeats)
    {
        var button = TopButton();
        int removed = 0;
        button.Setup(_ => removed++);
        var listener = button.buttonUI!.reduceButton!.GetComponent<UiEventListener>()!;

        listener.OnUiPress(true);
        Frames(frames);
        listener.OnUiPress(false);
        // Frames after the release show that the repeating has stopped and the pressing time is
        // back at 0.
        Frames(2);

        Assert.Equal(repeats, removed);
        Assert.Equal(0, button.pressingTime);
    }

    [Fact]
    public void A_tap_on_remove_removes_once_and_the_button_sits_where_the_information_button_was()
    {
        var button = TopButton();
        var removed = new List<HybridButtonControllerTop>();
        button.Setup(removed.Add);
        var ui = button.buttonUI!;
        ui.reduceButton!.GetComponent<UiEventListener>()!.OnUiClick();

        Assert.Equal([button], removed);
        Assert.Equal(new Vector3(40, 50, 0), ui.reduceButton.Transform.LocalPosition);
        Assert.Equal(5, ui.reduceImage!.Depth);
        Assert.False(ui.infoButton!.SceneObject.ActiveSelf);
        Assert.False(ui.bottomBackground!.SceneObject.ActiveSelf);
        Assert.False(ui.bottomCountLabel!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void An_owned_troop_set_up_before_it_wakes_still_reports_its_portrait_and_information_taps()
    {
        // The panel sets its grids up when it wakes, before the troop buttons below it have woken and made their buttons.
        var troop = Troop(active: false);
        var button = troop.AddComponent<HybridButtonControllerBottom>();
        var added = new List<HybridButtonControllerBottom>();
        var described = new List<HybridButtonControllerBottom>();
        // The callbacks arrive while the object is still inactive, so they have to be kept until
        // waking makes the buttons that call them.
        button.Setup(added.Add, described.Add);
        troop.SetActive(true);

        button.buttonUI!.mainButton!.OnClick.Invoke();
        button.buttonUI.infoButton!.OnClick.Invoke();

        Assert.Equal([button], added);
        Assert.Equal([button], described);
        Assert.False(button.buttonUI.reduceButton!.SceneObject.ActiveSelf);
    }
}
