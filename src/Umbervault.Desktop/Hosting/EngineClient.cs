using Raylib_cs;
using Umbervault.Desktop.Audio;
using Umbervault.Desktop.Input;
using Umbervault.Desktop.Rendering;
using Umbervault.Desktop.Ui;
using Umbervault.Desktop.Window;
using Umbervault.Engine.Audio;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Runtime;

namespace Umbervault.Desktop.Hosting;

/// <summary>
/// Runs the engine in the window: feeds it the window's size, focus and input, ticks its loop, and draws its cameras.
/// Until a camera draws to the screen the boot card shows, so the window is never blank while the game starts.
/// </summary>
public sealed class EngineClient : IWindowClient
{
    readonly WindowInput input = new();
    readonly SceneRenderer renderer;
    readonly IWindowClient bootCard;
    readonly RaylibAudio? audio;
    bool quitRequested;

    public EngineClient(string dataFolder, SceneRenderer renderer, IWindowClient bootCard)
    {
        this.renderer = renderer;
        this.bootCard = bootCard;
        renderer.TopSources.Add(new PhoneSheetOverlay());
        Application.PersistentDataPath = dataFolder;
        DesktopPhone.GrantFileAccess();
        Application.QuitRequested += () => quitRequested = true;
        WindowResolution.Install();
        if (SoundDevice.IsOpen)
        {
            audio = new RaylibAudio();
            AudioOutput.Backend = audio;
        }
    }

    public bool WantsToClose => quitRequested;

    public void Poll(int width, int height)
    {
        var dpiScale = Raylib.GetWindowScaleDPI();
        Screen.SetSize(width, height, 96f * Math.Max(1f, dpiScale.X));
        WindowResolution.ReportDisplay(Math.Max(1f, dpiScale.X));
        Application.SetFocus(Raylib.IsWindowFocused());
        input.Feed(width, height);
        bootCard.Poll(width, height);
    }

    public void Tick()
    {
        GameLoop.Tick();
        audio?.Pump();
        bootCard.Tick();
    }

    public void Draw(int width, int height)
    {
        renderer.Draw(width, height, bootCard);
    }

    public void Closing()
    {
        // Quitting broadcasts the quit hook, where the game keeps its settings and saves.
        Application.Quit();
    }

    public void Dispose()
    {
        WindowResolution.Uninstall();
        renderer.Dispose();
        bootCard.Dispose();
        if (audio is not null)
        {
            AudioOutput.Backend = null!;
            audio.Dispose();
        }
    }
}
