using Umbervault.Engine.Scene;
using Umbervault.Game;
using Umbervault.Game.Army.BattleSelect;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Hud;
using Umbervault.Journeys.Harness;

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
        player.Play(SoundnessForm.Actions);
        ComeHome(game);
        Agreement.Check(game, $"after {SoundnessForm.Actions} actions from {start} with seed {seed}");
        Console.WriteLine($"{start} seed {seed}: {string.Join(", ", player.Played.OrderBy(p => p.Key).Select(p => $"{p.Value} {p.Key}"))}");
    }, start, seed);

    /// <summary>The cases that once found a fault, each played a little past the action that found it.</summary>
    public static TheoryData<string, int, int> Regressions() => new()
    {
        // A long wait closed the idle connection under a guild request: its wait overlay covered the idle box.
        { "guild", 1, 10 },
        // The quit box's answer, then a new start: the old game's teardown was taken for a service lost.
        { "home", 1, 240 },
    };

    [Theory]
    [MemberData(nameof(Regressions))]
    public void A_case_that_once_found_a_fault_plays_through(string start, int seed, int actions) => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        GoTo(game, start);
        new RandomPlayer(game, seed).Play(actions);
        ComeHome(game);
        Agreement.Check(game, $"after {actions} actions from {start} with seed {seed}");
    }, start, seed, actions);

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
                game.Relaunch().UntilHomeUncovered().Until(() => Journey.Announcement is null || game.HomeReady, "the home").Settle();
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
        for (int attempt = 0; attempt < 40 && !(game.HomeReady && !RandomPlayer.Veiled()); attempt++)
        {
            if (Engine.Phone.Sheets.PhoneSheets.Current is { } sheet) game.Choose(sheet.Choices[^1]);
            else if (attempt % 4 == 3) game.Skip(TimeSpan.FromMinutes(1));
            else game.Back();
            game.Frames(30);
        }
        game.Settle();
    }
}
