using Umbervault.Game;

namespace Umbervault.Journeys.Looks;

/// <summary>
/// The home screen, its wall-editing tip and the shop, barracks and mail at 4:3, 16:9 and 21:9 in both languages:
/// words whole, readable and inside the window, and the tip clear of the home screen and its throne room; and the
/// maintenance notice clear of the player's card, the quest bar and the stores; and the home seen from afar shows
/// rock to the screen's edges.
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

    /// <summary>
    /// The most of the screen that may look at nothing the eye finds, the home seen from its far point and dragged to
    /// any side: the rock beyond the rim reads as rock out to the screen's edges.
    /// </summary>
    const float MostEmptyFromAfar = 0.02f;

    // A home dug out to the map's very corners, seen from its far point in either view and dragged toward each side
    // and corner of the screen as far as the view goes, shows rock to the screen's edges: a corner needs the view far
    // out, and at 21:9 turned it looks along the map's sides well past the rim.
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(1680, 720)]
    public void The_home_from_afar_shows_rock_to_the_screens_edges_turned_or_not(int width, int height) => Journey.Run(() =>
    {
        using var game = Journey.AtHome(name: $"Looks-home-afar-{width}x{height}");
        var faults = new List<string>();
        LookSteps.InLanguage(game, "EN").Resize(width, height).Frames(30, drawn: false);
        var rig = Game.Dungeon.Camera.CameraManager.instance ?? throw new JourneyFailedException("No camera rig");
        DigTheCorners();
        foreach (bool turned in new[] { false, true })
        {
            Game.Flow.MainGameModel.SetViewMode(turned);
            rig.CheckViewMode();
            game.Frames(3, drawn: false);
            rig.UpdateZoomView(-rig.currentRate);
            rig.ResetPos();
            game.Frames(3, drawn: false);
            var rested = rig.Transform.LocalPosition;
            foreach (var (across, up) in new[] { (-1, -1), (-1, 0), (-1, 1), (0, -1), (0, 1), (1, -1), (1, 0), (1, 1) })
            {
                rig.Transform.LocalPosition = rested;
                // A drag of a cell a step, on well past where it stops.
                var way = Vector3.Normalize(Vector3.Transform(new Vector3(across, 0, up), rig.Transform.Parent!.Rotation));
                for (int step = 0; step < 80; step++) rig.Move(way);
                string screen = $"afar-{(turned ? "turned" : "straight")}-{across}{up}";
                game.Frames(3).Snap(screen);
                DungeonCheck.NoVoid(faults, screen);
                DungeonCheck.LittleEmpty(faults, screen, MostEmptyFromAfar);
            }
            rig.Transform.LocalPosition = rested;
        }
        ScreenCheck.AssertNone(faults);
    }, width, height);

    // A home dug out to the map's very corners, as a keeper who has dug on for long may have it: the rock in the
    // corner cells and those beside them is taken off the grid and out of sight.
    static void DigTheCorners()
    {
        var map = Game.Flow.MainGameModel.GetCurrentMapModel() ?? throw new JourneyFailedException("No dungeon");
        int last = Game.Dungeon.MapModel.MapSize - 1;
        foreach (int row in new[] { 0, 1, last - 1, last })
            foreach (int col in new[] { 0, 1, last - 1, last })
                if (map.GetBuildingController(row, col) is Game.Dungeon.WallController wall)
                {
                    wall.RemoveAndCheck();
                    wall.SceneObject.SetActive(false);
                }
    }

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
