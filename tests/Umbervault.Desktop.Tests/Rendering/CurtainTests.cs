/*
 * Checks how Curtain finds an opaque quad over the whole screen, which hides all that was drawn
 * before it. Covers judges one quad, IsOpaque judges the pixels of one picture, and Find searches
 * the cameras and the draw list for the quad that hides the rest. The scene tests start from
 * LoadingOverLogin, which resets the engine and builds two interface roots, and they build a new
 * draw list after each change because a list shows the scene as it was when built.
 */
using Microsoft.Extensions.Time.Testing;
using Umbervault.Desktop.Rendering;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Rect = Umbervault.Engine.Maths.Rect;

namespace Umbervault.Desktop.Tests.Rendering;

[Collection(EngineState.Name)]
public class CurtainTests
{
    const int Width = 1136, Height = 640;
    static readonly Rect WholeScreen = new(0, 0, Width, Height);

    /// <summary>
    /// The defaults make an opaque plain colour clipped to the whole screen, so each case states
    /// just what differs from a quad that covers.
    /// </summary>
    static UiQuad Quad(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, float alpha = 1, UiQuadSource source = UiQuadSource.Solid, Rect? clip = null, string sprite = "") =>
        new() { Source = source, Sprite = sprite, P0 = p0, P1 = p1, P2 = p2, P3 = p3, Color = new Color(0.1f, 0.1f, 0.2f, alpha), Clip = clip ?? WholeScreen };

    /// <summary>
    /// Corners 10 outside the screen on each side, with y growing upwards. Taken in this order they
    /// go once round the outline.
    /// </summary>
    static readonly Vector2 BottomLeft = new(-10, -10), TopLeft = new(-10, Height + 10), TopRight = new(Width + 10, Height + 10), BottomRight = new(Width + 10, -10);

    /// <summary>
    /// The last rows fail on shape alone. With two corners swapped the outline crosses itself and
    /// leaves gaps at the left and right; with the top right corner given twice it is a triangle,
    /// and the bottom right stays bare. Stopping at Height - 1 leaves one row of the screen
    /// showing, which is enough to refuse the quad.
    /// </summary>
    public static TheoryData<string, UiQuad, bool> Quads => new()
    {
        { "opaque, past every edge", Quad(BottomLeft, TopLeft, TopRight, BottomRight), true },
        { "mirrored winding", Quad(BottomRight, TopRight, TopLeft, BottomLeft), true },
        { "exactly the screen", Quad(new(0, 0), new(0, Height), new(Width, Height), new(Width, 0)), true },
        { "nearly opaque", Quad(BottomLeft, TopLeft, TopRight, BottomRight, alpha: 0.99f), false },
        { "a picture with clear pixels", Quad(BottomLeft, TopLeft, TopRight, BottomRight, source: UiQuadSource.Sprite, sprite: "frame"), false },
        { "an opaque picture", Quad(BottomLeft, TopLeft, TopRight, BottomRight, source: UiQuadSource.Sprite, sprite: "backdrop"), true },
        { "an opaque picture faded", Quad(BottomLeft, TopLeft, TopRight, BottomRight, alpha: 0.5f, source: UiQuadSource.Sprite, sprite: "backdrop"), false },
        { "an opaque picture on part of the screen", Quad(BottomLeft, new(-10, 300), new(Width + 10, 300), BottomRight, source: UiQuadSource.Sprite, sprite: "backdrop"), false },
        { "short of the top", Quad(BottomLeft, new(-10, Height - 1), new(Width + 10, Height - 1), BottomRight), false },
        { "clipped to a panel", Quad(BottomLeft, TopLeft, TopRight, BottomRight, clip: new Rect(0, 0, Width, Height - 100)), false },
        { "corners crossed", Quad(BottomLeft, TopRight, TopLeft, BottomRight), false },
        { "a triangle", Quad(BottomLeft, TopLeft, TopRight, TopRight), false },
    };

    /// <summary>
    /// The function passed to Covers says whether a quad's picture is opaque. Here "backdrop" is
    /// and "frame" is not, so the frame is refused although it fills the screen. Comparing inside
    /// Assert.True lets a failure print the row's description.
    /// </summary>
    [Theory]
    [MemberData(nameof(Quads))]
    public void Only_an_opaque_colour_over_the_whole_screen_hides_what_is_beneath(string what, UiQuad quad, bool covers) =>
        Assert.True(covers == Curtain.Covers(quad, Width, Height, q => q.Sprite == "backdrop"), what);

