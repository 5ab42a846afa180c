/*
 * Follows what a running battle tells the server about placements and deaths. Troop placements
 * gather in the net controller and leave together once time has passed, while a demon's death is
 * sent without moving the clock. The tests call the controller or the fighting state, advance a
 * manual clock and run frames, then read the recorded requests. The last test checks the text form
 * in which a place is written.
 */
using System.Globalization;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Flow.Fight;
using Umbervault.Game.Flow.Net;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Units;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Battle;

namespace Umbervault.Game.Tests.Flow.Fight;

/// <summary>What the server hears while a battle runs: batched placements, the demon's death and nothing in the test battle.</summary>
public sealed class DeploymentReportTests : FightFlowTest
{
    NetController Net => NetController.instance!;

    [Fact]
    public void Ten_placements_within_five_seconds_leave_as_one_request_in_order_and_a_quiet_period_or_an_empty_flush_sends_nothing()
    {
        Frames(1);
        // Ten different places, from "(0.0, 0.0, 0.0)" to "(9.0, 0.0, 0.0)", so that a lost or
        // swapped placement shows in the comparison.
        var locations = Enumerable.Range(0, 10).Select(i => $"({i}.0, 0.0, 0.0)").ToList();
        foreach (var location in locations) Net.SendPutHybrid(Troop1(), location);
        Frames(3);
        Assert.DoesNotContain(CMD_ID.PutDeployedHybrids, Server.Types);

        // Frames alone sent nothing; moving the clock by five seconds releases the batch.
        Clock.Advance(TimeSpan.FromSeconds(5));
        Frames(3);
        // A second period passes with nothing new, followed by a flush of an empty batch. Had
        // either sent a request, Index below would throw for finding two.
        Clock.Advance(TimeSpan.FromSeconds(5));
        Frames(3);
        Net.Flush();
        Frames(3);

        var sent = Server.Body<PutDeployedHybridsREQ>(Server.Index(CMD_ID.PutDeployedHybrids));
        Assert.Equal(locations, sent.deployedHybrids.Select(d => d.deployLocation));
        Assert.All(sent.deployedHybrids, d => Assert.Equal(Troop, d.hybridId));
        Assert.Empty(Net.putItem.putHybrids);
    }

    [Fact]
    public void The_attacking_demon_dies_aloud_with_no_location_and_a_defending_demon_in_silence()
    {
        Net.SendPutDevilDie(Demon1());
        // Only the side differs from the call above, so the single death found below must be the
        // attacker's.
        Net.SendPutDevilDie(Demon1(Sides.Defender));
        Frames(3);

        var death = Assert.Single(Server.Body<PutDeployedDevilsREQ>(Server.Index(CMD_ID.PutDeployedDevils)).deployedDevils);
        Assert.Equal((Demon, ""), (death.devilId, death.deployLocation));
        Assert.True(death.diedTime > 0);
    }

    [Fact]
    public void The_test_battle_reports_neither_placements_nor_deaths_nor_fallen_buildings()
    {
        var state = State<FightingState>(StateID.FightingState);
        // The flag is static and would silence reports in later tests, hence the finally block
        // that clears it even when a step throws.
        DebugService.BattlTest = true;
        try
        {
            state.SendPut(Troop1());
            state.SendPut(Demon1());
            state.DieEvent(Demon1(), NormalEventArgs.Action.ActorDie);
            state.DieEvent(Room(Hall, 10, 10), NormalEventArgs.Action.BuildDie);
            // Flushed, and given frames, while the flag is still on, so that a batch held back
            // would have had its chance to leave.
            Net.Flush();
            Frames(3);
        }
        finally
        {
            DebugService.BattlTest = false;
        }

        Assert.DoesNotContain(Server.Types, t => t is CMD_ID.PutDeployedHybrids or CMD_ID.PutDeployedDevils or CMD_ID.PutDestroyBuilding);
    }

    [Fact]
    public void A_place_is_written_with_a_decimal_point_in_every_culture()
    {
        var culture = CultureInfo.CurrentCulture;
        // German writes the decimal mark as a comma, so formatting by the current culture would
        // give "1,2". The input 1.24 also shows the rounding to one decimal place.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        try
        {
            Assert.Equal("(1.2, 0.0, -3.5)", BattleFlowState.LocationText(new Vector3(1.24f, 0, -3.5f)));
        }
        finally
        {
            // Put back even when the check fails, because the culture belongs to the thread and
            // other tests may run on it.
            CultureInfo.CurrentCulture = culture;
        }
    }
}
