/*
 * Checks when a toggle stores, refuses or reports a value, alone, in a group and as a clone. Make
 * returns the toggle with a list of the values it reported, before any frame has run. The first
 * Tick starts the toggle and adds its initial value to that list, so expected lists begin with it.
 */
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Engine.Tests.Widgets;

public class ToggleTests
{
    /// <summary>
    /// The handler is added after the value is set and reads the toggle through Toggle.Current. No
    /// frame is run here, so a test can still change things before the start.
    /// </summary>
    static (Toggle Toggle, List<bool> Changes) Make(UiScene ui, string name, bool value, int group = 0, float x = 0)
    {
        var obj = ui.Object(name, x: x);
        var toggle = obj.AddComponent<Toggle>();
        obj.AddComponent<Sprite>().SpriteName = "tab";
        obj.AddComponent<WidgetCollider>();
        toggle.Group = group;
        toggle.Value = value;
        var changes = new List<bool>();
        toggle.OnChange.Add(() => changes.Add(Toggle.Current!.Value));
        return (toggle, changes);
    }

    [Fact]
    public void Before_start_a_value_is_stored_at_start_it_is_raised_once_then_on_real_changes()
    {
        var ui = new UiScene();
        var (toggle, changes) = Make(ui, "Wall", value: true);
        // The value goes off and on again before the start. Neither step is reported, and the
        // first frame reports just the final value.
        toggle.Value = false;
        toggle.Value = true;
        Assert.Empty(changes);
        Assert.True(toggle.Value);

        ui.Tick();
        Assert.Equal([true], changes);

        toggle.Value = true;
        Assert.Equal([true], changes);
        toggle.Value = false;
        ui.Click(toggle.SceneObject);
        Assert.Equal([true, false, true], changes);
    }

    [Fact]
    public void A_toggle_that_starts_off_still_reports_its_start()
    {
        var ui = new UiScene();
        // Off is reported too, so handlers can rely on one call at the start whatever the value.
        var (_, changes) = Make(ui, "World", value: false, group: 3);
        ui.Tick();
        Assert.Equal([false], changes);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_group_keeps_one_on_unless_none_is_allowed(bool noneAllowed, bool staysOn)
    {
        var ui = new UiScene();
        var (world, _) = Make(ui, "World", true, group: 1, x: -200);
        var (guild, guildChanges) = Make(ui, "Guild", false, group: 1, x: 200);
        // This has to be set on both toggles. It decides what clicking the one that is on does: it
        // stays on, or it goes off and leaves the group with none.
        world.OptionCanBeNone = guild.OptionCanBeNone = noneAllowed;
        ui.Tick();

        ui.Click(guild.SceneObject);
        Assert.True(guild.Value);
        Assert.False(world.Value);
        Assert.Same(guild, Toggle.GetActiveToggle(1));

        ui.Click(guild.SceneObject);
        Assert.Equal(staysOn, guild.Value);
        // The leading false is Guild's report at the start. When none is allowed, the second click
        // adds another false.
        Assert.Equal(staysOn ? [false, true] : [false, true, false], guildChanges);
    }

    [Fact]
    public void A_validator_can_refuse_a_change()
    {
        var ui = new UiScene();
        var (toggle, changes) = Make(ui, "Mode", false);
        ui.Tick();
        bool allow = false;
        // The validator reads the local variable at each call, so changing it later changes the
        // answer. A refused click leaves the value alone and reports nothing.
        toggle.Validator = wanted => allow;
        ui.Click(toggle.SceneObject);
        Assert.False(toggle.Value);
        allow = true;
        ui.Click(toggle.SceneObject);
        Assert.True(toggle.Value);
        Assert.Equal([false, true], changes);
    }

    [Fact]
    public void A_cloned_tab_starts_with_the_template_value_and_its_own_handlers()
    {
        var ui = new UiScene();
        SceneObject template;
        using (TemplateScope.Begin())
        {
            template = new SceneObject("Tab");
            template.AddComponent<Toggle>().Value = true;
        }
        // The handler is added to the clone before its first frame, so it sees the start report
        // for the value taken from the template. The template's own handler list must stay empty.
        var clone = SceneObject.Instantiate(template, ui.RootTransform);
        var toggle = clone.GetComponent<Toggle>()!;
        int raised = 0;
        toggle.OnChange.Add(() => raised++);
        ui.Tick();
        Assert.True(toggle.Value);
        Assert.Equal(1, raised);
        Assert.Equal(0, template.GetComponent<Toggle>()!.OnChange.Count);
    }
}
