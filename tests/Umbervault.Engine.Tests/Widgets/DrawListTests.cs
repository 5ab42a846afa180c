/*
 * Checks what UiDrawList.Build makes of the live scene: commands in drawing order, each an index
 * into the list of quads or models, with passes that carry the camera. Tests set up panels and
 * widgets, call Build and compare the order, the screen positions or the texture coordinates. The
 * default scene has its centre at pixel (568, 320), from which expected positions are worked out.
 * UiSprites.Lookup and UiDrawList.IsModel are static hooks, so a test that sets one must reset it
 * to null in a finally block, or it would leak into other tests.
 */
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Engine.Tests.Widgets;

public class DrawListTests
{
    /// <summary>
    /// Uses the name for the sprite as well as the object, which lets a test read the drawing order
    /// from the quads' sprite names.
    /// </summary>
    static Sprite AddSprite(UiScene ui, string name, Transform? parent = null, int depth = 0, int width = 100, int height = 100)
    {
        var sprite = ui.Object(name, parent).AddComponent<Sprite>();
        sprite.SpriteName = name;
        sprite.Depth = depth;
        sprite.SetSize(width, height);
        return sprite;
    }

    [Fact]
    public void Panels_draw_by_depth_and_widgets_by_depth_within_them()
    {
        var ui = new UiScene();
        var top = ui.Panel("Top", depth: 5);
        var bottom = ui.Panel("Bottom", depth: 1);
        AddSprite(ui, "top-back", top.Transform, depth: 0);
        AddSprite(ui, "bottom-front", bottom.Transform, depth: 9);
        AddSprite(ui, "top-front", top.Transform, depth: 3);
        AddSprite(ui, "bottom-back", bottom.Transform, depth: -2);
        var list = UiDrawList.Build();
        // The panel's depth comes first: bottom-front has depth 9 but still draws before top-back
        // with 0, because its panel is lower. The sprites were added in another order, so creation
        // order can't pass by luck.
        Assert.Equal(["bottom-back", "bottom-front", "top-back", "top-front"],
            list.Commands.Select(c => list.Quads[c.Index].Sprite));
        Assert.Same(ui.Root.Camera, list.Passes.Single().Camera);
    }

    [Theory]
    [InlineData("", 0)]
    [InlineData("None", 0)]
    [InlineData("coin", 1)]
    public void Empty_and_none_sprite_names_draw_nothing(string name, int quads)
    {
        var ui = new UiScene();
        AddSprite(ui, "x").SpriteName = name;
        Assert.Equal(quads, UiDrawList.Build().Quads.Count);
    }

    [Fact]
    public void Quads_land_in_screen_pixels_with_the_clip_of_their_panel()
    {
        var ui = new UiScene();
        var panel = ui.Panel("List", depth: 1);
        panel.Clipping = PanelClipping.Clip;
        panel.BaseClipRegion = new Vector4(0, 0, 200, 100);
        var sprite = AddSprite(ui, "row", panel.Transform, width: 50, height: 20);
        sprite.Transform.LocalPosition = new Vector3(10, 5, 0);
        sprite.Grey = true;
        var quad = UiDrawList.Build().Quads.Single();
        // The sprite's centre is at 568 + 10 and 320 + 5. Half of 50 by 20 to each side gives 553
        // to 603 across and 315 to 335 in height, with y growing the same way as in the scene.
        Assert.Equal(new Vector2(568 - 15, 320 - 5), quad.P0);
        Assert.Equal(new Vector2(568 + 35, 320 + 15), quad.P2);
        // The region of 200 by 100 is centred on the panel, so its low corner is (568 - 100, 320 -
        // 50).
        Assert.Equal(new Umbervault.Engine.Maths.Rect(468, 270, 200, 100), quad.Clip);
        Assert.True(quad.Grey);
        // Moves the region 1000 units away from the sprite, which must then be left out altogether
        // and not sent with a clip that hides it.
        panel.ClipOffset = new Vector2(0, 1000);
        Assert.Empty(UiDrawList.Build().Quads);
    }

