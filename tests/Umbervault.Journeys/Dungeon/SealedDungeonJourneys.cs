using Umbervault.Engine.Input;
using Umbervault.Engine.Runtime;
using Umbervault.Game.Army.BattleSelect;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Dungeon.View;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Hud.Battle;
using Umbervault.Game.Startup.Login;
using Umbervault.Journeys.Battle;
using Umbervault.Protocol.Messages.Player;
using static Umbervault.Journeys.Battle.Raids;

namespace Umbervault.Journeys.Dungeon;

/// <summary>
/// A raid on the computer player walled up in plain rock: the scouting opens a way in, a hidden trap springs
/// and strikes, and a broken room burns before it goes up once.
/// </summary>
public sealed class SealedDungeonJourneys
{
    const long Grunt = 130307;

    /// <summary>The first grunt level whose hit points outlast one burst of a level-1 demon's bomb.</summary>
    const int HardyLevel = 4;

    /// <summary>How many troops at work on one spot make the fight the view must show.</summary>
    const int FightSeen = 6;

    static BuildingEffect? Effect(BuildingController building) => building.buildView?.GetBuildingEffect() as BuildingEffect;

    static bool Shows(TrapController trap) => trap.GetTrapView() is TrapView { } view && view.IsShow();

    /// <summary>
    /// The fight at the throne turns on the game's random draws (the guard demon picks each of its skills by chance,
    /// and its bomb bursts on the crowd), which the new login that brings the army starts afresh. An army that gets
    /// past the throne only with some draws would meet the trap only by luck, so the raid is played with the draws
    /// as that login leaves them and again from another starting point.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    public void The_sealed_dungeon_is_raided_through_an_opened_way_where_a_hidden_trap_strikes_and_a_room_burns_then_explodes_once(int draws) => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        // The guard demon's bomb kills every grunt of level 1 to 3 in one burst, so the army is hardier grunts,
        // given on the server and found at the new login.
        RaidPlay.Arm(game, [new UserHybrid { hybridId = Grunt, level = HardyLevel, count = 20 }], demon: false);
        string? sealedId = game.Operator.MatchSealedDungeonAsync(AccountService.GetSavedUserID()).GetAwaiter().GetResult();
        Assert.NotNull(sealedId);
        if (draws != 0) GameRandom.InitState(draws);

        game.Tap(game.HomeButton(Game.Text.HudBattle))
            .Until(() => SceneObject.FindObjectOfType<BattleSelectController>()?.GetFightButton() is not null, "the choice of battle").Frames(10);
        game.Tap(SceneObject.FindObjectOfType<BattleSelectController>()!.GetFightButton()!.SceneObject);
        RaidByHandJourneys.UntilScouting(game).Snap("scouting");
        Assert.Equal(sealedId, MainGameModel.GetBattleModel()!.GetDefPlayer()!.data!.battleOpponent!.userId);

        // Rock between the open mine and the throne was taken away for the attackers; the hidden traps lie unseen.
        var map = MainGameModel.GetCurrentMapModel()!;
        Assert.Contains(map.GetWallList(0, 0, 39, 39), wall => !wall.SceneObject.ActiveSelf);
        var hidden = map.buildingArray.OfType<TrapController>().Where(t => t.IsHide()).ToList();
        Assert.NotEmpty(hidden);
        Assert.All(hidden, trap => Assert.False(Shows(trap)));

        // Every troop goes down by a held finger on the open mine nearest the hidden trap.
        var spot = RaidByHandJourneys.MineSpot(game, hidden[0]);
        var hud = game.Part<FightUIView>();
        var card = hud.detectAndBattleView!.tempButtonList.First(c => !c.IsDevil() && c.GetRemainPutCount() > 0);
        game.Tap(card.button!.SceneObject);
        game.MoveTo(spot);
        GameInput.FeedButton(0, true);
        Run(game, 300);
        GameInput.FeedButton(0, false);
        game.Settle();
        Assert.Equal((int)StateID.FightingState, Current);

        var rooms = map.buildingArray.Where(b => b is not TrapController && Effect(b)?.gbFire is not null).ToList();
        var burnt = new HashSet<BuildingController>();
        var blasts = rooms.ToDictionary(r => r, _ => 0);
        var shown = rooms.ToDictionary(r => r, _ => false);
        bool sprung = false, struck = false, snapped = false, seen = false;
        var faults = new List<string>();
        void Watch()
        {
            // Once the press at the throne's room is at work, the view the raid opened on shows it clear of the fight's
            // interface: the End battle button, the destruction figure and the cards.
            if (!seen && Looks.FightCheck.TheFight().Count >= FightSeen)
            {
                seen = true;
                game.Snap("fight");
                Looks.FightCheck.AllInTheOpen(faults, "fight");
            }
            foreach (var trap in hidden.Where(t => Engine.EngineObject.IsAlive(t) && Shows(t)))
            {
                if (!sprung) game.Snap("trap-sprung");
                sprung = true;
                struck |= trap.tempCDTime < TrapController.ReadyCDTime / 2;
            }
            foreach (var room in rooms)
            {
                if (Effect(room) is not { } effect) continue;
                if (Engine.EngineObject.IsAlive(effect.gbFire) && effect.gbFire!.ActiveSelf) burnt.Add(room);
                bool blast = Engine.EngineObject.IsAlive(effect.gbExpolsion) && effect.gbExpolsion!.ActiveSelf;
                if (blast && !shown[room]) blasts[room]++;
                shown[room] = blast;
            }
            if (!snapped && burnt.Count > 0) { snapped = true; game.Snap("burning"); }
        }
        Play(game, () => { Watch(); return Current == (int)StateID.FightResultState; }, "the battle's result");

        Assert.True(seen, "the troops fight as one press");
        Assert.Empty(faults);
        Assert.True(sprung, "a hidden trap comes out of the floor");
        Assert.True(struck, "the sprung trap strikes");
        var exploded = blasts.Where(b => b.Value > 0).Select(b => b.Key).ToList();
        Assert.NotEmpty(exploded);
        Assert.All(exploded, room => Assert.Equal(1, blasts[room]));
        Assert.Contains(exploded, burnt.Contains);

        var result = game.Part<FightUIView>().battleResultView!;
        int destroyed = MainGameModel.GetBattleModel()!.resultData.destructionRate;
        // The result counts its destruction up a point at a time; the picture shows it counted out.
        game.Until(() => result.backToMainButton!.SceneObject.ActiveInHierarchy && result.damageView?.destoryRate?.value == destroyed, "the way home")
            .Settle().Snap("result");
        game.Tap(result.backToMainButton!.SceneObject).UntilHomeUncovered().UntilHomeReady();
    }, draws);
}
