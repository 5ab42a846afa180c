/*
 * Drives FightingState on a clock that jumps instead of waiting out a whole battle. Each test
 * builds a battle, enters the state and lets RunTo place the clock at a chosen distance before the
 * end, with one frame for the state to react. The outcome is read from the state's warning flags,
 * from the calls kept by the recording screens and from the requests kept by the recording
 * connection. RunTo reads the current battle, so Battle() has to come first.
 */
using Umbervault.Game.Battle;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.Fight;
using Umbervault.Game.Flow.States;
using Umbervault.Protocol.Messages;

namespace Umbervault.Game.Tests.Flow.Fight;

/// <summary>The fight's clock: its two warnings in every battle, and the result half a second after the end.</summary>
public sealed class FightClockTests : FightFlowTest
{
    public FightClockTests() => UserData.instance.userOwnedResources = new UserOwnedResourcesData();

    /// <summary>
    /// Steps by the end time minus the wanted remainder minus now: with the end at 180,000, now at
    /// 0 and 59,000 wanted, the clock moves 121,000 ms. Within one battle the remainders must fall
    /// from call to call, or the step turns negative.
    /// </summary>
    void RunTo(long remainingMilliseconds)
    {
        var battle = MainGameModel.GetBattleModel()!;
        long now = UserData.instance.ServerTimeMillisecond;
        Clock.Advance(TimeSpan.FromMilliseconds(battle.fightEndTimeMillisecond - remainingMilliseconds - now));
        Frames(1);
    }

    [Fact]
    public void Two_battles_in_a_row_each_warn_a_minute_before_the_end_and_count_down_the_last_ten_seconds()
    {
        // One state object serves both battles, so a flag left over from the first would fail the
        // check at the start of the second.
        var state = State<FightingState>(StateID.FightingState);
        for (int battleNumber = 1; battleNumber <= 2; battleNumber++)
        {
            Battle();
            Enter(StateID.FightingState);
            Frames(1);
            Assert.False(state.isWarning60);

            RunTo(59_000);
            Assert.True(state.isWarning60);
            Assert.False(state.isWarning10);
            RunTo(10_500);
            RunTo(9_000);

            Assert.True(state.isWarning10);
            // Screens keeps its calls across both battles, so one warning per battle makes the
            // total equal the battle's number.
            Assert.Equal(battleNumber, Screens.Count(nameof(RecordingScreens.FightCountDownWarning)));
            Enter(StateID.EditoringState);
        }
    }

    [Fact]
    public void A_battle_entered_with_seconds_left_fires_both_warnings_in_its_first_frame()
    {
        var state = State<FightingState>(StateID.FightingState);
        // Eight seconds lie under both the sixty and the ten second limit, so a single frame has
        // to raise both flags.
        Battle().FIGHT_TIME_MILLI_SECOND = 8_000;
        Enter(StateID.FightingState);
        Frames(1);

        Assert.True(state.isWarning60 && state.isWarning10);
        Assert.Equal(1, Screens.Count(nameof(RecordingScreens.FightCountDownWarning)));
    }

    [Fact]
    public void When_time_runs_out_the_result_follows_half_a_second_later_and_reports_the_end()
    {
        Battle();
        Enter(StateID.FightingState);
        RunTo(0);
        Assert.Equal(BattleResult.TimeUp, MainGameModel.GetBattleModel()!.resultData.battleResult);
        Assert.Equal((int)StateID.FightingState, Current);

        // The fight is still the current state in the frame where time runs out; these frames
        // carry it past the half second's delay.
        Frames(16);

        Assert.Equal((int)StateID.FightResultState, Current);
        Assert.Contains(CMD_ID.BattleEnd, Server.Types);
        Assert.Contains(nameof(RecordingScreens.UpdateResult), Screens.Calls);
    }
}