    [Fact]
    public void A_sliced_sprite_keeps_its_corners_and_a_radial_fill_covers_its_share()
    {
        var ui = new UiScene();
        UiSprites.Lookup = name => name == "frame" ? new SpriteInfo(64, 64, 16, 16, 16, 16) : new SpriteInfo(32, 32);
        try
        {
            var frame = AddSprite(ui, "frame", width: 300, height: 200);
            frame.Type = SpriteType.Sliced;
            var quads = UiDrawList.Build().Quads;
            Assert.Equal(9, quads.Count);
            // The first quad is a corner piece. It stays 16 pixels wide and high though the sprite
            // is stretched to 300 by 200, and it takes 16 / 64 = 0.25 of the picture each way.
            Assert.True(Vector2.Distance(new Vector2(568 - 150 + 16, 320 - 100 + 16), quads[0].P2) < 0.01f);
            Assert.Equal(new Vector2(0.25f, 0.25f), quads[0].Uv2);

            frame.SpriteName = "cooldown";
            frame.Type = SpriteType.Filled;
            frame.FillDirection = FillDirection.Radial360;
            frame.FillAmount = 0.5f;
            // Area measures only the triangle of a quad's first three corners. The sum therefore
            // equals the fill of 0.5 only if those triangles alone cover half of the picture.
            float area = UiDrawList.Build().Quads.Sum(q => Area(q.Uv0, q.Uv1, q.Uv2));
            Assert.Equal(0.5f, area, 3);
        }
        finally { UiSprites.Lookup = null; }
    }

    [Theory]
    [InlineData(false, 568 - 150, 568 - 150 + 120)]
    [InlineData(true, 568 + 150 - 120, 568 + 150)]
    public void A_sliced_bar_fill_keeps_its_round_ends_inside_its_share(bool invert, float from, float to)
    {
        var ui = new UiScene();
        UiSprites.Lookup = _ => new SpriteInfo(48, 16, 8, 8, 8, 8);
        try
        {
            var fill = AddSprite(ui, "bar", width: 300, height: 24);
            fill.Type = SpriteType.Filled;
            fill.InvertFill = invert;
            fill.FillAmount = 0.4f;
            // Cut from the picture stretched over the whole bar, its ends would taper over 50 pixels.
            Assert.Single(UiDrawList.Build().Quads);

            fill.SliceFill = true;
            var quads = UiDrawList.Build().Quads;
            Assert.Equal(9, quads.Count);
            Assert.Equal(from, quads.Min(q => q.P0.X), 2);
            Assert.Equal(to, quads.Max(q => q.P2.X), 2);
            // Each end is the picture's own 8-pixel cap.
            Assert.Equal(8, quads[0].P2.X - quads[0].P0.X, 2);
            // Quads 0 to 2 form one row: end, middle, end. With 8 pixels for each end, the middle
            // takes the other 104 of the 120.
            Assert.Equal(8, quads[2].P2.X - quads[2].P0.X, 2);

            // At zero nothing may be drawn, not even the two end pieces.
            fill.FillAmount = 0;
            Assert.Empty(UiDrawList.Build().Quads);
        }
        finally { UiSprites.Lookup = null; }
    }

    /// <summary>
    /// Half the absolute cross product of two sides, so the direction in which the corners run
    /// doesn't matter.
    /// </summary>
    static float Area(Vector2 a, Vector2 b, Vector2 c) => MathF.Abs((b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y)) / 2;

    [Fact]
    public void Label_lines_carry_their_styles_and_the_interface_scale()
    {
        // Twice the default size in both directions, which gives an interface scale of 2 and turns
        // font size 20 into 40 pixels.
        var ui = new UiScene(2272, 1280);
        var label = ui.Object("Label").AddComponent<Label>();
        label.Overflow = LabelOverflow.ResizeFreely;
        label.FontSize = 20;
        label.Text = "Pay [b]300[/b] gold";
        var list = UiDrawList.Build();
        var run = list.Texts.Single();
        Assert.Equal("Pay 300 gold", run.Text);
        Assert.Equal(40, run.PixelFontSize, 3);
        var spans = list.Spans.Skip(run.SpanStart).Take(run.SpanCount).ToList();
        // The tags are cut from the text and become three spans: plain, bold for 300, plain.
        Assert.Equal([TextStyle.None, TextStyle.Bold, TextStyle.None], spans.Select(s => s.Style));
        var start = Vector2.Transform(run.Origin, run.ToScreen);
        // The text is centred on x 1136. Half its printed width lies to the left, and the scale of
        // 2 doubles that half, so the whole PrintedSize.X is subtracted.
        Assert.Equal(1136 - label.PrintedSize.X, start.X, 1);
    }

