using Umbervault.Protocol.Messages.Player;
using Umbervault.Server.Save;

namespace Umbervault.Server.Ranking;

/// <summary>Where the profile statistics, the day's guild invitations and the league group are kept.</summary>
public static class RankingState
{
    public static readonly AccountStateKey<UserGameProgress> Progress = new("game-progress");

    public static readonly AccountStateKey<Invitations> Invited = new("guild-invitations");

    public static readonly AccountStateKey<LeagueMembership> League = new("league-group");
}
