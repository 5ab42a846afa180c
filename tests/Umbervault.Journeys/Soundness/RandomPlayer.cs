using Umbervault.Engine;
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Input;
using Umbervault.Engine.Phone.Sheets;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Web;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.Core.UI;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Data;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Net;
using Umbervault.Game.Startup;
using Umbervault.Game.Startup.Login;
using Umbervault.Game.UI.MessageBox;

namespace Umbervault.Journeys.Soundness;

/// <summary>
/// A player who presses anything: buttons on show, open floor, drags, wheel turns, the back key and long waits,
/// chosen by a seeded generator, so the same seed plays the same afternoon again. After every action the game must
/// have logged no error, shown no fatal box and lifted any veil it put up.
/// </summary>
internal sealed class RandomPlayer(Journey game, int seed)
{
    /// <summary>How long a veil or the network overlay may stay before the game counts as stuck.</summary>
    const int OverlayFrames = 3000;

    static readonly TimeSpan Frame = TimeSpan.FromSeconds(1.0 / 30);

    readonly Random random = new(seed);
    readonly Queue<string> trail = new();
    readonly Queue<string> logged = new();
    string? lostSingleton;

    /// <summary>Called after every action once the game has settled.</summary>
    public Action? AfterEach { get; set; }

    /// <summary>How many actions of each kind were played.</summary>
    public Dictionary<string, int> Played { get; } = [];

    /// <summary>Plays that many actions; a failure names the seed and the action, so it can be played again.</summary>
    public void Play(int actions)
    {
        // The requests and answers of the last moments go into a failure's message.
        DebugService.ShowLog = true;
        Log.Written += Remember;
        try { PlayAll(actions); }
        finally { Log.Written -= Remember; }
    }

    void Remember(LogLevel level, string text)
    {
        // A run-long service gone while the game runs leaves every later window or request without it.
        if (text.Contains("already destroyed on application quit", StringComparison.Ordinal)) lostSingleton ??= text;
        var line = $"{level}: {text}";
        if (logged.LastOrDefault() == line) return;
        logged.Enqueue(line);
        if (logged.Count > 40) logged.Dequeue();
    }

    void PlayAll(int actions)
    {
        for (int i = 0; i < actions; i++)
        {
            string kind = "";
            try
            {
                kind = Act();
                trail.Enqueue(kind);
                if (trail.Count > 8) trail.Dequeue();
                Played[kind.Split(' ')[0]] = Played.GetValueOrDefault(kind.Split(' ')[0]) + 1;
                Check();
                AfterEach?.Invoke();
            }
            catch (Exception e) when (e is JourneyFailedException or TimeoutException)
            {
                throw new JourneyFailedException($"Seed {seed}, action {i} ({kind}) in scene {game.SceneName}: {e.Message}\nBefore: {string.Join(", ", trail)}\nFlow: {(StateID)Journey.FlowState} in {MainGameModel.GlobalGameState}; login {LoginState()}\nOn show: {OnShow()}\nLogged:\n{string.Join("\n", logged)}");
            }
        }
    }

    /// <summary>The last actions and log lines, for a failure found after the play (a disagreement with the save).</summary>
    public string Recent() => $"Before: {string.Join(", ", trail)}\nLogged:\n{string.Join("\n", logged)}";

    static string LoginState() =>
        LoginController.instance?.fsm?.currentState is { } state ? state.GetType().Name : "none";

    /// <summary>Plays on, clock running and sheets answered, until the game is home; a failure says where it stuck.</summary>
    public void AwaitHome()
    {
        try { AwaitPlayer(() => game.HomeUncovered, () => "the home"); }
        catch (JourneyFailedException e)
        {
            throw new JourneyFailedException($"{e.Message} in scene {game.SceneName}; login {LoginState()}\nOn show: {OnShow()}");
        }
    }

    /// <summary>The words on show, to tell where a failure left the player.</summary>
    static string OnShow() => string.Join(" | ", SceneObject.FindObjectsOfType<Label>()
        .Where(l => l.IsActiveAndEnabled && !string.IsNullOrWhiteSpace(l.Text)).Select(l => l.Text).Take(40));

