/*
 * Checks that the flow's type table, indexed by the number of a state ID, holds the right class
 * for each arena state, and that the fighting and result states can be run without effect.
 */
using Umbervault.Game.Arena.Battle;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.States;

namespace Umbervault.Game.Tests.Arena;

/// <summary>The game flow finds the three arena states by name; the two later ones do nothing of their own.</summary>
public class ArenaFlowStateTests : GameTest
{
    [Theory]
    [InlineData(StateID.GuildArenaInitState, typeof(GuildArenaInitState))]
    [InlineData(StateID.GuildArenaFightingState, typeof(GuildArenaFightingState))]
    [InlineData(StateID.GuildArenaResultState, typeof(GuildArenaResultState))]
    public void Each_arena_state_is_filed_under_its_id(StateID id, Type type) => Assert.Equal(type, FlowStates.Types()[(int)id]);

    [Fact]
    public void The_fighting_and_result_states_enter_and_leave_without_effect()
    {
        // The null first argument and null enter arguments show that these calls use none of them;
        // touching one would throw and fail the test.
        var fighting = new GuildArenaFightingState(null!, (int)StateID.GuildArenaFightingState);
        var result = new GuildArenaResultState(null!, (int)StateID.GuildArenaResultState);
        fighting.OnEnter(null, null);
        fighting.Update();
        fighting.OnExit();
        result.OnEnter(null, null);
        result.OnExit();
        Assert.Empty(Errors);
    }
}
