/*
 * Builds one good replay from a staged battle, then feeds RecordModel.FromBytes many spoilt copies
 * of it. The theory runs two ways: either the gzip bytes themselves are mutated, or they are
 * unpacked, mutated and packed again. A null result counts as refused, a record must keep within
 * the action limit, and an exception fails the test.
 */
using System.IO.Compression;
using Umbervault.Game.Battle;
using Umbervault.Game.Tests.Battle;
using Umbervault.Protocol.Messages.Battle;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Messages.Replay;
using Umbervault.Protocol.Rules;
using Umbervault.Tests.Soundness;

namespace Umbervault.Game.Tests.Soundness;

/// <summary>
/// Spoilt replays, as another player's upload or a damaged file on the device gives them: the packed bytes, and the
/// record itself spoilt under good packing. Each is read as a record or refused as not one; none throws.
/// </summary>
public sealed class BadReplayTests : BattleTest
{
    static int Mutants => Mutator.LongForm ? 10_000 : 400;

    /// <summary>A recorded raid: the first action with the map and both sides, then deployments and blows.</summary>
    byte[] GoodRecord()
    {
        Map.mapList.AddRange([Record(Throne, 10, 10, lv: 3), Record(GoldRoom, 20, 21, lv: 2)]);
        Gold(700, 9000);
        var attacker = new AttackerPlayerData(Game.Data.Player.UserData.instance) { name = "Vex" };
        attacker.devilFightData = new DevilFightData(new UserDevil { devilId = Demon, level = 1 });
        attacker.hybridFightDataList.Add(new HybridFightData(Troop, 2, 5));
        var battle = Battle(attacker);
        var ack = new SearchBattleOpponentACK { maxGaveOutGold = 300, maxGaveOutStones = 20, maxGaveOutSouls = 1, battleOpponent = new DefenderInfo() };
        ack.battleOpponent.userDevils.Add(new UserDevil { devilId = Demon, level = 1, status = DevilStatus.ATTACK });
        battle.SetDefenderData(ack);
        var record = new RecordModel();
        record.InitSave();
        // Twelve actions with varied fields: i = 5 gives target 2, command 2, time 2.5 and the
        // floats 7.5 and 15.
        for (int i = 0; i < 12; i++)
        {
            var action = new ActionModel(new ReplayAction()) { target = i % 3, command = 1 + i % 4, time = i * 0.5f };
            action.AddLong(Troop);
            action.AddLong(i);
            action.res.floatList.AddRange([i * 1.5f, 20 - i]);
            record.AddAction(action);
        }
        return record.ToBytes();
    }

    static byte[] Plain(byte[] packed)
    {
        using var zip = new GZipStream(new MemoryStream(packed), CompressionMode.Decompress);
        using var plain = new MemoryStream();
        zip.CopyTo(plain);
        return plain.ToArray();
    }

    static byte[] Packed(byte[] plain)
    {
        using var packed = new MemoryStream();
        // The inner using closes the gzip stream before ToArray, because its last block and
        // trailer are written only on disposal; taken earlier, the bytes would be cut short.
        using (var zip = new GZipStream(packed, CompressionLevel.Fastest, leaveOpen: true)) zip.Write(plain);
        return packed.ToArray();
    }

    [Theory]
    [InlineData(false, 51)]
    [InlineData(true, 52)]
    public void Spoilt_replays_are_read_or_refused_and_never_throw(bool underGoodPacking, int seed)
    {
        var good = GoodRecord();
        // The unspoilt record must read first, or refusals of its mutants would prove nothing.
        Assert.NotNull(RecordModel.FromBytes(good));
        var plain = Plain(good);
        string spoilt = underGoodPacking ? "the record under good packing" : "packed bytes";
        var mutator = new Mutator(seed);
        int refused = 0;
        for (int i = 0; i < Mutants; i++)
        {
            // Damage to the packed bytes can stop at the unpacking, so the other case packs the
            // mutated plain bytes afresh to bring the damage to the record's own parsing.
            var mutant = underGoodPacking ? Packed(mutator.Mutate(plain)) : mutator.Mutate(good);
            RecordModel? read;
            try { read = RecordModel.FromBytes(mutant); }
            catch (Exception e)
            {
                throw new Xunit.Sdk.XunitException($"Mutant {i} of the {spoilt} ({Convert.ToHexString(mutant)}) threw {e}");
            }
            if (read is null) refused++;
            else Assert.True(read.listAction.Count <= ReplayFile.MaxActions);
        }
        Console.WriteLine($"{Mutants} spoilt replays ({spoilt}): {refused} refused, the rest read as records");
    }
}
