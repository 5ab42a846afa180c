using Umbervault.Game;

namespace Umbervault.Journeys.Looks;

/// <summary>
/// The home screen, its wall-editing tip and the shop, barracks and mail at 4:3, 16:9 and 21:9 in both languages:
/// words whole, readable and inside the window, and the tip clear of the home screen and its throne room; and the
/// maintenance notice clear of the player's card, the quest bar and the stores.
/// </summary>
public sealed class LooksHomeJourneys
{
    [Theory]
    [MemberData(nameof(LooksDungeonJourneys.Shapes), MemberType = typeof(LooksDungeonJourneys))]
    public void The_home_screen_its_wall_tip_and_the_shop_barracks_and_mail_read_whole(int width, int height, string language) => Journey.Run(() =>
    {
        using var game = Journey.AtHome(name: $"Looks-home-{language}-{width}x{height}");
        var faults = new List<string>();
        LookSteps.InLanguage(game, language).Resize(width, height).Frames(30, drawn: false);
        LookSteps.Look(game, "home", faults);
        LookSteps.WallTipKeepsClear(game, faults);
        LookSteps.LookAtWindows(game, faults, (Text.HudShop, "shop"), (Text.HudBarracks, "barracks"), (Text.HudMail, "mail"));
        ScreenCheck.AssertNone(faults);
    }, width, height, language);

    [Theory]
    [MemberData(nameof(LooksDungeonJourneys.Shapes), MemberType = typeof(LooksDungeonJourneys))]
    public void A_maintenance_notice_at_home_reads_whole_beside_the_players_card_the_quest_bar_and_the_stores(int width, int height, string language) => Journey.Run(() =>
    {
        using var game = Journey.AtHome(name: $"Looks-maintenance-{language}-{width}x{height}");
        var faults = new List<string>();
        LookSteps.InLanguage(game, language).Resize(width, height).Frames(30, drawn: false);
        var start = game.Operator.Now.AddMinutes(20);
        game.Operator.AnnounceMaintenanceAsync(start, start.AddMinutes(30)).GetAwaiter().GetResult();
        game.Until(() => SceneObject.FindObjectsOfType<Game.UI.Tips.SystemMessageTipUIView>().Any(t => t.IsActiveAndEnabled), "the maintenance notice")
            .Frames(20, drawn: false);
        LookSteps.Look(game, "maintenance-notice", faults);
        faults.AddRange(LookSteps.SystemTipsClear("maintenance-notice"));
        // Over the battle choice, which reaches up to where the notice stands at home, the notice and the refusal of
        // a search keep off the window's title and words.
        game.Tap(game.HomeButton(Text.HudBattle))
            .Until(() => SceneObject.FindObjectOfType<Game.Army.BattleSelect.BattleSelectView>() is { IsActiveAndEnabled: true }, "the choice of battle").Frames(20, drawn: false);
        game.Tap(SceneObject.FindObjectOfType<Game.Army.BattleSelect.BattleSelectView>()!.searchOpponentButton!.SceneObject)
            .UntilDisplays(Game.Data.Localization.Get(Text.FlowMaintenanceSoon)).Frames(10, drawn: false);
        LookSteps.Look(game, "maintenance-war", faults);
        faults.AddRange(ScreenCheck.SystemTipsClearOfWindows("maintenance-war"));
        faults.AddRange(ScreenCheck.TipsClearOfWords("maintenance-war"));
        ScreenCheck.AssertNone(faults);
    }, width, height, language);
}
