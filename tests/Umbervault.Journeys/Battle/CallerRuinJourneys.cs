using Umbervault.Game.Battle;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Dungeon.Fsm;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Hud;
using Umbervault.Game.Hud.Battle;
using Umbervault.Protocol.Messages.Player;
using static Umbervault.Journeys.Battle.Raids;

namespace Umbervault.Journeys.Battle;

/// <summary>
/// The horn caller's use in a raid: once the troops have brought a room down, a caller walks to the ruin and calls,
/// the ruin lights up as a put-down point, a touch on it puts a troop down there, and the light goes out when the
/// battle ends.
/// </summary>
public sealed class CallerRuinJourneys
{
    const long Archer = 130302, HornCaller = 130202, Grunt = 130307;

    static List<BuildingController> Buildings() => MainGameModel.GetCurrentMapModel()!.buildingArray;

    static bool Over => MainGameModel.GetBattleModel()!.resultData.battleResult != BattleResult.Fighting;

    static bool Lit(BuildingController building) =>
        building.fsm?.GetState((int)Building.StateID.PutSoliderState) is PutSoliderState { Mark.ActiveInHierarchy: true };

    static FightSoliderItem Card(FightUIView hud, long troop) => RaidPlay.Cards(hud).Single(c => !c.IsDevil() && c.GetID() == troop);

    [Fact]
    public void A_horn_caller_turns_a_ruin_into_a_put_down_point_where_a_touch_puts_troops_in() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        RaidPlay.Arm(game, [
            new UserHybrid { hybridId = Archer, level = 1, count = 12 },
            new UserHybrid { hybridId = HornCaller, level = 1, count = 3 },
            new UserHybrid { hybridId = Grunt, level = 1, count = 3 },
        ], demon: false);
        var hud = RaidPlay.Search(game);
        var battle = MainGameModel.GetBattleModel()!;
        var spot = RaidByHandJourneys.MineSpot(game);

        // The archers go in first and bring a room down; only then has a caller something to call at.
        RaidPlay.PutDown(game, Card(hud, Archer), spot);
        Play(game, () => Buildings().OfType<RoomController>().Any(r => r.IsDie() && !r.IsResource()) || Over, "a room to fall");
        Assert.False(Over, "the battle ended before any room fell");
        RaidPlay.PutDown(game, Card(hud, HornCaller), spot);
        Play(game, () => Buildings().Any(b => b is RoomController && !b.IsResource() && b.IsCanPut()) || Over, "a caller to open a ruin");
        Assert.False(Over, "the battle ended before a caller opened a ruin");
        var ruin = Buildings().First(b => b is RoomController && !b.IsResource() && b.IsCanPut());

        // The grunts' card lights the ruin as it lights the mines, and a touch on the ruin puts a grunt down there.
        var grunts = Card(hud, Grunt);
        game.Tap(grunts.button!.SceneObject);
        Play(game, () => Lit(ruin), "the ruin to light up", 30 * 2);
        game.CenterOn(ruin.GetRow() + 1, ruin.GetCol() + 1);
        var at = RaidPlay.SpotOf(ruin) ?? throw new JourneyFailedException("The opened ruin cannot be touched");
        game.Snap("ruin-lit");
        int before = battle.putAttackList.Count;
        game.TapAt(at);
        Run(game, 10);
        Assert.True(grunts.GetRemainPutCount() < 3, "a touch on the lit ruin put no grunt down");
        var put = ruin.GetCanPutPos();
        foreach (var landed in battle.putAttackList.Skip(before))
        {
            var ground = landed.Transform.Position with { Y = 0 };
            Assert.True(Vector3.Distance(ground, put) < 3f, $"a grunt came down at {ground}, not at the ruin's {put}");
        }

        // The raid given up: the ruin still takes troops, but its light goes out with the battle.
        game.Back().UntilDisplays(Game.Data.Localization.Get(Game.Text.GiveUpQuestion)).Tap(Game.Data.Localization.Get(Game.Text.Confirm));
        Play(game, () => Current == (int)StateID.FightResultState, "the result");
        Run(game, 2);
        Assert.False(Lit(ruin), "the ruin's light stays on after the battle");
        var end = game.Part<FightUIView>().battleResultView!;
        game.Until(() => end.backToMainButton!.SceneObject.ActiveInHierarchy, "the way home").Settle().Snap("result");
        game.Tap(end.backToMainButton!.SceneObject).UntilHomeUncovered().UntilHomeReady();
    });
}
