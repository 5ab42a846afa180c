using System.Text;
using Raylib_cs;
using Umbervault.Desktop.Boot;
using Umbervault.Desktop.Graphics;
using Umbervault.Desktop.Rendering;
using Umbervault.Desktop.Scenes;
using Umbervault.Desktop.Text;
using Umbervault.Desktop.Ui;
using Umbervault.Desktop.Window;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Widgets;

namespace Umbervault.Desktop.Hosting;

/// <summary>
/// The real window for a test that drives the engine itself (a journey): it draws the engine's current state when
/// asked and saves named pictures as <c>ROOT/&lt;journey&gt;/&lt;nn&gt;-&lt;step&gt;.png</c>.
/// </summary>
public sealed class ScreenSession : IDisposable
{
    /// <summary>Names the folder for the pictures; without it tests run headless.</summary>
    public const string FolderVariable = "UMBERVAULT_SCREENS";

    readonly FontSet fonts = new();
    readonly BootCard bootCard;
    readonly string folder;
    int pictures;

    ScreenSession(string root, string journey)
    {
        folder = Path.Combine(root, Safe(journey));
        Directory.CreateDirectory(folder);
        var rasterizer = new TextRasterizer(fonts);
        Renderer = WindowGame.CreateRenderer(fonts, rasterizer);
        bootCard = new BootCard(rasterizer, "");
        Renderer.TopSources.Add(new PhoneSheetOverlay());
        Sync();
    }

    /// <summary>What the window draws; the test adds its world and interface sources here.</summary>
    public SceneRenderer Renderer { get; }

    /// <summary>Opens the window when <see cref="FolderVariable"/> is set, else returns null and the test runs headless.</summary>
    public static ScreenSession? OpenIfRequested(string journey)
    {
        var root = Environment.GetEnvironmentVariable(FolderVariable);
        if (string.IsNullOrEmpty(root)) return null;
        // Pictures and frame measurements draw as fast as the machine can, not at the pace the game asks of a player's window.
        if (!GameWindow.TryOpen(out var failure, reason => throw new InvalidOperationException(reason), followGameFrameRate: false))
            throw new InvalidOperationException(failure);
        return new ScreenSession(Path.GetFullPath(root), journey);
    }

    /// <summary>Resizes the window, for pictures at a given screen size.</summary>
    public void Resize(int width, int height)
    {
        Raylib.SetWindowSize(width, height);
        Present();
    }

    /// <summary>Draws and shows the current state.</summary>
    public void Present() => Frame(null);

    /// <summary>Draws only the world's opaque meshes, by the window library alone: the floor a benchmark compares with.</summary>
    public void PresentBare()
    {
        Raylib.BeginDrawing();
        Sync();
        Renderer.DrawBare(Screen.Width, Screen.Height);
        Raylib.EndDrawing();
    }

    /// <summary>Draws the current state and keeps it as the next numbered picture; returns its path.</summary>
    public string Snap(string step)
    {
        var path = Path.Combine(folder, $"{++pictures:00}-{Safe(step)}.png");
        Frame(path);
        return path;
    }

    void Frame(string? picture)
    {
        var started = System.Diagnostics.Stopwatch.GetTimestamp();
        Raylib.BeginDrawing();
        Sync();
        Renderer.Draw(Screen.Width, Screen.Height, bootCard);
        if (picture is not null)
            PngWriter.WriteScreen(picture);
        Raylib.EndDrawing();
        FrameTiming.FrameShown(System.Diagnostics.Stopwatch.GetElapsedTime(started));
    }

    static void Sync() => Screen.SetSize(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    /// <summary>Keeps letters, digits, '-' and '_' so any step name makes a file name on every system.</summary>
    static string Safe(string name)
    {
        var safe = new StringBuilder(name.Length);
        foreach (var c in name)
            safe.Append(char.IsAsciiLetterOrDigit(c) || c is '-' or '_' ? c : '-');
        return safe.Length == 0 ? "step" : safe.ToString();
    }

    public void Dispose()
    {
        bootCard.Dispose();
        Renderer.Dispose();
        UiText.Measurer = null!;
        fonts.Dispose();
        GameWindow.Close();
    }
}
