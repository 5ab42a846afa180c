/*
 * Checks that the replay bytes written by the server's PlainReplay are understood by the client's
 * RecordModel and replay state. Raid writes a replay from fixed buildings, one decoration and one
 * attacker; the first test reads it back and compares the fields, and the second plays it to the
 * end. The two sides share only the bytes, so a change to the format on one side shows up here.
 */
using Umbervault.Game.Battle;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.States;
using Umbervault.Protocol.Messages.Layout;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Server.Battle;

namespace Umbervault.Game.Tests.Flow.Fight;

/// <summary>The replay the server writes for a raid nobody played, read and played by the client as an uploaded one.</summary>
public sealed class WrittenReplayTests : FightFlowTest
{
    /// <summary>
    /// The second building leaves rotation and skin unset, so default values have to survive the
    /// trip as well as set ones.
    /// </summary>
    static readonly List<BuildingStruct> Buildings =
    [
        new() { BuildingID = Throne, LV = 2, PositionX = 19, PositionY = 18, Rotation = 90, Status = BuildingStatus.Default, Skin = 3 },
        new() { BuildingID = Throne, LV = 1, PositionX = 4, PositionY = 30, Status = BuildingStatus.Upgrade },
    ];

    /// <summary>
    /// After the name come pairs of amount and maximum: gold 100 of 1000, stones 20 of 2000, souls
    /// 3 of 300. Either demon may be null.
    /// </summary>
    static byte[] Raid(UserDevil? attackerDevil, UserDevil? defenderDevil) => PlainReplay.Write(Buildings, [new Decoration { DecorationID = 77 }],
        new PlainReplay.Side("Raider", 100, 1000, 20, 2000, 3, 300, attackerDevil, [new UserHybrid { hybridId = Troop, level = 2, count = 6 }]), defenderDevil);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Its_first_action_reads_back_as_the_dungeon_and_both_sides_with_nothing_given_out(bool demons)
    {
        var record = RecordModel.FromBytes(Raid(demons ? new UserDevil { devilId = Demon, level = 1 } : null, demons ? new UserDevil { devilId = Demon, level = 1 } : null));

        Assert.NotNull(record);
        // The sequences are compared element by element, so the order of the buildings must
        // survive too.
        Assert.Equal(Buildings.Select(b => (b.BuildingID, b.LV, b.PositionX, b.PositionY, b.Rotation, b.Status, b.Skin)),
            record.listMap.Select(b => (b.BuildingID, b.LV, b.PositionX, b.PositionY, b.Rotation, b.Status, b.Skin)));
        Assert.Equal([77L], record.listDec.Select(d => d.DecorationID));
        var attacker = record.resultData!.atkPlayer!;
        Assert.Equal(("Raider", 100, 1000, 20, 2000, 3, 300), (attacker.name, attacker.gold!.value, attacker.gold.maxValue,
            attacker.stones!.value, attacker.stones.maxValue, attacker.souls!.value, attacker.souls.maxValue));
        // Nothing was looted, so the amounts at the start of the battle equal the ones the
        // attacker holds.
        Assert.Equal((100, 20, 3), (attacker.battleStartGold, attacker.battleStartStones, attacker.battleStartSouls));
        Assert.Equal(demons, attacker.devilFightData is not null);
        var card = Assert.Single(attacker.hybridFightDataList);
        Assert.Equal((Troop, 2, 6), (card.hybridData.GetID(), card.hybridData.GetLv(), card.availableFightCount));
        var defender = record.resultData.defPlayer!;
        Assert.Equal((0, 0, 0), (defender.data!.maxGaveOutGold, defender.data.maxGaveOutStones, defender.data.maxGaveOutSouls));
        // The cast gives both branches the type long?, so a missing demon is compared as null
        // rather than as 0.
        Assert.Equal(demons ? Demon : (long?)null, defender.defenderDevil?.devilId);
    }

    [Fact]
    public void It_plays_to_its_result_with_nothing_destroyed_and_no_star()
    {
        var battle = Battle();
        // The recording and the replaying game state are set before the state is entered, as it
        // plays whatever is in place.
        MainGameModel.recordModel = RecordModel.FromBytes(Raid(null, null));
        MainGameModel.GlobalGameState = GameState.RePlaying;

        Enter(StateID.RePlayingState, false);
        // Stops one second short of the replay's length, where it must still be playing; the two
        // seconds that follow end one second past it.
        Seconds(PlainReplay.Length - 1);
        Assert.Equal((int)StateID.RePlayingState, Current);
        Seconds(2);

        Assert.Equal((int)StateID.ReplayResultState, Current);
        Assert.Equal((0, 0), (battle.resultData.destructionRate, battle.resultData.starCount));
        Assert.True(!Errors.Any(), string.Join(" | ", Errors));
    }
}
