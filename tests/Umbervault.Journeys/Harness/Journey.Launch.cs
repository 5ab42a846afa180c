using System.Runtime.CompilerServices;
using Umbervault.Content;
using Umbervault.Content.Core.Packing;
using Umbervault.Content.Startup;
using Umbervault.Desktop.Hosting;
using Umbervault.Engine.Phone.Sheets;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Web;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Web;
using Umbervault.Game.Net;
using Umbervault.Game.Startup.Login;
using Umbervault.Server;
using Umbervault.Server.Operator;

namespace Umbervault.Journeys.Harness;

// The whole game as the executable starts it: the local server in this process on the journey's clock, serving
// the built content, and the client from its splash scene, as often as the player starts it again.
public sealed partial class Journey
{
    const int MaxWaitFrames = 3000;

    GameServer? server;

    /// <summary>The local server answers the development commands, as `./play` has it for the scenes that ask them.</summary>
    bool developmentServer;
    readonly Dictionary<string, int> loads = [];

    /// <summary>The storage address of the server the journey stopped, while it is down.</summary>
    string? stoppedStorage;

    /// <summary>
    /// The reason a failed transfer to the stopped server still owes the log: its own error text, expected as the line
    /// after its address and accepted only as that.
    /// </summary>
    string? owedReason;

    /// <summary>Error lines that the journey has said are coming, not yet written.</summary>
    readonly List<string> expectedErrors = [];

    /// <summary>The local server of a journey that started from the launch; none otherwise.</summary>
    public GameServer Server => server ?? throw new InvalidOperationException("This journey started no server");

    /// <summary>What an operator may do to the running server (skip its clock, announce maintenance, ...).</summary>
    public ServerOperator Operator => Server.Operator;

    /// <summary>Starts the local server on the journey's clock with the content's storage, then opens the splash.</summary>
    public static Journey FromLaunch(int width = 1280, int height = 720, [CallerMemberName] string name = "", bool developmentServer = false)
    {
        var journey = new Journey($"{name}-{width}x{height}", width, height) { developmentServer = developmentServer };
        journey.StartServer();
        journey.Launch();
        return journey;
    }

    /// <summary>Starts the local server with the content's storage, then opens a development scene that talks to it.</summary>
    public static Journey InSceneWithServer(string scene, int width = 1280, int height = 720, [CallerMemberName] string name = "")
    {
        var journey = new Journey($"{name}-{width}x{height}", width, height);
        journey.StartServer();
        return journey.OpenScene(scene);
    }

    /// <summary>Starts the local server on the journey's data folder and clock, and points the client at its storage.</summary>
    void StartServer()
    {
        server = GameServer.StartAsync(new GameServerOptions
        {
            DataFolder = Path.Combine(DataFolder, LocalServer.FolderName),
            StorageFolder = ContentOutput.StorageFolder,
            TimeProvider = Clock,
            DevelopmentMode = developmentServer,
        }).GetAwaiter().GetResult();
        StorageAddress.Url = new Uri(server.Addresses.StorageUrl);
    }

    /// <summary>
    /// Stops the local server, as when its process ends under the player. Until it is started again, a plain transfer
    /// to its storage fails by the journey's own hand: the two lines such a failure logs (the address, then why) are
    /// expected, and any other error still fails the journey.
    /// </summary>
    public Journey StopTheServer()
    {
        if (server is not null) stoppedStorage = server.Addresses.StorageUrl;
        StopServer();
        return this;
    }

    /// <summary>
    /// The plain transfer to the stopped server that has just failed and whose address the line is, as the transfer
    /// queue finishes it; none for any other line, so a line that only starts with the address is an error like any.
    /// </summary>
    static TolmicWWW? FailedTransferTo(string line, string? storage) =>
        storage is not null && line.StartsWith(storage, StringComparison.Ordinal)
            ? SceneObject.FindObjectOfType<TolmicHttpHelper>()?.executing.FirstOrDefault(w => w is { isDone: true, error.Length: > 0 } && w.m_URL == line)
            : null;

    /// <summary>Starts the local server again on the same save, as a player starting it anew would.</summary>
    public Journey StartTheServerAgain()
    {
        StopServer();
        StartServer();
        stoppedStorage = null;
        return this;
    }

