using Umbervault.Protocol.Tables.League;

namespace Umbervault.Protocol.Rules;

/// <summary>
/// How a trophy change moves a player between the league's ranks, one step at most: a gain reaching the next
/// rank's trophies climbs, and a loss (or no change) down to the rank's falling mark or below drops. Client and
/// server both step this way.
/// </summary>
public static class LeagueSteps
{
    /// <summary>The trophies after the change (never below 0) and the rank they leave the player in.</summary>
    public static (int trophies, int rank) Apply(int trophies, int rank, int change, Func<int, RankSetting?> rankRow)
    {
        int after = Math.Max(0, trophies + change);
        int next = rank;
        if (change < 1)
        {
            if (rankRow(rank) is { } current && current.fallRankTrophies >= after) next = rank - 1;
        }
        else if (rankRow(rank + 1) is { } higher && after >= higher.trophies)
        {
            next = higher.rank;
        }
        return (after, Math.Max(0, next));
    }
}
