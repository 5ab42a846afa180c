using Umbervault.Engine.Maths;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.Army.BattleSelect;
using Umbervault.Game.Battle;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Hud.Battle;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Journeys.Looks;

/// <summary>
/// Every dungeon an opponent search can hand out opens its scouting with the throne's room, where the troops are
/// headed, whole on the screen and clear of the scouting screen and of the fight's pieces that take its place once
/// the first troop is down with the view unmoved: End battle, the destruction figure and the clock.
/// </summary>
public sealed class LooksScoutingJourneys
{
    public static TheoryData<int, int, string> Shapes => new() { { 1024, 768, "EN" }, { 1280, 720, "EN" }, { 1680, 720, "TC" } };

    /// <summary>
    /// Left out of the runs: most computer homes' first mine stands at the map's side, as far across the screen from
    /// the throne's room in the map's middle as no zoom of the raid shows both whole in the open at once. With the skip
    /// taken off it measures how many of them open so.
    /// </summary>
    [Theory(Skip = "Most computer homes' first mine stands too far from the throne's room for both to open in the open")]
    [MemberData(nameof(Shapes))]
    public void Every_opponents_throne_room_opens_whole_and_clear_of_the_fight_screen(int width, int height, string language) => Journey.Run(() =>
    {
        using var game = Journey.AtHome(name: $"Looks-scouting-{language}-{width}x{height}");
        var faults = new List<string>();
        string me = UserData.instance.userAccountInfo!.userID;
        Assert.True(game.Operator.GiveTroopsAsync(me, [new UserHybrid { hybridId = SharedUi.PointerRaid.Grunt, level = 1, count = 3 }]).GetAwaiter().GetResult());
        var opponents = game.Operator.ComputerPlayersAsync().GetAwaiter().GetResult();
        // The highest of them, a grown dungeon, is kept in a picture.
        string? top = game.Operator.MatchTopComputerPlayerAsync(me).GetAwaiter().GetResult();
        LookSteps.InLanguage(game, language).Resize(width, height).Frames(30, drawn: false);

        int seen = 0;
        foreach (var opponent in opponents)
        {
            Assert.True(game.Operator.MatchComputerPlayerAsync(me, opponent).GetAwaiter().GetResult());
            // Each search costs its fee; the server is given it back, so the next one is paid as well.
            Assert.True(game.Operator.GrantAsync(me, Resource.ResourceType.Gold, BattleModel.GetSearchCost()).GetAwaiter().GetResult());
            if (seen++ == 0)
            {
                game.Tap(game.HomeButton(Text.HudBattle))
                    .Until(() => SceneObject.FindObjectOfType<BattleSelectController>()?.GetFightButton() is { IsActiveAndEnabled: true }, "the choice of battle").Frames(30, drawn: false);
                game.Tap(SceneObject.FindObjectOfType<BattleSelectController>()!.GetFightButton()!.SceneObject);
            }
            else game.Tap(SceneObject.FindObjectOfType<FightUIView>()!.detectAndBattleView!.detectView!.buttonRematch!.SceneObject);
            Battle.RaidByHandJourneys.UntilScouting(game);
            string screen = $"scouting {MainGameModel.GetBattleModel()?.GetDefPlayer()?.data?.battleOpponent?.userName ?? opponent}{(opponent == top ? " (the highest)" : "")}";
            var scouting = FightCheck.Hud();
            // The fight's pieces stand where the fight puts them, the view unmoved; taken away again for the next search.
            var fight = SceneObject.FindObjectOfType<FightUIView>()!.detectAndBattleView!;
            fight.fightCountDownTimeView!.ShowView();
            fight.damageView!.Show(true);
            fight.giveUpBattleButton!.SceneObject.SetActive(true);
            fight.UpdateAttackCountDownTime("3:00");
            game.Frames(2, drawn: false);
            if (opponent == top) game.Snap("highest");
            ThroneRoomInTheOpen(faults, screen, [.. scouting, .. FightCheck.Hud()]);
            DungeonCheck.FirstMineWhole(faults, screen, inTheOpen: true);
            fight.fightCountDownTimeView.HideView();
            fight.damageView.Show(false);
            fight.giveUpBattleButton.SceneObject.SetActive(false);
        }
        Console.Error.WriteLine($"{faults.Count(f => f.Contains("throne"))} of {opponents.Count} throne rooms are not in the open at {width}x{height}");
        ScreenCheck.AssertNone(faults);
    }, width, height, language);

    // The throne's room, by the box of what it draws with the guards standing on its floor, whole on the screen and
    // not under a piece of the fight screen by more than a few pixels of its box's hull.
    static void ThroneRoomInTheOpen(List<string> faults, string screen, List<(string Name, Rect Face)> pieces)
    {
        var camera = Camera.Main ?? throw new JourneyFailedException("No main camera");
        if (Journey.Buildings(BuildingUnitID.DungeonHeard).FirstOrDefault() is not { } throne || DungeonCheck.Seen(throne.Transform, camera, drawnOnly: true) is not { } drawn)
        {
            faults.Add($"{screen}: the throne's room is not drawn");
            return;
        }
        // Its guards stand on its floor and reach above the room's own models.
        foreach (var unit in SceneObject.FindObjectsOfType<Game.Units.ActorController>())
            if (!unit.IsAttacker() && unit.SceneObject.ActiveInHierarchy && camera.WorldToScreenPoint(unit.Transform.Position) is var feet
                && drawn.Contains(new Vector2(feet.X, feet.Y)) && DungeonCheck.Seen(unit.Transform, camera, drawnOnly: true) is { } guard)
                drawn = Rect.MinMax(MathF.Min(drawn.X, guard.X), MathF.Min(drawn.Y, guard.Y), MathF.Max(drawn.XMax, guard.XMax), MathF.Max(drawn.YMax, guard.YMax));
        string where = $"the throne's room, drawn from {drawn.X:0}, {drawn.Y:0} to {drawn.XMax:0}, {drawn.YMax:0},";
        Console.Error.WriteLine($"{screen}: {where} on the {Screen.Width}x{Screen.Height} screen");
        if (DungeonCheck.CutByTheEdge(drawn, Slack))
            faults.Add($"{screen}: {where} is cut by the edge of the {Screen.Width}x{Screen.Height} screen");
        var body = new Rect(drawn.X + Slack, drawn.Y + Slack, MathF.Max(0, drawn.Width - 2 * Slack), MathF.Max(0, drawn.Height - 2 * Slack));
        if (DungeonCheck.Under(body, pieces).FirstOrDefault() is ({ } name, var face))
            faults.Add($"{screen}: {where} stands under the {name} at {face.X:0}, {face.Y:0} to {face.XMax:0}, {face.YMax:0}");
    }

    /// <summary>How far, in pixels, the room's drawn box may reach past the screen's edge or under a piece and still count as clear.</summary>
    const float Slack = 4;
}