    /// <summary>Quits the client and starts it again on the same data folder and server, from the splash.</summary>
    public Journey Relaunch()
    {
        EngineRuntime.Reset(Clock, seed: 1);
        ContentInstaller.Install();
        Application.PersistentDataPath = DataFolder;
        Screen.SetSize(Screen.Width, Screen.Height);
        return Launch();
    }

    Journey Launch()
    {
        DesktopPhone.GrantFileAccess();
        SceneLoader.LoadScene(StartupScenes.SplashSceneName);
        return Frames(2);
    }

    /// <summary>The name of the scene on show.</summary>
    public string SceneName => SceneLoader.ActiveScene.Name;

    /// <summary>
    /// Plays frames until the condition holds, letting the server answer while the game waits on it; fails after a
    /// long wait, naming what never came.
    /// </summary>
    public Journey Until(Func<bool> condition, string what, int maxFrames = MaxWaitFrames)
    {
        for (int frame = 0; !condition(); frame++)
        {
            if (frame >= maxFrames) throw new JourneyFailedException($"Waited {maxFrames} frames for {what}");
            Frames(1);
            AwaitServer();
        }
        return this;
    }

    /// <summary>
    /// While the game waits on the server, gives the server real time to answer before the next frame, so a busy
    /// machine does not turn its slowness into game time (a loopback server answers at once on a player's machine).
    /// </summary>
    internal static void AwaitServer()
    {
        if (NetworkActivity.InFlight == 0 && NetworkManager.IsIdle) return;
        SpinWait.SpinUntil(() => MainThread.Pending > 0 || NetworkActivity.InFlight == 0 && NetworkManager.IsIdle, 50);
    }

    /// <summary>
    /// How often a scene of that name has been loaded in this journey. A restart passes through the login scene in a
    /// few frames, and a wait in between (a picture, a settle) may play them all, so a journey counts the loads
    /// rather than hoping to catch the scene on show.
    /// </summary>
    public int Loads(string scene) => loads.GetValueOrDefault(scene);

    /// <summary>Plays frames until the scene of that name has been loaded more often than <paramref name="before"/>.</summary>
    public Journey UntilLoaded(string scene, int before, int maxFrames = MaxWaitFrames) =>
        Until(() => Loads(scene) > before, $"the scene {scene} to load", maxFrames);

    void OnSceneLoaded(GameScene scene, LoadSceneMode mode) => loads[scene.Name] = Loads(scene.Name) + 1;

    /// <summary>Plays frames until the scene of that name is the one on show.</summary>
    public Journey UntilScene(string scene, int maxFrames = MaxWaitFrames) =>
        Until(() => SceneName == scene && SceneLoader.GetSceneByName(scene) is { IsLoaded: true }, $"the scene {scene}", maxFrames);

    /// <summary>Plays frames until an active object of that name shows.</summary>
    public Journey UntilShows(string objectName, int maxFrames = MaxWaitFrames) =>
        Until(() => Shows(objectName), $"{objectName} to show", maxFrames);

    /// <summary>Whether a shown label says this (by localization key or by its words).</summary>
    public static bool Displays(string keyOrText) =>
        SceneObject.FindObjectsOfType<Label>().Any(l => l.IsActiveAndEnabled && (l.Key == keyOrText || l.Text == keyOrText));

    /// <summary>Plays frames until a label says this.</summary>
    public Journey UntilDisplays(string keyOrText, int maxFrames = MaxWaitFrames) =>
        Until(() => Displays(keyOrText), $"\"{keyOrText}\" to show", maxFrames);

    /// <summary>Answers the phone's sheet on show by pressing its choice where the window draws it.</summary>
    public Journey Choose(string choice)
    {
        Until(() => PhoneSheets.IsShowing, $"a phone sheet offering \"{choice}\"");
        var sheet = PhoneSheets.Current!;
        int index = sheet.Choices.ToList().FindIndex(c => c.StartsWith(choice, StringComparison.Ordinal));
        if (index < 0) throw new JourneyFailedException($"The sheet \"{sheet.Title}\" offers no \"{choice}\", only {string.Join(", ", sheet.Choices)}");
        var at = PhoneSheetLayout.For(sheet, Screen.Width, Screen.Height).Choices[index].Center;
        MoveTo(at);
        if (!PhoneSheets.Click(at)) throw new JourneyFailedException($"The press at {at} missed the sheet's \"{choice}\"");
        return Settle();
    }

    void StopServer()
    {
        if (server is null) return;
        server.StopAsync().GetAwaiter().GetResult();
        server = null;
    }
}
