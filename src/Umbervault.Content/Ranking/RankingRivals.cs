/*
 * Makes the server answers that the development scenes show: a group of 16, a board of 120 places
 * and a set of lifetime deeds. Everything is computed from fixed arrays and indexes, so each run
 * gives the same rivals. The player's own entry is slotted in by position, with name and trophies
 * from RankingShowcase where the entry is built.
 */
using Umbervault.Protocol.Messages.Items;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Messages.Ranking;

namespace Umbervault.Content.Ranking;

/// <summary>The made-up rivals of the ranking windows' development scenes: a league group, a long board and some deeds.</summary>
internal static class RankingRivals
{
    static readonly string[] First = ["Grimwald", "Mother Rot", "Sir Vex", "Old Knuckle", "Lady Bile", "Crag", "Dreadmoth", "Wick", "Hollowjaw", "Nettle", "Barrowfang", "Sable", "Gorse", "Ichor", "Mudlark", "Cinder"];
    static readonly string[] Last = ["the Sly", "of the Pit", "Twice-Buried", "the Moist", "Gloomhand", "the Lesser", "Coalheart", "the Unwashed"];
    static readonly string[] Guilds = ["The Damp Cellar", "The Gnawing Dark", "Velvet Chains", "Moldering Court", "", "The Hollow Crown"];

    /// <summary>
    /// The two parts step at different rates, which varies the pairs. For i = 5, First[5] is "Crag"
    /// and 5 * 7 / 3 = 11, 11 % 8 = 3, giving "Crag the Moist". The index must not be negative.
    /// </summary>
    static string Name(int i) => $"{First[i % First.Length]} {Last[i * 7 / 3 % Last.Length]}";

    public static GetDaemonClassGroupMatchACK Group()
    {
        var answer = new GetDaemonClassGroupMatchACK();
        // Listed from highest to lowest. The entry at index 8 is the player's and has to equal
        // RankingShowcase.Trophies, 1240; the next rival ties with it.
        int[] trophies = [1510, 1510, 1432, 1388, 1350, 1301, 1290, 1264, 1240, 1240, 1198, 1176, 1150, 1122, 1101, 1060];
        for (int i = 0; i < trophies.Length; i++)
        {
            bool me = i == 8;
            answer.daemonClassGroupMatchList.Add(new DaemonClassGroupMatch
            {
                userId = me ? "showcase" : "rival-" + i, userName = me ? RankingShowcase.Name : Name(i), trophyQuantity = trophies[i],
            });
        }
        return answer;
    }

    public static GetPersonalTrophyRankingListACK Board()
    {
        // The place given here must match the one tested in the loop, or the answer would point at
        // a rival's row.
        var answer = new GetPersonalTrophyRankingListACK { userPlace = 37 };
        for (int place = 1; place <= 120; place++)
        {
            bool me = place == 37;
            // A rival's trophies fall with each place, from 3377 at place 1 to 759 at place 120.
            // Guilds repeat every six places: place 7 takes Guilds[1] and the id "guild-1". A
            // guild name of zero length gets a blank id too.
            answer.personalTrophyRankingInfoList.Add(new PersonalTrophyRankingInfo
            {
                place = place, userId = me ? "showcase" : "rival-" + place, userName = me ? RankingShowcase.Name : Name(place * 5),
                trophyQuantity = me ? RankingShowcase.Trophies : 3400 - place * 22 - place % 7, guildName = me ? "" : Guilds[place % Guilds.Length],
                guildId = me || Guilds[place % Guilds.Length].Length == 0 ? "" : "guild-" + place % Guilds.Length,
            });
        }
        return answer;
    }

    /// <summary>
    /// The best trophy count, 1388, sits above the player's present 1240, as a lifetime maximum
    /// must.
    /// </summary>
    public static UserGameProgress Deeds() => new()
    {
        loginDays = 47, attackWins = 83, attackLoses = 29, defendWins = 41, defendLose = 38, killChallengers = 212, maxTrophies = 1388,
        goldMineCollectionAmount = 184200, stoneMineCollectionAmount = 133900, soulMineCollectionAmount = 21650, goldPlunder = 96400,
        stonePlunder = 71250, soulPlunder = 9800, starPlunder = 190, destroyDaemonThroneCount = 27, totalKillOpponentHybrid = 1043, myDevilReviveTimes = 12,
    };
}
