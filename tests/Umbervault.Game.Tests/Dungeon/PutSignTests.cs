/*
 * Checks when a building in the troop-placing state shows its sign, and that the sign object is
 * reused through the pool. PutSoliderState.ShowsMark decides from the battle and the building: a
 * picked card must have troops left, and the battle's entry must be either unset or this building.
 * The state applies that decision as frames run, so tests that look at the sign itself pick a card
 * and then run a frame.
 */
using Umbervault.Engine.Scene;
using Umbervault.Game.Battle;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Dungeon.Fsm;
using Umbervault.Game.Hud;
using Umbervault.Game.Tests.Battle;
using StateID = Umbervault.Game.Dungeon.Fsm.Building.StateID;

namespace Umbervault.Game.Tests.Dungeon;

/// <summary>When a building that takes troops shows the sign that a touch puts them down there.</summary>
public sealed class PutSignTests : BattleTest
{
    public enum Entry { Any, This, Other }

    readonly BattleModel battle;

    public PutSignTests() => battle = Battle();

    /// <summary>
    /// Builds a button whose card holds count troops with put of them already used, so Card(1, 1)
    /// is a spent card.
    /// </summary>
    static FightSoliderItem Card(int count, int put)
    {
        var card = new HybridFightData(Troop, 1, count);
        for (int i = 0; i < put; i++) card.Put();
        var item = new SceneObject("Troop button").AddComponent<FightSoliderItem>();
        item.SetHybirdFightData(card);
        return item;
    }

    [Theory]
    [InlineData(3, 0, Entry.Any, true)]
    [InlineData(3, 2, Entry.Any, true)]
    [InlineData(3, 3, Entry.Any, false)]
    [InlineData(3, 0, Entry.This, true)]
    [InlineData(3, 0, Entry.Other, false)]
    public void A_sign_shows_while_the_picked_card_has_troops_and_the_battle_sends_them_in_here(int count, int put, Entry entry, bool shows)
    {
        var mine = OpenMine(10, 10);
        var other = OpenMine(20, 20);
        // A null entry stands for no restriction, so troops may go in at any building.
        battle.entry = entry switch { Entry.This => mine, Entry.Other => other, _ => null };
        battle.SelectPutMonster(Card(count, put));

        Assert.Equal(shows, PutSoliderState.ShowsMark(battle, mine));
    }

    [Fact]
    public void A_sign_back_from_the_pools_stands_on_its_new_building()
    {
        SceneObject template;
        using (TemplateScope.Begin()) template = new SceneObject("PutMark");
        Game.Core.Pools.PoolManager.Instance!.SetResourceLoadFun = path => path == PutSoliderState.MarkPath ? template : null;
        var first = OpenMine(10, 10);
        Force(first, StateID.PutSoliderState);
        battle.SelectPutMonster(Card(1, 0));
        Frames(1);
        var sign = Assert.IsType<PutSoliderState>(first.fsm!.currentState).Mark!;
        Assert.Equal(first.Transform.Position, sign.Transform.Position);

        // A spent card makes the state give up its sign on the next frame, which frees the object
        // for reuse.
        battle.SelectPutMonster(Card(1, 1));
        Frames(1);
        Assert.Null(((PutSoliderState)first.fsm!.currentState!).Mark);
        // With no entry set, a mine left in the placing state would qualify for a sign too once a
        // fresh card is picked, so the first one has to leave it.
        Force(first, StateID.NormalState);
        var second = OpenMine(20, 24);
        Force(second, StateID.PutSoliderState);
        battle.SelectPutMonster(Card(1, 0));
        Frames(1);

        var again = ((PutSoliderState)second.fsm!.currentState!).Mark!;
        // Being the same object, the sign still carries its old place unless the state moves it,
        // hence the position check that follows.
        Assert.Same(sign, again);
        Assert.Equal(second.Transform.Position, again.Transform.Position);
    }

    [Fact]
    public void No_card_no_battle_no_sign()
    {
        var mine = OpenMine(10, 10);
        Assert.False(PutSoliderState.ShowsMark(battle, mine));
        Assert.False(PutSoliderState.ShowsMark(null, mine));
    }

    [Fact]
    public void A_ruin_a_caller_opened_keeps_taking_troops_past_the_end_but_shows_no_sign_once_the_battle_is_stopped()
    {
        var room = Room(Hall, 10, 10);
        Force(room, StateID.DeadState);
        // The notification brings even a dead building into the placing state.
        room.OnNotification(null, NormalEventArgs.GetInstance([NormalEventArgs.Action.BuildingPutSolider]));
        Assert.Equal(StateID.PutSoliderState, State(room));
        Game.Flow.MainGameModel.allHurtObject[1] = room;
        battle.SelectPutMonster(Card(3, 0));
        Assert.True(PutSoliderState.ShowsMark(battle, room));

        BattleService.StopAll();

        // Stopping the battle does not change the building's state; the sign goes because
        // ShowsMark now refuses.
        Assert.Equal(StateID.PutSoliderState, State(room));
        Assert.False(PutSoliderState.ShowsMark(battle, room));
    }
}
