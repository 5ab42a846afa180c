using Umbervault.Protocol.Messages.Items;

namespace Umbervault.Server.Ranking;

/// <summary>The players a player is grouped with in the league: the player and those nearest in trophies.</summary>
public static class LeagueGroup
{
    public const int Size = 20;

    public static GetDaemonClassGroupMatchACK Of(List<Contender> everyone, string userId)
    {
        var answer = new GetDaemonClassGroupMatchACK();
        if (everyone.FirstOrDefault(c => c.UserId == userId) is not { } me)
            return answer;
        var group = everyone.Where(c => c.UserId != userId)
            .OrderBy(c => Math.Abs(c.Trophies - me.Trophies)).ThenBy(c => c.UserId, StringComparer.Ordinal)
            .Take(Size - 1).Append(me);
        answer.daemonClassGroupMatchList.AddRange(group.Select(c => new DaemonClassGroupMatch { userId = c.UserId, userName = c.Name, trophyQuantity = c.Trophies }));
        return answer;
    }
}
