/*
 * Drives the widget gallery through the harness with hovers, taps, drags, wheel turns and keys,
 * then reads the widgets' own state to see what each did. Every test body runs inside Journey.Run
 * and opens the gallery scene for itself in a disposable journey. The theories repeat at each size
 * in GalleryScreens and pass width and height both to InScene and to Journey.Run; the two facts
 * leave the size out. GalleryView is the way in to the widgets' fields, while texts such as
 * "Later" pick the targets to touch, so rewording the gallery breaks these tests.
 */
using Umbervault.Content.DevTools.Gallery;
using Umbervault.Content.UI.Kit.Parts;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Input;
using Umbervault.Engine.Widgets;

namespace Umbervault.Journeys.Gallery;

/// <summary>An afternoon in the widget gallery: every kind of touch and key, at every shape of window.</summary>
public sealed class GalleryJourneys
{
    [Theory]
    [MemberData(nameof(GalleryScreens.Sizes), MemberType = typeof(GalleryScreens))]
    public void Buttons_light_under_the_pointer_and_count_presses(int width, int height) => Journey.Run(() =>
    {
        using var game = Journey.InScene(GalleryScene.Name, width, height);
        // The text sits on or below the button's object, so the search goes upward to reach the
        // Button whose State is checked.
        var later = game.Widget("Later").GetComponentInParent<Button>()!;
        Assert.Equal(ButtonState.Normal, later.State);

        game.Hover("Later").Snap("hover");
        Assert.Equal(ButtonState.Hover, later.State);
        Assert.Equal(KitColors.Lit, later.GetComponent<Sprite>()!.Color);

        // Two different buttons get one press each, so Presses must reach 2, and the badge and the
        // sentence must show that same number.
        game.Tap("Later").Tap(game.Part<Button>("IconButton").SceneObject);
        var view = game.Part<GalleryView>();
        Assert.Equal(2, view.Presses);
        Assert.Equal("2", view.badge!.CountLabel!.Text);
        game.Widget("Pressed 2 times");
        game.Snap("pressed");
    }, width, height);

    [Theory]
    [MemberData(nameof(GalleryScreens.Sizes), MemberType = typeof(GalleryScreens))]
    public void Toggles_and_tabs_switch_when_tapped(int width, int height) => Journey.Run(() =>
    {
        using var game = Journey.InScene(GalleryScene.Name, width, height);
        var view = game.Part<GalleryView>();
        // Both toggles have to start on, or the single tap on each would not prove a change to
        // false.
        Assert.True(view.damageNumbers!.Value);
        Assert.True(view.music!.Value);

        game.Tap("Show damage numbers").Tap("Dungeon music");
        Assert.False(view.damageNumbers.Value);
        Assert.False(view.music.Value);

        game.Tap("Minions");
        // Tab index 1 is "Minions". Choosing it must hide one page and show the other, so both
        // pages are checked as well as the index.
        Assert.Equal(1, view.tabs!.Selected);
        Assert.False(view.hoard!.SceneObject.ActiveInHierarchy);
        Assert.True(view.minions!.SceneObject.ActiveInHierarchy);
        game.Snap("minions");

        game.Tap("Mail");
        game.Widget("No letters. Nobody writes to a dark lord.");
        game.Snap("empty-mail");
    }, width, height);

    [Theory]
    [MemberData(nameof(GalleryScreens.Sizes), MemberType = typeof(GalleryScreens))]
    public void The_slider_follows_a_drag(int width, int height) => Journey.Run(() =>
    {
        using var game = Journey.InScene(GalleryScene.Name, width, height);
        var view = game.Part<GalleryView>();
        // Drag targets come from the track's rectangle on screen, so the same steps fit each
        // window shape.
        var track = UiTools.ScreenRect(view.volume!.Background!.SceneObject);
        var knob = game.Where(view.volume.Thumb!.SceneObject);

        // The pointer ends 40 beyond the track's right end at the knob's own height; the value
        // must stop at exactly 1 and not run past it.
        game.Drag(knob, new Vector2(track.XMax + 40, knob.Y));
        Assert.Equal(1f, view.volume.Value);
        game.Widget("100%");

        // The knob has moved, so its place is read again. A quarter of the way along the track
        // should give about 0.25, and the range allows 0.05 either way.
        game.Drag(game.Where(view.volume.Thumb.SceneObject), new Vector2(track.X + track.Width / 4, knob.Y));
        Assert.InRange(view.volume.Value, 0.2f, 0.3f);
        game.Snap("dragged");
    }, width, height);

