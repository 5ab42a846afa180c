using ProtoBuf;
using Umbervault.Protocol.Tables.Dungeon;
using Umbervault.Protocol.Tables.Guild;
using Umbervault.Protocol.Tables.Invasion;
using Umbervault.Protocol.Tables.League;

namespace Umbervault.Protocol.Tests.Tables;

public class TableRecordBytesTests
{
    public static TheoryData<string, ProtoRecord, string> Records => new()
    {
        // Required fields are written even at 0.
        { "fresh cost row", new SearchOpponentCostSetting(), "08 00 10 00" },
        // A closed building kind: -1 takes ten bytes; a fresh enum without 0 starts at its first member.
        {
            "closed building", new BuildingSetting { id = 210001, maxLV = -1 },
            "08 D1 E8 0C 10 01 18 00 20 00 28 00 30 00 38 00 40 FF FF FF FF FF FF FF FF FF 01 48 00"
        },
        // Float tag 3 is fixed 32-bit; direction_1 is 1 on the wire.
        { "fresh wave", new ChallengerInvasionAttackSetting(), "08 00 10 00 1D 00 00 00 00 20 00 28 00 30 00 38 01" },
        // One row nested in its list, a UTF-8 name.
        { "language table", List(new GuildLanguageSetting { id = 1, name = "繁中" }), "0A 0A 08 01 12 06 E7 B9 81 E4 B8 AD" },
    };

    [Theory]
    [MemberData(nameof(Records))]
    public void A_table_record_has_the_bytes_worked_out_by_hand(string what, ProtoRecord record, string hex)
    {
        using var stream = new MemoryStream();
        Serializer.NonGeneric.Serialize(stream, record);

        Assert.True(Convert.FromHexString(hex.Replace(" ", "")).AsSpan().SequenceEqual(stream.ToArray()), what);
    }

    private static GuildLanguageSettingList List(GuildLanguageSetting row)
    {
        var list = new GuildLanguageSettingList();
        list.List.Add(row);
        return list;
    }
}
