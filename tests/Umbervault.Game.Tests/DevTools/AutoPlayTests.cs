/*
 * Checks the bot that plays the game by itself: its start and stop, how it chooses and pays for
 * troops, and how it gives up when a step cannot be done. The choosing rules are tried as plain
 * calls with made-up settings. The longer passes are coroutines, which RunToEnd steps by hand
 * without the engine's frames, and their outcome is read from callbacks or raised notifications.
 */
using System.Collections;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Data.Player;
using Umbervault.Game.DevTools.AutoPlay;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Dungeon.View;
using Umbervault.Game.Flow;
using Umbervault.Game.Hud;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Units;

namespace Umbervault.Game.Tests.DevTools;

public class AutoPlayTests : GameTest
{
    static AutoPlayManagerComponent Bot() => new SceneObject("Bot").AddComponent<AutoPlayManagerComponent>();

    /// <summary>
    /// The values the routine yields are ignored, so its waits take no time. The limit of 100 steps
    /// is needed because some passes wait without end; returning from here does not prove that the
    /// routine finished.
    /// </summary>
    static void RunToEnd(IEnumerator routine)
    {
        for (int step = 0; step < 100 && routine.MoveNext(); step++) { }
    }

    [Fact]
    public void The_bot_never_counts_as_playing_and_its_hands_come_and_go_with_init()
    {
        var bot = AutoPlaySingle.Instance!;
        Assert.False(bot.CheckIsAutoing());
        bot.Init(true);
        Assert.NotNull(SceneObject.Find(nameof(AutoPlayManagerComponent)));
        Assert.False(bot.CheckIsAutoing());
        bot.Init(false);
        // The object is looked for only after a frame has run, which gives its removal time to
        // take effect.
        Frames(1);
        Assert.Null(SceneObject.Find(nameof(AutoPlayManagerComponent)));
    }

    [Fact]
    public void Troops_fill_the_free_room_cheapest_first_while_some_kind_fits_and_can_be_paid()
    {
        var cheap = new HybridSetting { id = 130307, cost = 2 };
        var dear = new HybridSetting { id = 130302, cost = 3 };
        int paid = 0;
        // Room 5 takes the kind of cost 2 twice, leaving 1. The payment check would allow a third,
        // but paid stays at 2, so room is checked before payment. The dearer kind fits at first,
        // yet its payment is refused.
        var chosen = AutoPlayManagerComponent.CheckRemainingCost(5, [cheap, dear],
            kind => new HybridLevelSetting { id = kind.id, lv = 1 },
            (kind, _) => kind == cheap && ++paid <= 3);
        Assert.Equal([(130307L, 2)], chosen);
        Assert.Equal(2, paid);
    }

    [Fact]
    public void A_kind_that_takes_no_room_is_never_chosen()
    {
        var free = new HybridSetting { id = 1, cost = 0 };
        // A kind of cost 0 would fit for ever, and here payment is always granted, so choosing it
        // could never use up the room.
        Assert.Empty(AutoPlayManagerComponent.CheckRemainingCost(4, [free], _ => new HybridLevelSetting(), (_, _) => true));
    }

    /// <summary>
    /// An empty list gives null and not an index, while a list of one gives its only index, 0.
    /// </summary>
    [Theory]
    [InlineData(0, null)]
    [InlineData(1, 0)]
    public void A_random_pick_has_nothing_to_take_from_an_empty_list(int count, int? index) =>
        Assert.Equal(index, Bot().Pick(count));

    [Fact]
    public void A_random_pick_never_takes_the_last_of_several()
    {
        var bot = Bot();
        // Of three entries only indexes 0 and 1 may come up. The 200 draws make it very unlikely
        // that a stray 2 goes unseen.
        Assert.All(Enumerable.Range(0, 200), _ => Assert.InRange(bot.Pick(3)!.Value, 0, 1));
    }

    /// <summary>
    /// The price is null in two cases: when the jewels fall short, as 1 does for 600 seconds, and
    /// when no time is left, however many jewels there are.
    /// </summary>
    [Theory]
    [InlineData(600, 1000, true)]
    [InlineData(600, 1, false)]
    [InlineData(0, 1000, false)]
    public void Finishing_the_training_is_paid_only_when_the_jewels_cover_it(long seconds, int jewels, bool sent) =>
        Assert.Equal(sent, AutoPlayManagerComponent.FinishPrice(seconds, jewels) is not null);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Without_a_demon_to_guard_the_set_up_never_finishes_and_fails_only_when_a_demon_lies_dead(bool onlyDeadAndPoor)
    {
        // No demon at all: nothing is reported, so the pass waits before the attack until the bot is stopped.
        // A dead demon the souls cannot revive leaves no demon to post: the set-up fails and the pass ends.
        UserData.instance.SetUserDevilData(onlyDeadAndPoor ? [new UserDevil { devilId = 120001, level = 1, status = DevilStatus.DEAD }] : []);
        bool finished = false, failed = false;
        // Without any demon neither callback runs, and the step limit of RunToEnd is what ends the
        // wait.
        RunToEnd(Bot().DevilSetting(() => finished = true, () => failed = true));
        Assert.False(finished);
        Assert.Equal(onlyDeadAndPoor, failed);
    }

    [Fact]
    public void Nothing_is_put_down_without_a_mine_that_takes_troops_or_once_the_battle_is_over()
    {
        var bot = Bot();
        var button = new SceneObject("Troop").AddComponent<FightSoliderItem>();
        var mine = new SceneObject("Mine").AddComponent<RoomController>();
        Assert.False(bot.SetPutSolider(button, []));
        // No flow in a battle state: the battle is over, so even a place takes nothing.
        Assert.False(bot.SetPutSolider(button, [mine]));
    }

    [Fact]
    public void A_building_that_finds_no_free_place_before_the_grid_ends_is_cancelled_so_the_pass_goes_on()
    {
        var game = new SceneObject("MainGameController").AddComponent<MainGameModel>();
        var full = new MapModel([], []);
        var rock = new SceneObject("Rock").AddComponent<WallController>();
        // Each cell holds a rock, so the search can succeed nowhere and has to run to the end of
        // the grid.
        foreach (var row in full.buildArrayObject) Array.Fill(row, rock);
        game.currentMapModel = full;
        var placing = new SceneObject("Placing");
        placing.AddComponent<RoomModel>().SetInitBuildingState(new BuildingStruct { BuildingID = 210001, LV = 1, PositionY = 2, PositionX = 2 });
        placing.AddComponent<BuildingView>();
        var controller = placing.AddComponent<RoomController>();
        // The search starts from cell (2, 2), which lets the last check tell a moved building from
        // one left alone.
        placing.Transform.Position = AddressConversion.AddressToPosition(2, 2, 1, 1);
        var bot = Bot();
        var raised = new List<NormalEventArgs.Action>();
        // Every action is kept, so the comparison below also proves that the cancel is the only
        // thing raised and comes once.
        bot.AddNotify((_, e) => raised.Add(((NormalEventArgs)e).GetAction()));

        RunToEnd(bot.CheckCanCreate(controller));

        Assert.Equal([NormalEventArgs.Action.BuildingSetCancel], raised);
        // The building is left at cell (0, 0) after the failed search, not back at its start.
        var cell = AddressConversion.PositionToAddress(placing.Transform.Position, 1, 1);
        Assert.Equal((0, 0), (cell.row, cell.col));
    }
}
