/*
 * Checks which object receives the pointer, and that this agrees with what is drawn on top. The
 * first tests ask UiInput.Raycast directly about overlapping, clipped, mirrored and multi-root
 * layouts. The later ones play clicks, drags and holds through UiScene and record which events
 * arrive and in what order. Positions given to At are measured from the centre of the screen.
 */
using Umbervault.Engine.Gestures;
using Umbervault.Engine.Physics;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Engine.Tests.Widgets;

public class HitTestTests
{
    [Fact]
    public void The_panel_drawn_last_wins_then_the_deeper_widget()
    {
        var ui = new UiScene();
        var low = ui.Panel("Low", depth: 1);
        var high = ui.Panel("High", depth: 2);
        var underneath = ui.Button("Underneath", depth: 50, parent: low.Transform);
        var back = ui.Button("Back", depth: 1, parent: high.Transform);
        var front = ui.Button("Front", depth: 2, parent: high.Transform, size: 40);
        ui.Tick();

        // Underneath has depth 50 but loses, because panel depth is compared before widget depth.
        Assert.Same(front.SceneObject, UiInput.Raycast(ui.At(0, 0)));
        // Front is 40 wide and ends 20 from the centre, so at (30, 30) only Back is left of the
        // upper panel.
        Assert.Same(back.SceneObject, UiInput.Raycast(ui.At(30, 30)));
        high.Depth = 0;
        // High at 0 is now below Low at 1. No tick runs in between, so the hit test must use the
        // new depth at once.
        Assert.Same(underneath.SceneObject, UiInput.Raycast(ui.At(0, 0)));
        Assert.Null(UiInput.Raycast(ui.At(200, 0)));
    }

    [Fact]
    public void A_clipping_panel_hides_the_parts_of_its_widgets_outside_its_region()
    {
        var ui = new UiScene();
        var panel = ui.Panel("List", depth: 1);
        panel.Clipping = PanelClipping.Clip;
        panel.BaseClipRegion = new Vector4(0, 0, 100, 100);
        ui.Button("Row", parent: panel.Transform, size: 300);
        ui.Tick();
        Assert.NotNull(UiInput.Raycast(ui.At(40, 40)));
        // The row reaches 150 from the centre but the region only 50, so 120 is on the row and yet
        // outside what can be seen.
        Assert.Null(UiInput.Raycast(ui.At(120, 0)));
        Assert.False(UiInput.IsPointerOverUi(ui.At(120, 0)));
        Assert.True(UiInput.IsPointerOverUi(ui.At(-40, 0)));
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(-1f)]
    public void A_mirrored_widget_is_hit_where_it_is_drawn(float scaleX)
    {
        var ui = new UiScene();
        var section = ui.Object("Section", x: 200);
        section.Transform.LocalScale = new Vector3(scaleX, 1, 1);
        var element = ui.Button("Element", x: 100, parent: section.Transform, size: 50);
        ui.Tick();
        // 300 normally and 100 when mirrored. The opposite point, 100 or 300, must then be empty.
        float drawnAt = 200 + 100 * scaleX;
        Assert.Same(element.SceneObject, UiInput.Raycast(ui.At(drawnAt, 0)));
        Assert.Null(UiInput.Raycast(ui.At(200 - 100 * scaleX, 0)));
        var quad = UiDrawList.Build().Quads.Single();
        Assert.Equal(ui.At(drawnAt, 0).X, (quad.P0.X + quad.P2.X) / 2, 2);
        // Mirroring swaps the quad's left and right corners, so P2 lies left of P0 for a negative
        // scale.
        Assert.Equal(scaleX > 0, quad.P2.X > quad.P0.X);
    }

    [Fact]
    public void The_shared_root_drawn_last_catches_the_touch_first()
    {
        var ui = new UiScene();
        var shared = UiRoot.Create("ShareUIRoot", 20);
        ui.Button("Screen", depth: 100);
        var overlay = ui.Button("Overlay", parent: shared.Transform);
        ui.Tick();
        // Screen has depth 100, but depths count only within one root; the root drawn later wins
        // whatever the widgets in the other have.
        Assert.Same(overlay.SceneObject, UiInput.Raycast(ui.At(0, 0)));
        Assert.Equal(2, UiDrawList.Build().Passes.Count);
    }

