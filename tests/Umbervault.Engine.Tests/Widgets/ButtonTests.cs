/*
 * Covers Button: its click handlers, what blocks a click, and the looks it takes for each state.
 * UiScene plays the pointer and runs the frames, so clicks and hovers pass through the scene
 * instead of calling the button directly. Looks are read from the colour of the Sprite on the same
 * object, after enough ticks for a change to arrive.
 */
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Engine.Tests.Widgets;

public class ButtonTests
{
    [Fact]
    public void Handlers_run_in_order_once_each_and_can_be_cleared()
    {
        var ui = new UiScene();
        var button = ui.Button("Button");
        var calls = new List<string>();
        // A named function is needed here: delegates made from it compare equal, which lets the
        // second Add recognise the duplicate and return false.
        void First() => calls.Add("first");
        button.OnClick.Add(First);
        button.OnClick.Add(() => calls.Add("second"));
        Assert.False(button.OnClick.Add(First));
        button.OnClick.Add(() => calls.Add("once"), oneShot: true);

        ui.Click(button.SceneObject);
        ui.Click(button.SceneObject);
        // The first click runs three handlers and the second only two, because the one-shot
        // handler is gone after its first run.
        Assert.Equal(["first", "second", "once", "first", "second"], calls);

        button.OnClick.Clear();
        ui.Click(button.SceneObject);
        Assert.Equal(5, calls.Count);
    }

    /// <summary>
    /// The bool says whether a click still counts. The first three rows leave the button working,
    /// two of them changing only how it looks.
    /// </summary>
    public static TheoryData<string, bool> Looks => new()
    {
        { "normal", true },
        { "disabled look", true },
        { "grey sprite", true },
        { "button disabled", false },
        { "collider disabled", false },
        { "object hidden", false },
    };

    [Theory]
    [MemberData(nameof(Looks))]
    public void Only_disabling_the_button_or_its_collider_blocks_clicks(string state, bool clicks)
    {
        var ui = new UiScene();
        var button = ui.Button("Button");
        int count = 0;
        button.OnClick.Add(() => count++);
        switch (state)
        {
            case "disabled look": button.ShowDisabled = true; break;
            case "grey sprite": button.GetComponent<Sprite>()!.Grey = true; break;
            case "button disabled": button.Enabled = false; break;
            case "collider disabled": button.GetComponent<WidgetCollider>()!.Enabled = false; break;
            case "object hidden": button.SceneObject.SetActive(false); break;
        }
        // Clicks a position and not the object, so a hidden button or a disabled collider has to
        // be missed by the search under the pointer.
        ui.Click(ui.At(0, 0));
        Assert.Equal(clicks ? 1 : 0, count);
    }

    [Fact]
    public void A_button_may_destroy_itself_in_its_own_click()
    {
        var ui = new UiScene();
        var button = ui.Button("Close");
        var obj = button.SceneObject;
        bool after = false;
        // DestroyImmediate takes effect during the click, while a second handler is still waiting.
        // That handler must run all the same.
        button.OnClick.Add(() => SceneObject.DestroyImmediate(obj));
        button.OnClick.Add(() => after = true);
        ui.Click(ui.At(0, 0));
        Assert.True(obj.IsDestroyed);
        Assert.True(after);
        // Later frames must cope with a pointer whose last target no longer exists.
        ui.Tick(2);
    }

    [Fact]
    public void Hover_and_press_change_the_look_and_go_back()
    {
        var ui = new UiScene();
        var button = ui.Button("Button");
        var sprite = button.GetComponent<Sprite>()!;
        // Mid grey leaves room on both sides, so hover can be seen as brighter and pressed as
        // darker.
        button.DefaultColor = new Umbervault.Engine.Rendering.Color(0.5f, 0.5f, 0.5f);
        ui.MoveTo(ui.At(0, 0));
        ui.Tick(10);
        Assert.Equal(ButtonState.Hover, button.State);
        Assert.True(sprite.Color.R > 0.5f);
        ui.Press();
        ui.Tick(10);
        Assert.Equal(ButtonState.Pressed, button.State);
        Assert.True(sprite.Color.R < 0.5f);
        ui.Release();
        // Released over the button, the pointer would still hover; it has to leave before the
        // state can be Normal.
        ui.MoveTo(ui.At(400, 250));
        ui.Tick(10);
        Assert.Equal(ButtonState.Normal, button.State);
        Assert.Equal(0.5f, sprite.Color.R, 3);
    }

    [Fact]
    public void A_button_disabled_while_its_page_is_hidden_shows_its_disabled_look_once_shown()
    {
        // Covers a button that has never been active when it is disabled, and one that was shown
        // for two frames and then hidden again.
        foreach (bool shownBefore in new[] { false, true })
        {
            var ui = new UiScene();
            var page = ui.Object("Page");
            page.SetActive(false);
            var button = ui.Button("Button", parent: page.Transform);
            var sprite = button.GetComponent<Sprite>()!;
            sprite.Color = new Umbervault.Engine.Rendering.Color(0.9f, 0.2f, 0.2f);
            if (shownBefore)
            {
                page.SetActive(true);
                ui.Tick(2);
                page.SetActive(false);
            }
            button.Enabled = false;
            page.SetActive(true);
            ui.Tick(2);
            Assert.Equal(ButtonState.Disabled, button.State);
            // The sprite starts with red 0.9 and green 0.2. Grey means the two are within 0.01 of
            // each other, and red must be below 0.72, so the look has to be darker as well.
            Assert.True(sprite.Color.R < 0.9f * 0.8f && Math.Abs(sprite.Color.R - sprite.Color.G) < 0.01f,
                $"grey, not {sprite.Color} (shown before: {shownBefore})");

            button.Enabled = true;
            ui.Tick(20);
            // Enabling brings back the sprite's own red of 0.9, so the grey must not have been
            // taken for its normal colour.
            Assert.Equal(0.9f, sprite.Color.R, 3);
        }
    }
}
