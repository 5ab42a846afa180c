/*
 * Exercises the widget add-ons on bare scene objects that each test builds for itself. Most tests
 * call the sampling, value or drag methods directly, so their results do not hang on frame timing;
 * only the list test runs a frame, to let its components start. Tweens write to the widget on
 * their own object, so the tests read the outcome from that label, panel or transform.
 */
using Umbervault.Engine.Maths;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.UI.Widgets;

namespace Umbervault.Game.Tests.UI.Widgets;

/// <summary>The small widget pieces windows wear: the number and bar tweens, the angle turn, the grey look, the short list's spring and the frame-rate label.</summary>
public sealed class WidgetExtensionTests : GameTest
{
    /// <summary>
    /// The fraction is cut toward zero, not rounded or floored: 5.5 shows "5", 4.5 shows "4" and
    /// -9.5 shows "-9".
    /// </summary>
    [Theory]
    [InlineData(0, 10, 0.55f, "5")]
    [InlineData(0, 10, 1f, "10")]
    [InlineData(10, 0, 0.55f, "4")]
    [InlineData(-10, 0, 0.05f, "-9")]
    // Equal ends show their number at every factor, and the far end is reached exactly.
    [InlineData(4583, 4583, 0.035f, "4583")]
    [InlineData(4583, 4583, 0.1f, "4583")]
    [InlineData(100, 100, 0.007f, "100")]
    [InlineData(0, 4583, 1f, "4583")]
    public void A_counted_number_drops_its_fraction(int from, int to, float factor, string shown)
    {
        var number = new SceneObject("Gold").AddComponent<Label>().SceneObject.AddComponent<TweenValue>();
        (number.from, number.to) = (from, to);
        number.Sample(factor, false);
        Assert.Equal(shown, number.GetComponent<Label>()!.Text);
    }

    /// <summary>
    /// A factor outside 0 to 1, as an overshooting curve gives, is held at the nearer end: 1.4
    /// gives 100 when rising and 0 when falling, and -0.2 gives the start. With finished set the
    /// end is returned even at 0.6, where the count would still be on its way.
    /// </summary>
    [Theory]
    [InlineData(1000, 1000, 0.067f, false, 1000)]
    [InlineData(120, 4583, 0.6f, true, 4583)]
    [InlineData(0, 100, 1.4f, false, 100)]
    [InlineData(100, 0, 1.4f, false, 0)]
    [InlineData(0, 100, -0.2f, false, 0)]
    public void A_counted_number_stays_between_its_ends_and_lands_on_its_end(int from, int to, float factor, bool finished, int shown) =>
        Assert.Equal(shown, TweenValue.Between(from, to, factor, finished));

    [Fact]
    public void A_counter_standing_still_writes_nothing_new_and_writes_again_over_other_words()
    {
        var number = new SceneObject("Gold").AddComponent<Label>().SceneObject.AddComponent<TweenValue>();
        number.format = "N0";
        var label = number.GetComponent<Label>()!;
        number.value = 4583;
        Assert.Equal("4,583", label.Text);

        // A playing tween writes its number every frame, also while it stands still.
        long before = GC.GetAllocatedBytesForCurrentThread();
        // Zero bytes means the setter must not format a string when nothing changed. The first
        // write above is left out of the measure, and the counter covers this thread alone.
        for (int frame = 0; frame < 100; frame++) number.value = 4583;
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // The skip may not rest on the number alone. Other words in the label, or a new format for
        // the same 4583, must each cause a fresh write.
        label.Text = "Full";
        number.value = 4583;
        Assert.Equal("4,583", label.Text);
        number.format = "";
        number.value = 4583;
        Assert.Equal("4583", label.Text);
        number.value = 4580;
        Assert.Equal("4580", label.Text);
    }

    [Fact]
    public void The_first_look_for_the_widget_leaves_a_tween_disabled_and_a_missing_bar_is_told_once()
    {
        var number = new SceneObject("Gold").AddComponent<Label>().SceneObject.AddComponent<TweenValue>();
        Assert.True(number.Enabled);
        // The first write looks up the label and switches the tween off, so setting a value by
        // hand does not start it playing; PlayForward switches it on again.
        number.value = 7;
        Assert.False(number.Enabled);
        Assert.Equal("7", number.GetComponent<Label>()!.Text);
        number.PlayForward();
        Assert.True(number.Enabled);

        var bare = new SceneObject("NoBar").AddComponent<TweenSlider>();
        // With no bar to drive, the value is lost and reads back as 0. Both the write and the read
        // need the bar, yet one error is logged.
        bare.value = 0.5f;
        Assert.Equal(0f, bare.value);
        Assert.False(bare.Enabled);
        Assert.Equal(["Tween Value needs an UISlider to work with"], Errors);
    }

    [Fact]
    public void Angles_turn_one_by_one_so_a_full_turn_goes_all_the_way_round()
    {
        var node = new SceneObject("Gear").AddComponent<TweenRotationNew>();
        (node.from, node.to) = (Vector3.Zero, new Vector3(0, 360, 0));
        // Halfway from 0 to 360 is 180 degrees. Blending rotations instead of angles would see two
        // equal ends and not turn at all.
        node.Sample(0.5f, false);
        Assert.True(Rotations.Angle(node.Transform.LocalRotation, Rotations.Euler(0, 180, 0)) < 0.1f);
        node.Sample(1f, true);
        // Compared by angle, since a full turn is the same rotation as identity though its
        // components may differ.
        Assert.True(Rotations.Angle(node.Transform.LocalRotation, Quaternion.Identity) < 0.1f);
    }

