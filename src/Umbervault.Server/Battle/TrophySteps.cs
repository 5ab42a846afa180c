/*
 * Books a trophy change in memory: the league rules work out the new count and rank from the rank
 * table, and storing the changed data is left to the caller.
 */
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Rules;
using Umbervault.Protocol.Tables.League;
using Umbervault.Server.Tables;

namespace Umbervault.Server.Battle;

/// <summary>A trophy change booked to a player, moving the rank as the client does.</summary>
public static class TrophySteps
{
    public static void Apply(ServerTables tables, UserGameData data, int change)
    {
        var (after, next) = LeagueSteps.Apply(data.trophyQuantity, data.rank, change, rank => Row(tables, rank));
        data.trophyQuantity = after;
        if (next == data.rank) return;
        // Must run before rank is overwritten; previousRank moves only when the rank does.
        data.previousRank = data.rank;
        data.rank = next;
    }

    public static RankSetting? Row(ServerTables tables, int rank) => tables.Rows<RankSetting>().FirstOrDefault(row => row.rank == rank);
}
