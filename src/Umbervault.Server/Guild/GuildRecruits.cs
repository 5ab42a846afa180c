using Umbervault.Protocol.Messages.Guild;
using Umbervault.Server.Accounts;
using Umbervault.Server.ComputerPlayers;
using Umbervault.Server.Ranking;
using Umbervault.Server.Save;

namespace Umbervault.Server.Guild;

/// <summary>
/// Computer players without a guild signed straight into a guild, for operators that set a player's guild up for
/// the war without taking each applicant in by hand.
/// </summary>
public static class GuildRecruits
{
    /// <summary>Enlists up to <paramref name="count"/> loners, the strongest first, as plain members; answers how many joined.</summary>
    public static int Enlist(SaveTransaction save, string guildId, int count, int capacity, long now)
    {
        int room = Math.Min(count, capacity - GuildRoster.Members(save, guildId).Count);
        var loners = Standings.All(save)
            .Where(c => c.Guild is null && save.AccountState.Read(c.UserId, ComputerPlayerState.Memo) is not null)
            .OrderByDescending(c => c.Trophies).ThenBy(c => c.UserId, StringComparer.Ordinal)
            .Take(Math.Max(0, room)).ToList();
        foreach (var loner in loners)
        {
            if (save.AccountState.Read(loner.UserId, PlayerState.GameData) is not { } data) continue;
            data.guildId = guildId;
            save.AccountState.Write(loner.UserId, PlayerState.GameData, data);
            save.AccountState.Write(loner.UserId, GuildState.Standing, new GuildStanding { Rank = GuildMemberRank.Member, JoinedAt = now });
            GuildApplications.Remove(save, guildId, loner.UserId);
        }
        return loners.Count;
    }
}
