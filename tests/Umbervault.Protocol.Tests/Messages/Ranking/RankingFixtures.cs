/*
 * Checks leaderboard answers: guild fields that are absent read as empty or zero, and a player
 * without a guild adds no bytes for them.
 */
using Umbervault.Protocol.Messages.Ranking;

namespace Umbervault.Protocol.Tests.Messages.Ranking;

/// <summary>Leaderboard answers as they travel.</summary>
public class RankingFixtures
{
    [Fact]
    public void A_guild_list_without_guild_place_reads_place_zero()
    {
        // One entry: guildId "g", guildMasterUserId "m", trophyQuantity 900, place 1.
        var list = HexWire.Read<GetGuildTrophyRankingListACK>("0A 0B 0A 01 67 12 01 6D 28 84 07 30 01");

        // The place 1 in the body belongs to the nested entry; the list's own guild place has no
        // tag there and so reads zero.
        Assert.Equal(0, list.guildPlace);
        var entry = Assert.Single(list.guildTrophyRankingInfoList);
        // Trophies 84 07 are 4 + (7 << 7) = 900. The entry has no tags 3 and 4, so both names are
        // empty.
        Assert.Equal(("g", "", "", 900, 1), (entry.guildId, entry.guildMasterName, entry.guildName, entry.trophyQuantity, entry.place));
    }

    [Fact]
    public void A_player_without_guild_writes_no_guild_fields()
    {
        var entry = new PersonalTrophyRankingInfo { userId = "u", userName = "n", trophyQuantity = 5, place = 2 };

        // Tags 1, 2, 3 and 6 are written, and the gap at 4 and 5 is where the guild fields are
        // left out.
        Assert.Equal("0A0175" + "12016E" + "1805" + "3002", HexWire.Hex(entry));
    }
}
