using Umbervault.Protocol.Messages.Items;
using Umbervault.Server.Save;

namespace Umbervault.Server.Ranking;

/// <summary>
/// The league group of a ranked player: drawn the first time the player looks in a rank, from the ranked players of
/// the same tier nearest in trophies, with the nearest ranked players of the other tiers (mostly computer players)
/// filling it where the tier is thin. The group holds for a league week; a new rank or the week's end draws it anew.
/// An unranked player belongs to no group.
/// </summary>
public static class LeagueGroup
{
    public const int Size = 20;

    public const long Week = 7 * 86400;

    public static GetDaemonClassGroupMatchACK For(SaveTransaction save, string userId, long now)
    {
        var everyone = Standings.All(save);
        var answer = new GetDaemonClassGroupMatchACK();
        if (everyone.Find(c => c.UserId == userId) is not { Rank: >= 1 } me)
            return answer;
        var byId = everyone.ToDictionary(c => c.UserId, StringComparer.Ordinal);
        var membership = save.AccountState.Read(userId, RankingState.League);
        if (membership is null || membership.Rank != me.Rank || now >= membership.FormedAt + Week || !membership.Members.Any(byId.ContainsKey))
        {
            membership = Draw(everyone, me, now);
            save.AccountState.Write(userId, RankingState.League, membership);
        }
        var group = membership.Members.Where(byId.ContainsKey).Select(id => byId[id]).Append(me);
        answer.daemonClassGroupMatchList.AddRange(group.Select(c => new DaemonClassGroupMatch { userId = c.UserId, userName = c.Name, trophyQuantity = c.Trophies }));
        return answer;
    }

    public static LeagueMembership Draw(List<Contender> everyone, Contender me, long now)
    {
        int tier = Tier(me.Rank);
        var membership = new LeagueMembership { Rank = me.Rank, FormedAt = now };
        membership.Members.AddRange(everyone.Where(c => c.UserId != me.UserId && c.Rank >= 1)
            .OrderBy(c => Tier(c.Rank) == tier ? 0 : 1).ThenBy(c => Math.Abs(c.Trophies - me.Trophies)).ThenBy(c => c.UserId, StringComparer.Ordinal)
            .Take(Size - 1).Select(c => c.UserId));
        return membership;
    }

    /// <summary>Three ranks make one tier.</summary>
    public static int Tier(int rank) => (rank - 1) / 3;
}
