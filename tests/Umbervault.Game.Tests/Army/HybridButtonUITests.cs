/*
 * Builds a troop button template that lacks its InformationButton child, instantiates it, and
 * checks which references HybridButtonUI still binds and that the missing child's name reaches the
 * error log.
 */
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Army.TroopButtons;

namespace Umbervault.Game.Tests.Army;

public class HybridButtonUITests : GameTest
{
    [Fact]
    public void A_template_without_its_information_button_binds_the_portrait_and_logs_the_gap()
    {
        SceneObject button;
        using (TemplateScope.Begin())
        {
            button = new SceneObject("Troop");
            var box = new SceneObject(HybridButtonUI.Container);
            box.Transform.SetParent(button.Transform, false);
            var portrait = new SceneObject("Potrait");
            portrait.AddComponent<Sprite>();
            portrait.Transform.SetParent(box.Transform, false);
            var count = new SceneObject("RemainNumValue");
            count.AddComponent<Label>();
            count.Transform.SetParent(box.Transform, false);
            button.AddComponent<HybridButtonUI>();
        }

        var ui = SceneObject.Instantiate(button).GetComponent<HybridButtonUI>()!;

        Assert.NotNull(ui.mainImage);
        // The template gives the portrait only a Sprite, so the button found here was supplied by
        // the binding.
        Assert.NotNull(ui.mainButton);
        Assert.Null(ui.infoButton);
        // This stays null even though the box does hold a RemainNumValue with a Label.
        Assert.Null(ui.countLabel);
        Assert.Contains(Errors, e => e.Contains("InformationButton", StringComparison.Ordinal));
    }
}
