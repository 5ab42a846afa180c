using Umbervault.Engine.Web;
using Umbervault.Game;
using Umbervault.Game.Army.BattleSelect;
using Umbervault.Game.Data.Services;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Hud;
using Umbervault.Game.Net;
using Umbervault.Game.Startup;
using Umbervault.Journeys.Flow;

namespace Umbervault.Journeys.Soundness;

/// <summary>
/// Random play from several starting points: whatever is pressed, the game logs no error, shows no fatal box, lifts
/// every veil, and afterwards holds the same resources, buildings and army as the server's save. A failure names
/// its start and seed; the same case plays the same actions again.
/// </summary>
public sealed class RandomPlayJourneys
{
    public static TheoryData<string, int> Cases()
    {
        var cases = new TheoryData<string, int>();
        foreach (var seed in SoundnessForm.Seeds)
            foreach (var start in new[] { "home", "raid", "shop", "guild", "barracks" })
                if (SoundnessForm.Plays(start, seed)) cases.Add(start, seed);
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Random_play_leaves_no_error_no_stuck_veil_and_the_client_agreeing_with_the_server(string start, int seed) => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        GoTo(game, start);
        var player = new RandomPlayer(game, seed);
        AgreeWhileHome(game, player, $"from {start} with seed {seed}");
        player.Play(SoundnessForm.Actions);
        ComeHome(game);
        Agree(game, player, $"after {SoundnessForm.Actions} actions from {start} with seed {seed}");
        Console.WriteLine($"{start} seed {seed}: {string.Join(", ", player.Played.OrderBy(p => p.Key).Select(p => $"{p.Value} {p.Key}"))}");
    }, start, seed);

    /// <summary>The cases that once found a fault, each played a little past the action that found it.</summary>
    public static TheoryData<string, int, int> Regressions() => new()
    {
        // A long wait closed the idle connection under a guild request: its wait overlay covered the idle box.
        { "guild", 1, 10 },
        // The quit box's answer, then a new start: the old game's teardown was taken for a service lost.
        { "home", 1, 240 },
        // The mails' answer came after the mailbox closed and cloned its destroyed row template.
        { "home", 5, 60 },
        // Confirming the tutorial's two-button skip question left the loading curtain down.
        { "guild", 7, 140 },
    };

    [Theory]
    [MemberData(nameof(Regressions))]
    public void A_case_that_once_found_a_fault_plays_through(string start, int seed, int actions) => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        GoTo(game, start);
        var player = new RandomPlayer(game, seed);
        player.Play(actions);
        ComeHome(game);
        Agree(game, player, $"after {actions} actions from {start} with seed {seed}");
    }, start, seed, actions);

    /// <summary>
    /// Checks the client's buildings and army (and the home map on show) against the save after every action that
    /// leaves the player at home with nothing asked of the server, so a drift is caught at the action that made it
    /// rather than only at the end, where a later answer may have hidden it.
    /// </summary>
    static void AgreeWhileHome(Journey game, RandomPlayer player, string what)
    {
        int action = 0;
        player.AfterEach = () =>
        {
            action++;
            if (game.HomeReady && !RandomPlayer.Veiled() && NetworkActivity.InFlight == 0 && NetworkManager.IsIdle && Connected)
                Agreement.Check(game, $"after action {action} {what}", resources: false);
        };
    }

    /// <summary>
    /// Whether the client still talks with the server. The idle disconnect closes the connection before its box, so a
    /// request made after it (a hatched demon's confirmation) never goes out and nothing is pending: the client's
    /// picture may be a step ahead of the save, but only the box's restart follows, and it reads the save again.
    /// </summary>
    static bool Connected => NetworkManager.instance.HasConnection;

    /// <summary>Checks the client against the save; a disagreement names the play's last actions and log lines.</summary>
    static void Agree(Journey game, RandomPlayer player, string when)
    {
        try { Agreement.Check(game, when); }
        catch (JourneyFailedException e) { throw new JourneyFailedException($"{e.Message}\n{player.Recent()}"); }
    }

    static void GoTo(Journey game, string start)
    {
        switch (start)
        {
            case "raid":
                game.Tap(game.HomeButton(Text.HudBattle))
                    .Until(() => SceneObject.FindObjectOfType<BattleSelectController>()?.GetFightButton() is not null, "the choice of battle").Frames(10);
                game.Tap(SceneObject.FindObjectOfType<BattleSelectController>()!.GetFightButton()!.SceneObject).Settle().Frames(20);
                break;
            case "shop":
                game.Tap(game.HomeButton(Text.HudShop)).Settle().Frames(20);
                break;
            case "barracks":
                game.Tap(game.HomeButton(Text.HudBarracks)).Settle().Frames(20);
                break;
            case "guild":
                game.Operator.GiveGuildHallAsync(UserData.instance.userAccountInfo!.userID).GetAwaiter().GetResult();
                game.Relaunch().UntilHomeUncovered().UntilHomeReady().Settle();
                game.Select(game.Building(BuildingUnitID.GuildRoom).GetComponent<BuildingController>()!).Frames(20);
                game.Tap(Journey.BarButton(ButtonType.Button_Bu011)).Settle().Frames(20);
                break;
        }
    }

    /// <summary>
    /// Leaves whatever the play ended in, as a player would: the back key, and time for a battle to run out, until
    /// the home dungeon takes touches again.
    /// </summary>
    internal static void ComeHome(Journey game)
    {
        game.Until(() => game.HomeUncovered, "the game to come home");
        for (int attempt = 0; attempt < 40 && !(game.HomeReady && !RandomPlayer.Veiled() && Connected); attempt++)
        {
            if (Engine.Phone.Sheets.PhoneSheets.Current is { } sheet) game.Choose(sheet.Choices[^1]);
            else if (!Connected && HomeFlowJourneys.ShownBox() is { button: { } restart })
            {
                // The box of a closed connection: its button starts the game again, home from the save.
                int logins = game.Loads(CommonService.LoginSceneName);
                game.Tap(restart.SceneObject).UntilLoaded(CommonService.LoginSceneName, logins).UntilScene(MainSceneStart.SceneName).UntilHomeUncovered();
            }
            else if (attempt % 4 == 3) game.Skip(TimeSpan.FromMinutes(1));
            else game.Back();
            game.Frames(30);
        }
        game.Settle();
    }
}
