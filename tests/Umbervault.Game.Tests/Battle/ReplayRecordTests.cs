/*
 * Checks that a battle survives the trip into replay bytes and back. InitSave writes the map and
 * both sides into the first action, ToBytes packs the record, and FromBytes rebuilds the map,
 * decorations and result data from it or returns null. SaveAndLoad makes that round trip, while
 * Pack and First build damaged records by hand. Values carry no names in the format: they are
 * found by kind and order alone, so writer and reader must agree on both.
 */
using System.IO.Compression;
using Umbervault.Game.Battle;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Protocol.Messages.Battle;
using Umbervault.Protocol.Messages.Layout;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Messages.Replay;
using Umbervault.Protocol.Rules;
using Command = Umbervault.Game.Battle.Record.Command;

namespace Umbervault.Game.Tests.Battle;

public sealed class ReplayRecordTests : BattleTest
{
    /// <summary>The first action of the current map and battle, written and read back through the replay bytes.</summary>
    static RecordModel SaveAndLoad(out RecordModel saved)
    {
        saved = new RecordModel();
        // This takes the map and battle as they are now, so a test has to set up both before it
        // calls the method.
        saved.InitSave();
        return RecordModel.FromBytes(saved.ToBytes())!;
    }

    /// <summary>
    /// Without arguments this gives a well-formed file that holds no action, which is one of the
    /// unreadable cases.
    /// </summary>
    static byte[] Pack(params ReplayRecordAction[] actions)
    {
        var record = new ReplayRecord();
        record.actions.AddRange(actions);
        return ReplayFile.Pack(record);
    }

    /// <summary>
    /// The text and flags are filled in the same way for each case, so the numbers passed in are
    /// what makes the action unreadable. The first number is the count of buildings.
    /// </summary>
    static ReplayRecordAction First(params long[] longs)
    {
        var res = new ReplayAction();
        res.longList.AddRange(longs);
        res.stringList.Add("Attacker");
        res.boolList.AddRange([false, false]);
        return new ReplayRecordAction { res = res };
    }

    [Fact]
    public void The_first_action_carries_the_map_and_both_sides_through_the_replay_bytes()
    {
        Map.mapList.AddRange([Record(Throne, 10, 10, lv: 3), Record(GoldRoom, 20, 21, lv: 2)]);
        Map.mapList[1].Rotation = 90;
        Map.decorationModel.dataList.Add(new Decoration { DecorationID = 501 });
        Gold(700, 9000);
        var attacker = new AttackerPlayerData(Game.Data.Player.UserData.instance) { name = "Vex" };
        attacker.devilFightData = new DevilFightData(new UserDevil { devilId = Demon, level = 1 });
        attacker.hybridFightDataList.Add(new HybridFightData(Troop, 2, 5));
        var battle = Battle(attacker);
        var ack = new SearchBattleOpponentACK { maxGaveOutGold = 300, maxGaveOutStones = 20, maxGaveOutSouls = 1, battleOpponent = new DefenderInfo() };
        ack.battleOpponent.userDevils.Add(new UserDevil { devilId = Demon, level = 1, status = DevilStatus.ATTACK });
        battle.SetDefenderData(ack);

        var loaded = SaveAndLoad(out var saved);

        // Both sides have a demon here and both flags are true; in the guild war test below
        // neither side has one and both are false.
        Assert.Equal([true, true], saved.listAction[0].res.boolList);
        Assert.Equal(["Vex"], saved.listAction[0].res.stringList);
        // The gold room was made with 20 and 21 and comes back as X 21 and Y 20, so the helper
        // takes Y before X. The rotation of 90 is carried along too.
        Assert.Equal([(Throne, 3, 10, 10, 0f), (GoldRoom, 2, 21, 20, 90f)], loaded.listMap.Select(b => (b.BuildingID, b.LV, b.PositionX, b.PositionY, b.Rotation)));
        Assert.Equal([501L], loaded.listDec.Select(d => d.DecorationID));
        var side = loaded.resultData!.atkPlayer!;
        Assert.Equal(("Vex", 700, 9000, 700), (side.name, side.gold!.value, side.gold.maxValue, side.battleStartGold));
        Assert.Equal((Demon, 1), (side.devilFightData!.GetID(), side.devilFightData.GetLv()));
        var card = Assert.Single(side.hybridFightDataList);
        // The card's count of 5 comes back as available, with none put down yet.
        Assert.Equal((Troop, 2, 5, 0), (card.GetID(), card.GetLv(), card.availableFightCount, card.putCount));
        var defender = loaded.resultData.defPlayer!;
        // The most the defender can lose, 300 gold, is also the gold the defender starts the
        // battle with.
        Assert.Equal((300, 20, 1, 300), (defender.data!.maxGaveOutGold, defender.data.maxGaveOutStones, defender.data.maxGaveOutSouls, defender.battleStartGold));
        Assert.Equal(Demon, defender.defenderDevil!.devilId);
        Assert.Same(loaded.listAction[0], loaded.GetActionList(0)[0]);
    }

