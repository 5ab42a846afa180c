using System.Diagnostics;
using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;
using Umbervault.Content;
using Umbervault.Desktop.Hosting;
using Umbervault.Desktop.Ui;
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Input;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Web;
using Umbervault.Engine.Widgets;

namespace Umbervault.Journeys.Harness;

/// <summary>
/// A player's session, driven the way a player drives it: the pointer moves to what is on screen and presses there,
/// through the game's own hit testing, on a virtual clock. Any logged error fails the journey. With
/// <c>UMBERVAULT_SCREENS</c> set it runs in the real window and keeps its named pictures.
/// </summary>
public sealed partial class Journey : IDisposable
{
    static readonly DateTimeOffset Epoch = new(2026, 12, 28, 9, 0, 0, TimeSpan.Zero);
    const int MaxSettleFrames = 600;

    readonly List<string> errors = [];
    readonly ScreenSession? screen;
    bool disposed;

    Journey(string name, int width, int height)
    {
        Name = name;
        EngineRuntime.Reset(Clock, seed: 1);
        Log.Written += OnLog;
        SceneLoader.SceneLoaded += OnSceneLoaded;
        UiText.Missing += OnMissingText;
        UiSprites.Missing += OnMissingSprite;
        ContentInstaller.Install();
        Application.PersistentDataPath = DataFolder;
        screen = ScreenSession.OpenIfRequested(name);
        // Headless, the sprite sizes still come from the content, so a missing picture fails here too.
        if (screen is null) UiSprites.Lookup = new SpriteCatalogue(new PictureSpriteSource(new FolderSpriteSource(ContentFolder.Sprites))).Find;
        Resize(width, height);
    }

    public string Name { get; }
    public FakeTimeProvider Clock { get; } = new(Epoch);
    /// <summary><c>UMBERVAULT_JOURNEY_DATA</c> names a data folder that outlives the journey (a killed game's, played on).</summary>
    public const string DataVariable = "UMBERVAULT_JOURNEY_DATA";

    static readonly string? KeptData = Environment.GetEnvironmentVariable(DataVariable) is { Length: > 0 } kept ? kept : null;

    public string DataFolder { get; } = KeptData ?? Directory.CreateTempSubdirectory("umbervault-journey-").FullName;
    public bool Windowed => screen is not null;

    /// <summary>
    /// Runs the calling test method's journey in a process of its own. A journey over a table of cases passes its
    /// arguments on, so the child runs the same case.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public static void Run(Action body, params object[] arguments)
    {
        var method = new StackFrame(1, false).GetMethod() ?? throw new InvalidOperationException("No calling test");
        if (JourneyProcess.IsChild(method)) body();
        else JourneyProcess.RunInChild(method, arguments);
    }

    /// <summary>Starts the engine on a fresh clock and opens a scene by name; pictures go under the journey and size.</summary>
    public static Journey InScene(string scene, int width = 1280, int height = 720,
        [CallerMemberName] string name = "")
    {
        var journey = new Journey($"{name}-{width}x{height}", width, height);
        return journey.OpenScene(scene);
    }

    Journey OpenScene(string scene)
    {
        if (!SceneLoader.IsRegistered(scene)) throw new InvalidOperationException($"No scene called {scene}");
        SceneLoader.LoadScene(scene);
        return Frames(2);
    }

    void OnLog(LogLevel level, string text)
    {
        if (level != LogLevel.Error) return;
        if (expectedErrors.Remove(text)) return;
        if (owedReason is { } reason && text == reason)
        {
            owedReason = null;
            return;
        }
        if (FailedTransferTo(text, stoppedStorage) is { } failed)
        {
            owedReason = failed.error;
            return;
        }
        errors.Add(text);
    }

    /// <summary>Error lines the next steps are to write, each accepted once (a tool that reports to the error log).</summary>
    public Journey Expecting(params string[] texts)
    {
        expectedErrors.AddRange(texts);
        return this;
    }

    /// <summary>Fails the journey when an expected error line was never written.</summary>
    public Journey AllExpectedLogged()
    {
        if (expectedErrors.Count > 0) throw new JourneyFailedException("Never logged: " + string.Join(", ", expectedErrors));
        return this;
    }

    void OnMissingText(string key) => errors.Add($"Missing text {key}");

    void OnMissingSprite(string name) => errors.Add($"Missing sprite {name}");