    [Theory]
    [MemberData(nameof(GalleryScreens.Sizes), MemberType = typeof(GalleryScreens))]
    public void The_hoard_scrolls_by_wheel_and_by_drag(int width, int height) => Journey.Run(() =>
    {
        using var game = Journey.InScene(GalleryScene.Name, width, height);
        var hoard = game.Part<GalleryView>().hoard!;
        var content = hoard.View!.Transform;
        Assert.Equal(0, content.LocalPosition.Y);

        var well = UiTools.ScreenRect(hoard.SceneObject);
        // Y grows upward here: the drag starts a quarter of the well's height below its centre and
        // ends a quarter above, so both ends stay inside. In a well 400 tall the pointer travels
        // 200.
        var low = new Vector2(well.Center.X, well.Center.Y - well.Height / 4);
        game.Drag(low, new Vector2(low.X, well.Center.Y + well.Height / 4)).Frames(30);
        // Read after 30 frames of movement; this offset is the mark that the first wheel turn must
        // bring down by more than 10.
        float dragged = content.LocalPosition.Y;
        Assert.True(dragged > 20, $"Dragging up moved the hoard by {dragged}");
        game.Snap("dragged");

        // The pointer has to rest on the hoard before the wheel turns. A positive turn lowers the
        // content's Y towards the first items, a negative one raises it again.
        game.Hover(hoard.SceneObject).Wheel(2).Frames(30);
        Assert.True(content.LocalPosition.Y < dragged - 10, "The wheel turned away brought the first items back");
        game.Wheel(-2).Frames(30);
        Assert.True(content.LocalPosition.Y > 20, "The wheel turned back scrolled down again");

        // Sixty more frames let any overshoot spring back before the offset is held against the
        // height of the scroll bounds.
        game.Frames(60);
        var rest = hoard.Scroll!.Bounds;
        Assert.True(content.LocalPosition.Y <= rest.Size.Y, "The hoard springs back inside its ends");
        Assert.True(hoard.Thumb!.Enabled);
        game.Snap("wheeled");
    }, width, height);

    [Theory]
    [MemberData(nameof(GalleryScreens.Sizes), MemberType = typeof(GalleryScreens))]
    public void Typing_names_the_dungeon(int width, int height) => Journey.Run(() =>
    {
        using var game = Journey.InScene(GalleryScene.Name, width, height);
        var field = game.Part<GalleryView>().dungeonName!;

        // Nine letters go in and Backspace takes the stray x, which leaves the eight of "Grimhold"
        // in the value, the label and the greeting.
        game.Tap("Name your dungeon").Type("Grimholdx").Press(KeyCode.Backspace);
        Assert.Equal("Grimhold", field.Value);
        Assert.Equal("Grimhold", field.Label!.Text);
        game.Widget("Welcome to Grimhold.");
        game.Snap("typed");

        // Eight letters stand in the field and 24 more are typed, which would make 32; the field
        // must stop at 18.
        game.Type("e of the Unwashed Hordes");
        Assert.Equal(18, field.Value.Length);
        game.Press(KeyCode.Return);
        Assert.False(field.IsSelected);
    }, width, height);

    [Fact]
    public void The_main_action_opens_a_modal_window_that_summons_a_minion() => Journey.Run(() =>
    {
        using var game = Journey.InScene(GalleryScene.Name);
        var view = game.Part<GalleryView>();
        // Counted first, so the checks below hold for any number of minions the gallery starts
        // with.
        int before = view.minions!.Count;

        game.Tap("Summon").Frames(10).Snap("summons");
        var summons = game.Part<SummonView>().SceneObject;
        Assert.True(summons.GetComponent<KitWindow>()!.IsOpen);
        // While the window is open, a button behind it must be out of reach, which the harness
        // reports by throwing.
        Assert.Throws<JourneyFailedException>(() => game.Tap("Later"));

        // The lookup is limited to the window, because the gallery's own button carries the same
        // word.
        game.Tap(game.Widget("Summon", summons)).Frames(10);
        Assert.False(summons.ActiveSelf);
        Assert.Equal(before + 1, view.minions.Count);

        // The second visit leaves by the close button, so the count must stay at one more than
        // before: only confirming summons.
        game.Tap("Summon").Frames(10).Tap(summons.Transform.Find("Frame/Close")!.SceneObject).Frames(10);
        Assert.False(summons.ActiveSelf);
        Assert.Equal(before + 1, view.minions.Count);
    });

    [Fact]
    public void Holding_an_item_shows_its_tooltip_and_tapping_selects_it() => Journey.Run(() =>
    {
        using var game = Journey.InScene(GalleryScene.Name);
        var view = game.Part<GalleryView>();
        var shield = view.hoard!.Content!.Find("Warding Shield")!.SceneObject;

        game.Tap(shield);
        Assert.True(shield.GetComponent<KitSlot>()!.Selected);
        Assert.Equal("Item_21001", view.selected!.Icon);

        // Hold keeps the pointer down until Release, and the tooltip shows only in between, so its
        // checks must stand between the two calls.
        game.Hold(shield).Snap("tooltip");
        Assert.True(UiTooltip.IsVisible);
        Assert.Contains("Warding Shield", UiTooltip.Instance!.Text!.Text);
        game.Release();
        Assert.False(UiTooltip.IsVisible);
    });
}
