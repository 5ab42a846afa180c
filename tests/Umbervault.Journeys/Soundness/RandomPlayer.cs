using Umbervault.Engine;
using Umbervault.Engine.Input;
using Umbervault.Engine.Phone.Sheets;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.Core.UI;
using Umbervault.Game.Data;
using Umbervault.Game.Flow;
using Umbervault.Game.Startup;
using Umbervault.Game.Startup.Login;
using Umbervault.Journeys.Harness;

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

    // The idle box after a long wait is the proper answer to a player who walked away, so it is played like any box.
    static readonly string[] FatalTitles = [Text.ConnectionErrorTitle];

    readonly Random random = new(seed);

    /// <summary>How many actions of each kind were played.</summary>
    public Dictionary<string, int> Played { get; } = [];

    /// <summary>Plays that many actions; a failure names the seed and the action, so it can be played again.</summary>
    public void Play(int actions)
    {
        for (int i = 0; i < actions; i++)
        {
            string kind = "";
            try
            {
                kind = Act();
                Played[kind.Split(' ')[0]] = Played.GetValueOrDefault(kind.Split(' ')[0]) + 1;
                Check();
            }
            catch (Exception e) when (e is JourneyFailedException or TimeoutException)
            {
                throw new JourneyFailedException($"Seed {seed}, action {i} ({kind}) in scene {game.SceneName}: {e.Message}");
            }
        }
    }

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
                return $"button {button.Name}";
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
        foreach (var title in FatalTitles)
            if (Journey.Displays(Localization.Get(title)))
                throw new JourneyFailedException($"A fatal box is on show: {Localization.Get(title)}");
        if (Veiled())
            game.Until(() => !Veiled(), $"the veil to lift ({Veil()})", OverlayFrames);
        // A box that restarts the game (the idle box, a language change) must lead home again.
        if (game.SceneName != MainSceneStart.SceneName)
            game.Until(() => game.HomeUncovered, "the restarted game to come home", OverlayFrames);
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
