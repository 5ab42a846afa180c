using Umbervault.Content;
using Umbervault.Desktop.Boot;
using Umbervault.Desktop.Rendering;
using Umbervault.Desktop.Scenes;
using Umbervault.Desktop.Text;
using Umbervault.Desktop.Ui;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Widgets;

namespace Umbervault.Desktop.Hosting;

/// <summary>
/// Everything the game needs once the window is open: a fresh engine, fonts, the renderer with its interface layer,
/// the development scenes of this executable, and the client that runs them in the window.
/// </summary>
public sealed class WindowGame : IDisposable
{
    readonly FontSet fonts = new();

    public WindowGame(string dataFolder, string statusLine)
    {
        EngineRuntime.Reset();
        ContentInstaller.Install();
        var rasterizer = new TextRasterizer(fonts);
        Renderer = CreateRenderer(fonts, rasterizer);
        RendererBenchDriver.Renderer = Renderer;
        RendererBenchDriver.Register();
        Client = new EngineClient(dataFolder, Renderer, new BootCard(rasterizer, statusLine));
    }

    public SceneRenderer Renderer { get; }
    public EngineClient Client { get; }

    /// <summary>
    /// The renderer with the engine's scene and widgets and the window's overlay, sprites packaged in the executable
    /// and then the content folder's; the engine's widgets measure with the same fonts and know the same sprites.
    /// </summary>
    public static SceneRenderer CreateRenderer(FontSet fonts, TextRasterizer rasterizer)
    {
        var sprites = new BuiltInSprites(new PictureSpriteSource(new FolderSpriteSource(ContentFolder.Sprites)));
        UiText.Measurer = new SkiaTextMeasurer(fonts);
        UiSprites.Lookup = new SpriteCatalogue(sprites).Find;
        return new SceneRenderer(new OverlayRenderer(rasterizer, sprites), sprites, new WidgetRenderer(rasterizer, sprites), new EngineScene());
    }

    public void Dispose()
    {
        Client.Dispose();
        UiText.Measurer = null!;
        fonts.Dispose();
    }
}
