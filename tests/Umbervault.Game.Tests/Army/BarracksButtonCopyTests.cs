/*
 * Builds a barracks button of each kind as a template, makes a live one from it, copies that twice
 * and taps the last copy. Click wiring carried along by copying must not add to the wiring of the
 * copy itself, or one tap would act several times. Template chooses the components by kind and
 * Bind sets the action on whichever view the button has.
 */
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Army.Barracks;

namespace Umbervault.Game.Tests.Army;

/// <summary>
/// The barracks places its buttons as copies of a live button kept hidden on the page; a tap on a copy must act
/// once, however many times the button was copied.
/// </summary>
public sealed class BarracksButtonCopyTests : GameTest
{
    static SceneObject Template(string kind, out SceneObject pressed)
    {
        // The scope lasts until the method returns, so the button is built as a template and the
        // copies made by the test are live.
        using var scope = TemplateScope.Begin();
        var root = new SceneObject(kind);
        var part = new SceneObject("Part");
        part.Transform.SetParent(root.Transform, false);
        pressed = part;
        switch (kind)
        {
            case "kind":
                root.AddComponent<UIAvailableHybridButton>().mainSprite = part.AddComponent<Sprite>();
                root.AddComponent<AvailableHybridButtonView>();
                break;
            case "queue":
                root.AddComponent<UITrainingHybridButton>().reduceButton = part;
                root.AddComponent<TrainingHybridButtonView>();
                break;
            default:
                root.AddComponent<UIViewArmyHybridButton>().reduceButton = part;
                root.AddComponent<BattleHybridButtonView>();
                break;
        }
        return root;
    }

    /// <summary>
    /// A button carries one of the three views; the lookups of the other two give null and are
    /// skipped.
    /// </summary>
    static void Bind(SceneObject button, Action action)
    {
        button.GetComponent<AvailableHybridButtonView>()?.SetMainButtonAction(action);
        button.GetComponent<TrainingHybridButtonView>()?.SetReduceButtonAction(action);
        button.GetComponent<BattleHybridButtonView>()?.SetReduceButtonAction(action);
    }

    [Theory]
    [InlineData("kind")]
    [InlineData("queue")]
    [InlineData("army")]
    public void A_tap_on_a_copy_of_a_live_button_acts_once(string kind)
    {
        var template = Template(kind, out var part);
        var live = SceneObject.Instantiate(template);
        var placed = SceneObject.Instantiate(SceneObject.Instantiate(live));
        int taps = 0;
        Bind(placed, () => taps++);
        // The part returned by Template belongs to the template, so the copy's own part is found
        // by name.
        var tapped = placed.Transform.Find(part.Name)!.SceneObject;

        tapped.GetComponent<UiEventListener>()!.OnUiClick();

        Assert.Equal(1, taps);
    }
}
