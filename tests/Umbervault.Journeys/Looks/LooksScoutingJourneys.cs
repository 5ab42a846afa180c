using Umbervault.Engine.Maths;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.Army.BattleSelect;
using Umbervault.Game.Battle;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Dungeon.Camera;
using Umbervault.Game.Flow;
using Umbervault.Game.Hud.Battle;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Journeys.Looks;

/// <summary>
/// Every dungeon an opponent search can hand out opens its scouting with the first mine whole on the screen and clear
/// of the scouting screen and of the fight's pieces that take its place once the first troop is down with the view
/// unmoved: End battle, the destruction figure and the clock, at every home; and with the throne's room, where the
/// troops are headed, whole and clear of them as well wherever the scouting found a view near enough that holds both.
/// </summary>
public sealed class LooksScoutingJourneys
{
    /// <summary>The shapes, each with every how many-th computer home it opens: all at 4:3, where the side pieces stand nearest the mine.</summary>
    public static TheoryData<int, int, string, int> Shapes => new() { { 1024, 768, "EN", 1 }, { 1280, 720, "EN", 5 }, { 1680, 720, "TC", 5 } };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Every_opponents_first_mine_and_throne_room_open_clear_of_the_fight_screen(int width, int height, string language, int every) => Journey.Run(() =>
    {
        using var game = Journey.AtHome(name: $"Looks-scouting-{language}-{width}x{height}");
        var faults = new List<string>();
        string me = UserData.instance.userAccountInfo!.userID;
        Assert.True(game.Operator.GiveTroopsAsync(me, [new UserHybrid { hybridId = SharedUi.PointerRaid.Grunt, level = 1, count = 3 }]).GetAwaiter().GetResult());
        // The highest of them, a grown dungeon, is always among those opened and kept in a picture.
        string? top = game.Operator.MatchTopComputerPlayerAsync(me).GetAwaiter().GetResult();
        var opponents = game.Operator.ComputerPlayersAsync().GetAwaiter().GetResult().Where((id, i) => i % every == 0 || id == top).ToList();
        LookSteps.InLanguage(game, language).Resize(width, height).Frames(30, drawn: false);

        int seen = 0, clear = 0;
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
            // The throne's room is held where the scouting says it found a view that shows it clear with the first
            // mine; the mine is clear of the fight's pieces at every home, a mine at the near corner that the pan
            // bounds hold by the screen's right side among them.
            var framing = CameraManager.instance?.SceneObject.GetComponent<DungeonFraming>() ?? throw new JourneyFailedException("No framing");
            if (framing.ThroneScoutedClear)
            {
                clear++;
                ThroneRoomInTheOpen(faults, screen, [.. scouting, .. FightCheck.Hud()]);
            }
            if (!framing.MineScoutedClear) Console.Error.WriteLine($"{screen}: no view shows the first mine clear of the fight's pieces");
            DungeonCheck.FirstMineWhole(faults, screen, inTheOpen: true);
            fight.fightCountDownTimeView.HideView();
            fight.damageView.Show(false);
            fight.giveUpBattleButton.SceneObject.SetActive(false);
        }
        Console.Error.WriteLine($"{clear} of {opponents.Count} scoutings open with the throne's room clear at {width}x{height}");
        ScreenCheck.AssertNone(faults);
    }, width, height, language, every);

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
