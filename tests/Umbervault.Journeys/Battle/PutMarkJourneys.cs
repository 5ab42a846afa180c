using Umbervault.Game.Army.BattleSelect;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Dungeon.Fsm;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Hud.Battle;
using Umbervault.Protocol.Messages.Player;
using static Umbervault.Journeys.Battle.Raids;

namespace Umbervault.Journeys.Battle;

/// <summary>
/// A first raid's question, "where do my troops go?", answered on the map: a picked card lights every mine that
/// takes troops and no other building, a touch on a lit mine puts a troop down, a touch elsewhere puts none, and
/// the lights go out once the card has no troops left.
/// </summary>
public sealed class PutMarkJourneys
{
    const long Grunt = 130307;
    const int Grunts = 3;

    /// <summary>The sign a building shows now, when it shows one.</summary>
    internal static SceneObject? MarkOf(BuildingController building) =>
        building.fsm?.GetState((int)Building.StateID.PutSoliderState) is PutSoliderState { Mark: { ActiveInHierarchy: true } mark } ? mark : null;

    internal static List<BuildingController> Buildings() => MainGameModel.GetCurrentMapModel()!.buildingArray;

    internal static List<BuildingController> Marked() => [.. Buildings().Where(b => MarkOf(b) is not null)];

    /// <summary>Every sign lit stands over its own building's middle, also one the pools handed back.</summary>
    internal static void SignsStandOnTheirBuildings() => Assert.All(Marked(), b =>
        Assert.True(Vector2.Distance(Flat(MarkOf(b)!.Transform.Position), Flat(b.Transform.Position)) < 0.1f, $"the sign of the building at {b.GetRow()}, {b.GetCol()} stands elsewhere"));

    static Vector2 Flat(Vector3 p) => new(p.X, p.Z);

    internal static List<BuildingController> TakingTroops() => [.. Buildings().Where(b => b.IsCanPut())];

    [Fact]
    public void A_picked_card_lights_the_mines_that_take_troops_and_a_touch_on_one_puts_a_troop_down() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        string me = UserData.instance.userAccountInfo!.userID;
        Assert.True(game.Operator.GiveTroopsAsync(me, [new UserHybrid { hybridId = Grunt, level = 1, count = Grunts }]).GetAwaiter().GetResult());
        game.Relaunch().UntilHomeUncovered().UntilHomeReady();

        game.Tap(game.HomeButton(Game.Text.HudBattle))
            .Until(() => SceneObject.FindObjectOfType<BattleSelectController>()?.GetFightButton() is { IsActiveAndEnabled: true }, "the choice of battle").Frames(10);
        game.Tap(SceneObject.FindObjectOfType<BattleSelectController>()!.GetFightButton()!.SceneObject);
        RaidByHandJourneys.UntilScouting(game);

        // Nothing picked yet: the map is plain.
        var open = TakingTroops();
        Assert.NotEmpty(open);
        Assert.All(open, m => Assert.IsType<ResourceController>(m));
        Assert.Empty(Marked());
        game.Snap("no-card");

        // A card lights every mine that takes troops, and only those.
        var card = game.Part<FightUIView>().detectAndBattleView!.tempButtonList.First(c => !c.IsDevil() && c.GetRemainPutCount() > 0);
        game.Tap(card.button!.SceneObject).Until(() => Marked().Count == open.Count, "the mines to light up").Frames(15);
        Assert.Equal(open.ToHashSet(), Marked().ToHashSet());
        SignsStandOnTheirBuildings();
        var locked = Buildings().OfType<ResourceController>().Where(m => !m.IsCanPut()).ToList();
        Assert.All(locked, m => Assert.Null(MarkOf(m)));
        game.Snap("card-picked");

        // A touch off the mines, on the throne, puts nothing down and the scouting goes on.
        var throne = MainGameModel.GetCurrentMapModel()!.dungeonHeard!;
        game.CenterOn(throne.GetRow() + 1, throne.GetCol() + 1);
        game.TapAt(Journey.OpenSpotOf(throne));
        Run(game, 10);
        Assert.Equal((int)StateID.FightDetectState, Current);
        Assert.Equal(Grunts, card.GetRemainPutCount());

        // A touch on a lit mine puts a troop down there and the fight starts; the other troops still have their lights.
        var mine = open[0];
        game.CenterOn(mine.GetRow() + 1, mine.GetCol() + 1);
        game.TapAt(RaidByHandJourneys.MineSpot(game, mine));
        game.Until(() => Current == (int)StateID.FightingState, "the fight to start");
        Run(game, 10);
        Assert.Equal(Grunts - 1, card.GetRemainPutCount());
        Assert.Single(MainGameModel.GetBattleModel()!.putAttackList);
        Assert.NotEmpty(Marked());
        game.Snap("first-troop");

        // With the card's last troops down there is nowhere left to put any: the lights go out.
        for (int tries = 0; card.GetRemainPutCount() > 0 && tries < 20; tries++)
        {
            game.TapAt(RaidByHandJourneys.MineSpot(game, mine));
            Run(game, 10);
        }
        Assert.Equal(0, card.GetRemainPutCount());
        game.Until(() => Marked().Count == 0, "the lights to go out").Frames(10);
        game.Snap("card-spent");
    });
}
