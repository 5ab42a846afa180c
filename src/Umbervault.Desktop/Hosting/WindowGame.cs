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
    readonly RendererBench bench;

    public WindowGame(string dataFolder, string statusLine)
    {
        EngineRuntime.Reset();
        ContentInstaller.Install();
        var rasterizer = new TextRasterizer(fonts);
        Renderer = CreateRenderer(rasterizer);
        bench = new RendererBench();
        RendererBenchDriver.Bench = bench;
        RendererBenchDriver.Renderer = Renderer;
        RendererBenchDriver.Register();
        Client = new EngineClient(dataFolder, Renderer, new BootCard(rasterizer, statusLine));
    }

    public SceneRenderer Renderer { get; }
    public EngineClient Client { get; }

    /// <summary>
    /// The renderer with its interface layers: sprites packaged in the executable, then the content folder's. The
    /// widgets lay out their text with the window's fonts and read sprite sizes from the same sprites.
    /// </summary>
    public static SceneRenderer CreateRenderer(TextRasterizer rasterizer)
    {
        var sprites = new BuiltInSprites(new FolderSpriteSource(ContentFolder.Sprites));
        var catalogue = new SpriteCatalogue(sprites);
        UiSprites.Lookup = catalogue.Find;
        UiText.Measurer = new FontMeasurer(rasterizer.Fonts);
        return new SceneRenderer(new UiRenderer(rasterizer, sprites), sprites)
        {
            Widgets = new WidgetRenderer(new LineTextureCache(rasterizer), sprites, catalogue),
        };
    }

    public void Dispose()
    {
        Client.Dispose();
        bench.Dispose();
        fonts.Dispose();
    }
}