    [Fact]
    public void A_global_click_spares_the_hint_opened_by_that_click()
    {
        var ui = new UiScene();
        var hintButton = ui.Button("Hint");
        var closed = new List<SceneObject?>();
        void Close(SceneObject? clicked)
        {
            closed.Add(clicked);
            // The handler removes itself while it is being called, so the click dispatch has to
            // allow changes to its list.
            UiInput.RemoveGlobalClick(Close);
        }
        hintButton.OnClick.Add(() => UiInput.AddGlobalClick(Close));

        ui.Click(hintButton.SceneObject);
        // The click that registered Close must not reach it, or a hint would shut the moment it
        // opens.
        Assert.Empty(closed);
        ui.Click(ui.At(300, 200));
        Assert.Equal([null], closed);
        ui.Click(hintButton.SceneObject);
        ui.Click(hintButton.SceneObject);
        // A click on empty space passes null. Of the last two clicks, the first registers Close
        // again and the second reaches it with the button.
        Assert.Equal([null, hintButton.SceneObject], closed);
    }

    [Fact]
    public void Press_drag_and_drop_reach_the_right_objects()
    {
        var ui = new UiScene();
        var item = ui.Button("Item", x: -200);
        var slot = ui.Button("Slot", x: 200);
        var events = new List<string>();
        var listener = UiEventListener.Get(item.SceneObject);
        listener.Press += (_, down) => events.Add(down ? "press" : "release");
        listener.DragStart += _ => events.Add("drag start");
        listener.DragEnd += _ => events.Add("drag end");
        UiEventListener.Get(slot.SceneObject).Drop += (_, dropped) => events.Add("drop " + dropped.Name);
        int clicks = 0;
        item.OnClick.Add(() => clicks++);
        ui.Drag(ui.At(-200, 0), ui.At(200, 0));
        // The slot gets its drop after the item's drag has ended but before the item's release. No
        // click follows, as the pointer was let go over another object.
        Assert.Equal(["press", "drag start", "drag end", "drop Item", "release"], events);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void Holding_still_shows_the_tooltip_until_release()
    {
        var ui = new UiScene();
        var skill = ui.Button("Skill");
        var shown = new List<bool>();
        UiEventListener.Get(skill.SceneObject).Tooltip += (_, show) => shown.Add(show);
        ui.MoveTo(ui.At(0, 0));
        ui.Press();
        ui.Tick(20);
        Assert.Empty(shown);
        // The tooltip may appear anywhere within these 15 ticks; the test fixes no exact delay.
        ui.Tick(15);
        Assert.Equal([true], shown);
        ui.Release();
        Assert.Equal([true, false], shown);
    }

    [Fact]
    public void A_box_collider_on_a_widget_takes_touches_and_gestures_hear_of_it()
    {
        var ui = new UiScene();
        var obj = ui.Object("Hint", x: 100);
        obj.AddComponent<Sprite>().SpriteName = "hint";
        var box = obj.AddComponent<BoxCollider>();
        var button = obj.AddComponent<Button>();
        int clicks = 0;
        button.OnClick.Add(() => clicks++);
        ui.Tick();

        // The box was given no size, yet it is hit 40 units off centre both ways, so it must cover
        // the widget's area.
        Assert.True(GestureInput.IsPointerOverUI(ui.At(140, 40)));
        Assert.False(GestureInput.IsPointerOverUI(ui.At(-100, 0)));
        ui.Click(ui.At(140, 40));
        box.Enabled = false;
        ui.Click(ui.At(140, 40));
        // Only the first click counts. With its box disabled the widget takes neither clicks nor
        // the pointer, and gestures may use that spot again.
        Assert.Equal(1, clicks);
        Assert.False(GestureInput.IsPointerOverUI(ui.At(140, 40)));
    }
}