    /// <summary>Changes the screen size, as a player resizing the window would.</summary>
    public Journey Resize(int width, int height)
    {
        if (screen is not null) screen.Resize(width, height);
        else Screen.SetSize(width, height);
        return Frames(2);
    }

    /// <summary>Runs logic frames; in the window each one is also drawn, or only the last when <paramref name="drawn"/> is false (fast-forwarding).</summary>
    public Journey Frames(int count, bool drawn = true)
    {
        for (int i = 0; i < count; i++)
        {
            GameLoop.Tick();
            if (drawn || i == count - 1) screen?.Present();
            ThrowOnErrors();
        }
        return this;
    }

    /// <summary>Runs one logic frame without drawing it, for long battles that the window shows only now and then.</summary>
    public Journey Tick()
    {
        GameLoop.Tick();
        ThrowOnErrors();
        return this;
    }

    /// <summary>Runs frames until input has been taken and no request is on its way, up to a limit.</summary>
    public Journey Settle()
    {
        int frames = 0;
        do
        {
            Frames(1);
            if (NetworkActivity.InFlight > 0) Thread.Sleep(1);
        }
        while ((GameInput.HasPendingInput || NetworkActivity.InFlight > 0 || MainThread.Pending > 0) && ++frames < MaxSettleFrames);
        if (frames >= MaxSettleFrames) throw new TimeoutException("The game never settled: input or answers still pending");
        Frames(1);
        CheckSprites();
        return this;
    }

    /// <summary>Moves the clock on, as if the player left the game running, and lets the game catch up.</summary>
    public Journey Skip(TimeSpan time)
    {
        // A request the game wrote a moment ago reaches the server before the player leaves it running; otherwise the
        // server would stamp it with the later time and what it starts would fall due only after that.
        AwaitAnswers();
        Clock.Advance(time);
        return Settle();
    }

    /// <summary>Keeps a picture of the screen under this name (only in the window).</summary>
    public Journey Snap(string step)
    {
        Settle();
        if (screen is null) return this;
        UntilStill();
        screen.Snap(step);
        return this;
    }

    /// <summary>
    /// A picture shows the screen as the player reads it: the wait overlay, a passing curtain and the tutorial's fading
    /// mask gone, every window done easing in or out, and every typed line written to its end. A curtain that stays (a long load) is pictured as it is.
    /// Headless nothing is kept, so the journey's timing stays the same there.
    /// </summary>
    void UntilStill()
    {
        for (int frame = 0; frame < MaxSettleFrames && (Veiled || Typing); frame++) Frames(1, drawn: false);
    }

    static bool Veiled =>
        SceneObject.FindObjectOfType<Game.Core.UI.NetworkLoadingUIView>() is { tweenAlpha.Value: > 0.01f }
        || SceneObject.FindObjectOfType<Game.Startup.LoadingPage>() is { fadeIning: true } or { fadeOuting: true }
        // The tip page stays a moment with its bar full before it goes.
        || SceneObject.FindObjectOfType<Game.Startup.LoadingPageNew>() is { runningPercent: >= 1 }
        // The tutorial's mask halfway through its fade.
        || SceneObject.FindObjectOfType<Game.Tutorial.TeachUIView>()?.Mask is { IsActiveAndEnabled: true, Color.A: > 0.02f and < 0.98f }
        // A window caught fading in shows what stands behind through its body.
        || Content.UI.Kit.Parts.KitWindow.Shown.Any(w => w.IsEasing);

    static bool Typing => SceneObject.FindObjectsOfType<Typewriter>().Any(t => t.IsActiveAndEnabled && t.IsActive);

    // Asking the catalogue for every shown sprite reports the names it lacks.
    void CheckSprites()
    {
        foreach (var sprite in SceneObject.FindObjectsOfType<Sprite>())
            if (sprite.IsActiveAndEnabled && sprite.HasSprite) _ = sprite.Info;
        ThrowOnErrors();
    }

    void ThrowOnErrors()
    {
        if (errors.Count == 0) return;
        var all = string.Join("\n", errors);
        errors.Clear();
        throw new JourneyFailedException($"The game logged errors:\n{all}");
    }

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        try { ThrowOnErrors(); }
        finally
        {
            Log.Written -= OnLog;
            SceneLoader.SceneLoaded -= OnSceneLoaded;
            UiText.Missing -= OnMissingText;
            UiSprites.Missing -= OnMissingSprite;
            screen?.Dispose();
            StopServer();
            try { if (KeptData is null) Directory.Delete(DataFolder, recursive: true); }
            catch (IOException) { }
        }
    }
}