    [Fact]
    public void A_guild_war_record_without_demons_or_buildings_gives_out_nothing_and_plays_back_no_plunder()
    {
        var battle = Battle();
        // Guild war data names no amounts to give out, unlike the answer to an opponent search, so
        // the plunder worked out after loading stays at zero.
        battle.SetGuildDefenderData(new DefenderInfo());

        var loaded = SaveAndLoad(out var saved);

        Assert.Equal([false, false], saved.listAction[0].res.boolList);
        Assert.Empty(loaded.listMap);
        Assert.Empty(loaded.listDec);
        var result = loaded.resultData!;
        result.UpdatePlunder();
        Assert.Equal((0, 0, 0), (result.plunderGold, result.plunderStones, result.plunderSouls));
    }

    /// <summary>
    /// The cases go from the outside in: no bytes, no gzip, gzip around something else, a record
    /// without actions, then first actions whose count does not fit the numbers that follow. The
    /// text only labels a failed check.
    /// </summary>
    public static TheoryData<string, byte[]> Unreadable => new()
    {
        { "nothing", [] },
        { "not gzip", [1, 2, 3, 4] },
        { "gzip of no record", Gzip([0xFF, 0xFF, 0xFF]) },
        { "no first action", Pack() },
        { "values missing", Pack(First(1, Throne, 1, 10, 10)) },
        { "more buildings than values", Pack(First(1_000_000_000, 0, 0, 0)) },
        { "negative count", Pack(First(-1)) },
    };

    static byte[] Gzip(byte[] plain)
    {
        using var packed = new MemoryStream();
        // The inner using closes the gzip stream before the bytes are taken, because its last
        // block and trailer are written only on closing.
        using (var zip = new GZipStream(packed, CompressionLevel.Fastest, leaveOpen: true)) zip.Write(plain);
        return packed.ToArray();
    }

    [Theory]
    [MemberData(nameof(Unreadable))]
    public void Bytes_that_are_no_record_or_whose_first_action_cannot_be_read_give_no_replay(string what, byte[] bytes) =>
        Assert.True(RecordModel.FromBytes(bytes) is null, what);

    /// <summary>
    /// Numbers are the count, then ID, level and two grid positions for the building, so index 3 is
    /// a position and index 5 the status. Position 10 and status 4 can be read; 40 and -1 are off
    /// the grid, and 9 is no status.
    /// </summary>
    [Theory]
    [InlineData(3, 10, true)]
    [InlineData(3, 40, false)]
    [InlineData(3, -1, false)]
    [InlineData(5, 9, false)]
    [InlineData(5, 4, true)]
    public void A_building_off_the_grid_or_of_a_status_that_does_not_exist_is_unreadable(int value, long set, bool readable)
    {
        Map.mapList.Add(Record(Throne, 10, 10));
        Battle();
        var saved = new RecordModel();
        // The record is valid at this point; one number is then overwritten, so that number alone
        // decides the outcome.
        saved.InitSave();
        saved.listAction[0].res.longList[value] = set;
        Assert.Equal(readable, RecordModel.FromBytes(saved.ToBytes()) is not null);
    }

    [Fact]
    public void Values_of_one_kind_written_between_another_read_back_in_their_own_order()
    {
        var action = new ActionModel();
        action.AddLong(1);
        action.AddString("a");
        action.AddBool(true);
        action.AddLong(2);
        action.AddPos(new Vector3(1, 2, 3));
        action.AddString("b");

        Assert.Equal(("a", 1L, true, 2L, new Vector3(1, 2, 3), "b"), (action.GetString(), action.GetLong(), action.GetBool(), action.GetLong(), action.GetPos(), action.GetString()));
        // Two numbers were written and both have been read. A third read throws instead of giving
        // a default, which also shows that the position was not stored among the numbers.
        Assert.Throws<ReplayFormatException>(() => action.GetLong());
    }

    [Fact]
    public void The_record_file_keeps_the_last_record_written()
    {
        // A folder with a random name keeps this test away from files of other runs; it has to be
        // set before GetPath and WriteToFile use it.
        Engine.Runtime.Application.PersistentDataPath = Path.Combine(Path.GetTempPath(), "uv-replay-" + Guid.NewGuid().ToString("N"));
        var first = new RecordModel();
        first.InitSave();
        first.WriteToFile();
        var second = new RecordModel();
        second.InitSave();
        // The extra action gives the second record two actions against one in the first, so the
        // count below tells which of them is in the file.
        second.AddAction(Acts.Act(Command.Result, 3));

        var bytes = second.WriteToFile();

        Assert.Equal(bytes, File.ReadAllBytes(RecordModel.GetPath()));
        Assert.Equal(2, RecordModel.FromBytes(bytes)!.listAction.Count);
        Directory.Delete(Engine.Runtime.Application.PersistentDataPath, true);
    }
}