    [Theory]
    [InlineData(255, true)]
    [InlineData(254, false)]
    [InlineData(0, false)]
    public void A_picture_is_opaque_only_when_every_pixel_is(byte cornerAlpha, bool opaque)
    {
        using var bitmap = new SkiaSharp.SKBitmap(new SkiaSharp.SKImageInfo(8, 4, SkiaSharp.SKColorType.Rgba8888, SkiaSharp.SKAlphaType.Premul));
        bitmap.Erase(new SkiaSharp.SKColor(40, 30, 60, 255));
        // The changed pixel is the last of the 8 by 4, so a scan that stops early would miss it.
        // Alpha 254 already counts as see-through.
        bitmap.SetPixel(7, 3, new SkiaSharp.SKColor(0, 0, 0, cornerAlpha));
        Assert.Equal(opaque, Umbervault.Desktop.Ui.SpriteTextureCache.IsOpaque(bitmap));
    }

    /// <summary>A login screen under a loading page: two interface roots, the loading page's cover opaque or not.</summary>
    static (ColorRect Cover, Sprite Title) LoadingOverLogin(float coverAlpha)
    {
        EngineRuntime.Reset(new FakeTimeProvider(), 1);
        UiText.Lookup = static _ => null;
        Screen.SetSize(Width, Height);
        var login = UiRoot.Create("Login", 10);
        Widget(login, "Backdrop").AddComponent<Sprite>().SpriteName = "title";
        var loading = UiRoot.Create("Loading", 50);
        // This camera keeps the colours of the login screen beneath it, so only the cover can hide
        // them.
        loading.Camera!.Clear = CameraClear.DepthOnly;
        var cover = Widget(loading, "Cover").AddComponent<ColorRect>();
        cover.Color = new Color(0, 0, 0, coverAlpha);
        // Far larger than the 1136 by 640 screen, so the cover runs past every edge.
        cover.SetSize(8000, 8000);
        var title = Widget(loading, "Title").AddComponent<Sprite>();
        title.SpriteName = "title";
        title.Depth = 1;
        GameLoop.Tick();
        return (cover, title);
    }

    static SceneObject Widget(UiRoot root, string name)
    {
        var obj = new SceneObject(name) { Layer = Layers.UI };
        obj.Transform.SetParent(root.Transform, worldPositionStays: false);
        return obj;
    }

    [Fact]
    public void The_loading_pages_cover_hides_the_login_screen_and_nothing_after_it()
    {
        LoadingOverLogin(coverAlpha: 1);
        var list = UiDrawList.Build();
        var found = Curtain.Find(Camera.AllCameras, list, Width, Height);
        Assert.NotNull(found);
        var curtain = found.Value;
        // Camera is an index into the cameras given to Find: 0 is the login screen, 1 the loading
        // page. Pass and Command are indexes into the draw list, and a command's own Index leads
        // on to its quad.
        Assert.Equal(1, curtain.Camera);
        Assert.Same(Camera.AllCameras[1], list.Passes[curtain.Pass].Camera);
        Assert.Equal(UiQuadSource.Solid, list.Quads[list.Commands[curtain.Command].Index].Source);
        // The page's own title comes after its cover, so it is still drawn.
        Assert.Equal("title", list.Quads[list.Commands[curtain.Command + 1].Index].Sprite);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_cover_faded_by_the_panel_or_widget_holding_it_hides_nothing(bool byPanel)
    {
        // The cover's own colour stays at alpha 1 throughout. The fade comes from an object placed
        // above it, so Find must see the combined alpha of 0.5.
        var (cover, _) = LoadingOverLogin(coverAlpha: 1);
        var fade = new SceneObject("Fade") { Layer = Layers.UI };
        // The fade object takes the cover's parent before the cover moves under it. Done the other
        // way round, that parent would be the fade object itself.
        fade.Transform.SetParent(cover.Transform.Parent, worldPositionStays: false);
        if (byPanel) fade.AddComponent<Panel>().Alpha = 0.5f;
        else fade.AddComponent<ColorRect>().Alpha = 0.5f;
        cover.Transform.SetParent(fade.Transform, worldPositionStays: false);
        GameLoop.Tick();
        Assert.Null(Curtain.Find(Camera.AllCameras, UiDrawList.Build(), Width, Height));
        // Once the fade is done the cover hides what is beneath again.
        if (byPanel) fade.GetComponent<Panel>()!.Alpha = 1;
        else fade.GetComponent<ColorRect>()!.Alpha = 1;
        GameLoop.Tick();
        Assert.NotNull(Curtain.Find(Camera.AllCameras, UiDrawList.Build(), Width, Height));
    }

    [Fact]
    public void A_cover_the_screen_shows_through_or_a_camera_that_keeps_depth_after_it_draws_all()
    {
        LoadingOverLogin(coverAlpha: 0.5f);
        Assert.Null(Curtain.Find(Camera.AllCameras, UiDrawList.Build(), Width, Height));

        LoadingOverLogin(coverAlpha: 1);
        // A root at 60 comes after the loading page at 50. Its camera clears nothing, so it still
        // meets the depth left by the cameras before it, and an opaque cover may no longer stand
        // in for them.
        var over = UiRoot.Create("Over", 60);
        over.Camera!.Clear = CameraClear.Nothing;
        Assert.Null(Curtain.Find(Camera.AllCameras, UiDrawList.Build(), Width, Height));
    }
}