    string Act()
    {
        if (PhoneSheets.Current is { } sheet)
        {
            game.Choose(sheet.Choices[random.Next(sheet.Choices.Count)]);
            return "sheet";
        }
        int roll = random.Next(100);
        switch (roll)
        {
            case < 45 when ShownButtons() is { Count: > 0 } buttons:
                var button = buttons[random.Next(buttons.Count)].SceneObject;
                game.TapAt(Inside(UiTools.ScreenRect(button).Center));
                return $"button {button.Path}";
            case < 65:
                game.TapAt(AnyPoint());
                return "press";
            case < 77:
                game.Drag(AnyPoint(), AnyPoint(), steps: 2 + random.Next(8));
                return "drag";
            case < 85:
                game.MoveTo(AnyPoint()).Wheel(random.Next(2) == 0 ? -1 - random.Next(3) : 1 + random.Next(3));
                return "wheel";
            case < 93:
                game.Back();
                return "escape";
            default:
                game.Skip(TimeSpan.FromSeconds(1 + random.Next(random.Next(4) == 0 ? 3600 : 120)));
                return "skip";
        }
    }

    /// <summary>The buttons a player could see and press now.</summary>
    static List<Button> ShownButtons() =>
        SceneObject.FindObjectsOfType<Button>()
            .Where(b => b.IsActiveAndEnabled && OnScreen(UiTools.ScreenRect(b.SceneObject).Center)
                && UiInput.Raycast(UiTools.ScreenRect(b.SceneObject).Center) is { } hit
                && (hit.Transform.IsChildOf(b.Transform) || b.Transform.IsChildOf(hit.Transform)))
            .ToList();

    static bool OnScreen(Vector2 p) => p.X >= 0 && p.Y >= 0 && p.X < Screen.Width && p.Y < Screen.Height;

    static Vector2 Inside(Vector2 p) => new(Math.Clamp(p.X, 0, Screen.Width - 1), Math.Clamp(p.Y, 0, Screen.Height - 1));

    Vector2 AnyPoint() => new(random.Next(Screen.Width), random.Next(Screen.Height));

    void Check()
    {
        // The quit box's answer closes the window; the player starts the game again.
        if (Application.IsQuitting)
        {
            // Tearing the old game down asks for services already gone, as a closing process does; only what the
            // new game loses counts, so the record starts again once the engine is reset.
            Action forget = () => lostSingleton = null;
            EngineRuntime.Resetting += forget;
            try { game.Relaunch(); }
            finally { EngineRuntime.Resetting -= forget; }
            Played["relaunch"] = Played.GetValueOrDefault("relaunch") + 1;
        }
        if (lostSingleton is { } lost) throw new JourneyFailedException($"A run-long service is gone: {lost}");
        // A box is fatal by what it is, not by its words: the idle box after a long wait restarts too, but is the
        // proper answer to a player who walked away, so it is played like any box.
        if (SceneObject.FindObjectsOfType<MessageBox_PatternAView>().FirstOrDefault(b => b.IsActiveAndEnabled && b.ReportsFailure) is { } fatal)
            throw new JourneyFailedException($"A fatal box is on show: {fatal.title?.Text}: {fatal.content?.Text}");
        // A veil may wait on the phone (an advert, a share sheet), which the player answers.
        AwaitPlayer(() => !Veiled(), () => $"the veil to lift ({Veil()})");
        // A box that restarts the game (the idle box, a language change) leads home again, or to a login step
        // that waits for the player.
        if (game.SceneName != MainSceneStart.SceneName)
            AwaitPlayer(() => game.HomeUncovered || ShownButtons().Count > 0, () => $"the restarted game to come home or ask something, in {game.SceneName}");
    }

    /// <summary>
    /// Plays frames with the clock running as in the window until the condition holds, answering any phone sheet on
    /// the way; fails when it never does.
    /// </summary>
    void AwaitPlayer(Func<bool> condition, Func<string> what)
    {
        for (int frame = 0; !condition(); frame++)
        {
            if (frame >= OverlayFrames) throw new JourneyFailedException($"Waited {OverlayFrames} frames for {what()}");
            if (PhoneSheets.Current is { } sheet)
            {
                game.Choose(sheet.Choices[random.Next(sheet.Choices.Count)]);
                continue;
            }
            game.Clock.Advance(Frame);
            game.Frames(1);
            // A busy machine's slow server must not turn into game time: the frame waits for the answer it expects.
            SpinWait.SpinUntil(() => MainThread.Pending > 0 || NetworkActivity.InFlight == 0 && NetworkManager.IsIdle, 2000);
        }
    }

    /// <summary>Whether a loading screen or the network overlay covers the game.</summary>
    public static bool Veiled() => Veil() is not null;

    /// <summary>The loading screen or network overlay that covers the game, if any.</summary>
    static string? Veil() =>
        LoadingView.isExists() ? "the loading view"
        : LoadingPage.isLoadingPageExists && LoadingPage.Instance.isLoading ? "the loading page"
        : SceneObject.FindObjectOfType<NetworkLoadingUIView>() is { IsActiveAndEnabled: true, tweenAlpha.Value: > 0.01f } ? "the network overlay"
        : null;
}