    [Fact]
    public void Models_in_a_panel_follow_its_widgets_far_to_near()
    {
        var ui = new UiScene();
        var panel = ui.Panel("Speaker", depth: 3);
        AddSprite(ui, "backdrop", panel.Transform);
        var near = ui.Object("Near", panel.Transform);
        near.Transform.LocalPosition = new Vector3(0, 0, -500);
        // The far model sits one level deeper, under an object that is no model itself, so the
        // search has to go on below such objects.
        var holder = ui.Object("Pivot", panel.Transform);
        var far = ui.Object("Far", holder.Transform);
        far.Transform.LocalPosition = new Vector3(0, 0, 200);
        UiDrawList.IsModel = obj => obj.Name is "Near" or "Far";
        try
        {
            var list = UiDrawList.Build();
            Assert.Equal([UiDrawKind.Quad, UiDrawKind.Model, UiDrawKind.Model], list.Commands.Select(c => c.Kind));
            // Near was created first but has the smaller z, so the order comes from the distance
            // and not from the hierarchy.
            Assert.Equal(["Far", "Near"], list.Models.Select(m => m.Root.Name));
            Assert.Same(ui.Root.Camera, list.Models[0].Camera);
        }
        finally { UiDrawList.IsModel = null; }
    }

    [Fact]
    public void A_window_brought_to_front_hides_the_models_of_the_windows_behind_but_not_an_overlay()
    {
        var ui = new UiScene();
        var layer = ui.Object("Layer");
        var behind = ui.Panel("Behind", depth: 10, layer.Transform);
        AddSprite(ui, "behind-frame", behind.Transform);
        var clip = ui.Panel("Clip", depth: 11, behind.Transform);
        ui.Object("Model", clip.Transform);
        var overlay = ui.Panel("Overlay", depth: 400, layer.Transform);
        AddSprite(ui, "overlay", overlay.Transform);
        // Front starts with the same depths as Behind, 10 and 11. Without the raise, the model in
        // Clip at 11 would belong above front-frame at 10.
        var front = ui.Panel("Front", depth: 10, layer.Transform);
        AddSprite(ui, "front-frame", front.Transform);
        var frontClip = ui.Panel("FrontClip", depth: 11, front.Transform);
        ui.Object("FrontModel", frontClip.Transform);
        UiDrawList.IsModel = obj => obj.Name.EndsWith("Model", StringComparison.Ordinal);
        try
        {
            UiTools.BringWindowToFront(front.SceneObject);
            var list = UiDrawList.Build();
            var drawn = list.Commands.Select(c => c.Kind == UiDrawKind.Model ? list.Models[c.Index].Root.Name : list.Quads[c.Index].Sprite);
            Assert.Equal(["behind-frame", "Model", "front-frame", "FrontModel", "overlay"], drawn);
            UiTools.BringWindowToFront(front.SceneObject);
            // The raise put Front just above the highest depth of the window behind, 11, and moved
            // its child panel along with it. A second call on the window already in front must not
            // raise it further, or depths would creep up towards the overlay's 400.
            Assert.Equal((12, 13), (front.Depth, frontClip.Depth));
        }
        finally { UiDrawList.IsModel = null; }
    }

    [Fact]
    public void Immediate_buttons_draw_last_and_report_their_click()
    {
        var ui = new UiScene();
        AddSprite(ui, "panel");
        var rect = new Umbervault.Engine.Maths.Rect(10, 10, 120, 30);
        ui.MoveTo(new Vector2(50, 20));
        ui.Press();
        // Immediate buttons exist only through being called. This call sees the pointer held down
        // inside the rectangle, and the call after the release reports the click.
        ImmediateUi.Button(rect, "Skip");
        Assert.Equal(2, UiDrawList.Build().Passes.Count);
        Umbervault.Engine.Input.GameInput.FeedButton(0, false);
        Umbervault.Engine.Runtime.GameLoop.Tick();
        Assert.True(ImmediateUi.Button(rect, "Skip"));
        // The immediate pass comes last and has no camera, while the first pass belongs to the
        // scene.
        Assert.Null(UiDrawList.Build().Passes[^1].Camera);
    }
}