    [Fact]
    public void A_clip_offset_begun_with_no_time_lands_at_once()
    {
        var panel = new SceneObject("List").AddComponent<Panel>();
        // No frame runs after this, so a zero duration must apply the offset inside Begin itself.
        // The offset is two-dimensional, so the 5 is dropped.
        var slide = TweenPanelClipOffset.Begin(panel.SceneObject, 0, new Vector3(12, -40, 5));
        Assert.Equal(new Vector2(12, -40), panel.ClipOffset);
        Assert.False(slide.Enabled);
    }

    [Fact]
    public void Normal_before_any_grey_keeps_the_look_and_after_grey_restores_the_first_one()
    {
        var sprite = new SceneObject("Icon").AddComponent<Sprite>();
        var grey = sprite.SceneObject.AddComponent<UIGrayView>();
        // No look has been stored yet, so this must leave the sprite as it is.
        grey.ChangeToNormal();
        Assert.False(sprite.Grey);
        grey.SetGray(true);
        Assert.True(sprite.Grey);
        grey.SetGray(false);
        Assert.False(sprite.Grey);
    }

    /// <summary>
    /// A greyed face reads dim, so a button's words fade with it unless the view names other words to fade; a picture
    /// that is no button leaves the words under it alone.
    /// </summary>
    [Theory]
    [InlineData(true, false, UIGrayView.FadedAlpha)]
    [InlineData(true, true, 1f)]
    [InlineData(false, false, 1f)]
    public void A_greyed_buttons_words_fade_with_its_face(bool button, bool named, float captionAlpha)
    {
        var face = new SceneObject("Face");
        face.AddComponent<Sprite>();
        if (button) face.AddComponent<Button>();
        // The caption is found by this name. "Price" has another, so it fades only when listed in
        // fading, and that list replaces the caption instead of adding to it.
        var caption = new SceneObject(UIGrayView.CaptionName).AddComponent<Label>();
        caption.Transform.SetParent(face.Transform, false);
        var price = new SceneObject("Price").AddComponent<Label>();
        price.Transform.SetParent(face.Transform, false);
        var grey = face.AddComponent<UIGrayView>();
        if (named) grey.fading = [price];
        grey.SetGray(true);
        Assert.Equal(captionAlpha, caption.Alpha);
        Assert.Equal(named ? UIGrayView.FadedAlpha : 1f, price.Alpha);
        grey.SetGray(false);
        Assert.Equal(1f, caption.Alpha);
    }

    /// <summary>
    /// Rows are 80 high in a view of 200: two take 160 and fit, so the list springs back, while six
    /// take 480 and scroll as usual.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(6, false)]
    public void A_list_shorter_than_its_view_springs_back_after_a_drag(int items, bool springs)
    {
        var holder = new SceneObject("Holder");
        // Kept inactive while the parts are put together, so the spring starts up only once its
        // scroll view, grid and rows are in place.
        holder.SetActive(false);
        var view = new SceneObject("View");
        view.Transform.SetParent(holder.Transform, false);
        view.Transform.LocalPosition = new Vector3(0, 20, 0);
        var panel = view.AddComponent<Panel>();
        (panel.Clipping, panel.BaseClipRegion) = (PanelClipping.Clip, new Vector4(0, 0, 300, 200));
        var scroll = view.AddComponent<ScrollView>();
        var grid = new SceneObject("Grid").AddComponent<Grid>();
        grid.Transform.SetParent(view.Transform, false);
        (grid.Arrangement, grid.CellHeight) = (GridArrangement.Vertical, 80);
        for (int i = 0; i < items; i++)
        {
            var row = new SceneObject("Row" + i).AddComponent<ColorRect>();
            row.SetSize(280, 80);
            row.Transform.SetParent(grid.Transform, false);
        }
        grid.Reposition();
        var spring = view.AddComponent<ScrollViewResetSpring>();
        (spring.scrollView, spring.contentGrid) = (scroll, grid);
        holder.SetActive(true);
        Frames(1);
        // Stands for a drag: the view leaves its resting height of 20, which the spring must have
        // noted earlier to return to it.
        view.Transform.LocalPosition = new Vector3(0, 90, 0);

        spring.DragStart();
        // A short list is freed from the panel's own limit during the drag; a long one keeps it.
        Assert.Equal(!springs, scroll.RestrictWithinPanel);
        spring.DragFinished();
        Assert.Equal(springs, view.GetComponent<SpringPanel>() is { Enabled: true } back && back.Target == new Vector3(0, 20, 0));
    }

    /// <summary>
    /// The label has two digits, so 250 frames a second is capped at "99" and a frame of two
    /// seconds reads "00". A frame time of zero has no rate and shows the cap.
    /// </summary>
    [Theory]
    [InlineData(1f / 250, "99")]
    [InlineData(0.04f, "25")]
    [InlineData(1f / 30, "30")]
    [InlineData(2f, "00")]
    [InlineData(0f, "99")]
    public void The_frame_rate_reads_two_digits_from_the_frame_time(float frameSeconds, string shown) =>
        Assert.Equal(shown, FPSShow.Text(frameSeconds));
}
